namespace OvenBake.Engine;

public enum PointerAction { Move, Press, Release }

/// <summary>The mouse or the first finger. A frame brings at most one press or release, and none is lost.</summary>
public static class Pointer
{
    private static PointerState State => Runtime.State<PointerState>();

    /// <summary>In <see cref="Screen"/> pixels; outside the screen while a drag has left the window.</summary>
    public static Vec2 Position => State.Position;

    public static bool WentDown => State.WentDown;
    public static bool WentUp => State.WentUp;

    /// <summary>True from the frame of the press until the one before the release.</summary>
    public static bool IsDown => State.IsDown;

    /// <summary>This frame's release was not the player's: a pause took the pointer away.</summary>
    public static bool WasCancelled => State.WentUp && State.Cancelled;

    /// <summary>The pointer last used was a finger, which is nowhere while it is lifted.</summary>
    public static bool IsFinger => State.IsFinger;

    /// <summary>Called by the host for everything the pointer does, in order.</summary>
    public static void Feed(PointerAction action, Vec2 position, bool isFinger = false) =>
        State.Queue.Enqueue(new Input(action, position, isFinger));

    internal static void Cancel()
    {
        var state = State;
        state.Queue.Clear();
        if (state.IsDown)
            state.Queue.Enqueue(new Input(PointerAction.Release, state.Position, state.IsFinger, Cancelled: true));
    }

    internal static void BeginFrame()
    {
        var state = State;
        var before = state.Position;
        state.WentDown = state.WentUp = false;
        while (!state.WentDown && !state.WentUp && state.Queue.TryPeek(out var input))
        {
            state.Position = input.Position;
            state.IsFinger = input.IsFinger;

            // The end of a flick gets a frame to itself, so that what is dragged arrives before it is dropped.
            if (input.Action == PointerAction.Release && state.IsDown && input.Position != before)
                return;

            state.Queue.Dequeue();
            state.WentDown = input.Action == PointerAction.Press && !state.IsDown;
            state.WentUp = input.Action == PointerAction.Release && state.IsDown;
            state.IsDown ^= state.WentDown || state.WentUp;
            state.Cancelled = input.Cancelled;
        }
    }

    private readonly record struct Input(PointerAction Action, Vec2 Position, bool IsFinger, bool Cancelled = false);

    private sealed class PointerState
    {
        public readonly Queue<Input> Queue = new();
        public Vec2 Position = (-1, -1);
        public bool WentDown, WentUp, IsDown, Cancelled, IsFinger;
    }
}
