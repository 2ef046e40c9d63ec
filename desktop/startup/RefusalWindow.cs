using Varnik.Module.CommonScene;

namespace OvenBake.Desktop;

/// <summary>
/// Says why the game does not start to somebody who has no console, and touches no file. A grown-up may have looked away, so
/// it stays until it is closed, clicked or answered with a key (not one that only changes others, such as Alt or Caps Lock,
/// nor the menu key), unless it is told that it may close by itself.
/// </summary>
public static class RefusalWindow
{
    private const float Seconds = 3, SettlingSeconds = 1;

    public static void Show(string textKey, DeviceLanguage language, bool closesByItself = false) =>
        Show(scene => EntryLayouts.Refusal(scene, textKey), language, closesByItself);

    /// <param name="layout">What it shows, which a test may add to.</param>
    public static void Show(Action<SceneObject> layout, DeviceLanguage language, bool closesByItself = false)
    {
        using var runtime = Runtime.Start(seed: 0);
        Log.Written += QuietUntilShown;
        Runtime.State<HostServices>().Language = language;
        Scenes.Register(nameof(RefusalWindow), layout);
        Scenes.Load(nameof(RefusalWindow));
        if (closesByItself)
            Tweens.Sequence().AppendPause(Seconds).OnComplete(App.Quit);
        try
        {
            // One that waits is soon a still picture, and lays itself out again when it is resized.
            using var window = new GameWindow(new WindowOptions
            {
                Size = (640, 360),
                TakesInput = false,
                PlaysSound = false,
                ClosesOnClickOrKey = true,
                StillAfterSeconds = closesByItself ? null : SettlingSeconds,
            });
            window.Run();
        }
        catch (StartupException)
        {
            // Without a display, the line on the console is all that can be said.
        }
    }

    // What it cannot draw of a damaged install is no news to a console that has just been told of the damage, and all of it
    // has been said by the time the first picture is on the screen. Whatever goes wrong after that is said as it is anywhere.
    private static void QuietUntilShown(LogLevel level, string message)
    {
        if (message == GameWindow.FirstFrameNote)
            Log.Written -= QuietUntilShown;
    }
}
