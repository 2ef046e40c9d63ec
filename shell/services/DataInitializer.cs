using Varnik.Module.Native;
using Varnik.Module.Server;

namespace Varnik.Module.Services;

/// <summary>
/// Prepares the game once, in its first scene and before the start-up request. The engine has one pointer, so there is no
/// multi-touch to switch off.
/// </summary>
public sealed class DataInitializer : Component
{
    private const int TweenCapacity = 1250, SequenceCapacity = 312;

    protected override void OnCreate()
    {
        var once = Runtime.State<Once>();
        if (once._init)
            return;
        once._init = true;

        var build = BuildSettings.Current;
        NativeManager.APP_ID = build.AdAppId;
        NativeManager.BANNER_ID = build.BannerId;
        NativeManager.INTERSTITIAL_ID = build.InterstitialId;
        NativeManager.REWARD_ID = "";
        Tweens.Reserve(TweenCapacity + SequenceCapacity);
        ServerManager.Instance.VersionCode = NativeManager.NativeBridge.GetVersionCode();
    }

    private sealed class Once
    {
        public bool _init;
    }
}
