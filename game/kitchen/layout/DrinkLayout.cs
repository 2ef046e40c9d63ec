/*
 * Builds the drink corner of a station and wires its parts to one another. The nozzles come first,
 * because both stacks are given the same pair of them, and the machine's component comes last,
 * because it needs the objects of the stacks. Cups are made later, by the template inside each
 * stack, which keeps that stack's colour.
 */
namespace OvenBake_Scripts.Tycoon;

/// <summary>The drink machine and its two stacks of cups, at the left of every station.</summary>
internal static class DrinkLayout
{
    /// <summary>
    /// From back to front: the machine, then stacks and ghost cup at -20, juice at -19, and cup
    /// shell and stream at -18, so the juice lies behind its shell.
    /// </summary>
    private const int MachineOrder = -24, StackOrder = -20, CupOrder = -19;
    private const float NozzleX = 0.48f;

    private static readonly Vec2 MachineAt = (-5.15f, -0.05f);

    /// <summary>The left and the right drink; the order bubble's picture of each has its number.</summary>
    public static readonly string[] Drinks = ["red", "blue"];

    /// <summary>The machine, and the left and the right stack.</summary>
    public static (SceneObject Machine, PizzaDrinkCupPlace[] Stacks) Build(SceneObject station)
    {
        var machine = station.Child("Drink Machine", MachineAt)
            .Sprite(KitchenLayout.Shared["drink_machine"], MachineOrder).BoxCollider();
        PizzaDrinkGetPlace[] nozzles = [Nozzle(machine, Drinks[0], side: -1), Nozzle(machine, Drinks[1], side: 1)];
        PizzaDrinkCupPlace[] stacks =
            [Stack(station, Drinks[0], side: -1, nozzles), Stack(station, Drinks[1], side: 1, nozzles)];
        machine.Add(new OvenBakeDrinkMachine
        {
            machineInput = machine.Add(new UserInput { useClick = true }),
            cupBundleArr = Array.ConvertAll(stacks, stack => stack.Owner),
        });
        return (machine, stacks);
    }

    private static PizzaDrinkGetPlace Nozzle(SceneObject machine, string drink, int side)
    {
        // The collider's offset counts from the nozzle: on the right, 0.48 + 0.22 puts its centre
        // 0.7 from the machine's middle, and it runs from -0.05 to 1.45. The left one mirrors
        // this.
        var nozzle = machine.Child("Nozzle", at: (side * NozzleX, 0));

        // Its whole half of the machine, and a little more, takes a cup.
        nozzle.BoxCollider((1.5f, 2.9f), offset: (side * (0.7f - NozzleX), 0.7f));
        var flow = nozzle.Child("Stream", at: (0, 0.62f)).Rig("drink_stream", CupOrder + 1).Require<Rig>();
        flow.Enabled = false;
        return nozzle.Add(new PizzaDrinkGetPlace
        {
            drinkKind = drink,
            drinkFlow = flow,
            placeCol2D = nozzle.Require<Collider>(),
            drinkTargetPoint = nozzle.Point("Stand", (0, -0.08f)),
            guideSr = nozzle.Child("Ghost", at: (0, -0.08f)).Sprite(null, CupOrder - 1).Require<SpriteRenderer>(),
            getTimer = nozzle.Timer(at: (0, 1.42f), CupOrder, scale: 0.72f),
        });
    }

    private static PizzaDrinkCupPlace Stack(SceneObject station, string colour, int side, PizzaDrinkGetPlace[] nozzles)
    {
        // A child of the station, not of the machine, hence the sum: the stacks stand at (-5.67,
        // -1.5) and (-4.63, -1.5). They are 1.04 apart, the width of a collider, so the two touch
        // areas meet without overlapping.
        var stack = station.Child("Cups", at: MachineAt + (side * 0.52f, -1.45f))
            .Sprite(KitchenLayout.Shared["cup_stack_" + colour], StackOrder).BoxCollider((1.04f, 1.2f));
        return stack.Add(new PizzaDrinkCupPlace
        {
            drinkGetPlaceArr = nozzles,
            cupColorKind = colour,
            cupPref = new("Cup", cup => Cup(cup, colour)),
            cupPlaceInput = stack.Add(new UserInput { useClick = true }),
        });
    }

    /// <summary>
    /// The base class needs the collider and the body. Audible fills in the sound keys before the
    /// drink is attached.
    /// </summary>
    private static OvenBakeDrink Cup(SceneObject cup, string colour) => cup.BoxCollider((1.1f, 1.3f), offset: (0, 0.15f)).Body()
        .Add(new OvenBakeDrink
        {
            drinkBundle = cup,
            cupSkelAnimArr =
            [
                cup.Child("Cup").Rig("drink_cup", CupOrder + 1, skin: colour).Require<Rig>(),
                cup.Child("Drink").Rig("drink_juice", CupOrder).Require<Rig>(),
            ],
        }.Audible());
}
