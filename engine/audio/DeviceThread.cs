namespace OvenBake.Engine;

/// <summary>
/// Knows the mixer whose pull the current thread is in, for the whole of it, so that file work which strays onto the
/// device's thread is noted where it happens: there it would hold up every sound, however rarely a test's timing happens
/// to see it. It only tells, and the work goes on; the note costs the device nothing, and the game's thread logs it as an
/// error at its next frame (see <see cref="Mixer.Reap"/>), for a log line is itself work the device must not do.
/// </summary>
internal static class DeviceThread
{
    [ThreadStatic] private static Mixer? _mixing;

    public static Scope Enter(Mixer mixer)
    {
        var was = _mixing;
        _mixing = mixer;
        return new(was);
    }

    /// <summary>
    /// Notes file work done inside a pull, and does nothing else. A sound's file calls it wherever it is opened, read or
    /// closed: see <see cref="SoundFile"/>.
    /// </summary>
    public static void NoteFileWork(string work, string file) => _mixing?.NoteFileWork(work, file);

    public readonly ref struct Scope(Mixer? was)
    {
        public void Dispose() => _mixing = was;
    }
}
