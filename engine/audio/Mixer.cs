using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace OvenBake.Engine;

/// <summary>What the host's sound device pulls from, on a thread of its own. See <see cref="Audio.Connect"/>.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100, Channels = 2;

    private const float Ceiling = 0.95f, Knee = 0.75f, RecoverySeconds = 0.25f, MasterRampSeconds = 0.03f;

    private readonly ConcurrentQueue<Playback> _arrivals = new();
    private readonly List<Playback> _playing = [];
    private float _master = 1, _limiter = 1;

    internal volatile float MasterVolume = 1;
    internal volatile bool IsPaused;

    /// <summary>Fills a buffer of interleaved stereo samples.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        if (IsPaused && _master == 0)
            return;

        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        while (_arrivals.TryDequeue(out var playback))
            _playing.Add(playback);
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (TryMix(_playing[i], frames))
                continue;
            _playing[i].Close();
            _playing.RemoveAt(i);
        }
        Master(frames);
    }

    internal void Add(Playback playback) => _arrivals.Enqueue(playback);

    private static bool TryMix(Playback playback, Span<Vector2> frames)
    {
        try
        {
            return playback.MixInto(frames, SampleRate);
        }
        catch (Exception exception)
        {
            // A damaged file ends its own sound; on the device's thread it would end the process.
            Log.Error(exception);
            return false;
        }
    }

    /// <summary>A pile of sounds turns the whole mix down for a moment, along a soft knee, instead of distorting.</summary>
    private void Master(Span<Vector2> frames)
    {
        const float Ramp = 1 / (MasterRampSeconds * SampleRate), Recovery = 1 / (RecoverySeconds * SampleRate);
        var wanted = IsPaused ? 0 : MasterVolume;
        foreach (ref var frame in frames)
        {
            _master += Math.Clamp(wanted - _master, -Ramp, Ramp);
            _limiter += (1 - _limiter) * Recovery;
            frame *= _master;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak > Knee)
                _limiter = Math.Min(_limiter, (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak);
            frame *= _limiter;
        }
    }
}
