namespace Varnik.Module.HandsGuide.Scripts;

/// <summary>A hand that draws a trail between two spots.</summary>
public abstract class DraggingHandsGuide : SwitchableHandsGuide
{
    public float moveDuration = 1;
    public float moveStartDelay = 0.3f;
    public float spriteChangeDelay = 0.3f;
    public required SceneObject startSpot;
    public required SceneObject endSpot;
    public required Sprite basicSpr;
    public required Sprite holdSpr;
    public required SceneObject handle;
    public required Trail trailRenderer;

    private float _originTrailTime;

    protected SpriteRenderer Hand => field ??= HandOf(handle);

    protected override void OnCreate()
    {
        base.OnCreate();
        _originTrailTime = trailRenderer.Time;
        ScaleTrail(trailRenderer);
    }

    protected override void StartTween()
    {
        Reset();
        base.StartTween();
    }

    protected void Lift() => Hand.Sprite = basicSpr;
    protected void Press() => Hand.Sprite = holdSpr;
    protected void TrailOn() => trailRenderer.Time = _originTrailTime;
    protected void TrailOff() => trailRenderer.Time = -1;

    private void Reset()
    {
        handle.Position = startSpot.Position;
        trailRenderer.Clear();
        Lift();
    }
}
