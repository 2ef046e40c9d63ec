/*
 * Builds the drag as one tween sequence, in which the hand fades in, presses, travels to the end
 * spot and fades out, and either loops it or plays it once.
 */
namespace Varnik.Module.HandsGuide.Scripts;

/// <summary>A drag from one spot to another.</summary>
public sealed class HandsGuideDrag : DraggingHandsGuide
{
    private const float FadeInSeconds = 1;

    public float fadeOutDuration = 0.3f;

    protected override Steps CPlayAuto()
    {
        yield return Wait.Seconds(startDelay);
        Gesture(TaggedSequence(), PlaySound).AppendPause(loopInterval).Eased(animationCurve).Looped();
    }

    protected override void PlayTweenOnce() => Gesture(Tweens.Sequence(), sound: null);

    /// <summary>
    /// The end spot's position is read while the sequence is built, so moving the spot later does
    /// not redirect a sequence already made.
    /// </summary>
    private TweenSequence Gesture(TweenSequence sequence, Action? sound)
    {
        sequence.AppendCall(Lift).Append(Hand.FadeTo(1, FadeInSeconds)).AppendPause(spriteChangeDelay)
            .AppendCall(sound).AppendCall(Press).AppendCall(TrailOn).AppendPause(moveStartDelay)
            .Append(handle.MoveTo(endSpot.Position, moveDuration));
        MarkTheWay(sequence);
        sequence.AppendCall(TrailOff).Append(Hand.FadeTo(0, fadeOutDuration));
        FadeWith(sequence, fadeOutDuration);
        return sequence;
    }
}
