using OvenBake.Desktop;

namespace OvenBake.Tests;

/// <summary>
/// A game in the window, stepped as <c>./dev playthrough --window</c> steps it, that restarts while its music plays: the
/// new game is silent for a second, then pays a coin.
/// </summary>
public static class RestartInWindow
{
    public const string Command = "restart-in-window";
    public const float SilentSeconds = 1;

    public static int Play()
    {
        using var player = new Player();
        using var window = new GameWindow(new() { Size = player.Options.Size, TakesInput = false });
        player.StepFrame += _ =>
        {
            window.PumpEvents();
            window.Draw();
            window.Present();
            window.WaitForNextFrame();
        };
        Sound(player, "Sound/Bgm/home-bgm_home", loop: true);
        player.Wait(1);
        player.Restart();
        player.Open(_ => { });
        player.Wait(SilentSeconds);
        Sound(player, "Sound/Effect/shared-coin", loop: false);
        player.Wait(1);
        return 0;
    }

    private static void Sound(Player player, string clip, bool loop)
    {
        player.Open(root => root.Child("Sound").Add(new AudioSource { Clip = AudioClip.FromResources(clip), Loop = loop, UnderVoice = 1 }));
        player.Find<AudioSource>().Play();
    }
}
