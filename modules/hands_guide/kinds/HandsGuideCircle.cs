/*
 * Swings the hand along an arc by turning the circle and, on update, putting the handle back on
 * the pivot, so that it moves without tilting.
 */
namespace Varnik.Module.HandsGuide.Scripts;

/// <summary>A swing along an arc, anticlockwise from the top and back.</summary>
public sealed class HandsGuideCircle() : TurningHandsGuide(defaultAngle: 60)
{
    private const float FirstWait = 1;

    public required Trail trailRenderer;

    protected override void OnCreate()
    {
        base.OnCreate();
        // ScaleTrail multiplies the width in place, so a second call would scale it twice.
        ScaleTrail(trailRenderer);
    }

    protected override Steps CPlayAuto()
    {
        yield return Wait.Seconds(FirstWait);
        Swing(PlaySound).AppendPause(loopInterval).Yoyo();
    }

    protected override void PlayTweenOnce() => Swing(sound: null).AppendPause(rotateDuration);

    private TweenSequence Swing(Action? sound) => TaggedSequence()
        .AppendCall(trailRenderer.Clear).AppendCall(sound)
        .Append(circle.RotateBy(rotateAngle, rotateDuration)).OnUpdate(FollowPivot);
}
