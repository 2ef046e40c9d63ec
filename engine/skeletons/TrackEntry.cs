namespace OvenBake.Engine;

/// <summary>One playing of an animation on a track of a <see cref="Rig"/>.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(RigAnimation animation, bool loop, float mixDuration) =>
        (Animation, Loop, MixDuration) = (animation, loop, mixDuration);

    /// <summary>Raised at the end of the animation, and of every round of a loop, unless it has been replaced.</summary>
    public event Action? Completed;

    public RigAnimation Animation { get; }
    public bool Loop { get; }

    /// <summary>Seconds into the animation, or into this round of it. Setting it skips the events in between.</summary>
    public float Time
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Animation.Duration);
            Moves++;
        }
    }

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of cross-fade from what played before.</summary>
    public float MixDuration { get; set; }

    /// <summary>How often it has reached its end.</summary>
    public int Completions { get; private set; }

    /// <summary>Whether something else has taken its track, or its place in the queue.</summary>
    public bool IsReplaced { get; internal set; }

    /// <summary>Waits until it has reached its end once: for ever, if it is replaced before that.</summary>
    public IWait Completion => Wait.Until(() => Completions > 0);

    /// <summary>Waits until it has reached its end once or has been replaced.</summary>
    public IWait End => Wait.Until(() => Completions > 0 || IsReplaced);

    /// <summary>What it is fading in from.</summary>
    internal TrackEntry? From { get; set; }

    internal TrackEntry? Next { get; set; }
    internal float Age { get; set; }

    /// <summary>Counts the changes of its time, by which a cached pose knows that it is stale.</summary>
    internal int Moves { get; private set; }

    internal bool HasBegun { get; set; }
    internal bool IsOver => !Loop && Completions > 0;

    internal void Complete()
    {
        Completions++;
        Log.Guard(Completed);
    }
}
