using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace OvenBake.Engine;

/// <summary>
/// What the host's sound device pulls from, on a thread of its own. See <see cref="Audio.Connect"/>. While a voice is heard
/// every other sound steps back, so that a line is never lost under the kitchen's clatter.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100, Channels = 2;

    /// <summary>
    /// Each clip is mastered to peak a little under full scale, so the mix leaves room for them to meet, and the limiter,
    /// whose ceiling leaves room for the peaks between samples, only catches a rare pile.
    /// </summary>
    private const float Headroom = 0.71f, Ceiling = 0.8f, Knee = 0.6f, RecoverySeconds = 0.25f, MasterRampSeconds = 0.03f;

    /// <summary>How far the rest steps back under a voice (-4 dB), and how fast it goes and comes back.</summary>
    private const float Ducked = 0.63f, DuckSeconds = 0.08f, UnduckSeconds = 0.5f;

    private readonly ConcurrentQueue<Playback> _arrivals = new();
    private readonly List<Playback> _playing = [];
    private Vector2[] _rest = [];
    private float _master = 1, _limiter = 1, _duck = 1;

    internal volatile float MasterVolume = 1;
    internal volatile bool IsPaused;

    /// <summary>Fills a buffer of interleaved stereo samples.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        if (IsPaused && _master == 0)
            return;

        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        if (_rest.Length < frames.Length)
            _rest = new Vector2[frames.Length];
        var rest = _rest.AsSpan(0, frames.Length);
        rest.Clear();

        while (_arrivals.TryDequeue(out var playback))
            _playing.Add(playback);
        var speaking = false;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var playback = _playing[i];
            if (TryMix(playback, playback.IsVoice ? frames : rest))
            {
                speaking |= playback.Speaks;
                continue;
            }
            playback.Close();
            _playing.RemoveAt(i);
        }
        Duck(frames, rest, speaking);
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

    /// <summary>Adds the sounds that are not voices to the voices, held back while a voice speaks.</summary>
    private void Duck(Span<Vector2> voices, ReadOnlySpan<Vector2> rest, bool speaking)
    {
        var (wanted, step) = speaking
            ? (Ducked, (1 - Ducked) / (DuckSeconds * SampleRate))
            : (1f, (1 - Ducked) / (UnduckSeconds * SampleRate));
        for (var i = 0; i < voices.Length; i++)
        {
            _duck += Math.Clamp(wanted - _duck, -step, step);
            voices[i] += rest[i] * _duck;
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
            frame *= _master * Headroom;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak > Knee)
                _limiter = Math.Min(_limiter, (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak);
            frame *= _limiter;
        }
    }
}
