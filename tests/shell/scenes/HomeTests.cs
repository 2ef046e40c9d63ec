/*
 * Plays through what meets the player on the home scene: the chain of popups after a launch, the
 * review, the settings, the sound panel and quitting. A test first sets the server's reply or a
 * stored preference, then launches to Home, taps as a player would and checks popups, opened
 * addresses, usage events and requests. Launching again keeps the data folder, so the tests can
 * follow what is remembered from one launch to the next. The helpers at the end build the /init/
 * reply and walk through the review.
 */
using MoreApp;
using OvenBake_Scripts.Common;
using Varnik.Module.CommonScene;
using Varnik.Module.Popup;
using Varnik.Module.Popup.Scripts.Types;
using Varnik.Module.Sound;

namespace OvenBake.Tests;

public sealed class HomeTests : ShellBench
{
    [Fact]
    public void TheChainRunsInOrderAndOnlyWhenDue()
    {
        ServeChain(secondEventChanged: 1);
        // This stored count makes ReviewStar due at the end of this launch's chain.
        Preferences.Set("review_count", 3);
        LaunchToHome();

        var notice = Popup<SimpleOneButton>();
        // Back must not dismiss the notice: it is still read and confirmed afterwards.
        Player.PressBack();
        Assert.Contains("Hello, cooks", TextOf(notice));
        Player.Tap(notice.confirmButton);

        // The first event is confirmed and the second dismissed with back. So only /fair is opened
        // below, and zoo is looked for with type=show.
        Player.Tap(Popup<Affiliate>().confirmButton);
        Assert.Equal("Second", Popup<Affiliate>().confirmText.Text);
        Player.PressBack();
        var advertisement = Popup<Advertisement>();
        // The block covers the home scene for as long as the chain runs, and must be gone once the
        // last popup is closed.
        Assert.True(Home.hiddenBlock.IsActive);
        Player.Tap(advertisement.confirmButton);
        Popup<ReviewStar>();
        Player.PressBack();
        Assert.Equal((0, false), (OpenPopups, Home.hiddenBlock.IsActive));

        Assert.Equal(["/fair", "/store/apps/details?id=trains"], Player.OpenedUrls.Select(url => url.PathAndQuery));
        Assert.Contains("popup_store", Entries);
        WaitForRequest("/show", "home=1", "popup=0");
        WaitForRequest("/event", "event_name=fair", "type=click");
        WaitForRequest("/event", "event_name=zoo", "type=show");
        WaitForRequest("/show", "popup=1", "popup_package=trains");
        WaitForRequest("/click", "popup=1", "click_package=trains");

        // Within the intervals, only what the server has changed comes again.
        ServeChain(secondEventChanged: 2);
        LaunchToHome();
        Assert.Equal("Second", Popup<Affiliate>().confirmText.Text);
        Player.PressBack();
        // Two more frames give a popup that isn't due the chance to show up.
        Player.Step(2);
        Assert.Equal((0, false), (OpenPopups, Home.hiddenBlock.IsActive));

        // 61 seconds exceed the interval of 60,000 milliseconds, so the notice and the first event
        // are due again. Opening Home is enough for that, without a new launch.
        Player.Wait(61);
        Player.Open(OvenBakeGameData.Home);
        Player.Tap(Popup<SimpleOneButton>().confirmButton);
        Assert.Equal("First", Popup<Affiliate>().confirmText.Text);
    }

    [Fact]
    public void PromotionsTakeTurnsAndStartOverWhenChanged()
    {
        // With a new reset number the next entry gets its turn: a, b, c and then a again. The last
        // round keeps reset 4 but changes fix_date, and the turn goes back to a instead of on to
        // b.
        foreach (var (reset, changed, expected) in new[] { (1, 1, "a"), (2, 1, "b"), (3, 1, "c"), (4, 1, "a"), (4, 2, "a") })
        {
            // The own package and the empty name have the lowest view_order but must be passed
            // over. The rest are listed as c, a, b, so the expected turns come from view_order and
            // not from the position in the list.
            var entries = new[] { (OwnPackage, 0), ("", 0), ("c", 3), ("a", 1), ("b", 2) }.Select(it => new
            {
                package_name = it.Item1,
                view_order = it.Item2,
                img_text = it.Item1,
                img_url = At("a.png"),
                fix_date = changed,
            });
            Serve("/init/", new { popup = entries, init = new { use_popup = 1, reset_popup = reset } });
            LaunchToHome();
            Assert.Equal(expected, Popup<Advertisement>().titleText.Text);
        }
        Player.PressBack();
        Assert.Equal("popup_close", Entries.Last());
    }

