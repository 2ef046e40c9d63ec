using System.Numerics;

namespace OvenBake.Engine;

/// <summary>
/// One clip on its way to the sound card. The game's thread writes the volatile wishes and never waits; all else belongs
/// to the device's thread.
/// </summary>
internal sealed class Playback(AudioClip clip, TaskScheduler worker)
{
    /// <summary>A change of volume, a pause, a stop and a loop's start all take this long, so that none of them clicks.</summary>
    private const float RampSeconds = 0.015f;
    private const int ChunkFrames = 256;

    public volatile float Left, Right, UnderVoice = 1;
    public volatile bool Loop, IsPaused, IsStopped, IsVoice;

    /// <summary>How much of the clip is still to play, as the game's clock has it: a loop never ends.</summary>
    public volatile float SecondsLeft = float.PositiveInfinity;

    /// <summary>How it steps back under a voice, made with it, so that the device's thread makes nothing when it begins.</summary>
    public readonly GentleHold Gentle = new();
    public readonly BriefHold Brief = new();

    /// <summary>What a listener to the mix knows it by. See <see cref="AudioSource.Tag"/>.</summary>
    public string Tag = "";

    /// <summary>A voice that is heard now, and so holds the other sounds back.</summary>
    public bool Speaks => IsVoice && !IsPaused && !IsStopped && Left + Right > 0;

    // Opening a clip takes milliseconds, which neither a frame nor the device can spare.
    private readonly Task<ISampleReader> _opening =
        Task.Factory.StartNew(() => clip.Open(worker), CancellationToken.None, TaskCreationOptions.DenyChildAttach, worker);
    private float[]? _chunk;
    private int _next, _filled;
    private Vector2 _gain, _before, _after;
    private float _between = 1;

    /// <summary>Adds its next samples to a stereo buffer. Returns false when it is over.</summary>
    public bool MixInto(Span<Vector2> frames, int rate)
    {
        using var onDevice = DeviceThread.Enter();
        if (!_opening.IsCompletedSuccessfully)
            return !_opening.IsCompleted;

        var reader = _opening.Result;
        var halting = IsPaused || IsStopped;
        var wanted = halting ? Vector2.Zero : new Vector2(Left, Right);
        // A loop may begin anywhere in its sound, so it eases in; any other clip starts at silence and keeps its attack.
        if (_chunk is null)
            (_chunk, _gain) = (new float[ChunkFrames * reader.Channels], Loop ? Vector2.Zero : wanted);

        var (step, ramp) = ((float)reader.Rate / rate, new Vector2(1 / (RampSeconds * rate)));
        foreach (ref var frame in frames)
        {
            if (halting && _gain == Vector2.Zero)
                return !IsStopped;
            for (; _between >= 1; _between--)
            {
                if (!Advance(reader, _chunk))
                    return false;
            }
            _gain += Vector2.Clamp(wanted - _gain, -ramp, ramp);
            frame += Vector2.Lerp(_before, _after, _between) * _gain;
            _between += step;
        }
        return true;
    }

    /// <summary>For a render off the device, which may wait for the clip, and for a loop's next pass, as the device cannot.</summary>
    public void AwaitOpening()
    {
        ((Task)_opening).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (_opening.IsCompletedSuccessfully)
            _opening.Result.AwaitNextPass();
    }

    /// <summary>
    /// Lets the clip's reader go, also one that is still being opened: asked once, for an opening that ends between two
    /// looks at it would be seen by neither.
    /// </summary>
    public void Close()
    {
        using var onDevice = DeviceThread.Enter();
        _opening.ContinueWith(static opened => opened.Result.Dispose(), CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private bool Advance(ISampleReader reader, float[] chunk)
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
