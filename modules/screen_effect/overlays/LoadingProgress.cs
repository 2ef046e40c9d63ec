namespace Varnik.Module.ScreenEffect;

/// <summary>A flip-book with a progress bar.</summary>
public sealed class LoadingProgress : FlipBookScreen
{
    // Twenty steps of a twentieth fill the bar, whatever the rounding says.
    private const float Full = 1 - 1e-5f;

    public required Slider slider;
    public float SliderMoveAmount = 0.05f;

    private StepSequence? _cLoopRefreshSlider;

    /// <returns>The bar, which the caller moves unless it slides by itself.</returns>
    public Slider StartAnimation(float frameRate, float sliderMoveAmount, bool autoSliding)
    {
        SliderMoveAmount = sliderMoveAmount;
        StartFlipping(frameRate);
        if (autoSliding)
            _cLoopRefreshSlider = Run(EveryTick(Slide));
        return slider;
    }

    public override void Reset()
    {
        base.Reset();
        slider.Value = 0;
        SliderMoveAmount = 0;
    }

    public override void StopAnimation()
    {
        base.StopAnimation();
        _cLoopRefreshSlider?.Stop();
    }

    private void Slide()
    {
        slider.Value += SliderMoveAmount;
        if (slider.Value >= Full)
            slider.Value = 0;
    }
}
