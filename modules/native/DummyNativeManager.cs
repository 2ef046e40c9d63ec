/*
 * Stands in for the plug-in by logging most requests and answering the rest with fixed values.
 * Advertisement callbacks run within the call itself, so code that waits for an advertisement to
 * close carries on at once.
 */
namespace Varnik.Module.Native;

/// <summary>
/// A bridge that only logs, for running without a plug-in. It never ends the intro video, so the game cannot start on it.
/// </summary>
public sealed class DummyNativeManager : NativeEvent, INativeMessageBridge
{
    protected override void OnCreate()
    {
        Note("created");
        Note("initialising");
    }

    public void MoreApp(string identifier) => Note("MoreApp() " + identifier);
    public void ShowAppPage(string identifier) => Note("ShowAppPage() " + identifier);
    public void BannerAd(string action) => Note("BannerAd() " + action);

    public void InterstitialAd(string action, Action? onClosed)
    {
        Note("InterstitialAd() " + action);
        // Runs for any action, whereas AndroidManager keeps the callback only for "on".
        onClosed?.Invoke();
    }

    public void RewardAd(string action, string type, Action<string>? onClosed)
    {
        Note("RewardAd() " + action);
        // The requested type comes back as the message, in place of the text the plug-in would
        // send.
        onClosed?.Invoke(type);
    }

    /// <summary>
    /// With no banner, layouts that ask for its height reserve no room.
    /// </summary>
    public float GetBannerHeight() => 0;
    public float GetBannerHeight(float unitHeight, float screenHeight) => 0;

    public void OpenWebView(string url)
    {
        Note("OpenWebView() " + url);
        // Here the request is really carried out, by handing the address to the device.
        Device.OpenUrl(url);
    }

    public void SetLocalPush(string key, string title, string contents, float duration, float renewTime, bool isTest) =>
        Note("SetLocalPush()");

    public int GetVersionCode() => 0;
    public void ShowYoutube(string url) => Note($"ShowYoutube({url})");
    public void OpenWebAppView(string url) => Note($"OpenWebAppView({url})");
    public void ShowIntroVideo() => Note("ShowIntroVideo()");
    public bool IsShowConsentForm() => false;
    public void GdprSetting() { }
    public bool IsGdprSettingRequired() => false;

    private static void Note(string text) => Log.Info("DummyNativeManager - " + text);
}
