/*
 * Compares three things around a payment: the values on disk, the balance in OvenBakeGameData and
 * the number on the counter. A SavedEveryFrame recorder is tied to the player. Each test brings
 * the game to the point of interest, turns Recording on and then reads either the last frame or
 * the run of different states. The disk is expected to run ahead of the counter, which catches up
 * as the coins fly or after a restart.
 */
using OvenBake_Scripts;
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using OvenBake_Scripts.Delivery;
using OvenBake_Scripts.SpecialGuest;
using OvenBake_Scripts.Tycoon;
using static OvenBake.Dev.Waiter;

namespace OvenBake.Tests;

/// <summary>
/// What the disk holds after every frame, which is what closing the window or a crash would leave: a reward is there
/// whole from the frame that shows it, or not at all.
/// </summary>
public sealed class RewardSavedWholeTests : IDisposable
{
    /// <summary>
    /// The keys under which the values are saved. They also appear in the "key=value" texts that
    /// States returns, so the tests build and cut those texts with them.
    /// </summary>
    private const string Coins = "ovenbake_coinScore", Dirt = "ovenbake_dirtyEvent";

    private readonly Player _player = new();
    private readonly SavedEveryFrame _disk;

    public RewardSavedWholeTests() => _disk = new SavedEveryFrame(_player);

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_guests_coins_are_saved_with_his_dirt_point_and_counted_in_as_they_fly()
    {
        SpecialGuestTours.Open(_player, knowsHow: true);
        var scene = SpecialGuestScene.Instance;
        new Feeder(_player).FeedUntil(() => scene.gameEnd);
        // Taken after the game has ended but before the reward, as the base that the recorded
        // states are measured from.
        var (coins, dirt) = (Data.GetCoinScore(), Data.GetDirtyEventCount());
        _disk.Recording = true;
        // The count is checked first because there is no last frame until one is recorded. A
        // balance not yet saved reads as 0.
        _player.WaitUntil(() => _disk.Frames.Count > 0 && _disk.Frames[^1].GetValueOrDefault(Coins) > coins);
        Assert.Equal($"{coins}", scene.setUI.coinScore.Text);
        _player.WaitUntil(() => SceneLoad.Instance.IsChanging, withinSeconds: 20);

        var reward = Data.GetCoinScore() - coins;
        Assert.True(reward > 0, "The guest paid nothing.");
        // Only two states are allowed. From 10 coins and no dirt, a reward of 5 may go from 10/0
        // to 15/1; a frame with 15/0 or 10/1 would add a third state and fail.
        string[] beforeAndAfter = [$"{Coins}={coins} {Dirt}={dirt}", $"{Coins}={coins + reward} {Dirt}={dirt + 1}"];
        Assert.Equal(beforeAndAfter, _disk.States(Coins, Dirt));
        // By the time the scene begins to change, the counter must have reached the saved balance.
        Assert.Equal($"{Data.GetCoinScore()}", scene.setUI.coinScore.Text);
    }

    [Fact]
    public void A_cleaning_is_saved_with_its_coins_and_a_restart_at_its_end_neither_loses_nor_repays_them()
    {
        CleaningTours.OpenDirty(_player, CleaningTours.Window);
        var coins = Data.GetCoinScore();
        var janitor = new Janitor(_player) { Speed = 12 };
        janitor.Open();
        _disk.Recording = true;
        // This cleaning has two stages, and NextTool must yield a tool for each of them.
        for (var stage = 0; stage < 2; stage++)
            janitor.Scribble(janitor.NextTool()!);
        // The scribbling above has already recorded frames, so a last one exists here.
        _player.WaitUntil(() => _disk.Frames[^1][Dirt] == 0);
        var clean = _disk.Frames[^1];

        // The same frame that clears the dirt must hold the 5 coins and the -1 of the current
        // event.
        Assert.Equal((coins + 5.0, -1.0), (clean.GetValueOrDefault(Coins), clean["ovenbake_currDirtyEvent"]));
        // No coin is flying and the counter still shows the old number, so the restart comes
        // before the player has seen any pay.
        Assert.Empty(Hall.setUI.coinSpawnPoint.Children);
        Assert.Equal($"{coins}", Hall.setUI.coinScore.Text);

        // What a close now leaves: the hall comes back clean and paid, with nothing more to pay.
        _player.Restart();
        HallTours.Open(_player);
        // Gives the hall time to pay again if it wrongly found the cleaning unpaid. The balance
        // must then be 5 above the start, not 10.
        _player.Wait(3);
        Assert.Null(Janitor.Pending);
        Assert.Equal(coins + 5, Data.GetCoinScore());
    }

