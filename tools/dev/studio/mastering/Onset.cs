namespace OvenBake.Dev.Studio;

/// <summary>
/// How a sound begins, which is when a child who touched something listens for it: its first block of the meter, and,
/// band by band, its attack. A transient spends well over half of that block's energy in its attack and is heard by it,
/// whatever the block reads. One near half is no clear transient, and is held to what its block reads too: a sound that
/// sits on the line is not let off by a hair.
/// </summary>
public static class Onset
{
    public const double Seconds = Loudness.BlockSeconds, AttackSeconds = 0.1;

    /// <summary>A band this far under the strongest band of either of two sounds is lost in the louder one.</summary>
    public const float BandReach = 30;

    /// <summary>The meter reads a stretch shorter than a block as the whole block: half the block's energy reads this much under it.</summary>
    private const float HalfTheEnergy = 3.01f;

    /// <summary>How far over half a transient's attack is: 1 dB, some 63 % of the block's energy.</summary>
    private const float ClearlyOver = 1;

    /// <summary>A wave's beginning, as its channels are; the attack's bands are in decibels.</summary>
    public sealed record Heard(float Level, bool IsTransient, float[] Bands)
    {
        /// <summary>The same beginning heard that many decibels louder: its level and every band.</summary>
        public Heard Louder(float decibels) => this with { Level = Level + decibels, Bands = [.. Bands.Select(band => band + decibels)] };
    }

    /// <summary>A sound begins where it first comes within this much of its peak: a clip may wait for its moment.</summary>
    private const float Within = -40;

    public static Heard Of(Wave wave)
    {
        var floor = wave.Peak * Wave.Gain(Within);
        var from = (double)Math.Max(0, Array.FindIndex(wave.Samples, sample => Math.Abs(sample) > floor)) / wave.Channels / wave.Rate;
        var (block, attack) = (Slice(wave, from, Seconds), Slice(wave, from, AttackSeconds));
        var level = Loudness.Of(block);
        return new(level, Loudness.Of(attack) - level >= ClearlyOver - HalfTheEnergy, ThirdOctaves.Of(attack.Samples, wave.Channels, wave.Rate));
    }

    /// <summary>The mean power in each band over every attack's length of a wave: what a sound may meet anywhere in it.</summary>
    public static float[] Bands(Wave wave)
    {
        var sum = new double[ThirdOctaves.Count];
        var count = 0;
        for (var at = 0.0; at + AttackSeconds <= wave.Seconds; at += AttackSeconds, count++)
        {
            var bands = ThirdOctaves.Of(Slice(wave, at, AttackSeconds).Samples, wave.Channels, wave.Rate);
            for (var band = 0; band < sum.Length; band++)
                sum[band] += Math.Pow(10, bands[band] / 10);
        }
        return [.. sum.Select(power => 10 * (float)Math.Log10(power / Math.Max(1, count) + 1e-20))];
    }

    /// <summary>In how many bands one sound stands out of another that it meets.</summary>
    public static int BandsOver(float[] its, float[] under)
    {
        var strongest = Math.Max(its.Max(), under.Max());
        return its.Where((band, i) => band > under[i] && band > strongest - BandReach).Count();
    }

    /// <summary>A stretch of a wave, silent past its end.</summary>
    public static Wave Slice(Wave wave, double from, double seconds)
    {
        var (first, samples) = (wave.At(from), new float[wave.At(seconds)]);
        if (first < wave.Samples.Length)
            wave.Samples.AsSpan(first, Math.Min(samples.Length, wave.Samples.Length - first)).CopyTo(samples);
        return new Wave(samples, wave.Channels, wave.Rate);
    }
}
