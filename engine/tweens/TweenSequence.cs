namespace OvenBake.Engine;

/// <summary>
/// Tweens, pauses and calls on one timeline. Give a tween its settings before it is added.
/// The sequence ends silently when something that it still has to move is destroyed.
/// </summary>
public sealed class TweenSequence() : Tween(null, Ease.Linear)
{
    private const float Tolerance = 1e-5f;
    private const float BeforeStart = -1;

    // In order of their start.
    private readonly List<Step> _steps = [];
    private float _lastAppendedAt;
    private float _shownTime = BeforeStart;

    internal override bool HasLostTarget
    {
        get
        {
            foreach (var step in _steps)
            {
                if (step.Tween is { HasLostTarget: true } tween && (!tween.IsComplete || Rounds != 1 || IsKeptAlive))
                    return true;
            }
            return base.HasLostTarget;
        }
    }

    /// <summary>Starts when all before it has ended.</summary>
    public TweenSequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Starts together with the tween or pause appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public TweenSequence Insert(float at, Tween tween)
    {
        if (tween.Rounds == Forever)
            throw new ArgumentException("An endless tween does not fit into a sequence.", nameof(tween));
        Tweens.Running.Remove(tween);
        return Add(new Step(at + tween.Delay, tween, null), (float)tween.TotalDuration);
    }

    public TweenSequence AppendPause(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>A pause before all that is there, in every round.</summary>
    public TweenSequence PrependPause(float seconds)
    {
        for (var i = 0; i < _steps.Count; i++)
            _steps[i] = _steps[i] with { Start = _steps[i].Start + seconds };
        _lastAppendedAt += seconds;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCall(Action? call) => InsertCall(_lastAppendedAt = Duration, call);

    public TweenSequence InsertCall(float at, Action? call) => Add(new Step(at, null, call), 0);

    private protected override void Begin() { }

    private protected override void Show(float progress, bool notify)
    {
        var (from, to) = (_shownTime, progress * Duration + Tolerance);
        _shownTime = to;
        if (to >= from)
            Forwards(from, to, notify);
        else
            Backwards(to);
    }

    private protected override void Reset() => Backwards(_shownTime = BeforeStart);

    private void Forwards(float from, float to, bool notify)
    {
        var jumps = Jumps;
        for (var i = 0; i < _steps.Count && _steps[i].Start <= to && jumps == Jumps; i++)
        {
            var (start, tween, call) = _steps[i];
            if (tween is { IsComplete: false, IsAlive: true })
                tween.Seek(Math.Max(0, to - Tolerance - start), notify);
            else if (notify && start > from)
                Log.Guard(call);
        }
    }

    // Last first, so that of two tweens on one value the earlier one has the last word.
    private void Backwards(float to)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            if (_steps[i] is not (var start, { HasBegun: true, IsAlive: true } tween, _))
                continue;
            if (to < start)
                tween.JumpToStart();
            else if (to - start < tween.TotalDuration)
                tween.Seek(to - start, notify: false);
        }
    }

    private TweenSequence Add(Step step, float length)
    {
        _steps.Insert(_steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = MathF.Max(Duration, step.Start + length);
        return this;
    }

    private readonly record struct Step(float Start, Tween? Tween, Action? Call);
}
