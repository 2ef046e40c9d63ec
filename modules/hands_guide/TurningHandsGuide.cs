namespace Varnik.Module.HandsGuide.Scripts;

/// <summary>A hand that rides on the rim of a turning circle, staying upright itself.</summary>
public abstract class TurningHandsGuide(float defaultAngle) : SwitchableHandsGuide
{
    public required float radius;
    public float rotateDuration = 1;
    public float rotateAngle = defaultAngle;
    public required SceneObject circle;

    /// <summary>The point on the rim.</summary>
    public required SceneObject pivot;

    public required SceneObject handle;

    protected override bool StopsBeforeStart => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        circle.Scaled(radius);
        handle.LocalPosition = (0, radius);
    }

    protected override void StopTween()
    {
        base.StopTween();
        circle.LocalRotation = 0;
    }

    protected void FollowPivot() => handle.Position = pivot.Position;
}
