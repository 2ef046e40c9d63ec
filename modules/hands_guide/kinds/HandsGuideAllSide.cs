namespace Varnik.Module.HandsGuide.Scripts;

/// <summary>Stirring: round and round, clockwise.</summary>
public sealed class HandsGuideAllSide() : TurningHandsGuide(defaultAngle: 360)
{
    protected override Steps CPlayAuto()
    {
        Turn(TaggedSequence()).Looped();
        yield break;
    }

    // A single turn is not reached by a stop.
    protected override void PlayTweenOnce() => Turn(Tweens.Sequence());

    private TweenSequence Turn(TweenSequence sequence) =>
        sequence.Append(circle.RotateBy(-rotateAngle, rotateDuration).Linear()).OnUpdate(FollowPivot);
}
