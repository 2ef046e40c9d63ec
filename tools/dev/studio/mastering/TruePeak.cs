namespace OvenBake.Dev.Studio;

/// <summary>The highest peak of a wave between its samples too, as a meter reads it at four times the rate.</summary>
public static class TruePeak
{
    private const int Taps = 16, Over = 4;

    /// <summary>In dBTP. Only next to a sample that comes near the highest is the wave read between samples.</summary>
    public static float Of(Wave wave)
    {
        var (samples, channels) = (wave.Samples, wave.Channels);
        var near = wave.Peak / 2;
        var peak = wave.Peak;
        for (var channel = 0; channel < channels; channel++)
        {
            for (var frame = Taps; frame < samples.Length / channels - Taps; frame++)
            {
                if (Math.Max(Math.Abs(samples[frame * channels + channel]), Math.Abs(samples[(frame + 1) * channels + channel])) < near)
                    continue;
                for (var phase = 1; phase < Over; phase++)
                    peak = Math.Max(peak, Math.Abs(Between(samples, channels, channel, frame, (float)phase / Over)));
            }
        }
        return 20 * MathF.Log10(Math.Max(peak, 1e-9f));
    }

    /// <summary>The wave a fraction of a frame past one, by a windowed sinc.</summary>
    private static float Between(float[] samples, int channels, int channel, int frame, float at)
    {
        var sum = 0f;
        for (var tap = 1 - Taps; tap <= Taps; tap++)
        {
            var x = at - tap;
            var window = 0.5f + 0.5f * MathF.Cos(MathF.PI * x / Taps);
            sum += samples[(frame + tap) * channels + channel] * MathF.Sin(MathF.PI * x) / (MathF.PI * x) * window;
        }
        return sum;
    }
}
