/*
 * Shows a held press: the hand appears, takes its holding sprite, and the rings are switched on
 * one after another. The loop then fades hand and rings together and starts over, while the single
 * play ends with them showing. Appear and Press undo what a fade leaves behind, the first for the
 * hand's alpha and the second for the rings'.
 */
namespace Varnik.Module.HandsGuide.Scripts;

/// <summary>A press that is held, while rings spread from the fingertip. It plays only by being switched on.</summary>
public sealed class HandsGuideHold : HandsGuide
{
    private const int Rings = 3;
    private const float RingAlpha = 0.7f;

    public float pointSpriteChangeInterval = 0.1f;
    public float afterDelay = 0.3f;
    /// <summary>
    /// Times the fade-out of hand and rings; the hand appears by a fade of 0 seconds instead.
    /// </summary>
    public float fadeInDuration = 0.3f;
    public required Sprite basicSpr;
    public required Sprite holdSpr;
    public required SpriteRenderer[] pointEffectSRrs;
    public required SceneObject handle;

    private SpriteRenderer Hand => field ??= HandOf(handle);

    protected override void OnFirstFrame() => HideRings();

    protected override Steps CPlayAuto()
    {
        while (true)
        {
            Appear();
            yield return Wait.Seconds(startDelay);
            Press();
            // The array needs at least three rings, or the index throws.
            for (var i = 0; i < Rings; i++)
            {
                yield return Wait.Seconds(pointSpriteChangeInterval);
                pointEffectSRrs[i].Owner.SetActive(true);
            }
            yield return Wait.Seconds(afterDelay);
            Hand.FadeTo(0, fadeInDuration).Eased(animationCurve);
            foreach (var ring in pointEffectSRrs)
                ring.FadeTo(0, fadeInDuration).Eased(animationCurve);
            // The fade is still running here, so its time is added: 0.3 and 3 give 3.3 seconds.
            yield return Wait.Seconds(fadeInDuration + loopInterval);
        }
    }

    protected override void PlayTweenOnce()
    {
        var play = TaggedSequence().AppendPause(startDelay).AppendCall(Appear).AppendCall(Press);
        foreach (var ring in pointEffectSRrs[..Rings])
            play.AppendPause(pointSpriteChangeInterval).AppendCall(() => ring.Owner.SetActive(true));
    }

    private void Appear()
    {
        Hand.FadeTo(1, 0);
        Hand.Sprite = basicSpr;
        HideRings();
    }

    private void Press()
    {
        PlaySound();
        Hand.Sprite = holdSpr;
        foreach (var ring in pointEffectSRrs)
            ring.FadeTo(RingAlpha, 0);
    }

    private void HideRings()
    {
        foreach (var ring in pointEffectSRrs)
            ring.Owner.SetActive(false);
    }
}
