namespace Varnik.Module.Native;

/// <summary>Everything the game asks of the phone's plug-in. An <c>action</c> is "on" or "off".</summary>
public interface INativeMessageBridge
{
    void MoreApp(string identifier);
    void ShowAppPage(string identifier);
    void BannerAd(string action);
    void InterstitialAd(string action, Action? onClosed);
    void RewardAd(string action, string type, Action<string>? onClosed);

    /// <summary>The banner's height in world units, as the main camera sees it.</summary>
    float GetBannerHeight();

    /// <summary>The banner's height in world units, for a view of that half-height in units and that height in pixels.</summary>
    float GetBannerHeight(float unitHeight, float screenHeight);

    void OpenWebView(string url);
    void SetLocalPush(string key, string title, string contents, float duration, float renewTime, bool isTest);
    int GetVersionCode();
    void ShowYoutube(string url);
    void OpenWebAppView(string url);

    /// <summary>Plays the intro video; the listeners of <see cref="NativeEvent"/> hear of its end.</summary>
    void ShowIntroVideo();

    bool IsShowConsentForm();
    void GdprSetting();
    bool IsGdprSettingRequired();
}
