/*
 * Handles what the plug-in sends back: Receive gets a message name with a text and passes it to
 * the matching handler. The handlers update the banner height and consent flag that the other half
 * reads, or run the callbacks it kept when an advertisement was shown.
 */
using System.Globalization;

namespace Varnik.Module.Native;

public sealed partial class AndroidManager
{
    private void Receive(string message, string text)
    {
        Log.Info($"AndroidManager - {message}({text})");
        switch (message)
        {
            // Where a case uses nameof, the method's name is the message's name, so renaming the
            // method stops the plug-in's message from matching.
            case nameof(ShowConsentForm): ShowConsentForm(); break;
            case nameof(OnInitAdmob): OnInitAdmob(); break;
            case "OnSuccessAddBanner" or "OnAdBannerOpen" or nameof(BannerHeight): BannerHeight(text); break;
            // A failed banner takes no room, so the height returns to zero.
            case "OnFailedAddBanner": BannerHeight("0"); break;
            // Known messages that need no action, listed to keep them out of the error below.
            case "OnAdBannerClicked" or "OnAdBannerClosed" or "OpenInterstitial": break;
            case nameof(ClosedInterstitial): ClosedInterstitial(); break;
            case nameof(RewardCallback): RewardCallback(text); break;
            case "OnIntroVideoFinished": introVideoEvent?.Invoke(); break;
            default: Log.Error($"The plug-in sent an unknown message: {message}"); break;
        }
    }

    private void ShowConsentForm() => _isShowConsentForm = true;

    private void OnInitAdmob()
    {
        // The advertisements are requested only here, once the plug-in reports that it is
        // initialised; this also ends the consent form's state.
        _isShowConsentForm = false;
        Call(_admobManagerInstance, "addBanner", BannerUnit);
        Call(_admobManagerInstance, "loadInterstitial", InterstitialUnit);
        Call(_admobManagerInstance, "loadReward", RewardUnit);
    }

    private void BannerHeight(string height)
    {
        // Only whole numbers parse: "150" is stored, while "150.5" is logged and the earlier
        // height stays.
        if (int.TryParse(height, CultureInfo.InvariantCulture, out var pixels))
            _bannerPixelHeight = pixels;
        else
            Log.Error($"The banner's height is not a number: {height}");
    }

    // A kept callback is cleared before it runs, since it may show the next advertisement and so keep a new one.
    private void ClosedInterstitial()
    {
        var onClosed = _interstitialAdClosed;
        _interstitialAdClosed = null;
        if (onClosed != null)
            onClosed();
        else
            Log.Info("_interstitialAdClosed event null");
    }

    private void RewardCallback(string msg)
    {
        var onCallback = _rewardAdCallback;
        _rewardAdCallback = null;
        if (onCallback != null)
            onCallback(msg);
        else
            Log.Info("RewardCallback event null");
    }
}
