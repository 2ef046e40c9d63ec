namespace OvenBake.Dev.Studio;

/// <summary>
/// The frequency weighting of the standard loudness meter: a shelf that lifts the highs as the head does, then a high-pass
/// that drops the rumble. Both are published as filters at 48 kHz; the analogue filter behind them serves any other rate.
/// </summary>
public sealed class KWeighting
{
    public const int PublishedRate = 48000;

    /// <summary>b0 b1 b2 a1 a2 of each stage at 48 kHz, a0 being 1.</summary>
    public static readonly double[][] Published =
    [
        [1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585],
        [1.0, -2.0, 1.0, -1.99004745483398, 0.99007225036621],
    ];

    private readonly double[][] _stages;
    private readonly double[,] _state;

    public KWeighting(int rate)
    {
        _stages = [.. Published.Select(stage => AtRate(stage, (double)rate / PublishedRate))];
        _state = new double[_stages.Length, 2];
    }

    /// <summary>The coefficients of a stage moved to another rate: undone to the analogue filter and made again.</summary>
    public static double[] AtRate(double[] stage, double ratio)
    {
        var (b0, b1, b2, a1, a2) = (stage[0], stage[1], stage[2], stage[3], stage[4]);
        double[] Polynomial(double p0, double p1, double p2)
        {
            // In u = (1 - 1/z) / (1 + 1/z), which the bilinear transform makes of the analogue s, scaled by the rate.
            double u0 = p0 + p1 + p2, u1 = 2 * (p0 - p2) * ratio, u2 = (p0 - p1 + p2) * ratio * ratio;
            return [u0 + u1 + u2, 2 * (u0 - u2), u0 - u1 + u2];
        }
        var (numerator, denominator) = (Polynomial(b0, b1, b2), Polynomial(1, a1, a2));
        var a0 = denominator[0];
        return [numerator[0] / a0, numerator[1] / a0, numerator[2] / a0, denominator[1] / a0, denominator[2] / a0];
    }

    public double Pass(double input)
    {
        for (var i = 0; i < _stages.Length; i++)
        {
            var c = _stages[i];
            var output = c[0] * input + _state[i, 0];
            _state[i, 0] = c[1] * input - c[3] * output + _state[i, 1];
            _state[i, 1] = c[2] * input - c[4] * output;
            input = output;
        }
        return input;
    }
}
