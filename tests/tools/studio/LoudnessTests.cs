/*
 * Checks the loudness meter on signals whose reading can be worked out beforehand: sines, tones
 * joined in sequence, noise and a click. Tone and Pink make the samples, and the reading is held
 * to a figure or to that of another signal. The noise comes from a fixed seed, so a failure can be
 * repeated.
 */
using OvenBake.Dev.Studio;
using Varnik.Module.Sound;

namespace OvenBake.Tests;

/// <summary>The studio's meter against the cases that the loudness standard and its test signals state.</summary>
public sealed class LoudnessTests
{
    [Theory]
    [InlineData(48000)]
    [InlineData(44100)]
    [InlineData(22050)]
    public void A_full_scale_sine_at_997_hertz_on_one_channel_reads_minus_3_01(int rate)
    {
        var wave = Tone(997, 0, seconds: 5, rate);
        Assert.Equal(-3.01, Loudness.Of(wave), 0.03);
        Assert.Equal(-3.01, Loudness.Loudest(wave), 0.03);
    }

    [Fact]
    public void At_48_kilohertz_the_weighting_is_the_published_filter()
    {
        foreach (var stage in KWeighting.Published)
            Assert.Equal(stage, KWeighting.AtRate(stage, 1), (a, b) => Math.Abs(a - b) < 1e-12);
    }

    /// <summary>Stereo sines at 1 kHz, decibels under full scale on each channel, for so many seconds.</summary>
    [Theory]
    [InlineData(-23, "-23 20")]
    [InlineData(-33, "-33 20")]
    [InlineData(-23, "-36 10, -23 60, -36 10")] // the quiet ends lie more than 10 dB under the rest
    [InlineData(-23, "-72 10, -36 10, -23 60, -36 10, -72 10")] // and silence counts for nothing
    [InlineData(-20, "-20 10, -200 60")]
    public void The_gates_leave_out_silence_and_what_is_far_quieter(float expected, string parts)
    {
        var wave = new Wave([], channels: 2, rate: 48000);
        foreach (var part in parts.Split(", ").Select(part => part.Split(' ').Select(float.Parse).ToArray()))
        {
            var tone = Tone(1000, part[0], part[1], 48000);
            // A sine at -23 reads about -26 on one channel; the same samples on both double the
            // power and bring it back to -23. Adding at wave.Seconds puts each part after the
            // last.
            wave.Add(new Wave([.. tone.Samples.SelectMany(sample => new[] { sample, sample })], 2, 48000), wave.Seconds);
        }
        // In the last case, ten seconds at -20 averaged over all seventy would read about 8.5 dB
        // too low, so the quiet minute has to be gated out.
        Assert.Equal(expected, Loudness.Of(wave), 0.1);
    }

    [Fact]
    public void Bright_noise_reads_louder_than_pink_noise_and_a_tone_of_the_same_power_and_a_rumble_quieter()
    {
        var dice = new Random(3);
        var white = new Wave([.. Enumerable.Range(0, 10 * 48000).Select(_ => dice.NextSingle() * 2 - 1)], 1, 48000);
        var (pink, tone, rumble) = (Pink(dice), Tone(997, 0, 10, 48000), Tone(20, 0, 10, 48000));
        // Taking off the mean power leaves what the weighting adds, so signals of unlike level can
        // be compared.
        float Read(Wave wave) => Loudness.Of(wave) - 10 * MathF.Log10(wave.Samples.Average(sample => sample * sample));

        Assert.True(Read(white) > Read(pink) + 1, $"white {Read(white)} against pink {Read(pink)}");
        Assert.InRange(Read(white) - Read(tone), 2, 4);
        Assert.True(Read(rumble) < Read(tone) - 10, $"{Read(rumble)} against {Read(tone)}");
    }

    [Fact]
    public void A_click_is_heard_for_what_it_is_over_a_whole_block()
    {
        var (click, steady) = (Tone(997, -6, 0.04f, 48000), Tone(997, -6, 1, 48000));
        // The click fills 0.04 s of a 0.4 s block, so it has a tenth of the energy: 10 *
        // log10(0.1) is -10 dB.
        Assert.Equal(Loudness.Of(steady) - 10, Loudness.Of(click), 0.1);
        // One channel heard by both ears counts twice: 10 * log10(2) is 3.01.
        Assert.Equal(3.01, Loudness.Spread(click), 0.01);
    }

    private static Wave Tone(float hertz, float decibels, float seconds, int rate)
    {
        var amplitude = Wave.Gain(decibels);
        return new([.. Enumerable.Range(0, (int)(seconds * rate)).Select(i =>
            amplitude * (float)Math.Sin(Math.Tau * hertz * i / rate))], 1, rate);
    }

    /// <summary>Equal power in every octave: twelve random values, the nth changing at half the rate of the one before.</summary>
    private static Wave Pink(Random dice)
    {
        var rows = new float[12];
        var samples = new float[10 * 48000];
        for (var i = 0; i < samples.Length; i++)
        {
            // For i = 0, 1, 2, 3 this picks rows 0, 1, 0, 2. Counting from i + 1 avoids zero,
            // which has no lowest set bit, and the remainder keeps counts past 11 within the rows.
            var row = System.Numerics.BitOperations.TrailingZeroCount(i + 1) % rows.Length;
            rows[row] = dice.NextSingle() * 2 - 1;
            samples[i] = rows.Sum() / rows.Length;
        }
        return new Wave(samples, 1, 48000);
    }
}
