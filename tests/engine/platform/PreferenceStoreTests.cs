/*
 * Checks that saved preferences survive closing, failed writes, damaged files and folders in the
 * way. Most tests write through one store and read through a second one on the same folder, so
 * that values come from the disk and not from memory. Disposing a store saves it, which SaveCoins
 * relies on. FailingDisk stands between the store and the real files to break a save at a chosen
 * operation, and the log shows what was reported.
 */
namespace OvenBake.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Runtime _runtime = Runtime.Start(seed: 1);
    private readonly List<string> _log = [];

    /// <summary>
    /// Field initialisers run before this body, so the runtime has started by the time the log is
    /// listened to.
    /// </summary>
    public PreferenceStoreTests() => Log.Written += (_, message) => _log.Add(message);

    private string MainFile => _folder[PreferenceStore.FileName];

    public void Dispose()
    {
        _runtime.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void ValuesComeBackFromOneFlatObject()
    {
        // The block closes the store, which writes the file, before a second store reads it.
        using (var store = Open())
        {
            store.Set("coins", int.MaxValue);
            store.Set("volume", 0.1f);
            store.Set("name", "닐로 \"7\"\n");
            store.Set("gone", 1);
            store.Remove("gone");
        }

        using var again = Open();
        Assert.Equal((int.MaxValue, 0.1f), (again.GetInt("coins"), again.GetFloat("volume")));
        Assert.Equal("닐로 \"7\"\n", again.GetString("name"));
        // Asking for the wrong type gives the fallback, not a conversion: "name" holds text, so
        // GetInt returns -1, and "coins" holds a number, so GetString returns "none".
        Assert.Equal((false, -1, "none"), (again.Has("gone"), again.GetInt("name", -1), again.GetString("coins", "none")));
        Assert.Contains("\"coins\": 2147483647,", File.ReadAllText(MainFile));
    }

    [Fact]
    public void SavesMadeTogetherReachTheDiskOnlyAsAWhole()
    {
        using var store = Open();
        store.SaveTogether(() =>
        {
            store.Set("owned", 1);
            // A Save inside SaveTogether is held back until the action ends. Otherwise a crash
            // between the two values could leave "owned" on disk without the matching "coins".
            store.Save();
            Assert.False(File.Exists(MainFile));
            store.Set("coins", 0);
        });
        // (?s) lets the dot match line breaks, as the two keys may stand on different lines.
        Assert.Matches("(?s)owned.*coins", File.ReadAllText(MainFile));
    }

    [Fact]
    public void EachSaveReplacesTheLastWhetherItGrowsOrShrinks()
    {
        using var store = Open();
        // Going from a long name to "R" would leave the tail of the old text behind if the file
        // were overwritten without being cut to its new length.
        foreach (var (key, text) in new[] { ("name", "Nilo and Rufa"), ("name", "R"), ("city", "Seoul"), ("name", "") })
        {
            store.Set(key, text);
            store.Save();
            using var again = Open();
            Assert.Equal(text, again.GetString(key, "none"));
        }
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 5)]
    [InlineData(3, 6)]
    [InlineData(4, 6)]
    public void ASaveThatFailsAtAnyOperationLeavesTheOldOrTheNewContents(int failingOperation, int expectedCoins)
    {
        SaveCoins(5);
        // Operations 1 and 2 put the new file in place, so a failure there leaves 5, while one at
        // 3 or 4 comes after the 6 is readable.
        SaveCoins(6, new FailingDisk(failingOperation));

        Assert.Contains("No space left", Assert.Single(_log));
        Assert.Equal(expectedCoins, Open().GetInt("coins"));
        // With the main file gone the store falls back to the good copy. It still holds 5 in all
        // four cases, since a failure up to the fourth operation stops the copy from being
        // renewed.
        File.Delete(MainFile);
        Assert.Equal(5, Open().GetInt("coins"));
    }

    [Fact]
    public void WhatAFullDiskRefusedIsSavedOnceThereIsRoom()
    {
        var disk = new FailingDisk(1);
        using var store = Open(disk);
        store.Set("coins", 1);
        store.Save();
        // Fails again without a second log line, which the single entry checked at the end depends
        // on.
        store.Save();
        disk.FailsFrom = int.MaxValue;
        // Nothing was set since the failures, so this save writes only because the store still
        // counts the value as unsaved.
        store.Save();

        Assert.Equal(1, Open().GetInt("coins"));
        Assert.Single(_log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 1")]
    [InlineData("\0\0\0\u00ff")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        SaveCoins(5);
        for (var time = 1; time <= 2; time++)
        {
            // The second round adds a space, so that the two files set aside can be told apart.
            // Round 1 reads 5 from the good copy and saves 6; round 2 reads that 6 and saves 7.
            File.WriteAllText(MainFile, damage + new string(' ', time - 1));
            Assert.Equal(4 + time, Open().GetInt("coins"));
            SaveCoins(5 + time);
        }

        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged-1"));
        Assert.Equal(damage + " ", File.ReadAllText(MainFile + ".damaged-2"));
    }

    [Fact]
    public void ATextThatCouldNotBeReadBackIsNeverSavedAndCostsNoOtherValue()
    {
        using (var store = Open())
        {
            store.Set("coins", 9);
            // A high surrogate without its partner is not valid UTF-16 and has no UTF-8 form, so
            // it could not come back as it was.
            store.Set("half", "a\ud800");
            // One character over the limit, the shortest text that must be refused.
            store.Set("long", new string('x', PreferenceStore.LongestText + 1));
        }
        using (var again = Open())
            Assert.Equal((9, false, false), (again.GetInt("coins"), again.Has("half"), again.Has("long")));

        // Written by hand, such a text is left out and the rest is read.
        File.WriteAllText(MainFile, "{ \"coins\": 8, \"half\": \"\\ud800\" }");
        using var edited = Open();
        Assert.Equal((8, false), (edited.GetInt("coins"), edited.Has("half")));
        Assert.False(File.Exists(MainFile + ".damaged-1"));
    }

    [Fact]
    public void ADamagedFileThatCannotBeSetAsideIsNotOverwritten()
    {
        File.WriteAllText(MainFile, "{ \"coins\": 900");
        // Every operation works except those on a path with "damaged" in it, so the store could
        // write over the main file but must not, as that is the last trace of the 900.
        SaveCoins(1, new FailingDisk(1, onlyWhenSettingAside: true));
        Assert.Equal("{ \"coins\": 900", File.ReadAllText(MainFile));
    }

    /// <summary>
    /// Nothing saved is lost to a folder in the way, so that is only logged: a restore is told where the good copy was read.
    /// </summary>
    [Theory]
    [InlineData("", false, true)]
    [InlineData("", true, false)]
    [InlineData(".tmp", false, false)]
    [InlineData(".tmp", true, false)]
    [InlineData(".good", false, false)]
    [InlineData(".good.tmp", false, false)]
    public void AFolderWhereASaveOrItsCopyIsWrittenIsSetAsideAndTheSavesGoOn(string place, bool duringPlay, bool restored)
    {
        SaveCoins(1);
        var told = new List<SaveTrouble>();
        if (!duringPlay)
            PutFolder(MainFile + place);
        // The callback collects the troubles the store reports, apart from the log.
        using (var store = new PreferenceStore(new DataFolder(_folder.Path), told.Add))
        {
            // By now the values are in memory, so a folder put here costs nothing and no restore
            // is expected. Put there before opening, it can force the store to read the good copy.
            if (duringPlay)
                PutFolder(MainFile + place);
            for (var coins = 2; coins <= 4; coins++)
            {
                store.Set("coins", coins);
                store.Save();
            }
        }

        Assert.Equal(restored ? [SaveTrouble.Restored] : [], told);
        Assert.Contains(_log, line => line.Contains("is a folder, not a file, and was set aside as"));
        // Exactly one folder is left, so it was moved once and nothing else was put aside during
        // the three saves.
        var setAside = Assert.Single(Directory.GetDirectories(_folder.Path));
        Assert.Matches(@"\.damaged-1$", setAside);
        Assert.True(File.Exists(Path.Combine(setAside, "kept.txt")));
        Assert.Equal(4, Open().GetInt("coins"));
        // Removing the main file shows that the good copy was renewed too, and did not stay at an
        // earlier count.
        File.Delete(MainFile);
        Assert.Equal(4, Open().GetInt("coins"));
    }

    private static void PutFolder(string path)
    {
        // A file and a folder cannot share a name, so the file has to go first.
        File.Delete(path);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept.txt"), "");
    }

    private PreferenceStore Open(Disk? disk = null) => new(new DataFolder(_folder.Path, disk));

    private void SaveCoins(int coins, Disk? disk = null)
    {
        using var store = Open(disk);
        store.Set("coins", coins);
    }

    /// <summary>Refuses every operation from a given one on; a refused write leaves half a file behind.</summary>
    private sealed class FailingDisk(int failsFrom, bool onlyWhenSettingAside = false) : Disk
    {
        public int FailsFrom = failsFrom;
        private int _operations;

        /// <summary>
        /// Half the bytes are written before the count, so a refusal leaves a cut file, as a disk
        /// that fills up would. If the count passes, the whole contents are written over it.
        /// </summary>
        public override void Write(string path, ReadOnlySpan<byte> contents, bool waitForDevice)
        {
            base.Write(path, contents[..(contents.Length / 2)], waitForDevice);
            Count(path);
            base.Write(path, contents, waitForDevice);
        }

        public override void Move(string from, string to)
        {
            // Counted before the move, so a refused one leaves both names as they were.
            Count(to);
            base.Move(from, to);
        }

        public override void Replace(string from, string to)
        {
            Count(to);
            base.Move(from, to);
        }

        private void Count(string path)
        {
            // Operations are numbered from 1: with FailsFrom at 3, two succeed and the rest throw
            // until FailsFrom is raised. The increment comes first in the condition, so operations
            // outside the "damaged" filter are counted as well.
            if (++_operations >= FailsFrom && (!onlyWhenSettingAside || path.Contains("damaged")))
                throw new IOException("No space left on device");
        }
    }
}
