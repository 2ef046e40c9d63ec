using OvenBake_Scripts;
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using OvenBake_Scripts.Intro;

namespace OvenBake.Tests;

public sealed class FirstLaunchTests
{
    [WindowFact]
    public void ClicksLeadFromTheLogoToTheFirstServedCustomerAndNoSocketIsOpened()
    {
        var (play, dresses, chef, bubble) = FindThePlaces();
        using var game = new RealGame(["--size", "640x360"], tracesSockets: true);
        game.Process.WaitForLine(Opened(OvenBakeGameData.Home));
        game.Xdotool($"mousemove {play} click 1");
        game.Process.WaitForLine(Opened(OvenBakeGameData.Intro));

        // As a child would: again and again, until the chef has come in and is dressed.
        game.Process.WaitUntil(() =>
        {
            foreach (var dress in dresses)
                game.Xdotool($"mousemove {dress} mousedown 1 sleep 0.2 mousemove {chef} sleep 0.3 mouseup 1 sleep 0.1");
            return game.Process.Count(Opened(OvenBakeGameData.ContentSelect)) > 0;
        }, "the hall");

        // Then, once the first customer has sat down and ordered, where its bubble is: a tap while it walks in would pick
        // it up, and it would sit elsewhere. The welcome, the cooking and the meal take their time.
        game.Process.WaitUntil(() => HasOrdered(game), "the first order", minutes: 2);
        game.Process.WaitUntil(() =>
        {
            game.Xdotool($"mousemove {bubble} click 1 sleep 0.5");
            var saved = game.Saved;
            return saved.Has($"canTuto_ovenbake_{OvenBakeHallTutorial.firstTutorial}") && saved.GetInt("ovenbake_coinScore") > 0;
        }, "the first customer to eat and pay", minutes: 5);
        Assert.Equal(0, game.Close());
        Assert.DoesNotContain(game.Process.Lines, line => line.Contains(" Error "));

        // The display is reached through a local socket, which shows that the trace works.
        var sockets = File.ReadAllText(game.SocketTrace);
        Assert.Contains("AF_UNIX", sockets);
        Assert.DoesNotContain("AF_INET", sockets);
    }

    private static string Opened(string scene) => $"Opened the scene {scene}";

    // An order bubble that comes up is a usage event, and those are written down at once.
    private static bool HasOrdered(RealGame game) =>
        File.Exists(game.DataFolder["analytics.jsonl"])
        && File.ReadLines(game.DataFolder["analytics.jsonl"]).Any(line => line.Contains("contents_show") && line.Contains("_order"));

    /// <summary>Asks a headless game of the same size where the things are, as "x y" from the window's top left.</summary>
    private static (string Play, string[] Dresses, string Chef, string Bubble) FindThePlaces()
    {
        using var player = new Player(new() { Size = (640, 360) });
        player.Open(OvenBakeGameData.Home);
        var play = Place(player.Find("Play"));
        player.Open(OvenBakeGameData.Intro);
        var intro = OvenBakeIntroScene.Instance;
        player.WaitUntil(() => intro.dressList[0].Interactable);
        var (dresses, chef) = (intro.dressList.Select(dress => Place(dress)).ToArray(), Place(intro.introChar));
        IntroTour.PlayToEnd(player);
        player.WaitUntil(() => Waiter.IsInHall && Waiter.Hall.hallTutorial.touchGuideHand.IsActive, withinSeconds: 60);
        player.Wait(1);
        return (play, dresses, chef, Place(Waiter.Customers[0].bubbleInput));

        static string Place(Aim aim) => $"{(int)aim.Pixel.X} {Screen.Height - (int)aim.Pixel.Y}";
    }
}
