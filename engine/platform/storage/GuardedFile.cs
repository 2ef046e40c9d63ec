namespace OvenBake.Engine;

/// <summary>
/// A file that is saved in the middle of play and must never be lost. Waiting for the storage device can take several frames,
/// so the file itself is only handed to the system, which keeps it when the process is killed. A worker then writes the
/// last good copy all the way to the device, and that is read whenever the file is found damaged, as after a power cut.
/// </summary>
internal sealed class GuardedFile(DataFolder folder, string name, Action<SaveTrouble>? onTrouble)
{
    private readonly string _copyName = name + ".good";
    private Task _copying = Task.CompletedTask;
    private byte[]? _uncopied;
    private string? _copyRefusal, _copySetAside;
    private bool _damagedInPlace;
    private bool _failing;

    /// <summary>What <paramref name="parse"/> makes of the file or else of its copy; it returns null for damaged bytes.</summary>
    public T? Read<T>(Func<byte[], T?> parse) where T : class
    {
        if (folder.ReadBytes(name) is { } bytes && parse(bytes) is { } contents)
            return contents;
        var damaged = folder.Holds(name);
        _damagedInPlace = damaged && !folder.SetAside(name);

        if (folder.ReadBytes(_copyName) is { } copy && parse(copy) is { } copied)
        {
            if (damaged)
                Report(SaveTrouble.Restored, $"The progress was restored from {_copyName}");
            return copied;
        }
        if (folder.Holds(_copyName))
        {
            folder.SetAside(_copyName);
            damaged = true;
        }
        if (damaged)
            Report(SaveTrouble.Unreadable, $"There is no good copy of {name}, so the game starts afresh");
        return null;
    }

    public bool Write(byte[] contents)
    {
        // A full disk is worth one line, not one for every coin.
        _damagedInPlace = _damagedInPlace && !folder.SetAside(name, quietly: true);
        string? setAside = null;
        var refusal = _damagedInPlace
            ? $"Could not write {name}: the damaged file is in the way"
            : folder.TryWrite(name, contents, waitForDevice: false, out setAside, duringPlay: true);

        // A folder in the way is no full disk and no damage: once it is set aside the save is tried again, and nothing saved
        // is lost, so only the log hears of it.
        if (setAside != null)
            Log.Warning(setAside);
        if (Interlocked.Exchange(ref _copySetAside, null) is { } copySetAside)
            Log.Warning(copySetAside);
        if (refusal != null && !_failing)
            Report(SaveTrouble.CannotSave, refusal);
        _failing = refusal != null;
        if (_failing)
            return false;

        // Saves that come faster than the device takes them share one copy, the newest.
        if (Interlocked.Exchange(ref _uncopied, contents) == null)
            _copying = _copying.ContinueWith(_ => Copy(), TaskScheduler.Default);
        return true;
    }

    /// <summary>Waits until the copy is on the device.</summary>
    public void Settle()
    {
        _copying.Wait();
        if (_copySetAside != null)
            Log.Warning(_copySetAside);
        if (_copyRefusal != null)
            Log.Warning(_copyRefusal);
    }

    private void Report(SaveTrouble trouble, string details)
    {
        Log.Warning(details);
        onTrouble?.Invoke(trouble);
    }

    // On the worker, which cannot log: what it set aside is logged at the next save.
    private void Copy()
    {
        _copyRefusal = folder.TryWrite(_copyName, Interlocked.Exchange(ref _uncopied, null), waitForDevice: true, out var setAside);
        if (setAside != null)
            _copySetAside = setAside;
    }
}
