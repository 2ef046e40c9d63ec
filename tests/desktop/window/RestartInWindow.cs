using OvenBake.Desktop;

namespace OvenBake.Tests;

/// <summary>
/// A game in the window, stepped as <c>./dev playthrough --window</c> steps it, that restarts while its music plays: the
/// new game is silent for a second, then pays a coin. By then the old game's music file is to be let go; it exits 1 if not.
/// </summary>
public static class RestartInWindow
{
    public const string Command = "restart-in-window";
    public const float SilentSeconds = 1;
    public const string StillOpen = "The old game's music is still open after the restart.";

    public static int Play()
    {
        // A copy of its own, which no other program can be holding open.
        using var folder = new TemporaryFolder();
        var music = folder["music.ogg"];
        File.Copy(AssetFolder.PathOf("resources/Sound/Bgm/home-bgm_home.ogg"), music);

        using var player = new Player();
        using var window = new GameWindow(new() { Size = player.Options.Size, TakesInput = false });
        player.StepFrame += _ =>
        {
            window.PumpEvents();
            window.Draw();
            window.Present();
            window.WaitForNextFrame();
        };
        Sound(player, AudioClip.Load(music), loop: true);
        player.Wait(1);
        // Kept alive, so that its sounds are let go by the device and not by the garbage collector.
        var oldGame = Runtime.Current;
        player.Restart();
        player.Open(_ => { });
        player.Wait(SilentSeconds);
        var stillOpen = OpenFiles.IsHeld(music);
        Sound(player, AudioClip.FromResources("Sound/Effect/shared-coin"), loop: false);
        player.Wait(1);
        GC.KeepAlive(oldGame);
        if (!stillOpen)
            return 0;
        Console.Error.WriteLine(StillOpen);
        return 1;
    }

    private static void Sound(Player player, AudioClip? clip, bool loop)
    {
        player.Open(root => root.Child("Sound").Add(new AudioSource { Clip = clip, Loop = loop, UnderVoice = 1 }));
        player.Find<AudioSource>().Play();
    }
}
