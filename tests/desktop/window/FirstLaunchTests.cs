using OvenBake_Scripts;
using OvenBake_Scripts.Common;
using OvenBake_Scripts.Intro;

namespace OvenBake.Tests;

public sealed class FirstLaunchTests
{
    [WindowFact]
    public void ClicksLeadFromTheLogoToTheHallAndNoSocketIsOpened()
    {
        var (play, dresses, chef) = FindThePlaces();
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
        Assert.Equal(0, game.Close());
        Assert.DoesNotContain(game.Process.Lines, line => line.Contains(" Error "));

        // The display is reached through a local socket, which shows that the trace works.
        var sockets = File.ReadAllText(game.SocketTrace);
        Assert.Contains("AF_UNIX", sockets);
        Assert.DoesNotContain("AF_INET", sockets);
    }

    private static string Opened(string scene) => $"Opened the scene {scene}";

    /// <summary>Asks a headless game of the same size where the things are, as "x y" from the window's top left.</summary>
    private static (string Play, string[] Dresses, string Chef) FindThePlaces()
    {
        using var player = new Player(new() { Size = (640, 360) });
        player.Open(OvenBakeGameData.Home);
        var play = Place(player.Find("Play"));
        player.Open(OvenBakeGameData.Intro);
        var intro = OvenBakeIntroScene.Instance;
        player.WaitUntil(() => intro.dressList[0].Interactable);
        return (play, [.. intro.dressList.Select(dress => Place(dress))], Place(intro.introChar));

        static string Place(Aim aim) => $"{(int)aim.Pixel.X} {Screen.Height - (int)aim.Pixel.Y}";
    }
}
