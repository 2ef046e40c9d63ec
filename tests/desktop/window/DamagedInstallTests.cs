using System.Diagnostics;
using OvenBake.Desktop;
using OvenBake_Scripts.Common;

namespace OvenBake.Tests;

/// <summary>The game from a download cut short or a disk gone bad: whatever a shipped file holds, play goes on.</summary>
public sealed class DamagedInstallTests
{
    private const string Home = $"Opened the scene {OvenBakeGameData.Home}";

    [WindowTheory]
    [InlineData("art/common.0.page", "cut")]
    [InlineData("art/common.0.page", "empty")]
    [InlineData("art/common.0.page", "tiny")]
    [InlineData("art/common.0.page", "noise")]
    [InlineData("art/common.atlas", "noise")]
    [InlineData("fonts/NotoSans-Regular.ttf", "noise", "PopupSample")]
    [InlineData("rigs/home.rig", "huge")]
    [InlineData("resources/CommonScene/loadingbar_data.json", "empty")]
    [InlineData("resources/CommonScene/loadingbar_data.json", "cut")]
    [InlineData("resources/server_data_init_english.json", "cut")]
    public void ADamagedFileIsSaidOnceAndPlayGoesOnWithoutIt(string asset, string damage, string? scene = null)
    {
        using var copy = new InstalledCopy();
        Damage(copy[asset], damage);

        // From the logo to the home scene, or into a scene that shows texts from the start.
        using var game = new RealGame(["--size", "640x360", .. scene is null ? [] : new[] { "--scene", scene }], copy: copy);
        game.Process.WaitForLine(scene is null ? Home : "The first frame is shown");
        Assert.Equal(0, game.Close());
        Assert.Single(game.Process.Lines, line => line.Contains(Path.GetFileName(asset)) && line.Contains("damaged"));
    }

    [WindowTheory]
    [InlineData("empty")]
    [InlineData("noise")]
    public void WithItsBuiltInTextsDamagedTheGameStillTellsOfAProgressReset(string damage)
    {
        using var copy = new InstalledCopy();
        Damage(copy["resources/default_localize_text.json"], damage);

        using var game = new RealGame(["--size", "640x360"], copy: copy,
            beforeStart: data => File.WriteAllText(data[PreferenceStore.FileName], """{"ovenbake_coinScore": 4"""));
        game.Process.WaitForLine(Home);
        game.Process.WaitForLine("show toast: The saved game is damaged, so a new game begins.");
        Assert.Equal(0, game.Close());
        Assert.Single(game.Process.Lines, line => line.Contains("default_localize_text.json is damaged"));
    }

    [WindowTheory]
    [InlineData("empty", "click")]
    [InlineData("cut", "key")]
    [InlineData("noise", "close button")]
    public void ADamagedSettingsFileBesideTheProgramIsToldInAWindowThatStaysUntilClosed(string damage, string closing)
    {
        using var copy = new InstalledCopy();
        Damage(Path.Combine(Path.GetDirectoryName(copy.Program)!, "settings.json"), damage);

        // The window comes, or this waits in vain; and it is still there long after a glance away.
        using var game = new RealGame(["--size", "640x360", "--language", "korean"], copy: copy);
        Thread.Sleep(TimeSpan.FromSeconds(10));
        Assert.Equal(GameWindow.Title, game.Xdotool("getwindowname WINDOW"));

        switch (closing)
        {
            case "click":
                game.Click(320, 180);
                break;
            case "key":
                game.Xdotool("key space");
                break;
            default:
                game.Close();
                break;
        }
        Assert.Equal(1, game.Process.WaitForExit());
        Assert.Contains("install the game again", Assert.Single(game.Process.Lines));
    }

    /// <summary>
    /// A key that only changes others, such as a lock, or the menu key, or the system's shortcut away from the window, is no
    /// answer to it; a click or a key that is one ends it.
    /// </summary>
    [WindowTheory]
    [InlineData("Alt_L")]
    [InlineData("Shift_R")]
    [InlineData("Control_L")]
    [InlineData("Super_L")]
    [InlineData("Super_R")]
    [InlineData("Caps_Lock", "a")]
    [InlineData("Num_Lock", "Return")]
    [InlineData("Scroll_Lock")]
    [InlineData("Menu", "Escape")]
    [InlineData("Hangul")]
    [InlineData("Hiragana")]
    [InlineData("Multi_key", "space", "compose:paus")] // Compose where a desktop may put it, on a key that is otherwise an answer
    [InlineData("alt+Tab")]
    public void TheRefusalWindowOutlastsAKeyThatOnlyChangesOthersAndAnAnswerEndsIt(
        string keys, string? answer = null, string? keyboardOption = null)
    {
        using var copy = new InstalledCopy();
        Damage(Path.Combine(Path.GetDirectoryName(copy.Program)!, "settings.json"), "empty");

        using var game = new RealGame(["--size", "640x360"], copy: copy);
        if (keyboardOption is not null)
            game.Display.Run("setxkbmap", "-option", keyboardOption);
        game.Xdotool($"key {keys}");
        // A key is answered within a frame, but a lone Alt or Super can reach the window behind events that came after it:
        // only a wait shows that it stayed.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.Equal(GameWindow.Title, game.Xdotool("getwindowname WINDOW"));
        if (answer is null)
            game.Click(320, 180);
        else
            game.Xdotool($"key {answer}");
        Assert.Equal(1, game.Process.WaitForExit());
    }

