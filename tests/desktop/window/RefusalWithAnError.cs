using OvenBake.Desktop;
using Varnik.Module.CommonScene;

namespace OvenBake.Tests;

/// <summary>The window that says the installation lacks files, in which something goes wrong once it is shown.</summary>
public sealed class RefusalWithAnError : Component
{
    public const string Command = "refusal-with-an-error";
    public const string Error = "Something went wrong while the refusal was shown.";

    // Well after the first picture, and before the window rests.
    private const int ErringFrame = 3;

    public static int Show()
    {
        RefusalWindow.Show(scene =>
        {
            EntryLayouts.Refusal(scene, "files_missing");
            scene.Child("Fault").Add(new RefusalWithAnError());
        }, DeviceLanguage.English);
        return 1;
    }

    protected override void OnFrame()
    {
        if (Clock.Frame == ErringFrame)
            Log.Error(Error);
    }
}
