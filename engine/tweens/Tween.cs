namespace OvenBake.Engine;

/// <summary>
/// A change over time. It plays by itself from the next tween update, reading its start value then, and is gone once it
/// completes unless it is kept alive. A step sequence may yield it. <see cref="TweenOptions"/> has its settings.
/// </summary>
public abstract class Tween : IWait
{
    public const int Forever = -1;

    private double _time;
    private float _delayPassed;
    private long _round;
    private bool _begun;
    private bool _backwards;

    private protected Tween(IMortal? target, Ease ease)
    {
        (Target, Ease) = (target, ease);
        Tweens.Running.Add(this);
        Tweens.Announce(this);
    }

    public bool IsAlive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;
    public float TimeScale { get; set; } = 1;

    /// <summary>The length of one round.</summary>
    public float Duration { get; private protected set; }

    bool IWait.KeepWaiting => IsAlive && !IsComplete;

    /// <summary>What it works on: an object for a move, a turn or a change of size, a renderer for a fade.</summary>
    public IMortal? Target { get; internal set; }

    internal Ease Ease;
    internal string? Id;
    internal float Delay;
    internal int Rounds = 1;
    internal bool IsYoyo, IsUnscaled, IsKeptAlive, IsSpeedBased, IsPaused;
    internal Action? Started, Updated, Completed, Rewound, Killed;

    internal double TotalDuration => Rounds == Forever ? double.PositiveInfinity : (double)Duration * Rounds;
    internal bool HasBegun => _begun;
    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    /// <summary>Counts the jumps, so that a seek notices when one of its own callbacks made one.</summary>
    private protected int Jumps { get; private set; }

    public void Pause() => IsPaused = true;

    /// <summary>Goes on forwards from where it stands.</summary>
    public void Play() => (IsPaused, _backwards) = (false, false);

    public void Restart()
    {
        JumpToStart();
        Play();
    }

    /// <summary>Jumps back to the start and pauses there.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        JumpToStart();
        (IsPaused, _backwards) = (true, false);
        Log.Guard(Rewound);
    }

    /// <summary>Plays backwards to the start and pauses there.</summary>
    public void SmoothRewind() => (IsPaused, IsComplete, _backwards) = (false, false, true);

    /// <summary>Jumps to the end, with the callbacks on the way. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete && Rounds != Forever && !HasLostTarget)
            MoveOnTo(double.MaxValue);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsAlive)
            return;
        Discard();
        if (!HasLostTarget)
            Log.Guard(Killed);
    }

    internal void Discard()
    {
        IsAlive = false;
        Jumps++;
        Tweens.Running.Remove(this);
    }

    internal void Advance(float seconds)
    {
        seconds *= TimeScale;
        if (_backwards)
        {
            if (seconds < _time)
                Seek(_time - seconds, notify: false);
            else
                Rewind();
            return;
        }

        var delayed = MathF.Min(seconds, Delay - _delayPassed);
        _delayPassed += delayed;
        if (seconds > delayed)
            MoveOnTo(_time + seconds - delayed);
    }

    /// <summary>Shows the tween as it is at a time after its delay.</summary>
    internal void Seek(double time, bool notify)
    {
        var jumps = Jumps;
        if (!_begun)
        {
            _begun = true;
            Begin();
            if (notify)
                Log.Guard(Started);
        }

        // Sixty frames of a sixtieth are a second, whatever the rounding says.
        var atEnd = time >= TotalDuration - 1e-5;
        time = atEnd ? TotalDuration : time;
        var round = atEnd ? Rounds - 1 : Duration > 0 ? (long)(time / Duration) : _round;
        while (jumps == Jumps && _round < round)
        {
            ShowRound(Duration, notify);
            _round++;
            if (!IsYoyo)
                Reset();
        }
        if (jumps != Jumps)
            return;

        (_time, _round) = (time, round);
        ShowRound(atEnd ? Duration : (float)(time - (double)round * Duration), notify);
        if (notify && jumps == Jumps)
            Log.Guard(Updated);
        if (jumps != Jumps)
            return;

        var wasComplete = IsComplete;
        IsComplete = atEnd;
        if (notify && atEnd && !wasComplete)
            Log.Guard(Completed);
    }

    internal void JumpToStart()
    {
        Jumps++;
        (_time, _round, _delayPassed, IsComplete) = (0, 0, 0, false);
        if (_begun && IsAlive)
            Reset();
    }

    /// <summary>Reads the start values, once.</summary>
    private protected abstract void Begin();

    private protected abstract void Show(float progress, bool notify);

    /// <summary>Back to the start of a round, without callbacks.</summary>
    private protected abstract void Reset();

    private void MoveOnTo(double time)
    {
        Seek(time, notify: true);
        if (IsComplete && !IsKeptAlive)
            Kill();
    }

    private void ShowRound(float time, bool notify)
    {
        var progress = Duration > 0 ? time / Duration : 1;
        Show(Ease.At(IsYoyo && _round % 2 == 1 ? 1 - progress : progress), notify);
    }
}
