namespace OvenBake.Engine;

/// <summary>What a mouse has beyond the <see cref="Pointer"/>: a right button and a wheel. Only demos use them.</summary>
public static class Mouse
{
    private static MouseState State => Runtime.State<MouseState>();

    /// <summary>True for at least one frame of every click, however quick.</summary>
    public static bool RightIsDown => State.RightIsDown;

    /// <summary>The notches turned since the last frame; away from the player is positive.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>Called by the host when the right button goes down or up.</summary>
    public static void FeedRight(bool down)
    {
        State.RightIsHeld = down;
        State.RightWasPressed |= down;
    }

    /// <summary>Called by the host.</summary>
    public static void FeedWheel(float notches) => State.Turning += notches;

    internal static void BeginFrame()
    {
        var state = State;
        (state.RightIsDown, state.RightWasPressed) = (state.RightIsHeld || state.RightWasPressed, false);
        (state.Wheel, state.Turning) = (state.Turning, 0);
    }

    private sealed class MouseState
    {
        public bool RightIsDown, RightIsHeld, RightWasPressed;
        public float Wheel, Turning;
    }
}
