namespace OvenBake.Desktop;

public sealed record WindowOptions
{
    /// <summary>In pixels. Without one, the design size at the display's scale, as far as the screen has room.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>Off for measuring, where a frame should take only as long as its work.</summary>
    public bool Vsync { get; init; } = true;

    /// <summary>Off when a script plays: the real pointer, keys and focus then do not reach the game.</summary>
    public bool TakesInput { get; init; } = true;

    public bool PlaysSound { get; init; } = true;

    /// <summary>For a window that only says something: a click or a key closes it, as its close button does.</summary>
    public bool ClosesOnClickOrKey { get; init; }

    /// <summary>
    /// For a window whose picture settles: that long after it opened or was resized, it is a still picture, drawn again only
    /// now and then, which spares the computer a game's pace.
    /// </summary>
    public float? StillAfterSeconds { get; init; }
}
