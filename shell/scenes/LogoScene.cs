/*
 * Listens for the end of the intro video while enabled, starts the analytics before asking for the
 * video, and loads nextScene when the video finishes.
 */
using Varnik.Module.Native;
using Varnik.Module.Services;

namespace Varnik.Module.CommonScene;

/// <summary>The first scene: it starts the analytics, and has the plug-in play the intro video.</summary>
public sealed class LogoScene : Component
{
    public required string nextScene;

    private NativeEvent? _events;

    public void OnIntroVideoFinish()
    {
        Scenes.Load(nextScene);
        AnalyticsManager.Instance.GameEntry("varnik_logo");
    }

    /// <summary>
    /// The event source is kept so that OnDisable unsubscribes from the very object used here.
    /// </summary>
    protected override void OnEnable() => (_events = NativeManager.NativeEvent).AddIntroVideoListener(OnIntroVideoFinish);

    protected override void OnDisable() => _events?.RemoveIntroVideoListener(OnIntroVideoFinish);

    protected override void OnFirstFrame()
    {
        AnalyticsManager.Instance.Init();
        NativeManager.NativeBridge.ShowIntroVideo();
    }
}
