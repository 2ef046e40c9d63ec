/*
 * Drives the real scenes through a Player, leaves at a chosen moment and compares the saved totals
 * in OvenBakeGameData with what was on screen. The constructor wraps the player's frame step, so
 * that coins seen in the hall gather in two sets as a side effect of any waiting or tapping. The
 * hall tests read those sets after the scene that held the coins is gone. The last test instead
 * takes a content to its result with PlayToResult, presses back and checks the rewards as a group.
 */
using OvenBake_Scripts;
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using OvenBake_Scripts.SpecialGuest;
using OvenBake_Scripts.Tycoon;
using Varnik.Module.Core;
using static OvenBake.Dev.Waiter;

namespace OvenBake.Tests;

/// <summary>Whenever a child leaves a scene, by a button, the back key or quitting, what it has earned is kept.</summary>
public sealed class LeavingEarlyTests : IDisposable
{
    private readonly Player _player = new();
    /// <summary>
    /// Sets, because the same coin is met again on frame after frame and must count once.
    /// </summary>
    private readonly HashSet<SceneObject> _flown = [], _shown = [];

    public LeavingEarlyTests()
    {
        var step = _player.StepFrame;
        // The frame runs first and the coins are looked up after it, so the sets reflect what that
        // frame left in the scene. Steps without a hall are skipped, since the lookups below need
        // its objects.
        _player.StepFrame = seconds =>
        {
            step(seconds);
            if (!OvenBakeHallScene.Exist)
                return;
            _flown.UnionWith(Hall.setUI.coinSpawnPoint.Children);
            // A coin counts as shown while it still lies under its burst, and the flown ones are
            // added because they now hang under the counter's spawn point. So _shown contains all
            // of _flown.
            _shown.UnionWith(Scenes.FindAll<OvenBakeHallRewardCoinSpawner>()
                .SelectMany(burst => burst.Owner.Children.Where(coin => coin.Name == "Coin")).Concat(_flown));
        };
    }