    [Fact]
    public void TheThirdLaunchAsksForAReview()
    {
        // Home is opened twice per launch, four times in all, and still nothing is asked. So it is
        // launches that count, not visits to the scene.
        for (var launch = 1; launch <= 2; launch++)
        {
            LaunchToHome();
            Player.Open(OvenBakeGameData.Home);
            Player.Wait(0.5f);
            Assert.Equal(0, OpenPopups);
        }
        LaunchToHome();
        // The text has 15 characters and 300 x, 315 in all. The server must get the first 200,
        // which PadRight rebuilds below as the 15 characters and 185 x.
        Review(stars: 2, "Mehr Käse & 피자!" + new string('x', 300));
        Assert.Equal("Thank you for your feedback!", ToastText());
        var sent = Assert.Single(Asked("/review"));
        Assert.Equal(("2", "Mehr Käse & 피자!".PadRight(200, 'x')), (sent["rate_count"], sent["text"]));
        Assert.Equal((1, 0), (Preferences.GetInt("review_sent"), OpenPopups));

        // ToastText takes whatever toast is up, so the thanks must have gone before the next one
        // is read.
        Player.Wait(4);
        OpenReviewFromSettings();
        Player.Tap(Popup<ReviewStar>().startButtons[2]);
        Assert.Contains("You just sent", ToastText());
        Popup<Setting>();
    }

    /// <summary>
    /// A refusal, a reply without the success field and an error status with a body that claims
    /// success must all count as not sent. Neither preference may then be written, or the player
    /// would be taken to have sent a review.
    /// </summary>
    [Theory]
    [InlineData("""{"success": "false"}""", 200)]
    [InlineData("{}", 200)]
    [InlineData("""{"success": "true"}""", 500)]
    public void AReviewThatTheServerDidNotTakeIsNotThankedFor(string reply, int status)
    {
        Server.On("/review", Answer.Json(reply, status));
        Player.ExpectError("Error :");
        LaunchToHome();
        OpenReviewFromSettings();
        Review(stars: 3, "Hm");
        Assert.Contains("could not be sent", ToastText());
        Assert.Equal((false, false, 0), (Preferences.Has("review_sent"), Preferences.Has("review_time"), OpenPopups));
    }

    [Fact]
    public void ALateAnswerToAReviewClosesNoOtherPopup()
    {
        Server.On("/review", Answer.Silence);
        Player.ExpectError("Error :");
        LaunchToHome();
        OpenReviewFromSettings();
        Review(stars: 3, "Hm");
        // Back is pressed twice while the request is still unanswered, which leaves one popup open
        // that isn't Setting. When the request fails at last, its handling may show a toast but
        // must leave that popup standing.
        Player.PressBack();
        Player.PressBack();
        Assert.Contains("could not be sent", ToastText());
        Assert.IsNotType<Setting>(Assert.Single(Scenes.FindAll<PopupBase>()));
    }

    /// <summary>
    /// Four stars count as a review sent even if the store's address is refused, as the file:
    /// address is, and no text goes to /review.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/store", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void FourStarsLeadToTheStore(string link, int opened)
    {
        Serve("/init/", new { init = new { store_link = link } });
        LaunchToHome();
        OpenReviewFromSettings();
        Player.Tap(Popup<ReviewStar>().startButtons[3]);
        Assert.Equal((1, opened, 0), (Preferences.GetInt("review_sent"), Player.OpenedUrls.Count, Asked("/review").Count));
    }

