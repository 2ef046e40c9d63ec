/*
 * Kills real game processes around a save and starts them again over the same data folder, to see
 * what the disk kept. One test does this at random moments in parallel lanes, comparing the last
 * balance logged before a kill with the one found at the next start. The other kills once, between
 * a level's save and its cutscene, and expects the next start to make up for it.
 */
using System.Text.Json;
using OvenBake_Scripts.Common;

namespace OvenBake.Tests;

public sealed class KillTests
{
    private const int Lanes = 4, LongestLifeMilliseconds = 200;

    /// <summary>A few, unless OVEN_BAKE_KILLS asks for more.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("OVEN_BAKE_KILLS"), out var kills) ? kills : 8;

    [WindowFact]
    public void AGameKilledWhileItSavesStartsAgainWithEveryCoinItHadSaved()
    {
        using var display = new VirtualDisplay();
        // The lanes share only the display: each has its own folder and its own seed. The division
        // drops a remainder, so 8 kills and 10 kills both give 2 a lane.
        Parallel.For(0, Lanes, lane => KillAgainAndAgain(display, new Dice(lane), Kills / Lanes));
    }

    [WindowFact]
    public void AGameKilledBetweenALevelsSaveAndItsCutsceneShowsTheWholeLevelUpAtTheNextStart()
    {
        const string Opened = "Opened the scene ";
        using var display = new VirtualDisplay();
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[PreferenceStore.FileName],
            """{ "ovenbake_Level": 0, "ovenbake_Hallgaugecount": 27, "ovenbake_HallgaugeOwed": 5 }""");
        string[] options =
            ["--verbose", "--data-dir", folder.Path, "--scene", OvenBakeGameData.ContentSelect, "--size", "640x360"];
        int Saved(string key, int absent = 0)
        {
            using var saved = JsonDocument.Parse(File.ReadAllBytes(folder[PreferenceStore.FileName]));
            return saved.RootElement.TryGetProperty(key, out var value) ? value.GetInt32() : absent;
        }

        using (var game = RealGame.Start(options, ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "none")))
        {
            game.WaitUntil(() => Saved("ovenbake_Level") == 1, "the new level on disk");
            // The kill has to fall after the save and before the cutscene; the count of 0 below
            // proves that it did.
            Thread.Sleep(300);
            game.Kill();
            Assert.Equal(0, game.Count(Opened + OvenBakeGameData.LevelUp));
        }

        using (var game = RealGame.Start(options, ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "none")))
        {
            game.WaitForLine(Opened + OvenBakeGameData.LevelUp);
            // With -1 for an absent key, a missing entry cannot pass for the 0 awaited here.
            game.WaitUntil(() => Saved("ovenbake_levelUpOwed", absent: -1) == 0, "the new table's show");
            Assert.Equal((1, 2, 1), (game.Count(Opened + OvenBakeGameData.LevelUp),
                game.Count(Opened + OvenBakeGameData.ContentSelect), Saved("deliveryMapFix")));
            Assert.DoesNotContain(game.Lines, line => line.Contains(" Error "));
        }
    }

    /// <summary>
    /// The last logged balance is carried from start to start: after 412, the next one may find 412
    /// or 413, while 411 would be a lost coin.
    /// </summary>
    private static void KillAgainAndAgain(VirtualDisplay display, Dice dice, int kills)
    {
        using var folder = new TemporaryFolder();
        string[] options = ["--verbose", "--data-dir", folder.Path, "--scene", PaydayScene.Name, "--size", "640x360"];

        // One start more than kills, to see what the last one left.
        for (var (start, saved) = (0, 0); start <= kills; start++)
        {
            using var game = RealGame.Start(options, ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "none"));

            // The kill may have come between a save and its line in the log.
            Assert.InRange(Balance(game.WaitForLine(PaydayScene.Found)), saved, saved + 1);
            // Without one logged save, the search for the last one below would throw.
            game.WaitForLine(PaydayScene.Saved);
            Thread.Sleep(dice.Range(0, LongestLifeMilliseconds));
            game.Kill();
            game.WaitForExit();
            Assert.DoesNotContain(game.Lines, line => line.Contains(" Error "));
            // A kill can cut the last line short, leaving 41 of 412, so only a line with its full
            // stop counts.
            saved = Balance(game.Lines.Last(line => line.Contains(PaydayScene.Saved) && line.EndsWith('.')));
        }
    }

    private static int Balance(string line) => int.Parse(line[(line.LastIndexOf(' ') + 1)..^1]);
}
