using Varnik.Module.CommonScene;

namespace OvenBake.Desktop;

/// <summary>
/// Says why the game does not start to somebody who has no console, and touches no file. A grown-up may have looked away, so
/// it stays until it is closed, clicked or answered with a key (not Alt, Shift, Ctrl or Super alone: Alt-Tab begins so), unless
/// it is told that it may close by itself.
/// </summary>
public static class RefusalWindow
{
    private const float Seconds = 3, SettlingSeconds = 1;

    public static void Show(string textKey, DeviceLanguage language, bool closesByItself = false)
    {
        using var runtime = Runtime.Start(seed: 0);
        // What it cannot draw of a damaged install is no news to a console that has just been told of the damage.
        Log.Written += (_, _) => { };
        Runtime.State<HostServices>().Language = language;
        Scenes.Register(nameof(RefusalWindow), scene => EntryLayouts.Refusal(scene, textKey));
        Scenes.Load(nameof(RefusalWindow));
        // One that waits is soon a still picture, drawn again only now and then, which spares the computer a game's pace.
        if (closesByItself)
            Tweens.Sequence().AppendPause(Seconds).OnComplete(App.Quit);
        else
            Tweens.Sequence().AppendPause(SettlingSeconds).OnComplete(() => App.SetPaused(true));
        try
        {
            using var window = new GameWindow(
                new WindowOptions { Size = (640, 360), TakesInput = false, PlaysSound = false, ClosesOnClickOrKey = true });
            window.Run();
        }
        catch (StartupException)
        {
            // Without a display, the line on the console is all that can be said.
        }
    }
}
