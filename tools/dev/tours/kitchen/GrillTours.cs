/*
 * Builds three tours for a grill food: its lesson, its rounds and one overloaded item. The lesson
 * and the heaped tour open the kitchen, choose the food and only then create a GrillCook, whose
 * static views need the chosen station. The cook works by itself up to each lesson step, while the
 * heaped tour gives it single moves in a fixed order and lets it finish the round alone.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.Tycoon.Tutorial;
using static OvenBake.Dev.GrillCook;
using static OvenBake.Dev.KitchenTours;
using static OvenBake_Scripts.Tycoon.OvenBakeTycoonScene;

namespace OvenBake.Dev;

public static class GrillTours
{
    /// <summary>
    /// Negative, so it cannot clash with an index into the counter's toppings.
    /// </summary>
    private const int Meat = -1;

    /// <summary>Fifteen items, with every topping and sauce among them.</summary>
    private static readonly int[] Heap = [Meat, 6, 1, 5, 2, 0, 3, 7, Meat, 4, 8, 1, 5, 6, 2];

    /// <summary>The lesson, a round at every level, and one with everything on it.</summary>
    public static Tour[] Of(ETycoonType food)
    {
        var name = $"kitchen-{food}".ToLowerInvariant();
        return
        [
            new($"{name}-lesson", player => PlayLesson(player, food)),
            new($"{name}-rounds", player => PlayRounds(player, food)),
            new($"{name}-heaped", player => PlayHeaped(player, food)) { BusiestMoment = "heaped" },
        ];
    }

    private static void PlayLesson(Player player, ETycoonType food)
    {
        // As after an earlier visit, so that the third bun has its other look.
        OvenBakeGameData.Instance.GetSpecialMainKind();
        Open(player, level: (int)food);
        Cook.Choose(player, food);
        var (cook, lesson) = (new GrillCook(player), Cook.Kitchen.tutorialManager.Current);
        // The last step shown differs by food, and is itself included.
        for (var step = 0; step <= (food == ETycoonType.Burger ? BurgerLesson.SideStep : HotDogLesson.ServeStep); step++)
        {
            cook.WorkUntil(() => lesson.Step == step);
            WaitForTheHand(player);
            player.Moment($"step-{step}");
        }
        cook.WorkUntil(() => Cook.IsFinished);
    }

    private static void PlayHeaped(Player player, ETycoonType food)
    {
        Open(player, level: 2, knows: food);
        Cook.Choose(player, food);
        var cook = new GrillCook(player);
        cook.Roast(0);
        cook.LayBun(2);
        player.Tap(Counter.Fryer.sideInput);
        player.Wait(1.2f);
        // The heap holds meat twice, so a second piece goes on another heater now and can be ready
        // when its turn comes.
        cook.Roast(1);
        player.Wait(0.4f);
        player.Moment("cooking");

        player.WaitUntil(() => Counter.Fryer.canInput && Roasted is not null);
        // Press, move and release are separate here, because a single drag would leave no chance
        // to record the moment while the side is held.
        player.Press(Counter.Fryer.sideInput);
        player.MoveTo(Counter.Fryer.Owner.Position + (-1.3f, -0.8f));
        player.Moment("packing");
        player.MoveTo(Counter.Fryer.sidePackArr[0]);
        player.Release();

        foreach (var item in Heap)
        {
            cook.Add(item == Meat ? Roasted! : Counter.Toppings[item]);
            // The moment is taken partway through, when the station counts three toppings, rather
            // than after the whole heap.
            if (Station.toppingNum == 3)
                player.Moment("filling");
        }
        cook.Close();
        // Heater and fryer are started again so that they are busy too when the third customer is
        // waiting and the picture is taken.
        cook.Roast(0);
        player.Tap(Counter.Fryer.sideInput);
        player.WaitUntil(() => Cook.Waiting.Count() == 3);
        player.Moment("heaped");
        player.Wait(4);
        cook.WorkUntil(() => Cook.IsFinished);
    }
}
