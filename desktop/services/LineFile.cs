using System.Text;

namespace OvenBake.Desktop;

/// <summary>
/// A file that grows by lines and, on reaching its limit, drops its older half. While the disk refuses, lines are lost and
/// that is said once; the file goes on with the first line that the disk takes again.
/// </summary>
public sealed class LineFile(DataFolder folder, string name, int limit = 1 << 20) : IDisposable
{
    private FileStream? _stream;
    private bool _appending, _refused;
    private string? _setAside;

    public void Append(string line)
    {
        // A refusal is logged, and the log is one of these files.
        if (_appending)
            return;
        _appending = true;
        try
        {
            var bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, limit / 8)] + "\n");
            _stream ??= Open();
            if (_stream.Position + bytes.Length > limit && DropOlderHalf() is { } refusal)
            {
                Refuse(refusal);
                return;
            }
            _stream.Write(bytes);
            _refused = false;
        }
        catch (Exception exception) when (Disk.Refused(exception) || exception is NotSupportedException)
        {
            // The second is a device or a pipe in the file's place, which cannot be appended to.
            Refuse($"Could not write {name}: {exception.Message}");
        }
        finally
        {
            _appending = false;
        }
        if (_setAside is { } setAside)
        {
            _setAside = null;
            Log.Warning(setAside);
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    /// <summary>Opens the file at its end. A folder in its place, which no line would ever get past, is set aside first.</summary>
    private FileStream Open()
    {
        try
        {
            return OpenAtEnd();
        }
        catch (UnauthorizedAccessException) when (folder.MakeWay(name) is { } setAside)
        {
            _setAside = setAside;
            return OpenAtEnd();
        }
    }

    // Unbuffered, so the last lines before a crash are there to be read.
    private FileStream OpenAtEnd() =>
        new(folder.PathOf(name), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private string? DropOlderHalf()
    {
        Dispose();
        var all = folder.ReadBytes(name) ?? [];
        var newer = all.AsSpan(Math.Max(0, all.Length - limit / 2));
        if (folder.TryWrite(name, newer[(newer.IndexOf((byte)'\n') + 1)..], waitForDevice: false, out _setAside) is { } refusal)
            return refusal;
        _stream = Open();
        return null;
    }

    /// <summary>The next line opens the file afresh, at the end of whatever it holds by then.</summary>
    private void Refuse(string refusal)
    {
        Dispose();
        if (!_refused)
            Log.Warning(refusal);
        _refused = true;
    }
}