    /// <summary>Resized after it has gone still, it lays itself out again: its words are whole and in the middle.</summary>
    [WindowFact]
    public void TheRefusalWindowResizedOnceStillFitsItsNewShape()
    {
        const int Ink = 0x482A14, Width = 480, Height = 360;
        using var copy = new InstalledCopy();
        Directory.Delete(copy["languages"], recursive: true);
        using var game = new RealGame(["--size", $"640x{Height}", "--language", "english"], copy: copy);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        game.Xdotool($"windowsize WINDOW {Width} {Height}");

        var (left, right) = (0, 0);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 10; Thread.Sleep(100))
        {
            var colors = game.Display.Colors(0, 0, Width, Height);
            var inked = Enumerable.Range(0, Width).Where(x => Enumerable.Range(0, Height).Any(y => colors[y, x] == Ink)).ToList();
            (left, right) = inked.Count == 0 ? (0, 0) : (inked[0], inked[^1]);
            if (left > 0 && right < Width - 1 && Math.Abs(left + right - Width) < 20)
                break;
        }
        Assert.True(left > 0 && right < Width - 1 && Math.Abs(left + right - Width) < 20,
            $"Its ink reaches from {left} to {right} of {Width} pixels.");
        game.Click(Width / 2, Height / 2);
        Assert.Equal(1, game.Process.WaitForExit());
    }

    /// <summary>
    /// Nothing can be played without a folder of the install, and that is said in a window whichever is missing: its texts
    /// are built into the program, and without the fonts it has the system's letters to say them with.
    /// </summary>
    [WindowTheory]
    [InlineData("rigs")]
    [InlineData("art")]
    [InlineData("languages")]
    [InlineData("resources")]
    [InlineData("fonts", "english")]
    [InlineData("art fonts", "english")]
    public void AMissingFolderOfTheInstallIsToldInAWindowThatAClickEnds(string folders, string language = "korean")
    {
        const int Ink = 0x482A14;
        using var copy = new InstalledCopy();
        foreach (var folder in folders.Split(' '))
            Directory.Delete(copy[folder], recursive: true);

        using var game = new RealGame(["--size", "640x360", "--language", language], copy: copy);
        game.Process.WaitUntil(
            () => Enumerable.Range(60, 520).Any(x => game.Display.ColorAt(x, 240) == Ink), "the first line of the message");
        Assert.InRange(game.Display.ColorAt(320, 20) >> 8 & 0xFF, 0xC0, 0xFF); // on a light ground, even without its picture
        game.Click(320, 180);
        Assert.Equal(1, game.Process.WaitForExit());
        var said = Assert.Single(game.Process.Lines);
        Assert.Contains(folders.Split(' '), folder => said.Contains($"there is no folder {copy[folder]}."));
    }

    /// <summary>What it cannot draw of the damage goes unsaid, but an error once it is shown reaches the console.</summary>
    [WindowFact]
    public void AnErrorWhileTheRefusalWindowIsShownIsSaid()
    {
        using var copy = new InstalledCopy();
        Directory.Delete(copy["art"], recursive: true);
        using var display = new VirtualDisplay();

        using var game = RealGame.Start(copy, [RefusalWithAnError.Command], ("DISPLAY", display.Name));
        game.WaitForLine(RefusalWithAnError.Error);
        display.Run("xdotool", "mousemove", "320", "180", "click", "1");
        Assert.Equal(1, game.WaitForExit());
        Assert.Equal([RefusalWithAnError.Error], game.Lines);
    }

    private static void Damage(string file, string damage)
    {
        if (damage == "huge")
        {
            // Sparse, so that it takes no room on the disk.
            using var huge = File.Create(file);
            huge.SetLength(3L << 30);
            return;
        }
        File.WriteAllBytes(file, damage switch
        {
            "cut" => File.ReadAllBytes(file)[..100],
            "empty" => [],
            "tiny" => [1, 2, 3, 4],
            _ => Noise(file.EndsWith(".atlas", StringComparison.Ordinal) ? 200 : 4096),
        });
    }

    private static byte[] Noise(int length)
    {
        var dice = new Dice(length);
        return [.. Enumerable.Range(0, length).Select(_ => (byte)dice.Range(0, 256))];
    }
}
