using Varnik.Module.CommonScene;

namespace OvenBake.Desktop;

/// <summary>Says why the game does not start to somebody who has no console. It closes by itself and touches no file.</summary>
public static class RefusalWindow
{
    private const float Seconds = 3;

    public static void Show(string textKey, DeviceLanguage language)
    {
        using var runtime = Runtime.Start(seed: 0);
        Runtime.State<HostServices>().Language = language;
        Scenes.Register(nameof(RefusalWindow), scene => EntryLayouts.Refusal(scene, textKey));
        Scenes.Load(nameof(RefusalWindow));
        Tweens.Sequence().AppendPause(Seconds).OnComplete(App.Quit);
        try
        {
            using var window = new GameWindow(new WindowOptions { Size = (640, 360), TakesInput = false, PlaysSound = false });
            window.Run();
        }
        catch (StartupException)
        {
            // Without a display, the line on the console is all that can be said.
        }
    }
}
