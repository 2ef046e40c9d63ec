/*
 * Checks what the game accepts at its start and how it refuses the rest. Bad options and settings
 * go straight to CommandLine.Parse, whose exception AssertRefused inspects. Where the exit code
 * and the console output matter, RealGame starts the program itself, which must end with 1 after a
 * single line. The last tests run a Player inside the test to see what becomes of preferences and
 * the log. xUnit builds a new instance for each case, so no two share a data folder.
 */
using OvenBake.Desktop;

namespace OvenBake.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--wings", "--wings")]
    [InlineData("--scene", "--scene")]
    [InlineData("--size 1280", "WxH")]
    [InlineData("--size 0x0", "WxH")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--language 23", "korean")]
    [InlineData("--settings nowhere.json", "nowhere.json")]
    public void ABadOptionGetsOneLine(string arguments, string expected) => AssertRefused(arguments.Split(' '), expected);

    /// <summary>
    /// The cases go from broken JSON, through valid JSON that is no object, to a misspelt key, an
    /// address without a scheme and values of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{", "cannot be used")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"sever":""}""", "no setting \"sever\"")]
    [InlineData("""{"server":"example.org"}""", "\"server\" must be")]
    [InlineData("""{"probes":"https://example.org"}""", "\"probes\" must be an array")]
    [InlineData("""{"development":"yes"}""", "true or false")]
    public void ABadSettingsFileGetsOneLine(string json, string expected)
    {
        File.WriteAllText(_folder["my.json"], json);
        AssertRefused(["--settings", _folder["my.json"]], expected);
    }

    /// <summary>
    /// Path.Combine drops the folder before a rooted path, so the first case reads the device
    /// itself, which never ends and has no useful length to check beforehand. The second is an
    /// ordinary file of 3 GiB, more bytes than an int can count.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("huge.json")]
    public void ASettingsFileTooLargeToBeRealGetsOneLine(string file)
    {
        using (var huge = File.Create(_folder["huge.json"]))
            huge.SetLength(3L << 30);
        using var game = RealGame.Start(["--data-dir", _folder.Path, "--settings", Path.Combine(_folder.Path, file)]);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("is larger than", Assert.Single(game.Lines));
    }

    [Fact]
    public void AnInstallationWithoutItsAssetsGetsOneLine()
    {
        using var copy = new InstalledCopy();
        // Only the copy loses its folder; the build that other tests start stays whole.
        Directory.Delete(copy["rigs"], recursive: true);
        using var game = RealGame.Start(copy, ["--data-dir", _folder.Path]);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("install the game again", Assert.Single(game.Lines));
    }

    [Fact]
    public void OptionsAreReadAndASettingsFileOverridesOnlyItsOwnKeys()
    {
        File.WriteAllText(_folder["my.json"], """{"server":"http://127.0.0.1:9/","probes":["http://127.0.0.1:9/up"]}""");
        var launch = CommandLine.Parse(
            ["--settings", _folder["my.json"], "--language", "korean", "--seed", "-5", "--size", "800x600"])!;

        Assert.True(launch is { Scene: null, Window.Size: (800, 600), Game: { Seed: -5, Language: DeviceLanguage.Korean } });
        // The server loses its trailing slash, while the probe's address is kept as written.
        Assert.True(launch.Game.Settings is { Server: "http://127.0.0.1:9", Probes: ["http://127.0.0.1:9/up"] });
        // The file names no version, so the value must still be the one that loading without it
        // gives.
        Assert.Equal(SettingsFile.Load().Version, launch.Game.Settings.Version);
    }

    [Fact]
    public void AnUnknownSceneListsTheKnownOnes()
    {
        using var game = RealGame.Start(["--data-dir", _folder.Path, "--scene", "Attic"]);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(SceneList.First, Assert.Single(game.Lines));
    }

    [Fact]
    public void PlayGoesOnWhenTheDataFolderCannotBeWritten()
    {
        // A file stands where the data folder's parent should be, so the folder cannot be created
        // whatever rights the user has.
        File.WriteAllText(_folder["a file"], "");
        using var player = new Player(new() { DataDir = Path.Combine(_folder["a file"], "data") });
        Preferences.Set("coins", 3);
        Preferences.Save();
        player.Step();

        // The failed save leaves the value in memory, so play can go on with it.
        Assert.Equal(3, Preferences.GetInt("coins"));
        Assert.True(player.HasLogged("Could not write preferences.json"));
    }

    [Fact]
    public void TheLogKeepsItsNewestWholeLinesWithoutColourTags()
    {
        using (new Player(new() { DataDir = _folder.Path }))
        {
            // About 3 MB of text, well over the 1 MiB allowed below, so older lines have to go.
            for (var line = 1; line <= 3000; line++)
                Log.Info($"<color=red>{new string('x', 1000)}</color> line {line}");
        }

        var log = _folder[LogFile.FileName];
        // The lower bound shows that trimming still leaves a good stretch of the log.
        Assert.InRange(new FileInfo(log).Length, 400_000, 1 << 20);
        // Matched from start to end, a line cut in half would fail for want of its timestamp, and
        // a colour tag left in would break the run of x.
        Assert.All(File.ReadLines(log), line => Assert.Matches(@"^\d{4}-\S+ \S+ Info +x+ line \d+$", line));
        Assert.EndsWith("line 3000", File.ReadLines(log).Last());
    }

    /// <summary>Refused on the console only: what the command line names is no damaged install to show in a window.</summary>
    private static void AssertRefused(string[] arguments, string expected)
    {
        // Throws accepts exactly this type, so any other exception out of the parser fails the
        // test.
        var refusal = Assert.Throws<StartupException>(() => CommandLine.Parse(arguments));
        Assert.Contains(expected, refusal.Message);
        Assert.Null(refusal.TextKey);
    }
}
