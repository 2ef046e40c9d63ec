using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>What a tint cannot do. Each change of shading costs a draw call.</summary>
/// <param name="Brightness">Multiplies the colour, and may be above 1.</param>
/// <param name="Emission">White light added to the colour, from 0 to 1.</param>
public readonly record struct Shading(float Brightness = 1, float Emission = 0)
{
    public static Shading None => new(Brightness: 1);
}

/// <summary>Colour filters for shadings, in steps too fine to see, so that a pulsing glow soon stops making new ones.</summary>
internal sealed class ShadingFilters : IDisposable
{
    private const float Steps = 100;

    private readonly Dictionary<(int Gain, int Lift), SKColorFilter> _made = [];

    public SKColorFilter? For(Shading shading)
    {
        var key = (Gain: (int)MathF.Round(shading.Brightness * Steps), Lift: (int)MathF.Round(shading.Emission * Steps));
        if (key == ((int)Steps, 0))
            return null;
        if (!_made.TryGetValue(key, out var filter))
        {
            float gain = key.Gain / Steps, lift = key.Lift / Steps;
            _made[key] = filter = SKColorFilter.CreateColorMatrix(
            [
                gain, 0, 0, 0, lift,
                0, gain, 0, 0, lift,
                0, 0, gain, 0, lift,
                0, 0, 0, 1, 0,
            ]);
        }
        return filter;
    }

    public void Dispose()
    {
        foreach (var filter in _made.Values)
            filter.Dispose();
        _made.Clear();
    }
}
