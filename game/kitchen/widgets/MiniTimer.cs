namespace OvenBake_Scripts.Tycoon;

/// <summary>A little clock over something that cooks. It is seen only while it fills.</summary>
public sealed class MiniTimer : Component
{
    public required SceneObject gaugeBundle;
    public required SpriteRenderer gaugeSr;
    public FillDirection direction;

    /// <summary>Killing the tween stops the fill where it is, and neither calls back nor hides the clock.</summary>
    public Tween StartTimer(float time, Action? endTimerCallback = null)
    {
        gaugeBundle.SetActive(true);
        (gaugeSr.FillDirection, gaugeSr.FillAmount) = (direction, 0);
        return Tweens.Value(this, () => 0f, share => gaugeSr.FillAmount = share, 1, time).Linear()
            .OnComplete(endTimerCallback)
            .OnComplete(() =>
            {
                gaugeSr.FillAmount = 0;
                gaugeBundle.SetActive(false);
            });
    }
}
