namespace OvenBake.Engine;

/// <summary>The game's time, in seconds. It moves only from frame to frame, and stands still during a pause.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so a stall never skips play.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly DateTimeOffset ManualStart = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    private static ClockState State => Runtime.State<ClockState>();

    public static float Delta => State.Delta * State.TimeScale;
    public static float UnscaledDelta => State.Delta;
    public static float TimeScale { get => State.TimeScale; set => State.TimeScale = value; }

    /// <summary>Unscaled time since the game started.</summary>
    public static double Elapsed => State.Elapsed;

    public static long Frame => State.Frame;

    /// <summary>The date and time: the host's wall clock, or else a fixed day that runs with the game.</summary>
    public static DateTimeOffset Now => State.WallClock?.Invoke() ?? ManualStart.AddSeconds(Elapsed);

    public static void UseWallClock(Func<DateTimeOffset> now) => State.WallClock = now;

    internal static void Advance(float seconds)
    {
        var state = State;
        state.Delta = Math.Clamp(seconds, 0, LongestFrame);
        state.Elapsed += state.Delta;
        state.Unstepped += state.Delta * state.TimeScale;
        state.Frame++;
    }

    /// <summary>How far time has run past the last fixed step, as a fraction of one.</summary>
    internal static float FixedStepFraction => State.Unstepped / FixedDelta;

    internal static bool TakeFixedStep()
    {
        var state = State;
        if (state.Unstepped < FixedDelta)
            return false;
        state.Unstepped -= FixedDelta;
        return true;
    }

    private sealed class ClockState
    {
        public float Delta;
        public float TimeScale = 1;
        public float Unstepped;
        public double Elapsed;
        public long Frame;
        public Func<DateTimeOffset>? WallClock;
    }
}
