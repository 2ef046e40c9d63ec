/*
 * Checks the switches of the start-up reply on each call and passes banners and interstitials on
 * to the native bridge only when they are on. Interstitials must also keep a minimum gap, measured
 * from a time in the preferences, while reward advertisements go straight through.
 */
using System.Globalization;
using Varnik.Module.Native;
using Varnik.Module.Server;

namespace Varnik.Module.Services;

/// <summary>Decides, by the server's switches, whether a wish for an advertisement reaches the plug-in.</summary>
public static class AdmobController
{
    public const string LAST_INTERSTITIAL_TIME = "last_interstitial_time";

    /// <summary>
    /// Null before the start-up reply; null == 1 is false, so banners and interstitials stay off
    /// until then.
    /// </summary>
    private static Init? Switches => ServerManager.Instance.initResponse?.data.init;

    public static bool UseAdmobInterstitial() => Switches?.use_admob.interstitial == 1;

    public static bool UseAdmobBanner() => Switches?.use_admob.banner == 1;

    /// <summary>Calls <paramref name="onEnded"/> when the advertisement closes, or at once when none may be shown.</summary>
    public static void ShowInterstitialAds(Action? onEnded)
    {
        var now = Clock.Now.ToUnixTimeMilliseconds();
        if (UseAdmobInterstitial() && IntervalHasPassed(now, Switches!.admob_interval))
        {
            NativeManager.NativeBridge.InterstitialAd("on", onEnded);
            // The gap counts from the request to show, not from the closing.
            Preferences.Set(LAST_INTERSTITIAL_TIME, now.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            onEnded?.Invoke();
        }
    }

    public static void ShowBannerAds()
    {
        if (UseAdmobBanner())
            NativeManager.NativeBridge.BannerAd("on");
    }

    public static void HideBannerAds()
    {
        if (UseAdmobBanner())
            NativeManager.NativeBridge.BannerAd("off");
    }

    public static void ShowRewardAds(string type, Action<string>? onEnded) =>
        NativeManager.NativeBridge.RewardAd("on", type, onEnded);

    /// <summary>
    /// With last at 1000000 and an interval of 60000, the next one may show from 1060000 on. A
    /// missing or unreadable time counts as passed.
    /// </summary>
    private static bool IntervalHasPassed(long now, long interval) =>
        !long.TryParse(Preferences.GetString(LAST_INTERSTITIAL_TIME), CultureInfo.InvariantCulture, out var last)
        || now - last >= interval;
}
