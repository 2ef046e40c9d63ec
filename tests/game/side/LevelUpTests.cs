using OvenBake_Scripts;
using OvenBake_Scripts.Common;
using OvenBake_Scripts.LevelUp;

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
        _player.ExpectError("Cannot change");
        _player.Tap(Open(level: 2).backBtn);
        _player.Wait(0.5f);

        Assert.True(Data.levelUpEvent);
        Assert.Equal(2, Data.GetFixDeliveryMap());
        Assert.Contains("levelup_3_skip", File.ReadAllText(Path.Combine(_player.DataDir, "analytics.jsonl")));
    }

    private OvenBakeLevelUpScene Open(int level)
    {
        Data.SetCurrLevel(level);
        _player.Open(OvenBakeGameData.LevelUp);
        return _player.Find<OvenBakeLevelUpScene>();
    }
}
