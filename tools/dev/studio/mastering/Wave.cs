using System.Runtime.InteropServices;

namespace OvenBake.Dev.Studio;

/// <summary>Sound being worked on: interleaved samples from -1 to 1.</summary>
public sealed class Wave(float[] samples, int channels = 1, int rate = Wave.StudioRate)
{
    public const int StudioRate = 44100;

    public float[] Samples { get; private set; } = samples;
    public int Channels => channels;
    public int Rate => rate;
    public float Seconds => (float)Samples.Length / channels / rate;
    public float Peak => Samples.Length == 0 ? 0 : Math.Max(Samples.Max(), -Samples.Min());

    public static Wave FromBytes(byte[] floats, int channels, int rate = StudioRate) =>
        new(MemoryMarshal.Cast<byte, float>(floats).ToArray(), channels, rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The index of the first sample at this time.</summary>
    public int At(double seconds) => (int)Math.Round(seconds * rate) * channels;

    public void Add(Wave other, float seconds = 0, float gain = 1)
    {
        var start = At(Math.Max(0, seconds));
        if (start + other.Samples.Length > Samples.Length) Resize(start + other.Samples.Length);
        for (var i = 0; i < other.Samples.Length; i++) Samples[start + i] += other.Samples[i] * gain;
    }

    public Wave Scale(float gain)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= gain;
        return this;
    }

    /// <summary>Makes a loop: what rings on past the end is heard at the start, as it would be on a second round.</summary>
    public Wave Fold(double seconds)
    {
        var loop = new float[At(seconds)];
        for (var i = 0; i < Samples.Length; i++) loop[i % loop.Length] += Samples[i];
        Samples = loop;
        return this;
    }

    /// <summary>Cuts the inaudible tail, and eases both ends so that neither clicks.</summary>
    public Wave Trim()
    {
        var floor = Peak * Gain(-44);
        Resize((Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor) / channels + 1) * channels + At(0.01));
        int fadeIn = Math.Min(At(0.003), Samples.Length / 3), fadeOut = Math.Min(At(0.04), Samples.Length / 3);
        for (var i = 0; i < fadeIn; i++) Samples[i] *= (float)i / fadeIn;
        for (var i = 0; i < fadeOut; i++) Samples[^(i + 1)] *= (float)i / fadeOut;
        return this;
    }

    /// <summary>
    /// Puts a moment of silence before the sound. The encoder smears a sudden start a little way back, and this is where
    /// that falls, so that the clip starts at silence and nothing of its attack is faded away. The end is faded already.
    /// </summary>
    public void Pad()
    {
        var margin = At(0.01);
        var padded = new float[Samples.Length + margin];
        Samples.CopyTo(padded, margin);
        Samples = padded;
    }

    /// <summary>Each channel's mean: what it holds off zero.</summary>
    public float[] Offsets() => [.. Enumerable.Range(0, channels).Select(channel =>
        Samples.Length < channels ? 0 : (float)Enumerable.Range(0, Samples.Length / channels).Average(frame => (double)Samples[frame * channels + channel]))];

    /// <summary>
    /// Takes away what each channel holds off zero, or the given offsets. A loop loses it evenly, so its seam stays whole;
    /// any other clip loses it between its fades, so it still starts and ends at silence.
    /// </summary>
    public Wave Centre(bool seamless, float[]? offsets = null)
    {
        var frames = Samples.Length / channels;
        int fadeIn = Math.Max(1, Math.Min(At(0.003), Samples.Length / 3) / channels);
        int fadeOut = Math.Max(1, Math.Min(At(0.04), Samples.Length / 3) / channels);
        var shares = Enumerable.Range(0, frames)
            .Select(frame => seamless ? 1 : Math.Min(1, Math.Min((float)frame / fadeIn, (float)(frames - 1 - frame) / fadeOut)))
            .ToArray();
        // What is taken at the ends is made up in the middle, so that the mean comes to zero all the same.
        var whole = shares.Length == 0 ? 1 : Math.Max(shares.Average(), float.Epsilon);
        offsets ??= Offsets();
        for (var frame = 0; frame < frames; frame++)
        {
            for (var channel = 0; channel < channels; channel++)
                Samples[frame * channels + channel] -= offsets[channel] / whole * shares[frame];
        }
        return this;
    }

    /// <summary>A mono wave played faster or slower, as a tape would be.</summary>
    public Wave Retuned(float semitones)
    {
        double step = Ratio(semitones);
        var result = new float[(int)((Samples.Length - 1) / step)];
        for (var i = 0; i < result.Length; i++)
        {
            var from = (int)(i * step);
            result[i] = float.Lerp(Samples[from], Samples[from + 1], (float)(i * step - from));
        }
        return new Wave(result, 1, rate);
    }

    public Wave ToMono() => new([.. Samples.Chunk(channels).Select(frame => frame.Average())], 1, rate);

    private void Resize(int length)
    {
        var resized = Samples;
        Array.Resize(ref resized, length);
        Samples = resized;
    }
}
