/*
 * Rubs a pressed hand between two spots: the loop times its own legs with waits, while the single
 * play leaves the timing to a tagged sequence.
 */
namespace Varnik.Module.HandsGuide.Scripts;

/// <summary>A drag to and fro, as in scrubbing.</summary>
public sealed class HandsGuideDragTwoSide : DraggingHandsGuide
{
    protected override Steps CPlayAuto()
    {
        yield return Wait.Seconds(startDelay);
        Lift();
        yield return Wait.Seconds(spriteChangeDelay);
        Press();
        yield return Wait.Seconds(moveStartDelay);
        // Lift and Press stay outside the loop, so the hand remains pressed from leg to leg.
        for (var outwards = true; ; outwards = !outwards)
        {
            TrailOn();
            if (outwards)
                PlaySound();
            handle.MoveTo((outwards ? endSpot : startSpot).Position, moveDuration);
            // The move runs by itself; waiting for the same time keeps the trail on until it ends.
            yield return Wait.Seconds(moveDuration);
            TrailOff();
            yield return Wait.Seconds(loopInterval);
        }
    }

    protected override void PlayTweenOnce()
    {
        TrailOn();
        TaggedSequence()
            .AppendPause(startDelay).AppendCall(Lift)
            .AppendPause(spriteChangeDelay).AppendCall(Press)
            .AppendPause(moveStartDelay).Append(handle.MoveTo(endSpot.Position, moveDuration).Yoyo(2));
    }
}
