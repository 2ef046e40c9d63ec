/*
 * Plays the food truck from an invitation in the hall until the hall is open again.
 * AcceptInvitation gets both tours to the truck, a FoodTruckPlayer finds the right food and taps
 * it, and Watch records a series of moments between the taps. The first tour includes the tutorial
 * and one wrong answer; the busy one saves the tutorial beforehand and plays at the highest level.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.FoodTruck;

namespace OvenBake.Dev;

/// <summary>The food truck, from the hall's invitation and back: the first play ever, and the longest queue.</summary>
public static class FoodTruckTours
{
    public static Tour First { get; } = new("truck-first", PlayFirst);
    public static Tour Busy { get; } = new("truck-busy", PlayBusy) { BusiestMoment = "queue" };

    public static Romp Romp { get; } = new("truck", BeginRomp, player => new FoodTruckPlayer(player).PlayToHall());

    /// <summary>
    /// Level and tutorial follow different remainders, so six seeds in a row cover each pairing.
    /// Seed 4 gives level 1 with the tutorial.
    /// </summary>
    private static void BeginRomp(Player player) =>
        FoodTruckPlayer.Open(player, level: player.Options.Seed % 3, tutorial: player.Options.Seed % 2 == 0);

    private static void PlayFirst(Player player)
    {
        var truck = AcceptInvitation(player, level: 1);
        // Each time counts from the moment before: the last of these comes about nine seconds
        // after the first wait begins.
        Watch(player, (1, "hungry-friends"), (1.6f, "arrival"), (2.25f, "open"), (1.5f, "cheers"), (2.7f, "run"));

        truck.WaitForOrder();
        Watch(player, (0.5f, "tutorial"));
        player.Tap(truck.Wanted);
        Watch(player, (5.8f, "countdown"), (2.5f, "welcome"));

        truck.WaitForOrder();
        // One wrong food is tapped on purpose, after WaitForOrder has made sure that the plates
        // accept input.
        player.Tap(truck.Unwanted);
        Watch(player, (0.35f, "wrong"), (5, "hungry"));
        truck.PlayToResult();
        Watch(player, (1.5f, "result"));
        truck.PlayToHall();
    }

    private static void PlayBusy(Player player)
    {
        OvenBakeGameData.Instance.SaveTutorial(OvenBakeFoodTruckScene.TutorialName);
        var truck = AcceptInvitation(player, OvenBakeGameData.MaxLevel);
        var scene = OvenBakeFoodTruckScene.Instance;
        truck.WaitForOrder();
        player.Moment("queue");
        for (var served = 1; served <= 15; served++)
        {
            truck.WaitForOrder();
            player.Tap(truck.Wanted);
            // Two servings in the middle of the queue are watched closely; the others go by at
            // full speed.
            if (served is 6 or 7)
                Watch(player, (0.45f, $"served-{served}"), (1.45f, $"leaving-{served}"));
        }
        player.WaitUntil(() => scene.setUI.blockInput.IsActive);
        Watch(player, (2, "closed"));
        truck.PlayToHall();
    }

    private static FoodTruckPlayer AcceptInvitation(Player player, int level)
    {
        // The event count is raised before the hall opens, so that the invitation is there to
        // accept.
        OvenBakeGameData.Instance.AddFoodTruckEventCount();
        HallTours.Open(player, level).AcceptInvitation();
        // Must come after the invitation is accepted, because a new FoodTruckPlayer looks up the
        // truck's scene as it is created.
        return new(player);
    }

    private static void Watch(Player player, params (float After, string Name)[] moments)
    {
        foreach (var (seconds, name) in moments)
        {
            player.Wait(seconds);
            player.Moment(name);
        }
    }
}
