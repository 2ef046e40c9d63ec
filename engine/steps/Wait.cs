namespace OvenBake.Engine;

/// <summary>What a step sequence yields: it is asked once a frame, from the next frame on, whether to keep waiting.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}

/// <summary>The everyday waits. Tweens, animations, scene loads and other step sequences are waits themselves.</summary>
public static class Wait
{
    public static IWait NextFrame { get; } = new Condition(static () => false);

    /// <summary>Goes on in this same frame, after everything has moved and before it is drawn.</summary>
    public static IWait EndOfFrame { get; } = new Condition(static () => false);

    public static IWait Seconds(float seconds) => new Countdown(seconds);
    public static IWait While(Func<bool> condition) => new Condition(condition);
    public static IWait Until(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>Runs other steps in place, as part of this sequence: stopping it stops them.</summary>
    public static IWait For(Steps steps) => new Nested(steps);

    internal sealed record Nested(Steps Steps) : IWait
    {
        public bool KeepWaiting => false;
    }

    private sealed class Condition(Func<bool> keepWaiting) : IWait
    {
        public bool KeepWaiting => keepWaiting();
    }

    private sealed class Countdown(double left) : IWait
    {
        // Sixty frames of a sixtieth are a second, whatever the rounding says.
        private const double Tolerance = 1e-5;

        public bool KeepWaiting => (left -= Clock.Delta) > Tolerance;
    }
}
