namespace OvenBake.Dev.Studio;

/// <summary>A band-pass filter that stays stable while its frequency is swept.</summary>
internal struct Resonator
{
    private float _band, _low;

    public float Pass(float input, float hertz, float sharpness)
    {
        var g = MathF.Tan(MathF.PI * hertz / Wave.StudioRate);
        var band = (_band + g * (input - _low)) / (1 + g * (g + 1 / sharpness));
        _low += 2 * g * band;
        _band = 2 * band - _band;
        return band / sharpness;
    }
}
