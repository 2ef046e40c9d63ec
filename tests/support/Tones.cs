using OvenBake.Dev.Studio;

namespace OvenBake.Tests;

/// <summary>Steady tones written as clips: whatever moves their loudness is the mix's doing.</summary>
public static class Tones
{
    public static AudioClip Write(string path, float seconds, float amplitude = 0.25f, float hertz = 441) =>
        Write(path, [(seconds, amplitude)], hertz);

    /// <summary>One tone in stretches, each at an amplitude of its own.</summary>
    public static AudioClip Write(string path, (float Seconds, float Amplitude)[] stretches, float hertz = 441)
    {
        var samples = new float[(int)(stretches.Sum(stretch => stretch.Seconds) * Wave.StudioRate)];
        var (stretch, ends) = (0, stretches[0].Seconds * Wave.StudioRate);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i >= ends && stretch + 1 < stretches.Length)
                ends += stretches[++stretch].Seconds * Wave.StudioRate;
            samples[i] = stretches[stretch].Amplitude * MathF.Sin(2 * MathF.PI * hertz * i / Wave.StudioRate);
        }
        Ogg.Write(path, new Wave(samples), quality: 6, stamp: new string('0', Ogg.StampLength));
        return AudioClip.Load(path)!;
    }

    /// <summary>The loudness of a stretch of samples, in decibels of full scale.</summary>
    public static float Loudness(ReadOnlySpan<float> heard)
    {
        var sum = 0d;
        foreach (var sample in heard)
            sum += sample * sample;
        return (float)(10 * Math.Log10(sum / heard.Length + 1e-20));
    }
}
