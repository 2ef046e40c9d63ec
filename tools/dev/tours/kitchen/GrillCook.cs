/*
 * Cooks on the grill by looking at the counter afresh for each move, as the base class asks.
 * WorkOnMain takes the first step that fits the state of the food: serve, close, lay a bun, fill
 * or roast. The public moves are also called directly by tours that need a set order, and their
 * pauses let one move settle before the next.
 */
using OvenBake_Scripts.Tycoon;
using OvenBake_Scripts.Tycoon.Hamburger;

namespace OvenBake.Dev;

/// <summary>Makes burgers or hot dogs, whichever was chosen, and their sides.</summary>
public sealed class GrillCook(Player player) : Cook(player)
{
    /// <summary>
    /// Goes up only when WorkOnMain lays a bun, so heater, topping and side pack stay the same for
    /// one item and vary with the next.
    /// </summary>
    private int _turn;

    public static IGrill Station => (IGrill)Kitchen.Maker;
    public static GrillBundle Food => Station.Bundle;
    public static GrillCounter Counter => Kitchen.Maker.Owner.Require<GrillCounter>();

    /// <summary>A patty or sausage that is ready. One that has been picked up no longer belongs to its heater.</summary>
    public static MainTopping? Roasted => Scenes.FindAll<MainTopping>().FirstOrDefault(meat => meat.Interactable);

    public void LayBun(int bun)
    {
        Player.Drag(Counter.Buns[bun], Counter.Board);
        Player.Wait(1.5f);
    }

    public void Roast(int heater) => Player.Drag(Counter.Stack, Counter.Stack.heaterArr[heater]);

    public void Add(Component item)
    {
        Player.Drag(item, Counter.Board);
        Player.Wait(0.55f);
    }

    /// <summary>Puts the top on a burger. A hot dog has none.</summary>
    public void Close()
    {
        // Returns without a tap for a hot dog, and also for a burger whose top cannot be tapped
        // yet.
        if (Food is not HamburgerBundle { burgerTopInput.Enabled: true } burger)
            return;
        Player.Tap(burger.burgerTopInput);
        Player.Wait(0.9f);
    }

    protected override void WorkOnMain(TycoonCustomer customer)
    {
        if (Food.CanMove)
        {
            Player.Drag(Food, customer);
            Player.Wait(0.5f);
        }
        else if (Food.onTopping)
        {
            Close();
        }
        else if (!Food.onBun)
        {
            LayBun(_turn++ % Counter.Buns.Length);
        }
        else if (Roasted is { } meat)
        {
            Add(meat);
            // Steps of four spread the choice: with nine toppings, turns 1, 2 and 3 take 4, 8 and
            // 3.
            Add(Counter.Toppings[_turn * 4 % Counter.Toppings.Length]);
        }
        else if (!Counter.Stack.heaterArr.Any(heater => heater.onMainTopping))
        {
            // Roasts only when every heater is empty, so one piece at a time is on; otherwise this
            // move is just waiting.
            Roast(_turn % Counter.Stack.heaterArr.Length);
        }
    }

    protected override void WorkOnSide(TycoonCustomer customer)
    {
        var fryer = Counter.Fryer;
        if (Array.Find(fryer.sidePackArr, pack => pack.CanMove) is { } full)
            Player.Drag(full, customer);
        else if (fryer.canInput && fryer.sidePackArr.All(pack => pack.Interactable))
            Player.Drag(fryer.sideInput, fryer.sidePackArr[_turn % fryer.sidePackArr.Length]);
    }
}
