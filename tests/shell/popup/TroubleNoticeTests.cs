/*
 * Damages the saved game, blocks its writing or takes away a language, and checks which notices
 * the player is shown. The two tests prepare files before the game opens, then hand over to
 * AssertTells, which runs it for 25 seconds and collects the toasts by second. Notices are named
 * by text key, in the order in which they must appear. The temporary folder serves as data folder
 * in the first test and as bundle folder in the second.
 */
using OvenBake.Desktop;
using OvenBake_Scripts.Common;
using Varnik.Module.Localize;
using Varnik.Module.Popup;

namespace OvenBake.Tests;

public sealed class TroubleNoticeTests : IDisposable
{
    /// <summary>
    /// Damaged is Good without its closing brace, so it doesn't parse as JSON.
    /// </summary>
    private const string Good = """{ "ovenbake_coinScore": 42 }""", Damaged = """{ "ovenbake_coinScore": 4""";

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// In the last row both troubles meet: the file is damaged, so the copy's 42 coins are
    /// restored, and then the first write fails. That gives two notices, in that order. With both
    /// files damaged the score starts at 0.
    /// </summary>
    [Theory]
    [InlineData(Good, Damaged, false, 42, "")]
    [InlineData(Damaged, Good, false, 42, "save_restored")]
    [InlineData(Damaged, Damaged, false, 0, "save_unreadable")]
    [InlineData(Good, Good, true, 42, "save_failed")]
    [InlineData(Damaged, Good, true, 42, "save_restored save_failed")]
    public void TroubleWithTheSaveIsToldOnceAndInTurn(string file, string copy, bool refusesWrites, int coins, string keys)
    {
        File.WriteAllText(_folder[PreferenceStore.FileName], file);
        File.WriteAllText(_folder[PreferenceStore.FileName + ".good"], copy);
        // Every save is written there first, and fails as on a full disk.
        if (refusesWrites)
            File.CreateSymbolicLink(_folder[PreferenceStore.FileName + ".tmp"], "/dev/full");
        using var player = new Player(new() { DataDir = _folder.Path });

        AssertTells(player, keys.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(coins, OvenBakeGameData.Instance.GetCoinScore());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingLanguageIsToldInThatLanguageAndEnglishStandsIn(bool folderWithoutTexts)
    {
        using var player = new Player(new() { Language = DeviceLanguage.German });
        // An existing german folder without the texts brings no logged error, while a folder that
        // isn't there does, so the error is expected in that case only. The notice is the same in
        // both.
        if (folderWithoutTexts)
            File.Copy(AssetFolder.PathOf("languages/german/tuvami_text.xml"),
                Path.Combine(Directory.CreateDirectory(_folder["german"]).FullName, "notes.txt"));
        else
            player.ExpectError("LoadAssetBundle Error");
        File.Copy(AssetFolder.PathOf("languages/english/tuvami_text.xml"),
            Path.Combine(Directory.CreateDirectory(_folder["english"]).FullName, "tuvami_text.xml"));
        Runtime.State<HostServices>().ShippedBundles = _folder.Path;

        AssertTells(player, "language_missing");
        Assert.Equal("Rate us", LocalizeResourceManager.Instance.GetStringByKey("review"));
    }

    /// <summary>Starts the game, which must reach its home scene, and saves every second.</summary>
    private static void AssertTells(Player player, params string[] keys)
    {
        player.Open(SceneList.First);
        List<(Toast Toast, string Text)> shown = [];
        for (var second = 0; second < 25; second++)
        {
            // Saving a new number every second repeats the cause, so a notice that came back with
            // each failed save would be caught.
            OvenBakeGameData.Instance.SaveSpecialGuestCount(second);
            player.Wait(1);
            var toasts = Scenes.FindAll<Toast>();
            Assert.InRange(toasts.Count, 0, 1);
            // A toast stays up for more than one round. Pairing it with its text lets Distinct
            // below drop repeated sightings, yet keep a second toast with the same words.
            shown.AddRange(toasts.Select(toast => (toast, toast.Owner.GetBelow<Label>()!.Text)));
        }
        Assert.Equal(OvenBakeGameData.Home, Scenes.Current);
        var texts = keys.Select(LocalizeResourceManager.Instance.GetDefaultStringByKey);
        Assert.Equal(texts, shown.Distinct().Select(row => row.Text));
        // If a key had no text, both sides of the comparison above could be empty and still agree.
        Assert.DoesNotContain(shown, row => row.Text == "");
    }
}
