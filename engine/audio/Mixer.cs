using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace OvenBake.Engine;

/// <summary>
/// What the host's sound device pulls from, on a thread of its own. See <see cref="Audio.Connect"/>. While a voice is heard
/// the other sounds step back, each as far as it asks, so that a line is never lost under the kitchen's clatter.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100, Channels = 2;

    /// <summary>
    /// Each clip is mastered to peak a little under full scale, so the mix leaves room for them to meet, and the limiter,
    /// whose ceiling leaves room for the peaks between samples, only catches a rare pile.
    /// </summary>
    private const float Headroom = 0.71f, Ceiling = 0.8f, Knee = 0.6f, RecoverySeconds = 0.25f, MasterRampSeconds = 0.03f;

    /// <summary>How fast the other sounds step back when a voice begins, and come back after it.</summary>
    internal const float DuckSeconds = 0.08f;
    private const float UnduckSeconds = 0.5f;

    /// <summary>
    /// Two lines close together are one hold, for the sounds would pump between them: after a voice the hold waits this
    /// long before it lets go, and while a voice that waits out its delay is due within <see cref="VoiceDueSeconds"/>
    /// it lets go not at all.
    /// </summary>
    public const float HoldOnSeconds = 0.7f;
    internal const float VoiceDueSeconds = 1;

    private readonly ConcurrentQueue<Playback> _arrivals = new();
    private readonly List<Playback> _playing = [];

    /// <summary>
    /// What began in the quiet since the last line was heard: an answer to a touch, heard whole while the hold waits to let
    /// go, and held with the rest once a line speaks again.
    /// </summary>
    private readonly HashSet<Playback> _sinceLine = [];
    private readonly List<Playback> _arrived = [];
    private Vector2[] _one = [];
    private float[] _ducking = [], _mastered = [];
    private float _master = 1, _limiter = 1, _duck, _sinceVoice = float.PositiveInfinity;
    private bool _holding, _speaking;

    internal volatile float MasterVolume = 1;
    /// <summary>A voice waits out its delay, to be heard within a second; within the time the others take to step back.</summary>
    internal volatile bool IsPaused, VoiceIsDue, VoiceBegins;

    /// <summary>Where the sounds' files are opened and closed, never on the device's thread; a test may hold it back.</summary>
    public TaskScheduler FileWork { get; set; } = TaskScheduler.Default;

    /// <summary>Hears each sound apart, for a tool that measures the mix; a device leaves it null.</summary>
    public IMixListener? Listener { get; set; }

    /// <summary>Fills a buffer of interleaved stereo samples.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        if (IsPaused && _master == 0)
            return;

        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        if (_one.Length < frames.Length)
            (_one, _ducking, _mastered) = (new Vector2[frames.Length], new float[frames.Length], new float[frames.Length]);
        var one = _one.AsSpan(0, frames.Length);
        var ducking = _ducking.AsSpan(0, frames.Length);

        TakeArrivals();
        var speaking = _playing.Exists(static playback => playback.Speaks);
        // A sound that begins as a line does, with it or a moment before it, is never heard whole.
        _speaking = speaking || VoiceBegins;
        if (speaking)
            _sinceLine.Clear();
        foreach (var playback in _arrived)
        {
            playback.Brief.Begin(_speaking, playback.UnderVoice);
            if (!_speaking)
                _sinceLine.Add(playback);
        }
        _arrived.Clear();
        Listen(speaking, frames.Length);
        _holding = IsHolding;
        var holdsBack = Duck(ducking, _holding);
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var playback = _playing[i];

            // Most of the time nothing is held back, and a sound goes straight into the mix; one that steps back gently
            // follows its own level all along.
            var gentle = GentleHold.Fits(playback) ? playback.Gentle : null;
            var heldBack = (holdsBack || playback.Brief.BeganUnder) && playback.UnderVoice < 1 && gentle is null && !_sinceLine.Contains(playback);
            var goesOn = heldBack || gentle is not null || Listener is not null
                ? MixApart(playback, frames, one, heldBack && holdsBack ? ducking : [], gentle)
                : TryMix(playback, frames);
            if (goesOn)
                continue;
            playback.Close();
            _playing.RemoveAt(i);
            _sinceLine.Remove(playback);
        }
        Master(frames, _mastered.AsSpan(0, frames.Length));
        Listener?.Mastered(_duck, _mastered.AsSpan(0, frames.Length));
    }

    /// <summary>
    /// For a render that is not bound to a device's time: waits until every clip asked for is open, as the device would
    /// have found it had it been slower.
    /// </summary>
    public void AwaitClips()
    {
        TakeArrivals();
        foreach (var playback in _playing)
            playback.AwaitOpening();
    }

    /// <summary>Lets go of every sound, once the device pulls from another game's mixer, or from none.</summary>
    public void Close()
    {
        while (_arrivals.TryDequeue(out var playback))
            _playing.Add(playback);
        _playing.ForEach(static playback => playback.Close());
        _playing.Clear();
        _sinceLine.Clear();
        _arrived.Clear();
    }

    internal void Add(Playback playback) => _arrivals.Enqueue(playback);

    private void TakeArrivals()
    {
        while (_arrivals.TryDequeue(out var playback))
        {
            _playing.Add(playback);
            _arrived.Add(playback);
        }
    }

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

    /// <summary>Counts the time since a voice was last heard, through a buffer.</summary>
    private void Listen(bool speaking, int frames) =>
        _sinceVoice = speaking ? 0 : _sinceVoice + (float)frames / SampleRate;

    /// <summary>Whether the other sounds are held back through this buffer: while a voice speaks, and a while after.</summary>
    private bool IsHolding => _sinceVoice < HoldOnSeconds || VoiceIsDue && _duck > 0;

    /// <summary>How far the other sounds have stepped back at each frame, from 0 to all the way; false if nowhere.</summary>
    private bool Duck(Span<float> ducking, bool holding)
    {
        if (!holding && _duck == 0)
            return false;
        var step = holding ? 1 / (DuckSeconds * SampleRate) : -1 / (UnduckSeconds * SampleRate);
        foreach (ref var frame in ducking)
            frame = _duck = Math.Clamp(_duck + step, 0, 1);
        return true;
    }

    /// <summary>
    /// Mixes a sound apart, then into the mix as far down as the voice holds it, if it does. What steps back gently begins to
    /// as soon as a line is due, for a short line would be over before it had gone far.
    /// </summary>
    private bool MixApart(Playback playback, Span<Vector2> frames, Span<Vector2> one, ReadOnlySpan<float> ducking, GentleHold? gentle)
    {
        one.Clear();
        var goesOn = TryMix(playback, one);
        var held = gentle is not null
            ? gentle.Apply(one, playback.UnderVoice, _holding || VoiceIsDue, SampleRate)
            : playback.Brief.Apply(one, ducking, 1 - playback.UnderVoice, playback.SecondsLeft, _speaking);
        for (var frame = 0; frame < frames.Length; frame++)
            frames[frame] += one[frame];
        var volume = playback.IsPaused || playback.IsStopped ? 0 : Math.Max(playback.Left, playback.Right);
        Listener?.Heard(playback, playback.Tag, one, volume * held, gentle is not null);
        return goesOn;
    }

    /// <summary>A pile of sounds turns the whole mix down for a moment, along a soft knee, instead of distorting.</summary>
    private void Master(Span<Vector2> frames, Span<float> gains)
    {
        const float Ramp = 1 / (MasterRampSeconds * SampleRate), Recovery = 1 / (RecoverySeconds * SampleRate);
        var wanted = IsPaused ? 0 : MasterVolume;
        for (var i = 0; i < frames.Length; i++)
        {
            ref var frame = ref frames[i];
            _master += Math.Clamp(wanted - _master, -Ramp, Ramp);
            _limiter += (1 - _limiter) * Recovery;
            frame *= _master * Headroom;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak > Knee)
                _limiter = Math.Min(_limiter, (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak);
            frame *= _limiter;
            gains[i] = _master * Headroom * _limiter;
        }
    }
}
