namespace OvenBake.Engine;

/// <summary>The file operations that change a data folder, apart so that a test can make any one of them fail.</summary>
public class Disk
{
    /// <summary>
    /// Writes a file. With <paramref name="waitForDevice"/> it outlasts a power cut, without it only the process.
    /// </summary>
    public virtual void Write(string path, ReadOnlySpan<byte> contents, bool waitForDevice)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(contents);
        file.Flush(waitForDevice);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Whether an exception is the disk saying no (full, read-only, gone) rather than a fault in the program.</summary>
    public static bool Refused(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
