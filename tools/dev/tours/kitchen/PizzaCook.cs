/*
 * Makes and serves pizzas by dragging things between the kitchen's baker, its oven and the
 * customer. WorkOnMain does at most one action a call, chosen from what the kitchen shows at that
 * moment, so a pizza needs several calls. RollOut and Sprinkle are single gestures that a tour may
 * also call in an order of its own.
 */
using OvenBake_Scripts.Tycoon;
using OvenBake_Scripts.Tycoon.Pizza;

namespace OvenBake.Dev;

public sealed class PizzaCook(Player player) : Cook(player)
{
    private static readonly Vec2[] Scribble = [(-0.8f, 0.4f), (0.8f, 0.4f), (0.8f, -0.3f), (-0.8f, -0.3f)];

    /// <summary>
    /// Counts the doughs that WorkOnMain has rolled out; direct calls to RollOut leave it alone.
    /// The first pizza uses dough 0 and then topping 1 * 5 = 5, the second dough 1 and topping 10,
    /// each wrapped at its array's length.
    /// </summary>
    private int _turn;

    public static OvenBaker Baker => Kitchen.ovenBaker;
    public static PizzaOven Oven => Baker.Owner.GetBelow<PizzaOven>()!;

    /// <summary>The pizza in the oven or at its mouth.</summary>
    public static PizzaPlate? Baking => Oven.Owner.GetBelow<PizzaPlate>();

    public void RollOut(int dough)
    {
        Player.Drag(Baker.doughArr[dough], Baker.pizzaPlatePoint);
        Player.Wait(1);
    }

    /// <summary>Carries a source all over the pizza.</summary>
    public void Sprinkle(int topping, string? moment = null)
    {
        Player.Press(Baker.toppingArr[topping]);
        foreach (var corner in Scribble)
        {
            Player.MoveTo(Baker.pizzaPlatePoint.Position + corner, 0.12f);
            if (moment is not null && corner == Scribble[0])
                Player.Moment(moment);
        }
        Player.Release();
    }

    protected override void WorkOnMain(TycoonCustomer customer)
    {
        var plate = Baker.pizzaPlate;
        if (Baking is { Interactable: true } baked)
            Player.Drag(baked, customer);
        else if (!Oven.canRoast || Baking is not null)
            return;
        else if (!plate.onDough)
            RollOut(_turn++ % Baker.doughArr.Length);
        else if (!plate.onTopping)
            Sprinkle(_turn * 5 % Baker.toppingArr.Length);
        else
            Player.Drag(plate, Oven);
    }
}
