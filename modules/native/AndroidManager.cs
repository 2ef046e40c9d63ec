/*
 * Finds the plug-in's two objects, initialises them and forwards the game's requests to them by
 * method name. Every request goes through Call, which does nothing when the object is missing, so
 * the game runs on without the plug-in. Answers that come later arrive in Receive, which works on
 * the fields declared here.
 */
using Varnik.Module.Core;
using static Varnik.Module.Native.Constant.AosAdmob;

namespace Varnik.Module.Native;

/// <summary>
/// The bridge to the plug-in's two objects. This half makes the calls; the other receives the plug-in's messages.
/// </summary>
public sealed partial class AndroidManager : NativeEvent, INativeMessageBridge
{
    public const string UtilClass = "com.varnik.plugin.Util";
    public const string AdmobManagerClass = "com.varnik.plugin.AdmobManager";

    /// <summary>
    /// In screen pixels, as last reported by the plug-in; zero until then.
    /// </summary>
    private int _bannerPixelHeight;
    private IPluginObject? _utilInstance;
    private IPluginObject? _admobManagerInstance;
    /// <summary>
    /// One callback is kept for each kind of advertisement, so a later show replaces one that has
    /// not run yet.
    /// </summary>
    private Action? _interstitialAdClosed;
    private Action<string>? _rewardAdCallback;
    private bool _isShowConsentForm;

    private static string BannerUnit => Unit(NativeManager.BANNER_ID, BANNER_ID_FOR_TEST);
    private static string InterstitialUnit => Unit(NativeManager.INTERSTITIAL_ID, INTERSTITIAL_FOR_TEST);
    private static string RewardUnit => Unit(NativeManager.REWARD_ID, REWARD_FOR_TEST);

    protected override void OnCreate()
    {
        Log.Info("AndroidManager - created");
        Log.Info("AndroidManager - initialising");
        // Listening starts before the init calls, so that messages they give rise to find a
        // receiver.
        Plugins.Listen(NativeManager.ObjectName, Receive);

        _utilInstance = Plugins.Find(UtilClass);
        _admobManagerInstance = Plugins.Find(AdmobManagerClass);
        Call(_utilInstance, "init", Plugins.Activity);
        Call(_admobManagerInstance, "init", Plugins.Activity, false);
    }

    public void MoreApp(string identifier) => Call(_utilInstance, "moreApp", identifier);
    public void ShowAppPage(string identifier) => Call(_utilInstance, "showAppPage", identifier);
    public void ShowYoutube(string url) => Call(_utilInstance, "showYoutube", url);
    public void OpenWebAppView(string url) => Call(_utilInstance, "openWebAppView", url);
    /// <summary>
    /// Unlike the calls above, this one and the intro video log an error when the object is
    /// missing.
    /// </summary>
    public void OpenWebView(string url) => Call(ExpectUtil(), "openWebView", url);
    public void ShowIntroVideo() => Call(ExpectUtil(), "showIntroVideo");

    public void SetLocalPush(string key, string title, string contents, float duration, float renewTime, bool isTest)
    {
        var json = new PushData(key, title, contents, duration, renewTime, isTest).SaveToJson();
        Log.Info("Json Data >> " + json);
        Call(_utilInstance, "setLocalPush", json);
    }

    public int GetVersionCode()
    {
        // A missing object or an answer that is not an int gives version 0.
        var version = Call(_utilInstance, "getVersion") as int? ?? 0;
        Log.Info("version : " + version);
        return version;
    }

    public void BannerAd(string action)
    {
        if (action == "on")
            Call(_admobManagerInstance, "showBannerView");
        else if (action == "off")
            Call(_admobManagerInstance, "hideBannerView");
    }

    public void InterstitialAd(string action, Action? onClosed)
    {
        if (action != "on")
            return;
        // Kept before the call, so that it is in place when the plug-in reports the closing. Any
        // action but "on" has returned by now, without touching the kept callback.
        _interstitialAdClosed = onClosed;
        Call(ExpectAdmobManager(), "showInterstitial", InterstitialUnit);
    }

    public void RewardAd(string action, string type, Action<string>? onClosed)
    {
        if (action != "on")
            return;
        _rewardAdCallback = onClosed;
        Call(ExpectAdmobManager(), "showReward", RewardUnit, type);
    }

    /// <summary>
    /// Without a main camera the half-height is 0, and so is the result.
    /// </summary>
    public float GetBannerHeight() => GetBannerHeight(Camera.Main?.HalfHeight ?? 0, Screen.Height);
    /// <summary>
    /// The view is twice the half-height tall, and the banner takes its share of the screen's
    /// pixels. With a half-height of 5, a banner of 192 pixels on a screen of 1920 gives 2 * 5 *
    /// 192 / 1920 = 1 unit.
    /// </summary>
    public float GetBannerHeight(float unitHeight, float screenHeight) => 2 * unitHeight * _bannerPixelHeight / screenHeight;

    public bool IsShowConsentForm() => _isShowConsentForm;
    public void GdprSetting() => Call(_admobManagerInstance, "gdprSetting");
    /// <summary>
    /// Only a true answer counts; no object or no answer means false.
    /// </summary>
    public bool IsGdprSettingRequired() => Call(_admobManagerInstance, "isGdprSettingRequired") is true;

    /// <summary>
    /// A development build uses the test unit even when a real one is configured; other builds do
    /// so only when the configured one is empty.
    /// </summary>
    private static string Unit(string configured, string forTest) =>
        string.IsNullOrEmpty(configured) || BuildSettings.Current.Development ? forTest : configured;

    private static object? Call(IPluginObject? target, string method, params ReadOnlySpan<object?> arguments)
    {
        if (target == null)
            return null;
        Log.Info($"AndroidManager - {method}()");
        return target.Call(method, arguments);
    }

    /// <summary>
    /// Only adds the log entry: null is still returned, and Call then skips it.
    /// </summary>
    private IPluginObject? ExpectUtil()
    {
        if (_utilInstance == null)
            Log.Error("_utilInstance is Null");
        return _utilInstance;
    }

    private IPluginObject? ExpectAdmobManager()
    {
        if (_admobManagerInstance == null)
            Log.Error(">> _admobManagerInstance is Null");
        return _admobManagerInstance;
    }
}
