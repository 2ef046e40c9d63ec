/*
 * Scripts fixed visits to the hall and names the moments worth looking at along the way. Most
 * tours start through Open, which sets the level, marks the tutorials as done and hands back a
 * Waiter that has already arrived; the first visit starts from the intro instead. From there the
 * Waiter serves and scrolls, while After pauses for an animation and records a moment. Serving
 * taps and scrolls on its own, so a tour that needs a steady picture waits on the player instead.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using static OvenBake.Dev.Waiter;
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallScene;
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallTutorial;

namespace OvenBake.Dev;

public static class HallTours
{
    public static Tour FirstVisit { get; } = new("hall-first-visit", PlayFirstVisit);

    public static Tour LevelUps { get; } = new("hall-level-ups", PlayLevelUps);

    public static Tour OwedLevelUp { get; } = new("hall-owed-level-up", PlayOwedLevelUp);

    public static Tour Views { get; } = new("hall-views", PlayViews);

    public static Tour Menu { get; } = new("hall-menu", PlayMenu);

    public static Tour Invitation { get; } = new("hall-invitation", PlayInvitation);

    /// <summary>
    /// The busiest moment is matched by name, so it has to stay the same as the one recorded in
    /// PlayGuest.
    /// </summary>
    public static Tour Guest { get; } = new("hall-guest", PlayGuest) { BusiestMoment = "busy" };

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    /// <summary>Opens the hall at a level, with every tutorial behind the player and no opening slide.</summary>
    public static Waiter Open(Player player, int level = 0)
    {
        // Level and tutorials are written before the scene opens, so that the hall starts up with
        // them. Calling this again resets the level, which lets one tour go through several.
        Data.SetCurrLevel(level);
        Data.firstOn = true;
        foreach (var key in CustomerKeys.Concat([tycoonTutorial, deliveryTutorial_End, decoTutorial]))
            Data.SaveTutorial(key);
        player.Open(OvenBakeGameData.ContentSelect);
        var waiter = new Waiter(player);
        waiter.Arrive();
        return waiter;
    }

    private static void PlayFirstVisit(Player player)
    {
        player.Open(OvenBakeGameData.Intro);
        IntroTour.PlayToEnd(player);
        var waiter = new Waiter(player);
        player.WaitUntil(() => IsInHall && Hall.hallNilo.tutorialParticle.isOn);
        After(player, 1, "welcome");
        player.WaitUntil(() => Hall.hallTutorial.touchGuideHand.IsActive);
        After(player, 0.4f, "first-order");
        waiter.ServeUntil(() => Hall.Orders.Count > 0);
        After(player, 2.5f, "cooking");
        waiter.ServeUntil(() => TaughtButton is not null);
        After(player, 0.4f, "kitchen-button");

        waiter.GoToKitchen();
        Cook.PlayVisit(player);
        waiter.Arrive();
        // Back from the kitchen, serving goes on until the tutorial points at the delivery button
        // in particular; any other taught button does not end it.
        waiter.ServeUntil(() => TaughtButton == Hall.deliveryBtn);
        After(player, 0.4f, "delivery-button");

        waiter.GoToDelivery();
        new DeliveryPlayer(player).PlayToResult();
        waiter.Arrive();
        // This ends in the cutscene, so the Arrive that follows waits until the hall is back and
        // running.
        waiter.ServeUntilLevelUp();
        waiter.Arrive();
        waiter.GoToKitchen();
    }

    private static void PlayLevelUps(Player player)
    {
        var waiter = Open(player);
        for (var level = 1; level <= OvenBakeGameData.MaxLevel; level++)
        {
            waiter.ServeUntil(() => Hall.widthGauge.gaugeFull);
            After(player, 0.8f, $"{level}-earned");
            player.WaitForScene(OvenBakeGameData.LevelUp);
            player.WaitForScene(OvenBakeGameData.ContentSelect);
            // The table that comes with a level sits one index above it: level 1 brings index 2.
            var table = Hall.hallTableList[level + 1];
            // Waiting for zero first matters: a table still at its normal size would satisfy the
            // next wait at once, and the picture would miss it growing.
            player.WaitUntil(() => table.Owner.LocalScale == Vec2.Zero);
            player.WaitUntil(() => table.Owner.LocalScale.X > 0);
            After(player, 0.9f, $"{level}-new-table");
            waiter.Arrive();
            player.Moment($"{level}-kitchen");
            // Serving until somebody sits at the new table shows that it is really in use before
            // the next level is earned.
            waiter.ServeUntil(() => table.chairArr.Any(chair => chair.Occupant is not null));
        }
    }

    // The game ends between a level's save and its cutscene; the next hall start brings the whole show.
    private static void PlayOwedLevelUp(Player player)
    {
        // The gauge starts at 27 with 5 more owed, and level 1 is then reached without a single
        // customer being served.
        Data.SaveAddHallGaugeCount(27);
        Data.SaveAddOwedHallGaugeCount(5);
        Open(player);
        player.WaitUntil(() => Data.GetCurrLevel() == 1);
        player.Moment("filled");
        player.Restart();

        // The scene is opened directly, since the Open above would set the level back to 0 and
        // lose what is owed.
        player.Open(OvenBakeGameData.ContentSelect);
        // Only the scene is awaited here. Arrive would sit through the opening show, and the owed
        // moment would be missed.
        player.WaitUntil(() => IsInHall);
        After(player, 1.2f, "owed");
        player.WaitForScene(OvenBakeGameData.LevelUp);
        LevelUpTour.PlayToEnd(player);
        player.WaitForScene(OvenBakeGameData.ContentSelect);
        var table = Hall.hallTableList[2];
        player.WaitUntil(() => table.Owner.LocalScale.X > 0);
        After(player, 0.9f, "new-table");
        new Waiter(player).Arrive();
        player.Moment("serving");
    }

    // Each level's room, at both ends of the camera's range.
    private static void PlayViews(Player player)
    {
        for (var level = 0; level <= OvenBakeGameData.MaxLevel; level++)
        {
            var waiter = Open(player, level);
            After(player, 13, $"{level}-right");
            // A target this far out is reached by repeated drags: LookAt pulls at most 6 units at
            // a time and gives up after four pulls, so about 24 units at most.
            waiter.LookAt(-30);
            player.Moment($"{level}-left");
        }
    }

    private static void PlayInvitation(Player player)
    {
        // The count is raised before the hall opens, and Arrive inside Open also returns when an
        // invitation is up, so the letter can be caught.
        Data.AddFoodTruckEventCount();
        var waiter = Open(player, level: 1);
        After(player, 0.8f, "letter");
        After(player, 0.7f, "opening");
        After(player, 1.7f, "card");
        var play = Hall._foodTruckInvitation.playInput;
        player.WaitUntil(() => play.IsLive);
        player.Tap(play);
        After(player, 0.1f, "accepted");
        After(player, 0.3f, "accepted-later");
        player.WaitForScene(OvenBakeGameData.FoodTruck);
        new FoodTruckPlayer(player).PlayToResult();
        waiter.Arrive();
        // This check has to come before any more serving, because ServeUntil quietly declines an
        // invitation and would hide its return.
        if (IsInvited)
            throw new PlayFailure("The food truck was played, and its invitation came again.");
        waiter.ServeUntil(() => Hall.Orders.Count > 0);
    }

    // Goes on until every dish has been served.
    private static void PlayMenu(Player player)
    {
        const int dishes = 3 * OvenBakeHallCustomer.FoodVariants + 2;
        // Dishes are kept as pairs of food and variant, so a repeated order adds nothing and the
        // loop goes on until enough different ones have been seen.
        var (waiter, served) = (Open(player, level: 2), new HashSet<(EHallFood, int)>());
        while (served.Count < dishes)
        {
            waiter.ServeUntil(() => Hall.Orders.Count > 0);
            var customer = Hall.Orders[0];
            // This is worked out before the dish is added; afterwards the food would always be
            // found, and no meal would be watched.
            var isNewFood = !served.Any(dish => dish.Item1 == customer.orderFood);
            served.Add((customer.orderFood, customer.foodIndex));
            if (isNewFood)
                WatchMeal(player, waiter, customer);
            // Waiting for this customer's order to go keeps the next round from picking the same
            // one. After a watched meal it holds already.
            waiter.ServeUntil(() => !Hall.Orders.Contains(customer));
        }
    }

    private static void WatchMeal(Player player, Waiter waiter, OvenBakeHallCustomer customer)
    {
        var food = customer.orderFood.Key();
        waiter.LookAt(customer.Owner.X);
        // Nothing is served meanwhile, since a chore elsewhere would scroll the customer out of
        // view. The pauses below add up to 1, 2 and 4.6 seconds after the order goes.
        player.WaitUntil(() => !Hall.Orders.Contains(customer));
        After(player, 1, $"{food}-first-bite");
        After(player, 1, $"{food}-second-bite");
        After(player, 2.6f, $"{food}-paid");
    }

    private static void PlayGuest(Player player)
    {
        var waiter = Open(player, level: 2);
        waiter.ServeUntil(() => Hall.hallTableList.Any(table => table.isDirty));
        waiter.LookAt(Hall.hallTableList.First(table => table.isDirty).Owner.X);
        player.Moment("dirty-table");

        OvenBakeHallChair? Landing() => Hall.hallChairList.Find(chair => chair.Occupant is OvenBakeHallSpecialGuest);
        // A guest who is already seated is waited out first, so that the next one is caught as he
        // lands.
        waiter.ServeUntil(() => Landing() is null);
        waiter.ServeUntil(() => Landing() is not null);
        waiter.LookAt(Landing()!.Owner.X);
        player.WaitUntil(() => ((OvenBakeHallSpecialGuest)Landing()!.Occupant!).pelkoSkelAnim.IsLive);
        After(player, 0.3f, "landing");
        player.WaitUntil(() => AskingGuest is not null);
        player.Moment("asking");

        // Five customers, the guest, and a dish in view that is paying.
        bool IsPaying(OvenBakeHallChair chair) => Hall.hallCamera.View.Contains(chair.Owner.Position)
            && chair.servingFoodPos.Find("Coin") is not null;
        // Both the guest and a paying dish must be in view at once, which may take long to come
        // about, hence a limit of 3000 seconds rather than 600. The guest's bubble is not among
        // the waiter's chores, so serving does not start his game.
        waiter.ServeUntil(() => Landing() is { } chair && Hall.hallCamera.View.Contains(chair.Owner.Position)
            && Hall.hallChairList.Any(IsPaying), withinSeconds: 3000);
        player.Moment("busy");
        waiter.ServeUntil(() => Landing() is null);
        player.Wait(6);
    }

    internal static void After(Player player, float seconds, string moment)
    {
        player.Wait(seconds);
        player.Moment(moment);
    }
}
