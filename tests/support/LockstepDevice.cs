namespace OvenBake.Tests;

/// <summary>
/// Pulls a mixer on a thread of its own, as a sound device does, but in step with the game: before each pull the game's
/// thread plays the time it covers and awaits what a device in real time would have found ready. The hand-over spins, so
/// the device's thread does nothing of its own but pull.
/// </summary>
public sealed class LockstepDevice(Runtime game, Mixer mixer)
{
    public const int PullFrames = 1024;

    private readonly float[] _pull = new float[PullFrames * Mixer.Channels];
    private int _asked, _served;

    /// <summary>Called by the game's thread before each pull, after the game has played it: to replay what has ended.</summary>
    public Action BetweenPulls { get; set; } = () => { };

    /// <summary>Runs the work on the device's thread and serves its pulls from this one until it is done.</summary>
    public T Run<T>(Func<T> onDevice)
    {
        var (result, done, failure) = (default(T), false, (Exception?)null);
        var device = new Thread(() =>
        {
            try
            {
                result = onDevice();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            Volatile.Write(ref done, true);
        });
        device.Start();
        while (!Volatile.Read(ref done))
        {
            if (Volatile.Read(ref _asked) == _served)
            {
                Thread.Yield();
                continue;
            }
            game.Step((float)PullFrames / Mixer.SampleRate);
            BetweenPulls();
            mixer.AwaitClips();
            Volatile.Write(ref _served, _served + 1);
        }
        device.Join();
        return failure is null ? result! : throw new InvalidOperationException("The device's thread failed.", failure);
    }

    /// <summary>On the device's thread: one pull, once the game has played up to it.</summary>
    public void Pull()
    {
        var asked = _asked + 1;
        Volatile.Write(ref _asked, asked);
        while (Volatile.Read(ref _served) != asked)
            Thread.Yield();
        mixer.Mix(_pull);
    }
}
