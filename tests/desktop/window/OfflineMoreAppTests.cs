using MoreApp;
using OvenBake.Desktop;
using OvenBake_Scripts.Common;

namespace OvenBake.Tests;

public sealed class OfflineMoreAppTests
{
    private const string Asked = "There is no server to ask for /rpc/mobile/tuvami/main/more_app/v2/";
    private const string Shown = "There is no server to ask for /rpc/mobile/advertise/show";

    /// <summary>A start-up reply from an earlier start, which put the page of other apps on the home scene.</summary>
    private const string CachedStart = """{"success":"true","data":{"init":{"use_mores":{"more_apps":1}}}}""";

    [WindowFact]
    public void ThePageOfOtherAppsAsksOncePerOpeningHoweverItIsScrolled()
    {
        var (more, middle, top) = FindThePlaces();
        using var game = new RealGame(["--size", "640x360"], beforeStart: WithCachedStart);
        game.Process.WaitForLine($"Opened the scene {OvenBakeGameData.Home}");

        // The home tells of its own showing in its first frame, which may come after the line above is read.
        game.Process.WaitUntil(() => game.Process.Count(Shown) > 0, "the home's showing");
        var shownAtHome = game.Process.Count(Shown);

        game.Xdotool($"mousemove {more} click 1");
        game.Process.WaitUntil(() => game.Process.Count(Shown) > shownAtHome, "the page of other apps");
        for (var drag = 0; drag < 5; drag++)
            game.Xdotool($"mousemove {middle} mousedown 1 sleep 0.1 mousemove {top} sleep 0.1 mouseup 1 sleep 0.2");

        // Opened again, it asks for the first page again; a scroll before had to come first.
        game.Xdotool("key Escape sleep 0.3");
        game.Xdotool($"mousemove {more} click 1");
        game.Process.WaitUntil(() => game.Process.Count(Shown) > shownAtHome + 1, "the page opened again");
        Assert.Equal(2, game.Process.Count(Asked));
        Assert.Equal(0, game.Close());
    }

    private static void WithCachedStart(TemporaryFolder data) => File.WriteAllText(data["server_data_init.json"], CachedStart);

    /// <summary>Asks a headless game of the same size where the more button and the page are, as "x y" from the top left.</summary>
    private static (string More, string Middle, string Top) FindThePlaces()
    {
        using var data = new TemporaryFolder();
        WithCachedStart(data);
        using var player = new Player(new() { Size = (640, 360), DataDir = data.Path });
        player.Open(SceneList.First);
        player.WaitForScene(OvenBakeGameData.Home);
        return (Place(player.Find<SideAds>().moreApp), Place((0, -1.5f)), Place((0, 2.5f)));

        static string Place(Aim aim) => $"{(int)aim.Pixel.X} {Screen.Height - (int)aim.Pixel.Y}";
    }
}
