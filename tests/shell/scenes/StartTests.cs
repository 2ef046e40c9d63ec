/*
 * Follows the start of the game from its logo over the splash to Home, and what may hold it up: a
 * failed connection, the server's gates, a missing language, a plugin's form or the player's
 * consent. Tests set up the /init/ reply first, often through ServeSwitches, and then launch. A
 * start that must fail ends in AssertStoppedWith, which allows no way on but quitting. One that
 * must succeed has to reach Home, and with the odd replies even the intro behind the play button.
 */
using OvenBake.Desktop;
using OvenBake_Scripts.Common;
using Varnik.Module.CommonScene;
using Varnik.Module.Native;
using Varnik.Module.Popup;
using Varnik.Module.Server;

namespace OvenBake.Tests;

public sealed class StartTests : ShellBench
{
    /// <summary>
    /// Breaks off before the value of end_date. Each row adds the number and the closing brace, and
    /// may add further switches.
    /// </summary>
    private const string Maintenance = """ "maintenance": 1, "maintenance_info": { "start_date": 1000, "end_date": """;

    /// <summary>
    /// The third row sends success as a boolean instead of the text "true", which doesn't count as
    /// success.
    /// </summary>
    [Theory]
    [InlineData("/probe", 503, "", "no internet connection")]
    [InlineData("/init/", 200, """{"success": "false"}""", "Something went wrong")]
    [InlineData("/init/", 200, """{"success": true}""", "Something went wrong")]
    [InlineData("/init/", 400, """{"data": "request app is not found"}""", "Something went wrong")]
    public void AFailedStartCanOnlyQuit(string path, int status, string body, string message)
    {
        Server.On(path, Answer.Json(body, status));
        Player.ExpectError("Error :");
        AssertStopsWith(message);
    }

    /// <summary>
    /// The build is version 1.2 with code 7. In the first row both gates apply, but maintenance
    /// wins and no store page is opened. Its end lies at noon UTC in the middle of June, so no time
    /// zone moves it to another month. The second end is beyond any date that can be written and is
    /// shown as the last one. With equal codes the version decides, and "1.2.0" counts as newer
    /// than "1.2".
    /// </summary>
    [Theory]
    [InlineData(Maintenance + "1813060800000 }, \"force_code\": 8", "come back after 2027-06-", 0)]
    [InlineData(Maintenance + "9000000000000000000 }", "come back after 9999-12-", 0)]
    [InlineData(""" "force_code": 8, "force_version": "1.0" """, "new version", 1)]
    [InlineData(""" "force_code": 7, "force_version": "1.2.0" """, "new version", 1)]
    public void TheServersGatesStopTheStart(string switches, string message, int pagesOpened)
    {
        ServeSwitches(switches);
        AssertStopsWith(message);
        Assert.Equal(Enumerable.Repeat(new Uri("https://example.org/store"), pagesOpened), Player.OpenedUrls);
    }

    /// <summary>
    /// The served time is 1000. A maintenance that ends at 1000 is over, and one from 900000 hasn't
    /// begun. Equal code and version need no update, and a force_version without a code is ignored.
    /// </summary>
    [Theory]
    [InlineData(Maintenance + "1000 }")]
    [InlineData(""" "maintenance": 1, "maintenance_info": { "start_date": 900000, "end_date": 990000 } """)]
    [InlineData(""" "force_code": 7, "force_version": "1.2" """)]
    [InlineData(""" "force_version": "9" """)]
    public void GatesThatDoNotApplyLetItThrough(string switches)
    {
        ServeSwitches(switches);
        LaunchToHome();
        Assert.Equal(["varnik_logo", "splash"], Entries);
        Assert.Equal("7", Assert.Single(Asked("/init/"))["code"]);
        // Of the three pushes served, those with the keys "0" and "" are dropped, so only one is
        // scheduled.
        Assert.Contains("Come and cook", Assert.Single(Player.Logged, line => line.Message.Contains("would schedule")).Message);
    }

