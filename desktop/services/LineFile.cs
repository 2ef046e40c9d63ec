using System.Text;

namespace OvenBake.Desktop;

/// <summary>A file that grows by lines and, on reaching its limit, drops its older half.</summary>
public sealed class LineFile(DataFolder folder, string name, int limit = 1 << 20) : IDisposable
{
    private FileStream? _stream;
    private bool _gaveUp;

    public void Append(string line)
    {
        if (_gaveUp)
            return;

        // Set for the whole call, because a refusal is logged, and the log is one of these files.
        _gaveUp = true;
        try
        {
            var bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, limit / 8)] + "\n");
            _stream ??= Open();
            if (_stream.Position + bytes.Length > limit && !DropOlderHalf())
                return;
            _stream.Write(bytes);
            _gaveUp = false;
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            Log.Warning($"Could not write {name}: {exception.Message}");
        }
    }

    public void Dispose() => _stream?.Dispose();

    // Unbuffered, so the last lines before a crash are there to be read.
    private FileStream Open() => new(folder.PathOf(name), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private bool DropOlderHalf()
    {
        Dispose();
        var all = folder.ReadBytes(name) ?? [];
        var newer = all.AsSpan(Math.Max(0, all.Length - limit / 2));
        if (!folder.Write(name, newer[(newer.IndexOf((byte)'\n') + 1)..], waitForDevice: false))
            return false;
        _stream = Open();
        return true;
    }
}
