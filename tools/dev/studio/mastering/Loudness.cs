using Varnik.Module.Sound;

namespace OvenBake.Dev.Studio;

/// <summary>
/// Loudness as the meter of ITU-R BS.1770 reads it, in LUFS: K-weighted power in 400 ms blocks a tenth of a second apart,
/// whose mean leaves out silence and whatever lies 10 dB under the rest. It levels every clip and checks it.
/// </summary>
public static class Loudness
{
    public const float BlockSeconds = 0.4f;

    /// <summary>Leaves room for the encoder, whose peaks overshoot.</summary>
    private const float Ceiling = 0.72f;
    private const float AbsoluteGate = -70, RelativeGate = -10, Offset = -0.691f;

    /// <summary>Layers are balanced by their loudest short moments, so that a tick counts as much as a hum.</summary>
    private const float LayerBlockSeconds = 0.1f, LayerGate = -10;

    /// <summary>A mono clip comes out of both speakers, which a listener hears 3 dB louder than one of them.</summary>
    public static float Spread(Wave wave) => wave.Channels == 1 ? 3.01f : 0;

    /// <summary>The integrated loudness of the whole clip, on its channels as they are.</summary>
    public static float Of(Wave wave) => Measure(wave).Level;

    /// <summary>The loudest moment: the loudest 400 ms block.</summary>
    public static float Loudest(Wave wave) => Measure(wave).Loudest;

    /// <summary>
    /// The K-weighted energy over the whole stretch, ungated, on the same scale: a short line's quiet tail counts as it is
    /// heard, where the gate would leave it out and read the line louder.
    /// </summary>
    public static float Energy(Wave wave) => Lufs(Power(wave, out var frames)[frames] / Math.Max(1, frames));

    /// <summary>Both at once, from one pass of the filter over the clip.</summary>
    public static (float Level, float Loudest) Measure(Wave wave)
    {
        var blocks = Blocks(wave, BlockSeconds);
        var loudest = Lufs(blocks.Max());
        var heard = blocks.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (heard.Count == 0) return (AbsoluteGate, loudest);
        var gate = Lufs(heard.Average()) + RelativeGate;
        return (Lufs(heard.Where(power => Lufs(power) > gate).Average()), loudest);
    }

    /// <summary>Brings a layer to a level by its louder moments.</summary>
    public static Wave Match(Wave wave, float decibels)
    {
        var blocks = Blocks(wave, LayerBlockSeconds);
        var gate = blocks.Max() * Math.Pow(10, LayerGate / 10);
        return wave.Scale(Wave.Gain(decibels - Lufs(blocks.Where(power => power >= gate).Average())));
    }

    /// <summary>
    /// Brings a clip's level, as heard, to a target without its loudest moment passing a cap, and holds its peaks under the
    /// ceiling. Holding them costs level, hence the rounds.
    /// </summary>
    public static Wave Master(Wave wave, float level, float loudest)
    {
        const int Rounds = 6;
        const float CloseEnough = 0.1f;
        for (var round = 0; round < Rounds; round++)
        {
            var (now, loudestNow) = Measure(wave);
            var gain = Math.Min(level - now, loudest - loudestNow) - Spread(wave);
            if (round > 0 && Math.Abs(gain) < CloseEnough) break;
            Limit(wave.Scale(Wave.Gain(gain)));
        }
        return wave;
    }

    private static float Lufs(double power) => Offset + 10 * (float)Math.Log10(power + 1e-12);

    /// <summary>
    /// The mean K-weighted power of each block, summed over the channels. A clip shorter than a block is one block, the rest
    /// of it silent, as a meter would hear it.
    /// </summary>
    private static List<double> Blocks(Wave wave, float seconds)
    {
        var power = Power(wave, out var frames);
        // Blocks overlap by three quarters.
        var (length, hop) = ((int)Math.Round(seconds * wave.Rate), (int)Math.Round(seconds * wave.Rate / 4));
        if (frames <= length) return [power[frames] / length];
        var blocks = new List<double>();
        for (var start = 0; start + length <= frames; start += hop) blocks.Add((power[start + length] - power[start]) / length);
        return blocks;
    }

    /// <summary>The K-weighted power summed over the channels, added up frame by frame from the first.</summary>
    private static double[] Power(Wave wave, out int frames)
    {
        var channels = wave.Channels;
        frames = wave.Samples.Length / channels;
        var power = new double[frames + 1];
        var filters = Enumerable.Range(0, channels).Select(_ => new KWeighting(wave.Rate)).ToArray();
        for (var frame = 0; frame < frames; frame++)
        {
            double sum = 0;
            for (var channel = 0; channel < channels; channel++)
            {
                var heard = filters[channel].Pass(wave.Samples[frame * channels + channel]);
                sum += heard * heard;
            }
            power[frame + 1] = power[frame] + sum;
        }
        return power;
    }

    private static void Limit(Wave wave)
    {
        var gains = Array.ConvertAll(wave.Samples, sample => Math.Min(1, Ceiling / Math.Abs(sample)));
        float release = 1f / wave.At(0.03), attack = 1f / wave.At(0.004);
        for (var i = 1; i < gains.Length; i++) gains[i] = Math.Min(gains[i], gains[i - 1] + release);
        for (var i = gains.Length - 2; i >= 0; i--) gains[i] = Math.Min(gains[i], gains[i + 1] + attack);
        for (var i = 0; i < gains.Length; i++) wave.Samples[i] *= gains[i];
    }
}
