namespace OvenBake.Dev;

/// <summary>Writes a WAV file of 32-bit float samples, which any sound editor opens and no rounding alters.</summary>
public static class WaveFile
{
    public static void Write(string path, SampleStore samples, int channels, int rate)
    {
        const short FloatFormat = 3, Bits = 32;
        var bytes = samples.Count * sizeof(float);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(FloatFormat);
        file.Write((short)channels);
        file.Write(rate);
        file.Write(rate * channels * Bits / 8);
        file.Write((short)(channels * Bits / 8));
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(bytes);
        file.Flush();
        samples.WriteTo(file.BaseStream);
    }
}
