/*
 * Plays the level-up cutscene with a simulated player and checks the unveiling, the skip and the
 * way from a full gauge back to the hall. Open stores a level and starts the cutscene by itself,
 * while the last test reaches it through the hall by serving customers.
 */
using OvenBake_Scripts;
using OvenBake_Scripts.Common;
using OvenBake_Scripts.LevelUp;
using Varnik.Module.Sound;

namespace OvenBake.Tests;

public sealed class LevelUpTests : IDisposable
{
    private readonly Player _player = new();

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(1, "green", "blue", "cutscene_burger")]
    [InlineData(2, "blue", "red", "cutscene_hotdog")]
    [InlineData(0, "green", "blue", "cutscene_burger")]
    public void TheUnveilingBringsTheNewOutfitsAndTheNewFood(int level, string before, string after, string food)
    {
        // Gathers skins, halo speed and food size in one value. Before the unveiling the halo
        // stands still at 0 and the food has no size.
        var scene = Open(level);
        (string, string, float, float) Look() =>
            (scene.niloSkelAnim.Skin, scene.rufaSkelAnim.Skin, scene.rufaHalo.TimeScale, scene.foodSr.Owner.LocalScale.X);

        _player.Wait(3);
        Assert.Equal((before, before, 0, 0), Look());
        _player.Wait(1.5f);
        Assert.Equal((after, after, 1, 1), Look());
        Assert.Equal(food, scene.foodSr.Sprite?.Name);
    }

    [Fact]
    public void ASkipIsReportedAndKeepsTheNewTableAndTheNewMap()
    {
        _player.Tap(Open(level: 2).backBtn);
        // Looked at right after the tap, while the cutscene is still open, so the mark must be set
        // before the hall loads.
        Assert.True(Data.levelUpEvent);
        _player.WaitUntil(() => Scenes.Current == OvenBakeGameData.ContentSelect, withinSeconds: 3);

        Assert.Equal(2, Data.GetFixDeliveryMap());
        Assert.Contains("levelup_3_skip", File.ReadAllText(Path.Combine(_player.DataDir, "analytics.jsonl")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AFullGaugeLeadsThroughTheCutsceneBackToAHallWithOneMoreTable(int level)
    {
        // Begins one level lower, because filling the gauge is what raises it.
        var waiter = HallTours.Open(_player, level - 1);
        waiter.ServeUntilLevelUp();
        var heard = new List<string>();
        Audio.Played += clip => heard.Add(clip.Name);
        _player.Wait(1);
        Assert.False(SoundManager.Instance.Extension.IsPlaying("bgm_contents"));

        LevelUpTour.PlayToEnd(_player);
        Assert.Contains("hall-con_level_rufa_joy", heard);
        waiter.Arrive();
        Assert.True(SoundManager.Instance.Extension.IsPlaying("bgm_contents"));
        // Level 1 gives three tables and level 2 gives four.
        Assert.Equal(level + 2, Waiter.Hall.hallTableList.Count(table => table.IsLive));
    }

    private OvenBakeLevelUpScene Open(int level)
    {
        // The level goes in first, since the scene picks its outfits and food by it.
        Data.SetCurrLevel(level);
        _player.Open(OvenBakeGameData.LevelUp);
        return _player.Find<OvenBakeLevelUpScene>();
    }
}
