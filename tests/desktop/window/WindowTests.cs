/*
 * Drives the game in a real window under a virtual X display and judges it from outside, by its
 * log, its pixels, its exit code and what it leaves on disk. The input and sound tests start
 * ProbeScene through Probe, while others run a command of the test program, such as GalleryShot or
 * RestartInWindow. Since the game is another process, each step waits for a sign of the one before
 * it.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using static OvenBake.Tests.ProbeScene;

namespace OvenBake.Tests;

public sealed class WindowTests
{
    [WindowFact]
    public void ItTakesClicksDragsAndKeysAndIsResizedAndClosed()
    {
        using var game = Probe();
        var log = game.Process;
        // The square starts at the centre of the 640x360 window, and the second point lies outside
        // it.
        game.WaitForColor(320, 180, Red);
        game.WaitForColor(100, 60, Blue);

        game.Xdotool("mousemove 320 180 mousedown 1 mousemove 100 60");
        game.WaitForColor(100, 60, Red);
        game.WaitForColor(320, 180, Blue);
        // The button is let go outside the window, and the game must still hear of it, with
        // coordinates beyond its own size.
        game.Xdotool("mousemove 900 500 mouseup 1");
        log.WaitForLine("released at 900,500.");

        // The click at another place marks the moment at which all twenty have arrived.
        game.Xdotool("mousemove 50 50 click --repeat 20 --delay 0 1 mousemove 60 60 click 1 key h BackSpace Escape");
        log.WaitForLine("released at 60,60.");
        Assert.Equal((20, 20), (log.Count("pressed at 50,50."), log.Count("released at 50,50.")));
        log.WaitForLine("typed h.");
        log.WaitForLine("typed Backspace.");
        log.WaitForLine("back key");

        game.Xdotool("windowsize WINDOW 1000 750");
        log.WaitForLine("size 1000x750 shows 12.8x9.6");
        // This point lay outside the window before it grew. The square must come to it, and the
        // far corner must be drawn in the background colour, so the picture fills the new size.
        game.Click(900, 700);
        game.WaitForColor(900, 700, Red);
        game.WaitForColor(995, 5, Blue);

        // This game has had no sound device all along.
        log.WaitForLine("There is no sound device");
        log.WaitForLine("sound ended");
        Assert.Equal(0, game.Close());
        // The probe sets this key as it quits but does not save it, so the game's own shutdown
        // must have written it.
        Assert.Equal(1, game.Saved.GetInt("quit"));
        Assert.DoesNotContain(log.Lines, line => line.Contains(" Error "));
    }

    [WindowFact]
    public void MinimisingPausesAndSavesAndAKilledGameKeepsItsCoins()
    {
        using var game = Probe();
        var log = game.Process;
        // The button stays down through the minimising. The release awaited below comes from the
        // game itself, as the mouse is let go only later.
        game.Xdotool("mousemove 50 50 mousedown 1");
        log.WaitForLine("pressed at");

        game.Xdotool("windowminimize WINDOW");
        log.WaitUntil(() => game.Saved.Has("paused"), "the save of a pause");
        game.Xdotool("windowactivate WINDOW");
        log.WaitForLine("released at");

        // A second game on the same data folder must refuse to start while the first one runs.
        using var second = RealGame.Start(["--data-dir", game.DataFolder.Path], ("DISPLAY", game.Display.Name));
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Lines));

        game.Xdotool("mouseup 1 mousemove 70 70 click --repeat 5 --delay 0 1");
        log.WaitUntil(() => log.Count("pressed at 70,70.") == 5, "five more coins");
        log.Kill();
        // One coin from the first press and five from the clicks. The kill leaves no chance to
        // save on quitting, so each press must have saved its own.
        Assert.Equal(6, game.Saved.GetInt("coins"));
    }

    [WindowFact]
    public void ARecordingIsNotSilentAndTheSystemsRequestToEndSavesTheGame()
    {
        using var game = Probe(recordsSound: true);
        game.Process.WaitUntil(() => Loudest(game.Recording) > 0.02f, "something to hear");
        game.Process.AskToEnd();
        Assert.Equal(0, game.Process.WaitForExit());
        Assert.True(game.Saved.Has("quit"));

        // The recording may still be empty when it is first read, which then counts as a loudness
        // of 0.
        static float Loudest(string recording) =>
            MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().DefaultIfEmpty().Max(Math.Abs);
    }

    [WindowFact]
    public void TheWindowsFrameAgreesWithTheHeadlessOne()
    {
        using var folder = new TemporaryFolder();
        using var display = new VirtualDisplay();
        using var shot = RealGame.Start([GalleryShot.Command, folder["window.png"]], ("DISPLAY", display.Name));
        // The same moment is played here without a window while the other process draws it.
        using var player = GalleryShot.Play();
        var headless = FrameRenderer.Capture();
        Assert.True(shot.WaitForExit() == 0, string.Join('\n', shot.Lines));
        var window = Texture.Decode(File.ReadAllBytes(folder["window.png"]))!;

        // The two smooth their edges differently, which evens out over a block; something missing or misplaced does not.
        const int Block = 20;
        Assert.Equal((headless.Width, headless.Height), (window.Width, window.Height));
        // One sum of signed colour differences for each block of 20 by 20 pixels, so a lighter
        // pixel cancels a darker one. Both sides of the picture must be multiples of 20, or the
        // last pixels would index past the array.
        var sums = new Vector3[window.Width / Block, window.Height / Block];
        for (var i = 0; i < window.Pixels.Length; i++)
        {
            var (a, b) = (window.Pixels[i], headless.Pixels[i]);
            sums[i % window.Width / Block, i / window.Width / Block] += new Vector3(a.R - b.R, a.G - b.G, a.B - b.B);
        }
        // Divided by the 400 pixels of a block, the worst sum is a mean difference. A missing
        // patch of 100 pure red pixels on black gives 255 * 100 / 400, about 64, and fails.
        Assert.InRange(sums.Cast<Vector3>().Max(sum => sum.Length()) / (Block * Block), 0, 20);
    }

    [WindowFact]
    public void AfterARestartTheWindowPlaysTheNewGameAndNothingOfTheOld()
    {
        using var folder = new TemporaryFolder();
        using var display = new VirtualDisplay();
        using var game = RealGame.Start([RestartInWindow.Command],
            ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", folder["heard.raw"]));
        // The process exits with 1 when the old music file is still held open, so this checks that
        // as well as a clean run.
        Assert.True(game.WaitForExit() == 0, string.Join('\n', game.Lines));

        // The loudest sample of every 50 ms: the old game's music, the silence of the new game, then its coin.
        const int Window = 44100 / 20 * 2;
        // A chunk is 4410 floats: 2205 samples for each of two channels.
        var loudest = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(folder["heard.raw"])).ToArray()
            .Chunk(Window).Select(window => window.Max(Math.Abs)).ToList();
        var music = loudest.FindIndex(level => level > 0.02f);
        // Half of its silence is enough to tell: the music is never that quiet for so long.
        var silent = (int)(RestartInWindow.SilentSeconds * 20 / 2);
        // Finds the first start of ten quiet chunks in a row, or -1. The range ends where ten
        // chunks still fit, as a shorter tail would pass too easily: with 60 chunks and music at
        // 3, the starts run from 4 to 50.
        var silence = Enumerable.Range(music + 1, Math.Max(0, loudest.Count - music - silent))
            .FirstOrDefault(at => loudest.Skip(at).Take(silent).All(level => level < 1e-4f), -1);
        var profile = string.Join(' ', loudest.Select(level => $"{level:0.000}"));
        Assert.True(music >= 0 && silence > music, $"The old game's music was not silenced by the restart: {profile}");
        Assert.True(loudest.Skip(silence + silent).Any(level => level > 0.02f), $"The new game was not heard: {profile}");
    }

    [WindowFact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var folder = new TemporaryFolder();
        // No DISPLAY is passed, and Start clears any that the test run itself has.
        using var game = RealGame.Start(["--data-dir", folder.Path]);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("needs a display", Assert.Single(game.Lines));
    }

    /// <summary>
    /// The size line comes from the probe's first frames, so once it is read the scene is running
    /// and can take input.
    /// </summary>
    private static RealGame Probe(bool recordsSound = false)
    {
        var game = new RealGame(["--scene", Name, "--size", "640x360"], recordsSound);
        game.Process.WaitForLine("size 640x360 shows 12.8x7.2");
        return game;
    }
}
