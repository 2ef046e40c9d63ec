/*
 * Drives advertisements, analytics and text links through a running player and checks what leaves
 * the game: calls to the native plug-in, lines in the analytics file and opened addresses. Time
 * passes only as the player is stepped, so intervals and play times come out as exact numbers.
 * Each test builds its own player, and the services it calls work within that one.
 */
using OvenBake.Desktop;
using Varnik.Module.Native;
using Varnik.Module.Resolution;
using Varnik.Module.Server;
using Varnik.Module.Services;
using static Varnik.Module.Services.AnalyticsManager.EventType;

namespace OvenBake.Tests;

public sealed class ServicesTests
{
    [Fact]
    public void AdvertisementsFollowTheServersSwitchesAndInterval()
    {
        const string Switches = """{"data":{"init":{"admob_interval":180000,"use_admob":{"banner":1,"interstitial":1}}}}""";
        using var server = new LoopbackServer().On("/init/", Answer.Json(Switches));
        using var player = new Player(new() { Settings = server.Settings });
        var ads = new RecordingPlugin(AndroidManager.AdmobManagerClass);
        var skipped = 0;

        // Before the server has answered, the interstitial goes straight to its callback and the
        // banner calls do nothing; only the reward reaches the plug-in.
        AskForAll();
        Assert.Equal(["showReward(test-reward, coins)"], ads.TakeCalls());
        Assert.Equal(1, skipped);

        ServerManager.Instance.InitRequest(null);
        player.WaitUntil(AdmobController.UseAdmobBanner);
        // A stored time that cannot be read must not hold back the next interstitial.
        Preferences.Set(AdmobController.LAST_INTERSTITIAL_TIME, "not a time");
        AskForAll();
        Assert.Equal(
            ["showInterstitial(test-interstitial)", "showBannerView()", "hideBannerView()", "showReward(test-reward, coins)"],
            ads.TakeCalls());

        // The interval is 180000 ms, or 180 s. After 179 s the request is skipped, which brings
        // the count to 2; after 180.1 s it is shown and the count stays.
        player.Wait(179);
        AdmobController.ShowInterstitialAds(() => skipped++);
        Assert.Empty(ads.TakeCalls());
        player.Wait(1.1f);
        AdmobController.ShowInterstitialAds(() => skipped++);
        Assert.Single(ads.TakeCalls());
        Assert.Equal(2, skipped);

        void AskForAll()
        {
            AdmobController.ShowInterstitialAds(() => skipped++);
            AdmobController.ShowBannerAds();
            AdmobController.HideBannerAds();
            AdmobController.ShowRewardAds("coins", null);
        }
    }

    [Fact]
    public void AnalyticsAreDroppedUntilReadyAndThenWrittenOneALine()
    {
        using var player = new Player();
        var analytics = AnalyticsManager.Instance;
        // Events are dropped until a frame has passed after Init. The start is dropped with them,
        // so the end that follows the step has nothing to report.
        analytics.Init();
        analytics.GameEntry("too_early");
        analytics.ContentsPlaytimeStart("too_early");
        player.Step();
        analytics.ContentsPlaytimeEnd();

        analytics.GameEntry("splash");
        // A contents click writes two lines, one for "all" and one for the dish, while a button
        // click writes one.
        analytics.LogEvent(contents_click, "dish");
        analytics.LogEvent(btn_click, "customer_click");
        analytics.ContentsPlaytimeStart("lobby");
        player.Wait(3);
        analytics.ContentsPlayPause();
        analytics.ContentsPlaytimeEnd();
        player.Wait(9);
        // A replay goes on under the name "lobby" but counts from zero: the 9 s after the end are
        // left out, so the second play is 2 s, not 14.
        analytics.ContentsReplay();
        player.Wait(2);
        analytics.ContentsPlaytimeEnd();

        // The blank last line of the literal stands for the line break that ends the final entry.
        Assert.Equal(
            """
            {"name":"game_entry_splash","parameters":{}}
            {"name":"contents_click_all","parameters":{}}
            {"name":"contents_click_dish","parameters":{}}
            {"name":"btn_click_customer_click","parameters":{}}
            {"name":"contents_playtime_all","parameters":{}}
            {"name":"contents_playtime_lobby","parameters":{"play_time":3,"value":3}}
            {"name":"contents_playtime_all","parameters":{"play_time":2,"value":2}}
            {"name":"contents_playtime_lobby","parameters":{"play_time":2,"value":2}}

            """,
            DataFolder.Current.ReadText(AnalyticsFile.FileName));
    }

    [Fact]
    public void OnlyATapOnALinkOpensIt()
    {
        using var player = new Player();
        player.Open(root =>
        {
            root.FittedCamera();
            root.Canvas("Canvas", order: 0).Element("Terms", size: (1000, 100)).Image(Color.Clear).Label("")
                .Add(new RichTextHyperLink())
                .SetMessage("Please read <link=\"https://terms.example/\">our terms</link> very closely");
        });
        // The link has 12 characters before it and 13 after it, so it covers the middle of the
        // message: this tap lands to the right of it, the next one on it.
        player.Tap(new Vec2(1.6f, 0));
        Assert.Empty(player.OpenedUrls);
        player.Tap(Vec2.Zero);
        Assert.Equal("https://terms.example/", Assert.Single(player.OpenedUrls).AbsoluteUri);
    }
}
