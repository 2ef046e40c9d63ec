using System.Diagnostics;

namespace OvenBake.Dev;

/// <summary>
/// Pulls the running game's mixer on a thread of its own, as a sound device does and at its pace, and measures each pull
/// while it is told to: its time in milliseconds and the bytes it allocated on that thread.
/// </summary>
public sealed class PullMeter : IDisposable
{
    private static readonly long Period = Stopwatch.Frequency * Mixer.DevicePullFrames / Mixer.SampleRate;

    private readonly Thread _device;
    private volatile Mixer? _mixer;
    private volatile bool _measuring, _stopped;
    private Runtime? _game;

    public PullMeter()
    {
        _device = new(Pull) { IsBackground = true, Name = "Measured sound device" };
        _device.Start();
    }

    /// <summary>Read once the meter is disposed.</summary>
    public Samples Time { get; } = new();

    /// <inheritdoc cref="Time"/>
    public Samples Bytes { get; } = new();

    public bool Measuring { set => _measuring = value; }

    /// <summary>On the game's thread before each frame: a restart makes a new game, whose mixer is connected before it plays.</summary>
    public void Follow()
    {
        if (_game == Runtime.Current)
            return;
        _game = Runtime.Current;
        _mixer = Audio.Connect();
    }

    public void Dispose()
    {
        _stopped = true;
        _device.Join();
    }

    private void Pull()
    {
        var (pull, pulled, next) = (new float[Mixer.DevicePullFrames * Mixer.Channels], (Mixer?)null, Stopwatch.GetTimestamp());
        while (!_stopped)
        {
            var mixer = _mixer;
            if (mixer != pulled)
            {
                pulled?.Close();
                pulled = mixer;
            }
            if (mixer is not null)
            {
                var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                mixer.Mix(pull);
                var (time, allocated) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
                if (_measuring)
                {
                    Time.Add(time);
                    Bytes.Add(allocated);
                }
            }
            next += Period;
            var wait = next - Stopwatch.GetTimestamp();
            if (wait > 0)
                Thread.Sleep(TimeSpan.FromSeconds((double)wait / Stopwatch.Frequency));
            else
                next = Stopwatch.GetTimestamp();
        }
        pulled?.Close();
    }
}
