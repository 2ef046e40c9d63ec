using System.Numerics;

namespace OvenBake.Engine;

/// <summary>
/// One clip on its way to the sound card, made on the game's thread with all it needs. The game's thread writes the
/// volatile wishes and never waits; all else belongs to the device's thread, which only marks it over at its end: the game's
/// thread then lets go of its reader, on the worker.
/// </summary>
internal sealed class Playback
{
    /// <summary>A change of volume, a pause, a stop and a loop's start all take this long, so that none of them clicks.</summary>
    private const float RampSeconds = 0.015f;

    /// <summary>Samples read at a time: 256 frames of stereo, and more of mono.</summary>
    public const int ChunkSamples = 512;

    public volatile float Left, Right, UnderVoice = 1;
    public volatile bool Loop, IsPaused, IsStopped, IsVoice;

    /// <summary>How much of the clip is still to play, as the game's clock has it: a loop never ends.</summary>
    public volatile float SecondsLeft = float.PositiveInfinity;

    /// <summary>How it steps back under a voice, made with it, so that the device's thread makes nothing when it begins.</summary>
    public readonly GentleHold Gentle = new();
    public readonly BriefHold Brief = new();

    /// <summary>What a listener to the mix knows it by. See <see cref="AudioSource.Tag"/>.</summary>
    public string Tag = "";

    /// <summary>The device's: just taken into the mix, and begun in the quiet since the last line was heard.</summary>
    public bool Arrived, BeganSinceLine;

    /// <summary>Marked by the device once the mix has let it go, for the game's thread to <see cref="Release"/> it.</summary>
    public volatile bool IsOver;

    private readonly AudioClip _clip;
    private readonly TaskScheduler _worker;
    private readonly Task<ISampleReader> _opening;
    private readonly float[] _chunk;
    private int _next, _filled, _released;
    private bool _begun;
    private Vector2 _gain, _before, _after;
    private float _between = 1;

    /// <param name="chunk">Room for <see cref="ChunkSamples"/> samples, which it reads through: see <see cref="Chunk"/>.</param>
    public Playback(AudioClip clip, TaskScheduler worker, float[] chunk)
    {
        (_clip, _worker, _chunk) = (clip, worker, chunk);
        // Opening a clip takes milliseconds, which neither a frame nor the device can spare; a sound begun costs the frame
        // only its task.
        _opening = Task.Factory.StartNew(static playback => ((Playback)playback!).Open(), this, CancellationToken.None,
            TaskCreationOptions.DenyChildAttach, worker);
    }

    /// <summary>Its buffer, which the device no longer touches once it <see cref="IsOver"/>.</summary>
    public float[] Chunk => _chunk;

    /// <summary>A voice that is heard now, and so holds the other sounds back.</summary>
    public bool Speaks => IsVoice && !IsPaused && !IsStopped && Left + Right > 0;

    /// <summary>Adds its next samples to a stereo buffer, and their power to the sum if it is asked. Returns false when it is over.</summary>
    public bool MixInto(Span<Vector2> frames, int rate) => MixInto(frames, rate, measures: false, out _);

    /// <inheritdoc cref="MixInto(Span{Vector2}, int)"/>
    public bool MixInto(Span<Vector2> frames, int rate, bool measures, out double power)
    {
        power = 0;
        if (!_opening.IsCompletedSuccessfully)
            return !_opening.IsCompleted;

        var reader = _opening.Result;
        var halting = IsPaused || IsStopped;
        var wanted = halting ? Vector2.Zero : new Vector2(Left, Right);
        // A loop may begin anywhere in its sound, so it eases in; any other clip starts at silence and keeps its attack.
        if (!_begun)
            (_begun, _gain) = (true, Loop ? Vector2.Zero : wanted);

        var chunk = _chunk.AsSpan(0, _chunk.Length - _chunk.Length % reader.Channels);
        var (step, ramp) = ((float)reader.Rate / rate, new Vector2(1 / (RampSeconds * rate)));
        foreach (ref var frame in frames)
        {
            if (halting && _gain == Vector2.Zero)
                return !IsStopped;
            for (; _between >= 1; _between--)
            {
                if (!Advance(reader, chunk))
                    return false;
            }
            _gain += Vector2.Clamp(wanted - _gain, -ramp, ramp);
            var added = Vector2.Lerp(_before, _after, _between) * _gain;
            frame += added;
            if (measures)
                power += added.LengthSquared();
            _between += step;
        }
        return true;
    }

    /// <summary>For a render off the device, which may wait for the clip, and for what the worker decodes ahead of it.</summary>
    public void AwaitReady()
    {
        ((Task)_opening).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (_opening.IsCompletedSuccessfully)
            _opening.Result.AwaitReady();
    }

    /// <summary>
    /// Lets the clip's reader go on the worker, also one that is still being opened; off the device's thread, and once
    /// however often it is asked.
    /// </summary>
    public void Release()
    {
        // Most sounds are short and kept in memory: only a file needs letting go of.
        if (_opening is { IsCompletedSuccessfully: true, Result.HoldsAFile: false })
            return;
        if (Interlocked.Exchange(ref _released, 1) == 0)
            _opening.ContinueWith(static opened => opened.Result.Dispose(), CancellationToken.None,
                TaskContinuationOptions.OnlyOnRanToCompletion, _worker);
    }

    private ISampleReader Open() => _clip.Open(_worker, () => Loop);

    private bool Advance(ISampleReader reader, Span<float> chunk)
    {
        if (_next == _filled)
        {
            (_next, _filled) = (0, reader.Read(chunk));
            if (_filled == 0 && Loop)
            {
                reader.Rewind();
                _filled = reader.Read(chunk);
            }
            if (_filled == 0)
                return false;
        }
        (_before, _after) = (_after, new Vector2(chunk[_next], chunk[_next + Math.Min(1, reader.Channels - 1)]));
        _next += reader.Channels;
        return true;
    }
}
