/*
 * Gives each button one call on the first frame: the reward button goes to AdmobController, the
 * others to the bridge of NativeManager.
 */
using Varnik.Module.Native;
using Varnik.Module.Services;

/// <summary>The native demo: a button for each thing that the bridge asks of the plug-in.</summary>
public sealed class SampleScene : Component
{
    private const float PushDuration = 80000, PushRenewTime = 60000;

    public required Button btnWebView, btnSetPush, btnInterstitial, btnPopup, btnYoutube, btnWebAppView, btnReward;
    public required string termsUrl, channelUrl, siteUrl;

    protected override void OnFirstFrame()
    {
        // The test ids are stored before a button is wired, so no click can ask for an ad ahead of
        // them.
        NativeManager.INTERSTITIAL_ID = Constant.AosAdmob.INTERSTITIAL_FOR_TEST;
        NativeManager.REWARD_ID = Constant.AosAdmob.REWARD_FOR_TEST;

        // The handlers keep this one bridge; a later change of NativeManager.NativeBridge would
        // not reach them.
        var bridge = NativeManager.NativeBridge;
        btnWebView.Clicked += () => bridge.OpenWebView(termsUrl);
        btnSetPush.Clicked += () =>
            bridge.SetLocalPush("sample", "Oven Bake", "Hello, chef!", PushDuration, PushRenewTime, isTest: false);
        btnInterstitial.Clicked += () => bridge.InterstitialAd("on", () => { });
        btnPopup.Clicked += () => bridge.ShowAppPage(BuildSettings.Current.PackageName);
        btnYoutube.Clicked += () => bridge.ShowYoutube(channelUrl);
        btnWebAppView.Clicked += () => bridge.OpenWebAppView(siteUrl);
        // The reward's type comes back through the callback and shows only in the log.
        btnReward.Clicked += () => AdmobController.ShowRewardAds("TestType", type => Log.Info("RewardType : " + type));
    }
}
