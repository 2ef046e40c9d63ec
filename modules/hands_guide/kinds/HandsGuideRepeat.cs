/*
 * Taps in runs by swapping the hand's sprite and switching the effect object in step with it. Both
 * ways of playing start the same endless loop, which runs until it is stopped.
 */
namespace Varnik.Module.HandsGuide.Scripts;

/// <summary>Runs of quick taps. It always loops.</summary>
public sealed class HandsGuideRepeat : SwitchableHandsGuide
{
    public required SpriteRenderer handSrr;
    public required SpriteRenderer effectSrr;
    public required Sprite basicSpr;
    public required Sprite downSpr;
    public required int touchCount;

    /// <summary>Seconds for half a tap.</summary>
    public required float fps;

    /// <summary>Seconds between two runs.</summary>
    public required float interval;

    protected override Steps CPlayAuto()
    {
        while (true)
        {
            PlaySound();
            // One tap takes two waits, so 3 taps at 0.1 last 0.6 seconds.
            for (var tap = 0; tap < touchCount; tap++)
            {
                Show(pressed: false);
                yield return Wait.Seconds(fps);
                Show(pressed: true);
                yield return Wait.Seconds(fps);
            }
            Show(pressed: false);
            yield return Wait.Seconds(interval);
        }
    }

    protected override void PlayTweenOnce() => StartLoop();

    protected override void StopTween()
    {
        base.StopTween();
        // A stop can fall while the hand is pressed, which would leave the effect showing.
        effectSrr.Owner.SetActive(false);
    }

    private void Show(bool pressed)
    {
        handSrr.Sprite = pressed ? downSpr : basicSpr;
        effectSrr.Owner.SetActive(pressed);
    }
}
