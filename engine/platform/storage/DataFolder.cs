using System.Text;

namespace OvenBake.Engine;

/// <summary>
/// The folder that holds the player's files, all directly inside it. A file is written whole under a temporary name, flushed
/// and then swapped in, so it always has its old or its new contents. A disk that refuses is logged and play goes on.
/// </summary>
public sealed class DataFolder(string path, Disk? disk = null)
{
    /// <summary>Larger than any file that the game writes. A larger one is damaged, and is not read at all.</summary>
    public const long LargestFile = 256 << 20;

    private readonly Disk _disk = disk ?? new Disk();

    public static DataFolder Current =>
        Runtime.State<HostServices>().DataFolder ?? throw new InvalidOperationException("The host gave this game no data folder");

    public string Location { get; } = Path.GetFullPath(path);

    public string PathOf(string name) =>
        name is not ("" or "." or "..") && name.AsSpan().IndexOfAny('/', '\\') < 0
            ? Path.Combine(Location, name)
            : throw new ArgumentException($"\"{name}\" is not a plain file name", nameof(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or null when it is missing, cannot be read or is too large.</summary>
    public string? ReadText(string name) => Read(name, path => WholeFile.ReadText(path, LargestFile));

    /// <summary>The file's bytes, or null when it is missing, cannot be read or is too large.</summary>
    public byte[]? ReadBytes(string name) => Read(name, path => WholeFile.ReadBytes(path, LargestFile));

    public bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public bool Write(string name, ReadOnlySpan<byte> contents, bool waitForDevice = true)
    {
        var refusal = TryWrite(name, contents, waitForDevice);
        if (refusal != null)
            Log.Warning(refusal);
        return refusal == null;
    }

    /// <summary>Writes a file from any thread. Returns what went wrong, or null.</summary>
    /// <param name="duringPlay">For a save within a frame: the old contents stay behind under the temporary name.</param>
    public string? TryWrite(string name, ReadOnlySpan<byte> contents, bool waitForDevice, bool duringPlay = false)
    {
        var target = PathOf(name);
        var temporary = target + ".tmp";
        try
        {
            _disk.Write(temporary, contents, waitForDevice);
            if (duringPlay)
                _disk.Replace(temporary, target);
            else
                _disk.Move(temporary, target);
            return null;
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            return $"Could not write {name}: {exception.Message}";
        }
    }

    /// <summary>Moves a damaged file to a name that nothing has yet, where somebody may still rescue its contents.</summary>
    internal bool SetAside(string name, bool quietly = false)
    {
        var number = 1;
        while (Exists($"{name}.damaged-{number}"))
            number++;
        try
        {
            _disk.Move(PathOf(name), PathOf($"{name}.damaged-{number}"));
            Log.Warning($"{name} is damaged and was set aside as {name}.damaged-{number}");
            return true;
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            if (!quietly)
                Log.Warning($"{name} is damaged and could not be set aside: {exception.Message}");
            return false;
        }
    }

    private T? Read<T>(string name, Func<string, T> read) where T : class
    {
        try
        {
            return Exists(name) ? read(PathOf(name)) : null;
        }
        catch (Exception exception) when (Disk.Refused(exception) || exception is InvalidDataException)
        {
            Log.Warning($"Could not read {name}: {exception.Message}");
            return null;
        }
    }
}
