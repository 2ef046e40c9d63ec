using System.Text;
using OvenBake.Desktop;

namespace OvenBake.Tests;

/// <summary>The real game on a data folder that has grown beyond reason, or on a disk that fills and is freed.</summary>
public sealed class DamagedDataTests : IDisposable
{
    private const string Coins = "ovenbake_coinScore";

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    [WindowFact]
    public void ASaveTooLargeToBeRealIsSetAsideAndItsGoodCopyPlaysOn()
    {
        File.WriteAllText(_folder[PreferenceStore.FileName + ".good"], $$"""{"{{Coins}}": 7}""");
        using (var huge = File.Create(_folder[PreferenceStore.FileName]))
            huge.SetLength(1L << 30);

        PlayAndEarn(found: 7);
        Assert.Equal(1L << 30, new FileInfo(_folder[PreferenceStore.FileName + ".damaged-1"]).Length);
    }

    [WindowFact]
    public void AValueTooLongToBeWrittenIsDroppedAndTheOtherKeysAreStillSaved()
    {
        using (var file = new StreamWriter(_folder[PreferenceStore.FileName], false, new UTF8Encoding(false)))
        {
            file.Write($$"""{"{{Coins}}": 7, "note": "x""");
            file.Write(new string('x', 200 << 20));
            file.Write("\"}");
        }

        PlayAndEarn(found: 7);
        Assert.False(Saved.Has("note"));
    }

    [WindowFact]
    public void TheLogBeginsAgainOnceTheDiskTakesLinesAgain()
    {
        // Every write there fails as on a full disk, until the link is gone and the space is free.
        var log = _folder[LogFile.FileName];
        File.CreateSymbolicLink(log, "/dev/full");
        using var game = Payday();
        game.WaitForLine(PaydayScene.Saved);
        File.Delete(log);

        game.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains(PaydayScene.Saved), "lines in the log");
        Assert.Equal(1, game.Count($"Could not write {LogFile.FileName}"));
    }

    /// <summary>Told in a toast only where the good copy had to be read: set aside, a folder costs nothing saved.</summary>
    [WindowTheory]
    [InlineData(PreferenceStore.FileName + ".tmp", "", null)]
    [InlineData(PreferenceStore.FileName, ".good", "The saved game was damaged. Its backup has been restored.")]
    [InlineData(PreferenceStore.FileName, null, "The saved game is damaged, so a new game begins.")]
    public void AFolderWhereTheSaveGoesIsSetAsideAndTheGameSavesOn(string place, string? balanceIn, string? told)
    {
        if (balanceIn is not null)
            File.WriteAllText(_folder[PreferenceStore.FileName + balanceIn], $$"""{"{{Coins}}": 7}""");
        Directory.CreateDirectory(_folder[place]);
        File.WriteAllText(_folder[Path.Combine(place, "kept.txt")], "");

        int saved;
        using (var game = Payday())
        {
            Assert.EndsWith($"{PaydayScene.Found}{(balanceIn is null ? 0 : 7)}.", game.WaitForLine(PaydayScene.Found));
            game.WaitForLine($"{place} is a folder, not a file, and was set aside");
            if (told is not null)
                game.WaitForLine($"show toast: {told}");
            else
            {
                // A toast would have come within a frame or two; these are ten frames of saves later.
                var savesSoFar = game.Count(PaydayScene.Saved);
                game.WaitUntil(() => game.Count(PaydayScene.Saved) > savesSoFar + 2000, "ten more frames");
            }
            game.AskToEnd();
            Assert.Equal(0, game.WaitForExit());
            Assert.Equal(told is null ? 0 : 1, game.Count("show toast:"));
            Assert.DoesNotContain(game.Lines, line => line.Contains(" Error "));
            saved = Balance(game.Lines.Last(line => line.Contains(PaydayScene.Saved)));
        }
        Assert.True(File.Exists(_folder[Path.Combine(place + ".damaged-1", "kept.txt")]));

        // Nothing is in the way any more, and nothing more is said.
        using var again = Payday();
        Assert.EndsWith($"{PaydayScene.Found}{saved}.", again.WaitForLine(PaydayScene.Found));
        again.WaitForLine(PaydayScene.Saved);
        again.AskToEnd();
        Assert.Equal(0, again.WaitForExit());
        Assert.Equal(0, again.Count("show toast:"));
        Assert.True(Saved.GetInt(Coins) > saved);
    }

    private static int Balance(string line) => int.Parse(line[(line.LastIndexOf(' ') + 1)..^1]);

    private PreferenceStore Saved => new(new DataFolder(_folder.Path));

    /// <summary>Plays until some coins are saved and ends the game, which must have started from the balance found.</summary>
    private void PlayAndEarn(int found)
    {
        using var game = Payday();
        Assert.EndsWith($"{PaydayScene.Found}{found}.", game.WaitForLine(PaydayScene.Found));
        game.WaitForLine(PaydayScene.Saved);
        game.AskToEnd();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.Contains(" Error "));
        Assert.True(Saved.GetInt(Coins) > found);
    }

    private ChildProcess Payday() => RealGame.Start(
        ["--verbose", "--data-dir", _folder.Path, "--scene", PaydayScene.Name, "--size", "640x360"],
        ("DISPLAY", _display.Name), ("SDL_AUDIO_DRIVER", "none"));
}
