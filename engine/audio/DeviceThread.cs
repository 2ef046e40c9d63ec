namespace OvenBake.Engine;

/// <summary>
/// Knows the thread that mixes, for the whole of each pull, so that file work which strays onto it is logged as an error
/// where it happens: there it would hold up every sound, however rarely a test's timing happens to see it. It only tells;
/// the work goes on.
/// </summary>
internal static class DeviceThread
{
    [ThreadStatic] private static bool _mixing;

    public static Scope Enter()
    {
        var was = _mixing;
        _mixing = true;
        return new(was);
    }

    /// <summary>
    /// Logs an error when called on the device's thread while it mixes, and does nothing else. A sound's file calls it
    /// wherever it is opened, read or closed: see <see cref="SoundFile"/>.
    /// </summary>
    public static void LogIfMixing(string work, string file)
    {
        if (_mixing)
            Log.Error($"{work} {file} on the sound device's thread, which must never wait for a file.");
    }

    public readonly ref struct Scope(bool was)
    {
        public void Dispose() => _mixing = was;
    }
}
