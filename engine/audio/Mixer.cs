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

    /// <summary>The most frames a device pulls at once; a larger pull is served too, once its buffers are made.</summary>
    public const int DevicePullFrames = 1024;

    /// <summary>Room for so many sounds at once is made with the mixer, and more, should they come, on the game's thread.</summary>
    private const int FirstRoom = 32;

    private readonly ConcurrentQueue<Playback> _arrivals = new();

    /// <summary>The game's thread's: every sound it made that it has not yet let go of.</summary>
    private readonly List<Playback> _made = [];

    /// <summary>The game's thread's: the buffers of sounds the device is done with, for the next to begin with, since sounds begin often.</summary>
    private readonly Stack<float[]> _spareChunks = new(FirstRoom);

    /// <summary>The sounds that the device mixes, in the order they came, and the room it moves them to when they fill that.</summary>
    private Playback[] _playing = new Playback[FirstRoom];
    private volatile Playback[] _room;
    private int _count;

    /// <summary>Lets go of every sound on the worker once the device is done with the mixer, made beforehand.</summary>
    private readonly Task _closing;
    private int _closed;

    /// <summary>The last file work noted inside a pull, for the game's thread to log.</summary>
    private volatile string? _strayed, _strayedFile;
    private Vector2[] _one = new Vector2[DevicePullFrames];
    private float[] _ducking = new float[DevicePullFrames], _mastered = new float[DevicePullFrames];
    private float _master = 1, _limiter = 1, _duck, _sinceVoice = float.PositiveInfinity;
    private bool _holding, _speaking;

    internal volatile float MasterVolume = 1;
    /// <summary>A voice waits out its delay, to be heard within a second; within the time the others take to step back.</summary>
    internal volatile bool IsPaused, VoiceIsDue, VoiceBegins;

    /// <summary>Where the sounds' files are opened, decoded ahead and closed, never on the device's thread; a test may hold it back.</summary>
    public TaskScheduler FileWork { get; set; } = TaskScheduler.Default;

    /// <summary>Hears each sound apart, for a tool that measures the mix; a device leaves it null.</summary>
    public IMixListener? Listener { get; set; }

    internal Mixer()
    {
        _room = _playing;
        _closing = new(static mixer => ((Mixer)mixer!).LetGoOfAll(), this);
    }

    /// <summary>Fills a buffer of interleaved stereo samples. On the device's thread it only copies and mixes what is ready.</summary>
    public void Mix(Span<float> samples)
    {
        using var onDevice = DeviceThread.Enter(this);
        samples.Clear();
        if (IsPaused && _master == 0)
            return;

        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        if (_one.Length < frames.Length)
            (_one, _ducking, _mastered) = (new Vector2[frames.Length], new float[frames.Length], new float[frames.Length]);
        var one = _one.AsSpan(0, frames.Length);
        var ducking = _ducking.AsSpan(0, frames.Length);

        TakeArrivals();
        var speaking = false;
        for (var i = 0; i < _count; i++)
            speaking |= _playing[i].Speaks;
        // A sound that begins as a line does, with it or a moment before it, is never heard whole; what begins in the quiet
        // after a line is, until a line speaks again.
        _speaking = speaking || VoiceBegins;
        for (var i = 0; i < _count; i++)
        {
            var playback = _playing[i];
            if (playback.Arrived)
                playback.Brief.Begin(_speaking, playback.UnderVoice);
            (playback.BeganSinceLine, playback.Arrived) =
                (!speaking && (playback.BeganSinceLine || playback.Arrived && !_speaking), false);
        }
        Listen(speaking, frames.Length);
        _holding = IsHolding;
        var holdsBack = Duck(ducking, _holding);
        for (var i = _count - 1; i >= 0; i--)
        {
            var playback = _playing[i];

            // Most of the time nothing is held back, and a sound goes straight into the mix; one that steps back gently
            // follows its own level all along, and is mixed apart only while it is held or on its way back.
            var gentle = GentleHold.Fits(playback) ? playback.Gentle : null;
            var heldBack = (holdsBack || playback.Brief.BeganUnder) && playback.UnderVoice < 1 && gentle is null
                && !playback.BeganSinceLine;
            var goesOn = heldBack || Listener is not null || gentle?.IsAtRest(GentlyHolding) == false
                ? MixApart(playback, frames, one, heldBack && holdsBack ? ducking : [], gentle)
                : TryMix(playback, frames, gentle);
            if (goesOn)
                continue;
            playback.IsOver = true;
            Array.Copy(_playing, i + 1, _playing, i, --_count - i);
            _playing[_count] = null!;
        }
        Master(frames, _mastered.AsSpan(0, frames.Length));
        Listener?.Mastered(_duck, _mastered.AsSpan(0, frames.Length));
    }

    /// <summary>
    /// For a render that is not bound to a device's time, on the game's thread: waits until every clip asked for is open
    /// and what the worker decodes ahead is ready, as the device would have found it in real time.
    /// </summary>
    public void AwaitClips()
    {
        foreach (var playback in _made)
            playback.AwaitReady();
    }

    /// <summary>Lets go of every sound, once the device pulls from another game's mixer, or from none.</summary>
    public void Close()
    {
        using var onDevice = DeviceThread.Enter(this);
        if (Interlocked.Exchange(ref _closed, 1) == 0)
            _closing.Start(FileWork);
    }

    /// <summary>On the game's thread, with the room the device will need for it.</summary>
    internal void Add(Playback playback)
    {
        _made.Add(playback);
        if (_made.Count > _room.Length)
            _room = new Playback[2 * _made.Count];
        _arrivals.Enqueue(playback);
    }

    /// <summary>On the game's thread, each frame: logs file work that strayed into a pull, and lets go of what the device has done with.</summary>
    internal void Reap()
    {
        if (_strayed is { } work)
        {
            Log.Error($"{work} {_strayedFile} on the sound device's thread, which must never wait for a file.");
            _strayed = null;
        }
        for (var i = _made.Count - 1; i >= 0; i--)
        {
            if (!_made[i].IsOver)
                continue;
            _made[i].Release();
            if (_spareChunks.Count < FirstRoom)
                _spareChunks.Push(_made[i].Chunk);
            _made.RemoveAt(i);
        }
    }

    /// <summary>On the game's thread: a buffer for a sound about to be made.</summary>
    internal float[] TakeChunk() => _spareChunks.TryPop(out var chunk) ? chunk : new float[Playback.ChunkSamples];

    /// <summary>See <see cref="DeviceThread"/>.</summary>
    internal void NoteFileWork(string work, string file) => (_strayedFile, _strayed) = (file, work);

    private void TakeArrivals()
    {
        while (_arrivals.TryDequeue(out var playback))
        {
            if (_count == _playing.Length)
            {
                var room = _room;
                Array.Copy(_playing, room, _count);
                _playing = room;
            }
            _playing[_count++] = playback;
            playback.Arrived = true;
        }
    }

    private void LetGoOfAll()
    {
        while (_arrivals.TryDequeue(out var playback))
            playback.Release();
        for (; _count > 0; _count--)
            _playing[_count - 1].Release();
    }

    /// <summary>Mixes a sound straight in; one that steps back gently, at rest, is heard as it goes.</summary>
    private static bool TryMix(Playback playback, Span<Vector2> frames, GentleHold? gentle = null)
    {
        try
        {
            var goesOn = playback.MixInto(frames, SampleRate, measures: gentle is not null, out var power);
            gentle?.Hear(power, frames.Length, SampleRate);
            return goesOn;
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

    /// <summary>What steps back gently begins to as soon as a line is due, for a short line would be over before it had gone far.</summary>
    private bool GentlyHolding => _holding || VoiceIsDue;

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
            ? gentle.Apply(one, playback.UnderVoice, GentlyHolding, SampleRate)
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
