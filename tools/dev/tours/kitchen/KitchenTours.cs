/*
 * Plays the tycoon kitchen from scripts and records named moments on the way. Open puts the level
 * and the known lesson into the shared game data before it loads the scene, and Cook or PizzaCook
 * then does the choosing and serving. The lesson tour opens with nothing marked as known and
 * follows the lesson step by step, the rounds tour repeats one visit per level and compares the
 * coins, and the heaped tour steers single drags to pile up one pizza. Wrong pay ends a play with
 * a PlayFailure.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.Tycoon;
using OvenBake_Scripts.Tycoon.Tutorial;
using static OvenBake_Scripts.Tycoon.OvenBakeTycoonScene;

namespace OvenBake.Dev;

public static class KitchenTours
{
    public static Tour PizzaLessonTour { get; } = new("kitchen-pizza-lesson", PlayPizzaLesson);
    public static Tour PizzaRounds { get; } = new("kitchen-pizza-rounds", player => PlayRounds(player, ETycoonType.Pizza));
    /// <summary>
    /// BusiestMoment has to match a name that the play itself records, here the moment taken after
    /// the thirty drags.
    /// </summary>
    public static Tour HeapedPizza { get; } = new("kitchen-pizza-heaped", PlayHeapedPizza) { BusiestMoment = "heaped" };

    /// <summary>Odd seeds are in a lesson, even ones in a round.</summary>
    public static Romp Romp(ETycoonType food) => new($"kitchen-{food}".ToLowerInvariant(), player =>
    {
        // The level is never below the food's own number, the first level at which PlayRounds
        // plays it. For a food numbered 1, seed 3 gives max(1, 0) = 1 and seed 5 gives max(1, 2) =
        // 2.
        Open(player, level: Math.Max((int)food, player.Options.Seed % 3), knows: player.Options.Seed % 2 == 0 ? food : null);
        Cook.Choose(player, food);
    }, player => Cook.PlayVisit(player, food));

    /// <summary>Opens the kitchen at a level, with the lesson of one food behind the player.</summary>
    public static void Open(Player player, int level = 0, ETycoonType? knows = null)
    {
        // Both the level and the lesson are stored before the scene opens, so that it can find
        // them when it starts.
        OvenBakeGameData.Instance.SetCurrLevel(level);
        if (knows is not null)
            OvenBakeGameData.Instance.SaveTutorial($"OvenBake_Tycoon_{knows}");
        player.Open(OvenBakeGameData.Tycoon);
    }

    /// <summary>A counted round at every level that offers the food, each paying what its result shows.</summary>
    public static void PlayRounds(Player player, ETycoonType food)
    {
        for (var level = (int)food; level <= OvenBakeGameData.MaxLevel; level++)
        {
            // The score may already hold coins from earlier rounds, so the pay is the difference
            // from this reading, which must come before the round.
            var before = OvenBakeGameData.Instance.GetCoinScore();
            Open(player, level, knows: food);
            player.Wait(1.1f);
            player.Moment($"menu-{level}");
            Cook.PlayVisit(player, food);
            player.Wait(2);
            var (paid, shown) = (OvenBakeGameData.Instance.GetCoinScore() - before, Cook.Kitchen.clearPopUp.coinText.Text);
            // The pay grows by two coins a level: 8 at level 0, 10 at level 1, 12 at level 2. The
            // popup must show the same number after an x, such as x10.
            if (paid != 8 + 2 * level || shown != $"x{paid}")
                throw new PlayFailure($"A round at level {level} paid {paid} coins and showed {shown}.");
        }
    }

    /// <summary>Every step of a lesson must show its hand, once whatever was carried has got home.</summary>
    public static void WaitForTheHand(Player player)
    {
        var lessons = Cook.Kitchen.tutorialManager;
        player.Wait(0.6f);
        // Either hand satisfies the wait, so the same check serves steps that ask for a drag and
        // steps that ask for a touch.
        player.WaitUntil(() => lessons.dragGuideHand.IsActive || lessons.touchGuideHand.IsActive, withinSeconds: 2);
        player.Wait(0.9f);
    }

    private static void PlayPizzaLesson(Player player)
    {
        Open(player);
        player.Wait(1.4f);
        player.Moment("menu");
        player.Tap(Cook.Kitchen.menuButtons[1]);
        player.Wait(0.5f);
        Cook.Choose(player, ETycoonType.Pizza);

        var (cook, lesson) = (new PizzaCook(player), Cook.Kitchen.tutorialManager.Current);
        for (var step = 0; step <= PizzaLesson.DrinkStep; step++)
        {
            // The cook stops as soon as the step number is reached, so the lesson stands still
            // while its hand is awaited and recorded. DrinkStep itself is included in the loop.
            cook.WorkUntil(() => lesson.Step == step);
            WaitForTheHand(player);
            player.Moment($"step-{step}");
        }
        cook.WorkUntil(() => Cook.Kitchen.countSr.Sprite is not null);
        player.Wait(0.5f);
        player.Moment("countdown");
        // This tests the total and not a gain, so it marks the first payment only if the play
        // began without coins.
        cook.WorkUntil(() => OvenBakeGameData.Instance.GetCoinScore() >= 1);
        player.Wait(0.3f);
        player.Moment("paying");
        cook.WorkUntil(() => Cook.IsFinished);
        player.Wait(2.5f);
        player.Moment("result");
    }

    private static void PlayHeapedPizza(Player player)
    {
        Open(player, level: 2, knows: ETycoonType.Pizza);
        Cook.Choose(player, ETycoonType.Pizza);
        var cook = new PizzaCook(player);
        cook.RollOut(2);
        cook.Sprinkle(2, "sprinkling");
        cook.Sprinkle(7);
        cook.Sprinkle(8);
        // The first pizza goes into the oven before the second is rolled out, so that the second
        // can be heaped while the first one bakes.
        player.Drag(PizzaCook.Baker.pizzaPlate, PizzaCook.Oven);
        var stacks = Scenes.FindAll<PizzaDrinkCupPlace>();
        player.Drag(stacks[0], stacks[0].drinkGetPlaceArr[0]);
        cook.RollOut(1);
        player.Drag(stacks[1], stacks[1].drinkGetPlaceArr[1]);
        cook.Sprinkle(11, "baking");

        for (var drag = 0; drag < 30; drag++)
        {
            // The remainder leads the drags round the toppings again and again. With twelve
            // toppings, drag 12 would start over at index 0 and drag 29 would end at index 5.
            cook.Sprinkle(drag % PizzaCook.Baker.toppingArr.Length);
            if (drag == 5)
                player.Moment("baked");
        }
        player.WaitUntil(() => Cook.Waiting.Count() == 3);
        player.Wait(0.5f);
        player.Moment("heaped");
        player.Wait(4);
        // The plate losing its dough is the sign that the heaped pizza has left it.
        cook.WorkUntil(() => !PizzaCook.Baker.pizzaPlate.onDough);
        player.Wait(6);
        player.Moment("heap-baked");
        cook.WorkUntil(() => Cook.IsFinished);
    }
}