    [Fact]
    public void EscapeAsksToQuitOnlyWhenNoPopupIsOpen()
    {
        LaunchToHome();
        // Setting is opened and Home loaded anew. The first back must leave no popup at all, so it
        // can't have asked to quit; the second one, with nothing left to close, does.
        Player.Tap(Home.settingButton);
        Player.Open(OvenBakeGameData.Home);
        Player.PressBack();
        Assert.Equal(0, OpenPopups);

        Player.PressBack();
        Player.Tap(Popup<SimpleOneButton>().confirmButton);
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void TheSoundPanelShowsAndSetsEachChannel()
    {
        var sound = SoundManager.Instance;
        sound.MuteOnAllNarr();
        Player.Open(OvenBakeGameData.Home);
        Player.Tap(Player.Find("Sound"));
        var panel = Player.Find<MuteControl>();
        // A toggle that is on means the channel is heard, while the OnMute methods return true for
        // a muted one. Narration starts muted, so its toggle is off. After a tap on bgm and
        // narration, bgm is muted, narration is heard and effect is unchanged: true, false, false.
        Assert.Equal((true, true, false), (panel.bgm.IsOn, panel.effect.IsOn, panel.narration.IsOn));

        Player.Tap(panel.bgm);
        Player.Tap(panel.narration);
        Assert.Equal((true, false, false), (sound.OnMuteBgm(), sound.OnMuteEffect(), sound.OnMuteNarration()));
        Player.Tap(panel.effect);
        Player.Tap(panel.settingButton);
        Assert.Equal((true, false), (sound.OnMuteEffect(), panel.Owner.IsActive));
    }

    [Fact]
    public void WithoutAReplyItAsksOnceMoreForTheSideButtons()
    {
        Serve("/init/", new { init = new { use_mores = new { more_apps = 1 }, notice_info = new { tbl_key = "1" } } });
        // Loading Home directly skips the start scenes, so no reply is there yet. Home must then
        // ask for one itself, exactly once, and use it for the side buttons only: the notice it
        // carries opens no popup.
        Scenes.Load(OvenBakeGameData.Home);
        Player.Step();
        Player.WaitUntil(() => Scenes.FindAll<SideAds>().Count == 1);
        Assert.Equal((0, false, 1), (OpenPopups, Home.hiddenBlock.IsActive, Asked("/init/").Count));
    }

    /// <summary>
    /// Only zoo's fix_date differs between two calls, so a higher number marks that event alone as
    /// changed.
    /// </summary>
    private void ServeChain(int secondEventChanged) => Serve("/init/", new
    {
        popup = new[] { new { package_name = "trains", img_url = At("trains.png") } },
        init = new
        {
            use_popup = 1,
            notice_info = new { tbl_key = "1", text = "Hello, cooks", interval = 60_000 },
            event_info = new[] { Event("fair", "First", 1), Event("zoo", "Second", secondEventChanged) },
        },
    });

    /// <summary>
    /// The parameter names become the JSON field names, so renaming one changes the reply. The
    /// event's name also serves as its key and as the path of its link, which is how "fair" leads
    /// to /fair.
    /// </summary>
    private object Event(string event_name, string btn_text, int fix_date) => new
    {
        tbl_key = event_name,
        event_name,
        btn_text,
        fix_date,
        interval = 60_000,
        event_link = At(event_name),
        img_url = At("e.png"),
    };

    private void OpenReviewFromSettings()
    {
        Player.Tap(Home.settingButton);
        Player.Tap(Popup<Setting>().likeButton);
    }

    /// <summary>
    /// Takes 1 to 3 stars, counted from one while the buttons count from zero. Four stars lead to
    /// the store and never reach ReviewInput.
    /// </summary>
    private void Review(int stars, string text)
    {
        Player.Tap(Popup<ReviewStar>().startButtons[stars - 1]);
        var input = Popup<ReviewInput>();
        Player.Tap(input.contentsInput);
        Player.Type(text);
        Player.Step();
        Player.Tap(input.confirmButton);
    }

    private string ToastText()
    {
        Player.WaitUntil(() => Scenes.FindAll<Toast>().Count > 0);
        return TextOf(Player.Find<Toast>());
    }
}
