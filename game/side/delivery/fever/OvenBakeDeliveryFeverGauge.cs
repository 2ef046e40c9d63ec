namespace OvenBake_Scripts.Delivery;

/// <summary>Fills with jellies, and drains with a pulsing glow for as long as the fever lasts.</summary>
public sealed class OvenBakeDeliveryFeverGauge : Component
{
    private const float _maxCount = 50;
    private const string GlowId = "BrightnessTween";

    /// <summary>The share that is filled. The last jelly may take it past 1.</summary>
    public float gaugePer;

    public required SceneObject gaugeBundle;
    public required SpriteRenderer gaugeSr;
    public required Sprite defaultGaugeFill, feverGaugeFill;
    public float feverDuration = 7;
    public FillDirection direction = FillDirection.Rightwards;

    private int _currCount;
    private bool _feverTime, _endDelivery;

    /// <summary>Null, and no callback, when the gauge takes no points.</summary>
    public Tween? FillGauge(int addNum, Action? endFillCallback)
    {
        if (_endDelivery || _feverTime || gaugePer >= 1)
            return null;
        gaugeSr.FillDirection = direction;
        _currCount += addNum;
        gaugePer = _currCount / _maxCount;
        return FillTo(gaugePer, 0.2f).OnComplete(endFillCallback);
    }

    /// <summary>Null once the run is ending.</summary>
    public Tween? FeverTime(Action? endFeverCallback)
    {
        if (_endDelivery)
            return null;
        _feverTime = true;
        ShowFill(feverGaugeFill);
        Tweens.Value(this, () => 1f, brightness => gaugeSr.Brightness = brightness, 1.5f, 0.15f).Yoyo().WithId(GlowId);
        return FillTo(0, feverDuration).OnComplete(() =>
        {
            (_feverTime, _currCount, gaugePer) = (false, 0, 0);
            ShowFill(defaultGaugeFill);
            endFeverCallback?.Invoke();
        });
    }

    public Tween GaugeDisappear()
    {
        _endDelivery = true;
        return Owner.ScaleTo(0, 0.5f).Eased(Ease.InBack);
    }

    private void ShowFill(Sprite fill)
    {
        Tweens.KillAllWithId(GlowId);
        (gaugeSr.Sprite, gaugeSr.Brightness) = (fill, 1);
    }

    private Tween FillTo(float share, float seconds) =>
        Tweens.Value(this, () => gaugeSr.FillAmount, shown => gaugeSr.FillAmount = shown, share, seconds).Linear();
}
