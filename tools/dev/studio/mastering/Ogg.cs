using System.Runtime.InteropServices;
using System.Text;
using NVorbis;

namespace OvenBake.Dev.Studio;

/// <summary>Ogg files. Each carries a stamp of the source it was made from, so that no list of them needs keeping.</summary>
public static class Ogg
{
    private const string StampTag = "STUDIO=";
    public const int StampLength = 16;

    public static void Write(string path, Wave wave, int quality, string stamp)
    {
        var pcm = Array.ConvertAll(wave.Samples, sample => (short)MathF.Round(sample * short.MaxValue));
        var encoded = Synthesiser.Run("oggenc", MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray(),
            "-Q", "-r", "-C", $"{wave.Channels}", "-R", $"{wave.Rate}", "-q", $"{quality}", "--serial", "1",
            "-c", StampTag + stamp, "-");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, encoded);
    }

    /// <summary>Null for a clip that the studio did not make, such as a recording.</summary>
    public static string? StampOf(string path)
    {
        using var file = File.OpenRead(path);
        var head = new byte[512];
        var text = Encoding.Latin1.GetString(head, 0, file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false));
        return text.IndexOf(StampTag, StringComparison.Ordinal) is >= 0 and var at
            ? text.Substring(at + StampTag.Length, StampLength)
            : null;
    }

    public static Wave Read(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return new Wave(samples, reader.Channels, reader.SampleRate);
    }
}
