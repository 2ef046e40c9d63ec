namespace Varnik.Module.Native;

/// <summary>The way to the phone's plug-in. The first use makes the bridge, which then lives as long as the game.</summary>
public static class NativeManager
{
    /// <summary>The name the plug-in sends its messages to.</summary>
    public const string ObjectName = "AndroidManager";

    private sealed class State
    {
        public string appId = "", bannerId = "", interstitialId = "", rewardId = "";
        public NativeEvent? _nativeEvent;
        public INativeMessageBridge? _nativeBridge;
    }

    private static State Held => Runtime.State<State>();

    public static string APP_ID { get => Held.appId; set => Held.appId = value; }
    public static string BANNER_ID { get => Held.bannerId; set => Held.bannerId = value; }
    public static string INTERSTITIAL_ID { get => Held.interstitialId; set => Held.interstitialId = value; }
    public static string REWARD_ID { get => Held.rewardId; set => Held.rewardId = value; }

    public static INativeMessageBridge NativeBridge => Held._nativeBridge ?? Init();

    public static NativeEvent NativeEvent => Held._nativeEvent.OrNull() ?? Init();

    private static AndroidManager Init()
    {
        var manager = new SceneObject(ObjectName).KeepAcrossScenes().Add(new AndroidManager());
        Held._nativeBridge = manager;
        Held._nativeEvent = manager;
        return manager;
    }
}
