namespace OvenBake.Engine;

/// <summary>The application's own life: its pace, its pauses and its end.</summary>
public static class App
{
    private static AppState State => Runtime.State<AppState>();

    /// <summary>Frames per second that the host aims at; null follows the display.</summary>
    public static int? TargetFrameRate { get => State.TargetFrameRate; set => State.TargetFrameRate = value; }

    public static bool IsPaused => State.IsPaused;
    public static bool IsQuitRequested => State.IsQuitRequested;

    /// <summary>Raised after the components have heard of the pause or its end, so what they store is included.</summary>
    public static event Action<bool> PauseChanged { add => State.PauseChanged += value; remove => State.PauseChanged -= value; }

    /// <summary>Raised after the components have heard of the end.</summary>
    public static event Action Quitting { add => State.Quitting += value; remove => State.Quitting -= value; }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => State.IsQuitRequested = true;

    /// <summary>Called by the host when the window loses or regains the focus.</summary>
    public static void SetPaused(bool paused)
    {
        if (State.IsPaused == paused)
            return;
        State.IsPaused = paused;
        if (paused)
            Pointer.Cancel();
        Runtime.State<LifeCycle>().Announce(component => component.OnAppPause(paused));
        Log.Guard(State.PauseChanged, paused);
    }

    internal static void AnnounceQuit()
    {
        Runtime.State<LifeCycle>().Announce(component => component.OnAppQuit());
        Log.Guard(State.Quitting);
    }

    private sealed class AppState
    {
        public int? TargetFrameRate;
        public bool IsPaused;
        public bool IsQuitRequested;
        public Action<bool>? PauseChanged;
        public Action? Quitting;
    }
}
