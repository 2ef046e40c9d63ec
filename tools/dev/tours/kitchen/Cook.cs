using OvenBake_Scripts.Tycoon;
using static OvenBake_Scripts.Tycoon.OvenBakeTycoonScene;

namespace OvenBake.Dev;

/// <summary>
/// Plays the kitchen by pointer. A cook remembers nothing: it looks at the counter and does the next sensible thing,
/// so it gets through a lesson, a round, or whatever mess it is left with.
/// </summary>
public abstract class Cook(Player player)
{
    private const float Glance = 0.2f, LongestVisit = 300;

    protected Player Player => player;
    public static OvenBakeTycoonScene Kitchen => OvenBakeTycoonScene.Instance;

    public static bool IsFinished => Kitchen.clearPopUp.popUp.IsActive;

    /// <summary>The customers whose orders are showing.</summary>
    public static IEnumerable<TycoonCustomer> Waiting => Kitchen.customerSpawner.spawnPosArr
        .SelectMany(seat => seat.Children).Select(item => item.Require<TycoonCustomer>())
        .Where(customer => customer.customerCol2D.Enabled);

    public static Cook For(Player player, ETycoonType food) => food switch
    {
        ETycoonType.Pizza => new PizzaCook(player),
        ETycoonType.Burger or ETycoonType.HotDog => new GrillCook(player),
        _ => throw new ArgumentOutOfRangeException(nameof(food)),
    };

    /// <summary>From anywhere in a visit to its result popup. The food is chosen unless one has been already.</summary>
    public static void PlayVisit(Player player, ETycoonType food = ETycoonType.Pizza)
    {
        Choose(player, food);
        For(player, Kitchen.currTycoon).WorkUntil(() => IsFinished);
    }

    /// <summary>Picks a food from the menu, and waits until its station can be touched.</summary>
    public static void Choose(Player player, ETycoonType food)
    {
        var button = Kitchen.menuButtons[(int)food];
        var stations = Scenes.Root.GetAllBelow<MakerBase>(includeInactive: true);
        player.WaitUntil(() => button.menuInput.Enabled || stations.Exists(station => station.IsLive));
        if (button.menuInput.Enabled)
            player.Tap(button);
        player.WaitUntil(() => IsFinished || (stations.Exists(station => station.IsLive) && !Kitchen.setUI.blockInput.IsActive));
    }

    public void WorkUntil(Func<bool> done)
    {
        for (var end = Clock.Elapsed + LongestVisit; !done(); player.Wait(Glance))
        {
            if (Clock.Elapsed > end)
                throw new PlayFailure($"The cook got stuck (seed {player.Options.Seed}).");
            if (!Kitchen.setUI.blockInput.IsActive)
                Work();
        }
    }

    /// <summary>One move towards a main item for this customer, or none while there is only waiting to do.</summary>
    protected abstract void WorkOnMain(TycoonCustomer customer);

    protected virtual void WorkOnSide(TycoonCustomer customer) =>
        throw new PlayFailure("A side was ordered where there is none.");

    private void Work()
    {
        if (Owed(TycoonCustomer.MainSlot) is { } hungry)
            WorkOnMain(hungry);
        if (Owed(TycoonCustomer.DrinkSlot) is { } thirsty)
            WorkOnDrink(thirsty);
        if (Owed(TycoonCustomer.SideSlot) is { } peckish)
            WorkOnSide(peckish);
    }

    private static TycoonCustomer? Owed(int slot) => Waiting.FirstOrDefault(customer => customer.CheckRemainOrder(slot));

    private void WorkOnDrink(TycoonCustomer customer)
    {
        var stack = Scenes.FindAll<PizzaDrinkCupPlace>()[Math.Abs((int)customer.myKind) % 2];
        var cups = stack.drinkGetPlaceArr.SelectMany(nozzle => nozzle.Owner.GetAllBelow<OvenBakeDrink>()).ToList();
        if (cups.Find(cup => cup.Interactable) is { } full)
            player.Drag(full, customer);
        else if (cups.Count == 0)
            player.Drag(stack, stack.drinkGetPlaceArr.First(nozzle => stack.cupColorKind == nozzle.drinkKind));
    }
}
