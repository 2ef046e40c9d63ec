using System.Numerics;

namespace OvenBake.Dev.Studio;

/// <summary>
/// A stretch of sound's power in each third of an octave that a child hears a sound by, from 50 Hz to 12.5 kHz: two
/// sounds compared band by band show whether one stands out of the other anywhere, which their loudness alone hides.
/// </summary>
public static class ThirdOctaves
{
    /// <summary>The bands' centres are 10^(n/10) Hz.</summary>
    private const int Lowest = 17, Highest = 41;

    public static int Count => Highest - Lowest + 1;

    /// <summary>Each band's power in decibels, the channels summed, the stretch windowed so that its edges add nothing.</summary>
    public static float[] Of(ReadOnlySpan<float> samples, int channels, int rate)
    {
        var frames = samples.Length / channels;
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(frames, 2));
        var power = new double[size / 2];
        for (var channel = 0; channel < channels; channel++)
        {
            var bins = new Complex[size];
            for (var frame = 0; frame < frames; frame++)
                bins[frame] = samples[frame * channels + channel] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * (frame + 0.5) / frames));
            Transform(bins);
            for (var bin = 0; bin < power.Length; bin++)
                power[bin] += bins[bin].Magnitude * bins[bin].Magnitude / ((double)frames * frames);
        }

        var bands = new float[Count];
        var hertzPerBin = (double)rate / size;
        for (var band = 0; band < bands.Length; band++)
        {
            var centre = Math.Pow(10, (Lowest + band) / 10.0);
            var (from, to) = ((int)Math.Ceiling(centre / Math.Pow(2, 1 / 6.0) / hertzPerBin), (int)(centre * Math.Pow(2, 1 / 6.0) / hertzPerBin));
            double sum = 0;
            for (var bin = from; bin <= Math.Min(to, power.Length - 1); bin++)
                sum += power[bin];
            bands[band] = 10 * (float)Math.Log10(sum + 1e-20);
        }
        return bands;
    }

    /// <summary>An in-place radix-2 transform; the length is a power of two.</summary>
    private static void Transform(Complex[] bins)
    {
        var n = bins.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (bins[i], bins[j]) = (bins[j], bins[i]);
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (bins[start + k], bins[start + k + length / 2] * w);
                    (bins[start + k], bins[start + k + length / 2]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
