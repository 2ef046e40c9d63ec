/*
 * Plays the food truck game with a simulated player and checks its orders, coins, tutorial, ending
 * and way back to the hall. FoodTruckPlayer opens the game and knows which food is wanted and
 * which is not. Results are read from the scene, from the saved data, from the clips gathered in
 * _heard and, through Reported, from the analytics file in the player's data folder. Each test has
 * its own player, which Dispose closes.
 */
using OvenBake.Desktop;
using OvenBake_Scripts.Common;
using OvenBake_Scripts.FoodTruck;
using static OvenBake_Scripts.FoodTruck.FoodTruckFoodSpawner;

namespace OvenBake.Tests;

public sealed class FoodTruckTests : IDisposable
{
    private readonly Player _player = new();
    private readonly List<string> _heard = [];

    public FoodTruckTests() => Audio.Played += clip => _heard.Add(clip.Name);

    private static OvenBakeFoodTruckScene Scene => OvenBakeFoodTruckScene.Instance;
    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(0, true, 3, 10)]
    [InlineData(1, false, 4, 12)]
    [InlineData(2, true, 5, 15)]
    public void A_game_pays_a_coin_for_each_counted_customer_and_leaves_the_invitation_alone(
        int level, bool tutorial, int foods, int coins)
    {
        FoodTruckPlayer.Open(_player, level, tutorial).PlayToResult();
        _player.Wait(1.5f);

        Assert.Equal((coins, $"x{coins}"), (Data.GetCoinScore(), Scene.clearPopUp.coinText.Text));
        // The customer of the tutorial is reported as served but pays nothing, so ten coins go
        // with eleven reports.
        Assert.Equal(tutorial ? coins + 1 : coins, Reported("foodtruck_correct"));
        Assert.Equal(foods, Scenes.FindAll<FoodTruckFood>().Count());
        Assert.Equal(Scene.foodTruckGauge.iconEndPoint.Y, Scene.foodTruckGauge.gaugeIcon.Y, precision: 3);
        Assert.Equal(0, Data.GetFoodTruckEventCount());
        Assert.False(Data.CanTutorial(OvenBakeFoodTruckScene.TutorialName));
    }

    [Fact]
    public void The_tutorial_takes_only_the_pizza()
    {
        var truck = FoodTruckPlayer.Open(_player, level: 0, tutorial: true);
        truck.WaitForOrder();
        _player.Tap(truck.Unwanted);
        Assert.Equal(0, Reported("foodtruck_wrong"));

        _player.Tap(truck.Wanted);
        Assert.False(Scene.foodTruckTutorial.blackBack.Owner.IsActive);
        // After the right tap the dark cover is gone and the customer is drawn in the ordinary
        // order again.
        Assert.Equal(FoodTruckCustomer.Order, Scene.customerSpawner.GetTutorialCustomerRenderer().SortingOrder);
    }

    [Fact]
    public void A_wrong_food_leaves_the_order_open_and_the_customer_rumbles_until_it_is_served()
    {
        var truck = FoodTruckPlayer.Open(_player, level: 0);
        truck.WaitForOrder();
        var wanted = truck.Wanted;
        _player.Tap(truck.Unwanted);
        // This tap on the right food follows the wrong one at once and is not taken, which the
        // count of zero shows. The order stays open for the later drag.
        _player.Tap(wanted);
        Assert.Equal((1, 0), (Reported("foodtruck_wrong"), Reported("foodtruck_correct")));

        _player.Wait(12.5f);
        _player.Drag(wanted, (0, 2));
        _player.Wait(4);
        // Both rumbles belong to the long wait. Four more seconds after the serving must not bring
        // a third.
        Assert.Equal((1, 2), (Data.GetCoinScore(), _heard.Count(clip => clip.Contains("foodtruck_2_hungy"))));
    }

    [Fact]
    public void Hammering_from_the_moment_the_queue_arrives_serves_its_front_once()
    {
        var truck = FoodTruckPlayer.Open(_player, level: 0);
        // Starts tapping as soon as the bubble begins to grow, before it has reached its full
        // size.
        _player.WaitUntil(() => Scene.foodSpawner.orderBubble.LocalScale.X > 0);
        var wanted = truck.Wanted;
        for (var taps = 0; taps < 40; taps++)
            _player.Tap(wanted);
        Assert.Equal(1, Reported("foodtruck_correct"));
    }

    [Fact]
    public void The_game_ends_once_although_several_leaving_customers_find_the_queue_empty()
    {
        FoodTruckPlayer.Open(_player, level: 0).WaitForOrder();
        // Calls the leaving event directly, ten times in a row, so that the end of the queue is
        // found more than once.
        for (var left = 0; left < 10; left++)
            Scene.customerSpawner.MoveOutEvent("pizza");
        _player.WaitUntil(() => Scene.clearPopUp.popUp.IsActive);
        Assert.Equal(1, Reported("foodtruck_clear"));
    }

    [Fact]
    public void Orders_are_of_the_levels_foods_and_fall_back_to_pizza()
    {
        FoodTruckPlayer.Open(_player, level: 1);
        Scene.foodSpawner.MakeCorrectFoodList();
        // Draws more orders than the list holds. The first fifteen must include each of the
        // level's four foods, and the five after them find the list used up and become pizza.
        var orders = Enumerable.Range(0, 20).Select(_ => Scene.foodSpawner.GetCorrectFoodKind()).ToList();
        Assert.Equal([EFoodKind.pizza, EFoodKind.donuts, EFoodKind.drink, EFoodKind.sandwich], orders[..15].Distinct().Order());
        Assert.All(orders[15..], order => Assert.Equal(EFoodKind.pizza, order));
    }

    [Theory]
    [InlineData(2, false, "foodtruck_intro_back")]
    [InlineData(9, false, "foodtruck_intro_back")] // The cut to the counter falls due while the cover closes.
    [InlineData(12, false, "foodtruck_back")]
    [InlineData(12.8f, true, "foodtruck_back")] // So does the tutorial's hand.
    [InlineData(16, true, "foodtruck_back")]
    [InlineData(21, false, "foodtruck_back")]
    public void The_back_button_leads_to_the_hall_at_any_moment(float seconds, bool tutorial, string name)
    {
        FoodTruckPlayer.Open(_player, level: 0, tutorial);
        _player.Wait(seconds);
        _player.Tap(_player.Find("Back"));
        _player.WaitForScene(OvenBakeGameData.ContentSelect);
        // The volume is checked only when the change of scene is over, since it must be back at
        // full by then.
        _player.WaitUntil(() => !SceneLoad.Instance.IsChanging);
        Assert.Equal((1, 1f), (Reported(name), Audio.MasterVolume));
    }

    /// <summary>
    /// Reads the file anew at each call. The underscore before the name and the quote after it mark
    /// both its ends, so "foodtruck_back" does not count a "foodtruck_intro_back".
    /// </summary>
    private int Reported(string name) =>
        File.ReadLines(Path.Combine(_player.DataDir, AnalyticsFile.FileName)).Count(line => line.Contains($"_{name}\""));
}
