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

    /// <summary>What the hand carries while it presses, drawn under the finger.</summary>
    public SpriteRenderer? carried;

    /// <summary>A mark on the spot where the drag ends, so that it says where as well as what.</summary>
    public SpriteRenderer? dropMark;

    private const float CarriedAlpha = 0.8f, MarkFrom = 0.4f, MarkTo = 1.3f;

    private float _originTrailTime, _restTurn;

    protected SpriteRenderer Hand => field ??= HandOf(handle);

    protected override void OnCreate()
    {
        base.OnCreate();
        (_originTrailTime, _restTurn) = (trailRenderer.Time, handle.LocalRotation);
        ScaleTrail(trailRenderer);
    }

    protected override void StartTween()
    {
        Reset();
        base.StartTween();
    }

    protected void Lift()
    {
        Hand.Sprite = basicSpr;
        carried?.Alpha = 0;
    }

    protected void Press()
    {
        Hand.Sprite = holdSpr;
        carried?.Alpha = CarriedAlpha;
        if (dropMark is null)
            return;
        (dropMark.Alpha, dropMark.Owner.LocalScale) = (1, Vec2.All(MarkFrom));
    }

    /// <summary>Joined to the hand's move: the mark grows while the hand travels there.</summary>
    protected void MarkTheWay(TweenSequence sequence)
    {
        if (dropMark is not null)
            sequence.Join(dropMark.Owner.ScaleTo(1, moveDuration).Eased(Ease.OutQuad));
    }

    /// <summary>The hand fades, and with it what it carried and the mark.</summary>
    protected void FadeWith(TweenSequence sequence, float seconds)
    {
        if (carried is not null)
            sequence.Join(carried.FadeTo(0, seconds));
        if (dropMark is not null)
            sequence.Join(dropMark.FadeTo(0, seconds)).Join(dropMark.Owner.ScaleTo(MarkTo, seconds));
    }

    protected void TrailOn() => trailRenderer.Time = _originTrailTime;
    protected void TrailOff() => trailRenderer.Time = -1;

    private void Reset()
    {
        Lift();
        TurnIntoView();
        handle.Position = startSpot.Position;
        trailRenderer.Clear();
        dropMark?.Alpha = 0;
    }

    // One turn for the whole drag, which fits the hand at both ends. What it carries stays upright.
    private void TurnIntoView()
    {
        var turn = Array.Find(Turns, turn => FitsAt(turn, startSpot.Position) && FitsAt(turn, endSpot.Position));
        handle.LocalRotation = _restTurn + turn;
        carried?.Owner.LocalRotation = -turn;
    }

    private bool FitsAt(float turn, Vec2 at)
    {
        (handle.LocalRotation, handle.Position) = (_restTurn + turn, at);
        return InView(Hand);
    }
}