    [Fact]
    public void WithoutAnyLanguageBundleTheStartCanOnlyQuit()
    {
        Player.ExpectError("LoadAssetBundle Error");
        Launch();
        // The bundles are looked for in a later frame than the one in which Launch returns, so
        // this still comes in time.
        Runtime.State<HostServices>().ShippedBundles = "nowhere";
        AssertStoppedWith("Failed to Load Bundle (BundleUnavailable)");
    }

    [Fact]
    public void ACachedReplyIsUsedWithoutItsGates()
    {
        // Code 8 is above the build's 7, so this start is stopped, but its reply stays in the
        // cache. With the server gone, the next start uses that reply and goes through: the gate
        // is still in the data, as checked below, but isn't applied, and no push is scheduled.
        ServeSwitches(""" "force_code": 8 """);
        AssertStopsWith("new version");

        Server.On("/init/", Answer.HangUp);
        Player.ExpectError("Error :");
        LaunchToHome();
        Assert.Equal(8, ServerManager.Instance.initResponse!.data.init.force_code);
        Assert.False(Player.HasLogged("would schedule"));
    }

    [Fact]
    public void TheSplashStaysTwoSecondsAndWaitsForThePluginsForm()
    {
        Launch();
        Player.WaitForScene(SceneList.Splash);
        var shown = Clock.Elapsed;
        Player.WaitForScene(OvenBakeGameData.Home);
        // The bound is a little below two seconds, to allow for time being counted in frames.
        Assert.True(Clock.Elapsed - shown > 1.98);

        Launch();
        Player.Wait(1);
        // The form holds the splash back although the reply has come and the two seconds are long
        // over. Only the second message lets it go on.
        Plugins.Send(NativeManager.ObjectName, "ShowConsentForm");
        Player.WaitUntil(() => ServerManager.Instance.initResponse is not null);
        Player.Wait(5);
        Assert.Equal(SceneList.Splash, Scenes.Current);
        Plugins.Send(NativeManager.ObjectName, "OnInitAdmob");
        Player.WaitUntil(() => Scenes.Current == OvenBakeGameData.Home, withinSeconds: 0.5f);
    }

    [Fact]
    public void ConsentIsAskedUntilItIsGiven()
    {
        Serve("/init/", new { personalInfoGet = 1, service_url = "https://example.org/terms", privacy_url = "file:///bin/sh" });
        Launch();
        Popup<PrivacyPolicy>();
        // The first popup was left unanswered, so the next launch must ask again. Back doesn't
        // count as an answer either.
        Launch();
        var popup = Popup<PrivacyPolicy>();
        Player.PressBack();

        // Across the whole text, so that both links are hit.
        var text = popup.subTitleText.Bounds;
        // The taps form a grid of 20 columns and 10 rows. For i = 47 the column is 7 and the row
        // 2, which gives the point (0.35, 0.2) of the text's bounds; the division of i by 20 must
        // stay a whole-number one.
        for (var i = 0; i < 200; i++)
            Player.Tap(text.At((i % 20 / 20f, i / 20 / 10f)));
        Assert.Equal([new Uri("https://example.org/terms")], Player.OpenedUrls.Distinct());
        Assert.True(Player.HasLogged("Refused to open \"file:"));

        Player.Tap(popup.confirmButton);
        Player.WaitForScene(OvenBakeGameData.Home);
        Assert.Contains("privacy_agree", Entries);
        // The agreement is stored, so this launch goes to Home without asking.
        LaunchToHome();
        Assert.Equal(0, OpenPopups);
    }

    [Fact]
    public void TheConsentSceneWantsBothTicks()
    {
        Serve("/init/", new { personalInfoGet = 1, service_url = "https://example.org/terms" });
        Player.Open(SceneList.Consent);
        Player.Step(3);
        var panel = Player.Find<PrivacyPolicyPopup>();
        // Service is ticked and then unticked, so only policy is ticked when OK is tapped, and
        // nothing may happen. Tapping serviceRead opens the terms but ticks nothing.
        foreach (var button in new[] { panel.serviceRead, panel.service, panel.policy, panel.service, panel.btnOk })
            Player.Tap(button);
        Player.Wait(1);
        Assert.Equal((SceneList.Consent, panel.inactiveTextColor), (Scenes.Current, panel.okText.Color));
        Assert.Equal([new Uri("https://example.org/terms")], Player.OpenedUrls);

        Player.Tap(panel.service);
        Player.Tap(panel.btnOk);
        Player.WaitForScene(OvenBakeGameData.Home);
        LaunchToHome();
    }

