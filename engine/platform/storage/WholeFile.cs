namespace OvenBake.Engine;

/// <summary>
/// Reads a whole file that should be small: damage or a mistake can make one of any size, or endless, as a device is.
/// </summary>
public static class WholeFile
{
    private const int Chunk = 1 << 16;

    /// <summary>The file's bytes; more than <paramref name="most"/> throw <see cref="InvalidDataException"/>.</summary>
    public static byte[] ReadBytes(string path, long most)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);

        // The length is only a first guess: a device says 0 and goes on for ever, and a file may grow while it is read.
        if (file.CanSeek && file.Length > most)
            throw TooLarge(path, most);
        using var bytes = new MemoryStream(file.CanSeek ? (int)Math.Min(file.Length, Array.MaxLength) : 0);
        var chunk = new byte[Chunk];
        for (int read; (read = file.Read(chunk)) > 0;)
        {
            if (bytes.Length + read > most)
                throw TooLarge(path, most);
            bytes.Write(chunk, 0, read);
        }
        return bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
    }

    /// <summary>The file's text, decoded as <see cref="File.ReadAllText(string)"/> does.</summary>
    public static string ReadText(string path, long most)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path, most)));
        return reader.ReadToEnd();
    }

    private static InvalidDataException TooLarge(string path, long most) =>
        new($"{Path.GetFileName(path)} is larger than {most >> 20} MB, which no such file is.");
}
