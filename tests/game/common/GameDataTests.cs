/*
 * Checks what the game data keeps in preferences, what it holds only for the current run, and how
 * it limits counters and stored values. The tests go through the OvenBakeGameData singleton, and
 * use raw preference keys where they need to get past its setters or check a key's name. Each
 * starts with a new player, and Restart shows what outlasts a run.
 */
using OvenBake_Scripts.Common;
using static OvenBake_Scripts.ContentsSelect.Deco.OvenBakeDecoManager;

namespace OvenBake.Tests;

public sealed class GameDataTests : IDisposable
{
    private readonly Player _player = new();

    /// <summary>
    /// Looked up on each use, so after a Restart the tests do not go on with an instance taken
    /// before it.
    /// </summary>
    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Progress_survives_a_restart_and_the_news_of_a_run_does_not()
    {
        Assert.Equal((true, "nilo", 0, true),
            (Data.IsFirstLogin(), Data.GetIntroCharKind(), Data.GetSpecialMainKind(), Data.CanTutoPlayAndSave("a")));
        Data.SetCurrLevel(2);
        Data.SaveRewardDecoSelect(ERewardDecoKind.Pot, 3);
        Data.SaveAddOwedHallGaugeCount(5);
        Data.levelUpEvent = true;

        _player.Restart();
        // The same questions must get other answers in the second run: the first login is over,
        // the character and main kind have moved on, and tutorial "a" counts as seen.
        Assert.Equal((false, "rufa", 1, false),
            (Data.IsFirstLogin(), Data.GetIntroCharKind(), Data.GetSpecialMainKind(), Data.CanTutorial("a")));
        Assert.Equal(("red", 3, 5, false),
            (Data.GetNiloRufaSkinStr(), Preferences.GetInt("Pot_select_ovenBake"), Data.GetOwedHallGaugeCount(), Data.levelUpEvent));
    }

    [Fact]
    public void The_first_invitation_is_due_at_once_and_the_counters_stop_at_three()
    {
        // On new data the first raise goes straight to 3. Only after a reset to zero does the
        // count climb by one, while the dirt counter climbs that way from the start.
        Assert.Equal([3, 3], Raise(2, Data.AddFoodTruckEventCount, Data.GetFoodTruckEventCount));
        Data.SaveFoodTruckEventCountToZero();
        Assert.Equal([1, 2, 3, 3], Raise(4, Data.AddFoodTruckEventCount, Data.GetFoodTruckEventCount));
        Assert.Equal([1, 2, 3, 3], Raise(4, Data.AddDirtyEventCount, Data.GetDirtyEventCount));
    }

    [Fact]
    public void Only_the_thirtieth_purchase_is_celebrated()
    {
        var celebrated = new List<int>();
        for (var purchase = 1; purchase <= 31; purchase++)
        {
            // Remainder and quotient by 6 give a different pair for each purchase: the 30th is
            // kind 0, variant 5, and the 31st is kind 1, variant 5.
            Data.SaveRewardDecoPurchase((ERewardDecoKind)(purchase % 6), purchase / 6);
            if (Data.allPurchaseEvent)
                celebrated.Add(purchase);
            // Cleared by hand each round, or the 31st purchase would be listed because of the
            // 30th.
            Data.allPurchaseEvent = false;
        }
        Assert.Equal([30], celebrated);
    }

    /// <summary>
    /// 99 comes down to the top of each range but stays as it is for coins. Negative values rise to
    /// 0, or to -1 for the two optional ones, and int.MinValue must not overflow on the way.
    /// </summary>
    [Theory]
    [InlineData(99, 2, 5, 2, 99)]
    [InlineData(-7, 0, 0, -1, 0)]
    [InlineData(int.MinValue, 0, 0, -1, 0)]
    public void Stored_values_out_of_range_read_as_the_nearest_valid_ones(
        int stored, int level, int variant, int optional, int coins)
    {
        string[] keys =
        [
            "ovenbake_Level", "deliveryMapKind", "Tile_select_ovenBake", "deliveryMapFix", "ovenbake_currDirtyEvent",
            "ovenbake_coinScore", "ovenbake_levelUpOwed",
        ];
        foreach (var key in keys)
            Preferences.Set(key, stored);

        Assert.Equal((level, level, variant, level),
            (Data.GetCurrLevel(), Data.GetCurrDeliveryMap(), Data.GetRewardDecoSelect(ERewardDecoKind.Tile),
                (int)Data.GetOwedLevelUpShow()));
        Assert.Equal((optional, optional), (Data.GetFixDeliveryMap(), Data.GetCurrDirtyEvent()));
        Assert.Equal(coins, Data.GetCoinScore());
    }

    /// <summary>
    /// Reads after each raise, not once at the end, so the array shows every step of the count.
    /// </summary>
    private static int[] Raise(int times, Action raise, Func<int> read) => [.. Enumerable.Range(0, times).Select(_ =>
    {
        raise();
        return read();
    })];
}