    /// <summary>
    /// The rows go from data of the wrong type, through numbers too large for their fields, to
    /// endless texts, bad addresses and broken pictures. The player must get to play with all of
    /// them.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{"init": null, "apps": null, "popup": [null, 3], "youtube": "", "localpush": {}, "time": "noon"}""")]
    [InlineData("""{"time": 1e99, "init": {"force_code": 99999999999, "force_version": "LONG", "event_info": [[]]}}""")]
    [InlineData("""
        {"apps": [{"img_url": "SERVER/broken.png"}, {"img_url": "LONG"}], "youtube": {"img": "ftp://nowhere/a.png"},
         "popup": [{"package_name": "LONG", "img_text": "LONG", "img_url": "SERVER/broken.png"}],
         "init": {"use_popup": 1, "use_mores": {"youtube": 1, "home_apps": 1, "more_apps": 2},
                  "notice_info": {"tbl_key": "1", "text": "LONG", "interval": -9223372036854775808},
                  "event_info": [{"btn_text": "LONG", "event_link": "LONG", "img_url": "SERVER/broken.png"},
                                 {"tbl_key": "LONG"}]}}
        """)]
    public void NoReplyKeepsAChildFromPlaying(string data)
    {
        // LONG becomes 200,000 letters. The broken picture below is the first 40 bytes of a real
        // PNG, so it begins as one but can't be decoded.
        data = data.Replace("LONG", new string('W', 200_000)).Replace("SERVER", Server.Address);
        Server.On("/init/", Answer.Json($$"""{"success": "true", "data": {{data}}}"""));
        Server.On("broken.png", Answer.Bytes(new Texture(64, 64).EncodePng()[..40]));
        LaunchToHome();
        // Confirms popup after popup until the chain lifts the block. Capturing each round makes
        // the game draw the odd texts and pictures too. If the block is still there after 100
        // rounds, the steps below fail instead of the loop running for ever.
        for (var rounds = 0; Home.hiddenBlock.IsActive && rounds < 100; rounds++)
        {
            Player.Wait(0.4f);
            FrameRenderer.Capture();
            if (Scenes.FindAll<ConfirmPopup>() is [var popup])
                Player.Tap(popup.confirmButton);
        }
        Player.Tap(Home.playButton);
        Player.WaitForScene(OvenBakeGameData.Intro);
    }

    /// <summary>
    /// The switches are pasted into init as raw JSON, so they must be complete fields without a
    /// comma at the end. The time of 1000 is what the maintenance dates are measured against.
    /// </summary>
    private void ServeSwitches(string switches) => Server.On("/init/", Answer.Json($$"""
        { "success": "true", "data": { "time": 1000, "init": { "store_link": "https://example.org/store", {{switches}} },
          "localpush": [{ "tbl_key": "0" }, { "tbl_key": "" }, { "tbl_key": "5", "title": "Come and cook" }] } }
        """));

    private void AssertStopsWith(string message)
    {
        Launch();
        AssertStoppedWith(message);
    }

    /// <summary>
    /// Neither back nor three seconds of waiting may close the popup, leave the splash or quit.
    /// Only the confirm button does, and it quits.
    /// </summary>
    private void AssertStoppedWith(string message)
    {
        var popup = Popup<ConfirmPopup>();
        Player.PressBack();
        Player.Wait(3);
        Assert.Equal((SceneList.Splash, 1, false), (Scenes.Current, OpenPopups, App.IsQuitRequested));
        Assert.Contains(message, TextOf(popup));
        Player.Tap(popup.confirmButton);
        Assert.True(App.IsQuitRequested);
    }
}
