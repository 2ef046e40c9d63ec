/*
 * Exercises the native bridge as the game sees it, with a player standing in for the device. Calls
 * go out through Bridge, and where a test needs a plugin, a RecordingPlugin registered under the
 * plugin's class name notes them. Answers come back as named messages sent to the manager's
 * object, and these change the consent, banner and interstitial state that the tests read.
 */
using Varnik.Module.Native;

namespace OvenBake.Tests;

public sealed class NativeBridgeTests
{
    private static INativeMessageBridge Bridge => NativeManager.NativeBridge;

    [Fact]
    public void TheDesktopAnswersEveryCallbackOnceAndEndsTheIntro()
    {
        using var player = new Player();
        var heard = new List<string>();
        NativeManager.NativeEvent.AddIntroVideoListener(() => heard.Add("intro"));
        Bridge.ShowIntroVideo();
        Bridge.RewardAd("on", "coins", heard.Add);
        // The second interstitial is requested inside the callback of the first, so the bridge
        // must let go of the first callback before running it or the new one would be lost.
        Bridge.InterstitialAd("on", () => Bridge.InterstitialAd("on", () => heard.Add("second interstitial")));
        Bridge.BannerAd("on");

        player.Wait(1.5f);
        // The intro takes longer than the ads: it is still missing after 1.5 seconds and has ended
        // by 3.5.
        Assert.Equal(["coins", "second interstitial"], heard);
        player.Wait(2);
        Assert.Equal(["coins", "second interstitial", "intro"], heard);
        Assert.False(Bridge.IsShowConsentForm() || Bridge.IsGdprSettingRequired());
        Assert.Equal(0, Bridge.GetBannerHeight(1, 1));
        Assert.Same(Bridge, Assert.Single(Scenes.FindAll<AndroidManager>()));
    }

    [Fact]
    public void OnlyWebAddressesReachTheBrowser()
    {
        using var player = new Player(new() { Settings = new() { StorePage = "https://store.example/?id={0}" } });
        // None of these five is a web address, so none may appear among the opened addresses
        // below.
        foreach (var address in (string[])["file:///etc/passwd", "/etc/passwd", "javascript:alert(1)", "--help", ""])
            Bridge.OpenWebView(address);
        Bridge.ShowYoutube("https://video.example/a b;$(x)");
        // The id is escaped before it enters the store address, so & and = become %26 and %3D and
        // remain part of the id.
        Bridge.MoreApp("org.other&x=1");

        Assert.Equal(
            ["https://video.example/a%20b;$(x)", "https://store.example/?id=org.other%26x%3D1"],
            player.OpenedUrls.Select(url => url.AbsoluteUri));
    }

    [Theory]
    [InlineData(false, "real")]
    [InlineData(true, "test-banner")]
    public void ThePluginsMessagesDriveConsentAndTheBanner(bool development, string bannerUnit)
    {
        using var player = new Player(new() { Settings = new() { Development = development } });
        var ads = new RecordingPlugin(AndroidManager.AdmobManagerClass);
        // The id set here is used only outside development; the test banner replaces it otherwise.
        // The interstitial and reward units are test ones in both cases.
        NativeManager.BANNER_ID = "real";
        Bridge.BannerAd("maybe");

        Send("ShowConsentForm");
        Assert.True(Bridge.IsShowConsentForm());
        Send("OnInitAdmob");
        Assert.False(Bridge.IsShowConsentForm());
        Assert.Equal(
            [$"addBanner({bannerUnit})", "loadInterstitial(test-interstitial)", "loadReward(test-reward)"], ads.TakeCalls());

        player.ExpectError("not a number");
        Send("OnSuccessAddBanner", "150");
        Send("BannerHeight", "tall");
        // The unreadable height leaves 150 in place. The first argument is half the view height,
        // so the result is 150 / 1080 * 7.2 = 1.
        Assert.Equal(1, Bridge.GetBannerHeight(3.6f, 1080), 0.001);
        Send("OnFailedAddBanner");
        Assert.Equal(0, Bridge.GetBannerHeight(3.6f, 1080));

        var closed = 0;
        Bridge.InterstitialAd("on", () => closed++);
        Send("ClosedInterstitial");
        // The repeated message finds no callback waiting, so closed stays at 1.
        Send("ClosedInterstitial");
        Assert.Equal(1, closed);

        void Send(string message, string text = "")
        {
            Plugins.Send(NativeManager.ObjectName, message, text);
            // A frame is stepped after each message so that its effect can be read straight away.
            player.Step();
        }
    }

    [Fact]
    public void ANotificationIsPassedAsJsonAndAMissingPluginDoesNoHarm()
    {
        using var player = new Player();
        // Emptying the plugins and adding only the utility one leaves the ad plugin missing for
        // the second half of the test.
        Runtime.State<HostServices>().Plugins.Clear();
        var util = new RecordingPlugin(AndroidManager.UtilClass);
        Bridge.SetLocalPush("k", "Title", "Come back", 60, 1.5f, false);
        Assert.Equal(
            ["""setLocalPush({"key":"k","title":"Title","contents":"Come back","duration":60,"renewTime":1.5,"isTest":false})"""],
            util.TakeCalls());

        player.ExpectError("_admobManagerInstance is Null");
        // Without the plugin the request logs an error and drops the callback, which would fail
        // the test if it ran.
        Bridge.InterstitialAd("on", () => Assert.Fail("Nothing was shown"));
        player.Step();
        Assert.True(player.HasLogged(">> _admobManagerInstance is Null") && !Bridge.IsGdprSettingRequired());
    }
}