    [Fact]
    public void A_dishs_coins_are_saved_as_they_hop_out_and_kept_by_a_restart_while_they_rest()
    {
        var waiter = HallTours.Open(_player);
        var coins = Data.GetCoinScore();
        // Finds a burst that still has coins of its own, which are the ones that have hopped out
        // but not yet left for the counter.
        OvenBakeHallRewardCoinSpawner? Resting() => Hall.hallChairList
            .SelectMany(chair => chair.servingFoodPos.Children)
            .Select(dish => dish.Get<OvenBakeHallServingFood>()?.coinSpawner)
            .FirstOrDefault(burst => burst is not null && burst.Owner.Children.Any(coin => coin.Name == "Coin"));
        _disk.Recording = true;
        waiter.ServeUntil(() => Resting() is not null);

        var burst = Resting()!;
        // One coin per spawn point, all saved while the counter still shows the old number.
        Assert.Equal(coins + burst.coinSpawnPointArr.Length, _disk.Frames[^1].GetValueOrDefault(Coins));
        Assert.Equal($"{coins}", Hall.setUI.coinScore.Text);
        _player.Restart();
        HallTours.Open(_player);
        Assert.Equal(coins + burst.coinSpawnPointArr.Length, Data.GetCoinScore());
        // After a restart there are no coins left to fly, so the counter has to start at the full
        // balance.
        Assert.Equal($"{Data.GetCoinScore()}", Hall.setUI.coinScore.Text);
    }

    [Theory]
    [InlineData("kitchen")]
    [InlineData("delivery")]
    public void Every_payment_reaches_the_disk_in_one_piece_and_the_counter_ends_on_it(string content)
    {
        var before = Data.GetCoinScore();
        _disk.Recording = true;
        SetUI counter;
        if (content == "kitchen")
        {
            KitchenTours.Open(_player, knows: OvenBakeTycoonScene.ETycoonType.Pizza);
            Cook.PlayVisit(_player);
            counter = Cook.Kitchen.setUI;
        }
        else
        {
            new DeliveryPlayer(_player).Open(OvenBakeDeliveryScene.EDeliveryMapKind.city, 0).PlayUntilResult();
            counter = DeliveryPlayer.Scene.setUI;
        }
        // Leaves time for the last coins to be counted in before the counter is compared.
        _player.Wait(2);

        // Cuts off the key and the equals sign, so "ovenbake_coinScore=12" gives 12.
        var balances = _disk.States(Coins).Select(state => int.Parse(state[(Coins.Length + 1)..])).ToList();
        // Differences between neighbouring balances: 0, 2, 4 gives 2, 2. A payment of 2 saved in
        // two halves would show up as steps of 1.
        var steps = balances.Zip(balances.Skip(1), (from, to) => to - from).ToList();
        // Needed because the check of all steps would pass on an empty list.
        Assert.True(steps.Count > 1, "Nothing was paid.");
        Assert.All(steps, step => Assert.Equal(2, step));
        Assert.Equal(before + 2 * steps.Count, Data.GetCoinScore());
        Assert.Equal($"{Data.GetCoinScore()}", counter.coinScore.Text);
    }
}