    /// <summary>
    /// Looked up anew at each use, so no test holds on to an instance across a restart.
    /// </summary>
    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("lands")]
    [InlineData("kitchen")]
    [InlineData("restart")]
    public void Every_coin_that_has_been_shown_is_kept_once(string ending)
    {
        var waiter = HallTours.Open(_player);
        waiter.ServeUntil(() => Hall.Orders.Count > 0);
        _player.WaitUntil(() => _flown.Count > 0, withinSeconds: 60);
        // Proves that the ending below begins while coins are still in the air. Had one already
        // landed, leaving early would not be what is tested.
        Assert.Equal(0, _flown.Count(coin => coin.IsDestroyed));

        if (ending == "kitchen")
        {
            _player.Tap(Hall.tycoonBtn);
            _player.WaitForScene(OvenBakeGameData.Tycoon);
            _player.Step(2);
            Assert.Equal($"{Data.GetCoinScore()}", OvenBakeTycoonScene.Instance.setUI.coinScore.Text);
        }
        else if (ending == "restart")
            _player.Restart();
        else
        {
            // An empty spawn point means that the flying coins have landed, so the counter must
            // have caught up with the balance.
            _player.WaitUntil(() => Hall.setUI.coinSpawnPoint.Children.Count == 0);
            Assert.Equal($"{Data.GetCoinScore()}", Hall.setUI.coinScore.Text);
        }
        // One coin is worth one point and the balance starts at 0, so the two counts must agree. A
        // lost coin makes the score smaller, one paid twice makes it larger.
        Assert.Equal(_shown.Count, Data.GetCoinScore());
    }

    [Fact]
    public void The_balance_stops_at_the_largest_number()
    {
        // Leaves room for one more coin. Waiting below for at least two flown coins makes the sum
        // pass int.MaxValue, so an unchecked addition would wrap to a negative balance.
        Preferences.Set("ovenbake_coinScore", int.MaxValue - 1);
        var waiter = HallTours.Open(_player);
        waiter.ServeUntil(() => _flown.Count > 1);
        _player.WaitUntil(() => Hall.setUI.coinSpawnPoint.Children.Count == 0);
        Assert.Equal((int.MaxValue, "999+"), (Data.GetCoinScore(), Hall.setUI.coinScore.Text));
    }

    [Fact]
    public void A_customer_who_finishes_as_the_hall_is_left_pays_in_full_and_her_level_up_comes_at_the_next_hall_start()
    {
        // One point short: the customer's own point makes 30, which is worth level 1.
        Data.SaveAddHallGaugeCount(29);
        var waiter = HallTours.Open(_player);
        // Looks through the chairs for the first item that is a served dish, and gives null while
        // there is none.
        OvenBakeHallServingFood? Dish() => Hall.hallChairList.SelectMany(chair => chair.servingFoodPos.Children)
            .Select(item => item.Get<OvenBakeHallServingFood>()).FirstOrDefault(dish => dish is not null);
        waiter.ServeUntil(() => Dish() is not null);

        // The last bite comes under the cover, where the hall can no longer show a level-up.
        var (dish, coins) = (Dish()!, Dish()!.coinSpawner.coinSpawnPointArr.Length);
        // The dish and its number of coins were read beforehand, while the hall still stood. The
        // last mask turning active marks the moment just before the meal ends, so the tap on the
        // next line lets it end during the change of scene.
        _player.WaitUntil(() => dish.eatMaskArr[^1].IsActive);
        _player.Tap(Hall.tycoonBtn);
        var seen = new HashSet<string>();
        // Add is true only for a scene name not met before, so the set collects the scenes passed
        // through, and the wait ends on the first frame in the kitchen.
        _player.WaitUntil(() => seen.Add(Scenes.Current) && Scenes.Current == OvenBakeGameData.Tycoon);
        Assert.DoesNotContain(OvenBakeGameData.LevelUp, seen);
        // The coins are paid in full while the level stays 0, because the level-up waits for the
        // next hall start.
        Assert.Equal((0, coins, coins), (Data.GetCurrLevel(), Data.GetCoinScore(), _flown.Count));

        // The gauge that her point filled and its level agree from the next hall start on.
        _player.Open(OvenBakeGameData.ContentSelect);
        _player.WaitForScene(OvenBakeGameData.LevelUp);
        Assert.Equal((1, 30), (Data.GetCurrLevel(), Data.GetHallGaugeCount()));
    }

    [Theory]
    [InlineData("kitchen")]
    [InlineData("delivery")]
    [InlineData("back")]
    [InlineData("escape")]
    public void No_way_out_of_the_hall_comes_between_a_full_gauge_and_its_level_up(string way)
    {
        Data.SaveAddHallGaugeCount(29);
        var waiter = HallTours.Open(_player);
        waiter.ServeUntil(() => Hall.widthGauge.gaugeFull);
        // Lets a little time pass after the gauge is full, so the way out is tried while the
        // level-up is due but the hall still exists.
        _player.Wait(0.3f);
        switch (way)
        {
            case "kitchen": _player.Tap(Hall.tycoonBtn); break;
            case "delivery": _player.Tap(Hall.deliveryBtn); break;
            case "back": _player.Tap(BackButton()!); break;
            default: _player.PressBack(); break;
        }
        // Waits only for the hall to go. The scene found then is the first one after it, so a
        // detour through the kitchen or the delivery would fail the next assertion.
        _player.WaitUntil(() => !OvenBakeHallScene.Exist, withinSeconds: 10);
        Assert.Equal((OvenBakeGameData.LevelUp, 1), (Scenes.Current, Data.GetCurrLevel()));
    }

    /// <summary>
    /// The number is how many seconds after the result shows that back is pressed.
    /// </summary>
    [Theory]
    [InlineData("kitchen", 0.1f)]
    [InlineData("delivery", 0)]
    [InlineData("delivery", 0.3f)]
    [InlineData("truck", 0.3f)]
    [InlineData("guest", 0.3f)]
    public void A_finished_content_hands_the_hall_all_its_rewards_or_none_whenever_back_is_pressed(string content, float after)
    {
        Data.SetCurrLevel(1);
        var result = PlayToResult(_player, content);
        _player.Wait(after);
        // Both ways back are tried in a row, the button if an active one exists and then the key.
        // Neither may take the result away at once, which the assertion after them checks.
        if (BackButton() is { } back)
            _player.Tap(back);
        _player.PressBack();
        Assert.True(result.popUp.IsActive);
        _player.WaitForScene(OvenBakeGameData.ContentSelect);
        _player.Step(2);

        var cleared = Data.GetDirtyEventCount() == 1;
        // The dirt point decides which outcome is expected. With it the gauge must hold 5 points
        // and the food truck count 3, or 0 if the content was the truck itself; without it both
        // must be 0, so a partial reward fails.
        Assert.Equal((cleared, cleared && content != "truck" ? 3 : 0, cleared ? 5 : 0),
            (Data.GetDirtyEventCount() == 1, Data.GetFoodTruckEventCount(), Data.GetHallGaugeCount()));
    }

    /// <summary>
    /// The name alone is not enough: the object must be active and carry a BackKey too. Null means
    /// that there is no such button at the moment.
    /// </summary>
    private static SceneObject? BackButton() =>
        Scenes.Root.Subtree().FirstOrDefault(item => item.IsActive && item.Name == "Back" && item.Get<BackKey>() is not null);

    /// <summary>Plays a content, at level 1 where it has levels, until its result shows.</summary>
    internal static ClearPopUp PlayToResult(Player player, string content)
    {
        // Each branch opens its own scene, so callers need not open one, and returns with the
        // result pop-up of that scene.
        switch (content)
        {
            case "kitchen":
                KitchenTours.Open(player, level: 1, knows: OvenBakeTycoonScene.ETycoonType.Pizza);
                Cook.PlayVisit(player);
                return Cook.Kitchen.clearPopUp;
            case "delivery":
                new DeliveryPlayer(player).Open(OvenBake_Scripts.Delivery.OvenBakeDeliveryScene.EDeliveryMapKind.city, 1)
                    .PlayUntilResult();
                return DeliveryPlayer.Scene.clearPopUp;
            case "truck":
                var truck = FoodTruckPlayer.Open(player, level: 1);
                truck.PlayToResult();
                return player.Find<OvenBake_Scripts.FoodTruck.OvenBakeFoodTruckScene>().clearPopUp;
            // Any other name means the guest. His game ends before the pop-up shows, hence the
            // second wait.
            default:
                SpecialGuestTours.Open(player, knowsHow: true);
                var scene = SpecialGuestScene.Instance;
                new Feeder(player).FeedUntil(() => scene.gameEnd);
                player.WaitUntil(() => scene.clearPopUp.popUp.IsActive);
                return scene.clearPopUp;
        }
    }
}
