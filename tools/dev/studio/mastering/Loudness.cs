using Varnik.Module.Sound;

namespace OvenBake.Dev.Studio;

/// <summary>One measure of loudness, used both to level every clip and to check it.</summary>
public static class Loudness
{
    /// <summary>Leaves room for the encoder, whose peaks overshoot.</summary>
    private const float Ceiling = 0.72f;
    private const float BlockSeconds = 0.1f, LowCutHertz = 120, GateDecibels = -10;

    /// <summary>Narration sits above effects and effects above music; an effect that drones on sits between those.</summary>
    public static float Target(ESoundType channel, bool seamless) => channel switch
    {
        ESoundType.Narration => -16,
        ESoundType.Bgm => -26,
        _ => seamless ? -25 : -20,
    };

    /// <summary>Decibels below full scale: the mean power of the louder moments, without bass that small speakers lose.</summary>
    public static float Of(Wave wave)
    {
        const int HopsPerBlock = 4;
        var hop = wave.At(BlockSeconds / HopsPerBlock);
        var energy = new double[wave.Samples.Length / hop + HopsPerBlock];
        var bass = new float[wave.Channels];
        var follow = MathF.Tau * LowCutHertz / wave.Rate;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var heard = wave.Samples[i] - bass[i % bass.Length];
            bass[i % bass.Length] += heard * follow;
            energy[i / hop] += heard * heard;
        }
        var blocks = Enumerable.Range(0, energy.Length - HopsPerBlock + 1)
            .Select(start => energy[start..(start + HopsPerBlock)].Sum() / (hop * HopsPerBlock)).ToList();
        var gate = blocks.Max() * Math.Pow(10, GateDecibels / 10);
        return (float)(10 * Math.Log10(blocks.Where(power => power >= gate).Average() + 1e-12));
    }

    public static Wave Match(Wave wave, float decibels) => wave.Scale(Wave.Gain(decibels - Of(wave)));

    /// <summary>
    /// Brings a clip to its level with its peaks held under the ceiling. Holding them costs level, hence the rounds.
    /// </summary>
    public static Wave Master(Wave wave, float decibels)
    {
        for (var round = 0; round < 3; round++) Limit(Match(wave, decibels));
        return wave;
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
