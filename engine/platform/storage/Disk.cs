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

    /// <summary>
    /// Puts a new file in the place of an old one. Renaming over a file makes the system free the old file's blocks and
    /// start writing the new one's there and then, which takes a quarter of a millisecond or more of the frame that saves.
    /// Where the system can swap two names instead, the old file is set aside under <c>.old</c> and deleted by a worker.
    /// </summary>
    public virtual void Replace(string from, string to)
    {
        if (!NameSwap.TrySwap(from, to))
        {
            Move(from, to);
            return;
        }
        // The new file is in place now, whatever happens to the old one.
        var old = OldName(to);
        try
        {
            Move(from, old);
            ThreadPool.UnsafeQueueUserWorkItem(static old => DeleteQuietly(old), old, preferLocal: false);
        }
        catch (Exception exception) when (Refused(exception))
        {
            // Left where it is, it is overwritten by the next save.
        }
    }

    /// <summary>Deletes what a killed process may have left for its worker.</summary>
    public static void SweepOld(string path) => DeleteQuietly(OldName(path));

    /// <summary>Whether an exception is the disk saying no (full, read-only, gone) rather than a fault in the program.</summary>
    public static bool Refused(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static string OldName(string path) => path + ".old";

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (Refused(exception))
        {
            // A file that a full or read-only disk keeps is deleted at the next start.
        }
    }
}
