/*
 * Checks the ways to the other apps: the side buttons on Home and the page behind them, with its
 * carousel of banners and its list that loads as it is scrolled. The constructor serves the side
 * buttons' data for all tests, and tests of the page add their own /more_app/ reply before
 * OpenPage sends for it. PageAfter plays a server with 60 apps in three pages. Opened addresses,
 * usage events and requests show where a tap has led.
 */
using MoreApp;
using OvenBake_Scripts.Common;

namespace OvenBake.Tests;

public sealed class MoreAppTests : ShellBench
{
    private static readonly Vec2 OnTheCarousel = (0, 0.5f);

    /// <summary>
    /// Runs before each test and replaces the empty /init/ reply set by the base constructor. The
    /// own package stands between a and b and must be left out, so b takes the second slot and two
    /// of the four stay hidden.
    /// </summary>
    public MoreAppTests() => Serve("/init/", new
    {
        apps = new[] { "a", OwnPackage, "b" }.Select(package_name => new { package_name, img_url = At("icon.png") }),
        youtube = new { link = "https://example.org/videos" },
        init = new { use_mores = new { more_apps = 1, youtube = 1, home_apps = 1 } },
    });

    [Fact]
    public void TheSideButtonsLeadToTheOtherApps()
    {
        LaunchToHome();
        var side = Player.Find<SideAds>();
        Assert.Equal([true, true, false, false], side.apps.Select(slot => slot.Owner.IsActive));
        // The served icon is 64 pixels wide, so this waits until the downloaded picture is in
        // place.
        Player.WaitUntil(() => side.apps[1].image.Sprite?.Texture is { Width: 64 });

        Player.Tap(side.apps[1]);
        Player.Tap(side.youtube);
        Assert.Equal(["/store/apps/details?id=b", "/videos"], Player.OpenedUrls.Select(url => url.PathAndQuery));
        Assert.Equal(["home_ad_app", "home_ad_youtube"], Entries.TakeLast(2));
        WaitForRequest("/click", "home=1", "click_package=b");
        WaitForRequest("/click", "home=1", "click_package=youtube");
    }

    /// <summary>
    /// The letters in seen are the banners in the middle after each of the seven drags. For "abc",
    /// -385 pixels are too few to turn and a stays; five drags of -400 lead to b, c, a, b, c, and
    /// 400 goes back to b. Two banners need four objects to go round, and a single one doesn't
    /// move.
    /// </summary>
    [Theory]
    [InlineData("abc", 3, "abcabcb")]
    [InlineData("ab", 4, "abababa")]
    [InlineData("a", 1, "aaaaaaa")]
    public void TheBannersGoRoundAndRound(string names, int objects, string seen)
    {
        var banners = names.Select(name => $"{name}").Prepend(OwnPackage).Select(package_name => new { package_name });
        Serve("/more_app/", new { use_banner = 1, banners });
        var page = OpenPage();
        foreach (var (pixels, expected) in new[] { -385, -400, -400, -400, -400, -400, 400 }.Zip(seen))
        {
            Player.Drag(OnTheCarousel, OnTheCarousel + new Vec2(pixels / 100f, 0));
            Player.Wait(1);
            // The banner in the middle is the one whose X is almost 0, and there must be exactly
            // one, even where two objects share a name.
            Assert.Equal($"{expected}", Assert.Single(page.loopBanner.bannerList, it => Math.Abs(it.Owner.X) < 0.01f).Owner.Name);
            // There is one dot per name and not per object: "ab" has four objects but two dots.
            // The own package, put first in the reply, gets none.
            var dots = page.dotNavigation.Owner.GetAllBelow<Toggle>();
            Assert.Equal(names.Select(name => name == expected), dots.Select(dot => dot.IsOn));
        }
        Assert.Equal(objects, page.loopBanner.bannerList.Count);
        Assert.Empty(Player.OpenedUrls);

        Player.Tap(OnTheCarousel);
        WaitForRequest("/click", "banner=1", $"click_package={seen[^1]}");
        Assert.Equal("moreapp_banner", Entries.Last());
    }

    [Fact]
    public void TheListGrowsPageByPageAndStartsAfreshWhenReopened()
    {
        Server.On("/more_app/", request => PageAfter(request["last_key"]!));
        var page = OpenPage();
        Assert.False(page.loopBanner.Owner.IsActive);
        // The footer appears when there is nothing more to load. The limit of 50 drags ends the
        // loop if it never does, and the checks below then fail.
        for (var drags = 0; !page.footer.IsActive && drags < 50; drags++)
            Player.Drag((0, -3), (0, 1));
        Assert.Equal(["0", "20", "40"], Asked("/more_app/").Select(request => request["last_key"]));
        // Each page is served in reverse, so this order can only come from sorting by view_order.
        Assert.Equal(Names(60), page.appList.appList.Select(entry => entry.Name));

        Player.PressBack();
        Assert.Equal((false, 0), (page.Owner.IsActive, OpenPopups));
        OpenPage();
        Player.Tap(page.appList.appList[1]);
        Player.Tap(page.varnikLogo);
        Assert.Equal(["/store/apps/details?id=app1", "/site"], Player.OpenedUrls.Select(url => url.PathAndQuery));
        // Reopening shows the first 20 again, not the 60 loaded before, and hides the footer.
        Assert.Equal((20, false), (page.appList.appList.Count, page.footer.IsActive));
        WaitForRequest("/click", "list=1", "click_package=app1");
    }

    [Fact]
    public void APageThatComesAfterTheClosingIsDropped()
    {
        using var closed = new ManualResetEventSlim();
        // The first page is answered at once. The next is held back on the server's side until the
        // test has closed the page, or dropped after ten seconds so that a failing test doesn't
        // hang.
        Server.On("/more_app/", request =>
            request["last_key"] == "0" || closed.Wait(10_000) ? PageAfter(request["last_key"]!) : Answer.HangUp);
        var page = OpenPage();
        Player.Drag((0, -3), (0, 1));
        WaitForRequest("/more_app/", "last_key=20");
        Player.PressBack();
        closed.Set();
        // The late page is the one with last_key 40. Waiting for it proves that it reached the
        // client before the page is reopened, where its apps must not turn up.
        Player.WaitUntil(() => Varnik.Module.Server.ServerManager.Instance.moreAppResponse!.data.last_key == "40");
        Assert.Equal(Names(20), OpenPage().appList.appList.Select(entry => entry.Name));
    }

    private static IEnumerable<string> Names(int count) => Enumerable.Range(0, count).Select(i => $"app{i}");

    /// <summary>
    /// Key "20" gives app39 down to app20, with view_order 19 down to 0, and last_key "40". Key
    /// "40" gives the last 20 and an empty last_key, which ends the paging. The key must be a
    /// number.
    /// </summary>
    private static Answer PageAfter(string key)
    {
        var first = int.Parse(key);
        var apps = Enumerable.Range(first, 20).Reverse().Select(i => new { package_name = $"app{i}", view_order = i - first });
        return Success(new { apps, last_key = first < 40 ? $"{first + 20}" : "", web_site = "https://example.org/site" });
    }

    private MoreAppPage OpenPage()
    {
        // Home is loaded only when the game is elsewhere, so a second call reopens the page in the
        // same scene.
        if (Scenes.Current != OvenBakeGameData.Home)
            Player.Open(OvenBakeGameData.Home);
        var side = Player.Find<SideAds>();
        Player.Tap(side.moreApp);
        Player.WaitUntil(() => side.moreAppPage.IsLive);
        Player.Step();
        return side.moreAppPage;
    }
}
