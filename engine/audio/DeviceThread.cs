namespace OvenBake.Engine;

/// <summary>
/// Knows the thread that mixes while it does, so that file work which strays onto it is told where it begins: there it
/// would hold up every sound, however rarely a test's timing happens to see it.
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

    /// <summary>Called where a file is opened or closed for a sound, which never happens while the device waits.</summary>
    public static void RefuseFileWork(string what)
    {
        if (_mixing)
            Log.Error($"{what} on the sound device's thread, which must never wait for a file.");
    }

    public readonly ref struct Scope(bool was)
    {
        public void Dispose() => _mixing = was;
    }
}
