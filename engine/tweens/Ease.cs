/*
 * Wraps each pace as a function that At calls, clamping neither time nor result. The ready-made
 * curves grow from a few simple ones, which private helpers turn around or join in halves. Through
 * builds a pace from keys instead.
 */
namespace OvenBake.Engine;

/// <summary>The pace of a change: the share of the way that is done at each share of the time.</summary>
public sealed class Ease(Func<float, float> curve)
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack rise to about 1.1 near 0.58.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InSine = new(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease InBack = new(t => t * t * ((Overshoot + 1) * t - Overshoot));
    /// <summary>
    /// Static fields are set in the order written, so the curve passed in must stand above this
    /// line.
    /// </summary>
    public static readonly Ease OutQuad = Reversed(InQuad);
    public static readonly Ease OutCubic = Reversed(InCubic);
    public static readonly Ease OutBack = Reversed(InBack);
    public static readonly Ease InOutSine = InThenOut(InSine);
    public static readonly Ease OutBounce = new(Bounce);
    /// <summary>
    /// At t = 1 the swing would still be about 0.0005 off, so the end is set to exactly 1.
    /// </summary>
    public static readonly Ease OutElastic =
        new(t => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f));

    public float At(float t) => curve(t);

    /// <summary>A smooth curve through keys in rising time, level at its ends and wherever it turns.</summary>
    public static Ease Through(params (float Time, float Value)[] keys)
    {
        return new(t =>
        {
            if (t <= keys[0].Time)
                return keys[0].Value;
            for (var i = 1; i < keys.Length; i++)
            {
                // Of two keys at one time the later wins, making a jump; span is therefore never
                // zero below.
                if (t >= keys[i].Time)
                    continue;
                var span = keys[i].Time - keys[i - 1].Time;
                var u = (t - keys[i - 1].Time) / span;
                // Adds the slopes at both keys; it is zero at u = 0 and 1, so the curve still
                // meets every key.
                var bend = span * u * (1 - u) * (Slope(i - 1) * (1 - u) - Slope(i) * u);
                return float.Lerp(keys[i - 1].Value, keys[i].Value, u * u * (3 - 2 * u)) + bend;
            }
            return keys[^1].Value;
        });

        float Slope(int i) =>
            i == 0 || i == keys.Length - 1 || (keys[i].Value - keys[i - 1].Value) * (keys[i + 1].Value - keys[i].Value) <= 0
                ? 0
                : (keys[i + 1].Value - keys[i - 1].Value) / (keys[i + 1].Time - keys[i - 1].Time);
    }

    /// <summary>
    /// OutQuad at 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    private static Ease Reversed(Ease ease) => new(t => 1 - ease.At(1 - t));

    private static Ease InThenOut(Ease ease) => new(t => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2);

    // A fall and three ever lower hops, all on the same parabola.
    private static float Bounce(float t)
    {
        // Stretched so that the curve touches 1 at x = 1, 2, 2.5 and 2.75; each top is 1 less the
        // square of half the hop's width, as 0.75 = 1 - 0.5².
        var x = t * 2.75f;
        var (middle, top) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + top;
    }
}
