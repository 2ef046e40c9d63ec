namespace OvenBake.Engine;

/// <summary>The file operations that change a data folder, apart so that a test can make any one of them fail.</summary>
public class Disk
{
    /// <summary>
    /// Writes a file. With <paramref name="waitForDevice"/> it outlasts a power cut, without it only the process.
    /// An old file is written over rather than emptied first, which spares the system freeing its blocks and finding new ones.
    /// </summary>
    public virtual void Write(string path, ReadOnlySpan<byte> contents, bool waitForDevice)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        RandomAccess.Write(file, contents, fileOffset: 0);
        RandomAccess.SetLength(file, contents.Length);
        if (waitForDevice)
            RandomAccess.FlushToDisk(file);
    }

    /// <summary>Moves a file, over any file of the new name; or a folder, which is only ever set aside to a free name.</summary>
    public virtual void Move(string from, string to)
    {
        try
        {
            File.Move(from, to, overwrite: true);
        }
        catch (FileNotFoundException) when (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
    }

    /// <summary>
    /// Puts a new file in the place of an old one. Renaming over a file makes the system free the old file's blocks and
    /// start writing the new one's there and then, which takes a quarter of a millisecond or more of the frame that saves.
    /// Where the system can swap the two names instead, the old file stays behind under the new one's name, to be written
    /// over by the next save.
    /// </summary>
    public virtual void Replace(string from, string to)
    {
        if (!NameSwap.TrySwap(from, to))
            Move(from, to);
    }

    /// <summary>Whether an exception is the disk saying no (full, read-only, gone) rather than a fault in the program.</summary>
    public static bool Refused(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
