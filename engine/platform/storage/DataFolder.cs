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

    /// <summary>Whether anything at all has the name: a file, a folder or a link.</summary>
    public bool Holds(string name) => Path.Exists(PathOf(name));

    /// <summary>The file's text, or null when it is missing, cannot be read or is too large.</summary>
    public string? ReadText(string name) => Read(name, path => WholeFile.ReadText(path, LargestFile));

    /// <summary>The file's bytes, or null when it is missing, cannot be read or is too large.</summary>
    public byte[]? ReadBytes(string name) => Read(name, path => WholeFile.ReadBytes(path, LargestFile));

    public bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public bool Write(string name, ReadOnlySpan<byte> contents, bool waitForDevice = true)
    {
        var refusal = TryWrite(name, contents, waitForDevice, out var setAside);
        if (setAside != null)
            Log.Warning(setAside);
        if (refusal != null)
            Log.Warning(refusal);
        return refusal == null;
    }

    /// <summary>Writes a file from any thread. Returns what went wrong, or null.</summary>
    /// <param name="setAside">The line to log when a folder stood in the way and was set aside first.</param>
    /// <param name="duringPlay">For a save within a frame: the old contents stay behind under the temporary name.</param>
    public string? TryWrite(
        string name, ReadOnlySpan<byte> contents, bool waitForDevice, out string? setAside, bool duringPlay = false)
    {
        var refusal = WriteAndSwap(name, contents, waitForDevice, duringPlay);

        // A folder where the file or its temporary goes refuses every write, as a full disk would, but only until it has
        // been moved out of the way. Looked for only after a refusal, which spares every save the question.
        setAside = null;
        if (refusal == null)
            return null;
        string?[] moved = [MakeWay(name + ".tmp"), MakeWay(name)];
        if (moved.All(line => line == null))
            return refusal;
        setAside = string.Join("; ", moved.OfType<string>());
        return WriteAndSwap(name, contents, waitForDevice, duringPlay);
    }

    /// <summary>
    /// Moves a folder that stands where a file goes to a name that nothing has yet, since nothing else can be written there.
    /// Returns the line that says so, or null when there is no folder or it cannot be moved.
    /// </summary>
    public string? MakeWay(string name) =>
        Directory.Exists(PathOf(name)) && MoveAside(name, "is a folder, not a file,", out _) is { } moved ? moved : null;

    /// <summary>Moves a damaged file to a name that nothing has yet, where somebody may still rescue its contents.</summary>
    internal bool SetAside(string name, bool quietly = false)
    {
        var moved = MoveAside(name, Directory.Exists(PathOf(name)) ? "is a folder, not a file," : "is damaged", out var refusal);
        if ((moved ?? (quietly ? null : refusal)) is { } line)
            Log.Warning(line);
        return moved != null;
    }

    /// <returns>The line that says where it went; or null, and then <paramref name="refusal"/> says why not.</returns>
    private string? MoveAside(string name, string what, out string? refusal)
    {
        var number = 1;
        while (Holds($"{name}.damaged-{number}"))
            number++;
        try
        {
            _disk.Move(PathOf(name), PathOf($"{name}.damaged-{number}"));
            refusal = null;
            return $"{name} {what} and was set aside as {name}.damaged-{number}";
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            refusal = $"{name} {what} and could not be set aside: {exception.Message}";
            return null;
        }
    }

    private string? WriteAndSwap(string name, ReadOnlySpan<byte> contents, bool waitForDevice, bool duringPlay)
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
