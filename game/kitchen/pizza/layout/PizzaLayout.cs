/*
 * Builds the whole pizza station in code and wires its parts together. Build makes the plate,
 * doughs, topping sources and drinks first, because the OvenBaker and the PizzaLesson are both
 * given references to them. The helpers each place one kind of furniture with its colliders, and a
 * source is a separate object drawn in front of its bowl or pot, so it can be dragged away while
 * the container stays. The shared order constants decide what covers what.
 */
using OvenBake_Scripts.Tycoon.Tutorial;
using static OvenBake_Scripts.Tycoon.Pizza.OvenBaker;
using static OvenBake_Scripts.Tycoon.Pizza.PizzaTopping;

namespace OvenBake_Scripts.Tycoon.Pizza;

/// <summary>The pizza station: bowls behind the plate, sauces to its left, doughs and the oven to its right.</summary>
internal static class PizzaLayout
{
    /// <summary>
    /// Lies between the furniture at -22 and the sources at -15, so a dragged source passes in
    /// front of the plate.
    /// </summary>
    public const int PlateOrder = -17;

    private const int MatOrder = -26, FurnitureOrder = -22, SourceOrder = -15;

    /// <summary>
    /// Each kind needs three pieces of art found by its key: a bowl sprite, a sprite for the
    /// handful and a rig for the piece left on the pizza. Pepperoni has to stay in the table,
    /// because Build looks it up for the lesson and First throws when there is no match.
    /// </summary>
    private static readonly (EPizzaToppingKind Kind, Vec2 At)[] Bowls =
    [
        (EPizzaToppingKind.Paprika, (-3.34f, 0.14f)), (EPizzaToppingKind.Onion, (-2.3f, 0.14f)),
        (EPizzaToppingKind.Pepperoni, (-1.26f, 0.14f)), (EPizzaToppingKind.Pineapple, (-0.22f, 0.14f)),
        (EPizzaToppingKind.Shrimp, (0.82f, 0.14f)), (EPizzaToppingKind.Olive, (1.86f, 0.14f)),
        (EPizzaToppingKind.Bacon, (2.9f, 0.14f)), (EPizzaToppingKind.Mushroom, (-2.92f, -1.08f)),
        (EPizzaToppingKind.Pepper, (2.42f, -1.08f)),
    ];

    public static Atlas Atlas => Art.Atlas("kitchen/pizza");

    public static (OvenBaker, PizzaLesson) Build(SceneObject scene, TycoonCustomerSpawner customers)
    {
        // The station starts hidden, so something else has to show it.
        var station = scene.Child("Pizza Station").Hidden();
        var place = station.Child("Plate Place", KitchenLayout.Board);
        place.Child("Cloth").Sprite(Atlas["cloth"], MatOrder);
        var plate = PlateLayout.Build(place.Child("Plate"));
        var doughs = Doughs(station, at: (4.3f, -2.85f));
        // Nine bowls and then three sauces, twelve sources in all. The baker and the lesson share
        // this one array.
        PizzaTopping[] toppings =
        [
            .. Bowls.Select(bowl => Topping(station, bowl.Kind, bowl.At)),
            Sauce(station, ESauceKind.tomato, (-5.6f, -2.66f)),
            Sauce(station, ESauceKind.cheese, (-4.34f, -2.66f)),
            Sauce(station, ESauceKind.white, (-3.08f, -2.66f)),
        ];
        var (machine, cups) = DrinkLayout.Build(station);

        // The first plate and the template use the same PlateLayout.Build, so plates made later
        // get the same spots and wiring.
        var baker = station.Add(new OvenBaker
        {
            makeAtlas = Atlas,
            tycoonCustomerSpawner = customers,
            toppingArr = toppings,
            doughArr = doughs,
            pizzaPlate = plate,
            pizzaPlatePoint = place,
            pizzaPlatePref = new("Plate", PlateLayout.Build),
        });
        // The lesson gets renderers and sorting groups to point at or lift, not the station's
        // logic. It names three doughs and two cups one by one, so the arrays must hold at least
        // that many.
        return (baker, new PizzaLesson
        {
            pizzaToppingArr = toppings,
            pizzaDrinkCupPlaceArr = cups,
            pizzaDough = doughs[0].doughSkelAnim,
            pizzaDough1 = doughs[1].doughSkelAnim,
            pizzaDough2 = doughs[2].doughSkelAnim,
            pizzaPlate = plate.plateSortingGroup,
            topping = toppings.First(source => source.myKind == EPizzaToppingKind.Pepperoni).Owner.Require<Renderer>(),
            oven = Oven(station).Owner.Require<Renderer>(),
            drinkMachine = machine,
            drinkCupLeft = cups[0].Owner.Require<Renderer>(),
            drinkCupRight = cups[1].Owner.Require<Renderer>(),
        });
    }

    private static PizzaDough[] Doughs(SceneObject station, Vec2 at)
    {
        station.Child("Dough Tray", at).Sprite(Atlas["tray"], FurnitureOrder);
        // The middle dough sits over the tray's centre: with the tray at X 4.3, the three are at
        // 3.06, 4.3 and 5.54. The step of 1.24 equals the collider's width, so neighbours touch
        // without overlapping.
        return [.. Enumerable.Range(0, 3).Select(i => Dough(station.Child("Dough", at + ((i - 1) * 1.24f, 0.1f)), i))];
    }

    /// <summary>
    /// Only the last of the three, index 2, is marked as swabDough, though all are given the same
    /// pair of rigs.
    /// </summary>
    private static PizzaDough Dough(SceneObject dough, int index) => dough.BoxCollider((1.24f, 1.2f)).Body().Add(new PizzaDough
    {
        doughSkelAnim = dough.Rig($"pizza_dough_{index}", SourceOrder).Require<Rig>(),
        myIndex = index,
        swabDough = index == 2,
        swabDoughDataArr = [Rigs.Load("pizza_dough_2"), Rigs.Load("pizza_dough_3")],
    }.Audible());

    // The source is the handful on top of the heap.
    private static PizzaTopping Topping(SceneObject station, EPizzaToppingKind kind, Vec2 at)
    {
        station.Child("Bowl", at).Sprite(Atlas["bowl_" + kind.Key()], FurnitureOrder);
        // The handful is drawn a little up and to the right of the bowl. The collider's offset
        // undoes the shift in X and nearly all of it in Y, so the touch area covers the bowl as
        // well.
        return station.Child(kind.ToString(), at + (0.06f, 0.12f)).Sprite(Atlas[kind.Key()], SourceOrder)
            .BoxCollider((1.05f, 1.1f), offset: (-0.06f, -0.1f)).Body()
            .Add(new PizzaTopping
            {
                myKind = kind,
                toppingSkelData = Rigs.Load("pizza_" + kind.Key()),
            }.Audible());
    }

    // The source is the handle that sticks out of the pot.
    private static PizzaTopping Sauce(SceneObject station, ESauceKind kind, Vec2 at)
    {
        station.Child("Pot", at).Sprite(Atlas[$"pot_{kind}"], FurnitureOrder);
        var source = station.Child($"Sauce {kind}", at).Sprite(Atlas["scoop_handle"], SourceOrder)
            .BoxCollider((1.28f, 1.4f), offset: (0, -0.15f)).Body();
        // Drawn at -10, the same order that a source reaches when PizzaTopping lifts it by 5 for a
        // drag.
        var scoop = source.Child("Scoop").Rig("pizza_scoop", SourceOrder + 5, play: "idle", skin: kind.ToString());
        // The scoop has a collider of its own because the drag swaps the handle's collider for it.
        // It starts hidden, and is shown only while the sauce is carried.
        return source.Add(new PizzaTopping
        {
            myKind = EPizzaToppingKind.Sauce,
            mySauceKind = kind,
            scoopSkelAnim = scoop.CircleCollider(0.45f).Hidden().Require<Rig>(),
        }.Audible());
    }

    private static PizzaOven Oven(SceneObject station)
    {
        // The oven's collider is large enough to catch a plate dropped on any part of its front.
        var oven = station.Child("Oven", at: (4.86f, -1.02f)).Scaled(0.92f).Sprite(Atlas["oven"], FurnitureOrder)
            .BoxCollider((4.2f, 3.4f), offset: (0, 0.3f));
        // Shares the oven's order, while the smoke is set one lower so that it rises from behind
        // the body.
        oven.Child("Fire", at: (0, 0.54f)).Rig("pizza_fire", FurnitureOrder, play: "burn");
        return oven.Add(new PizzaOven
        {
            smokeLoopParticle = oven.Child("Smoke", at: (0.94f, 2.75f))
                .Particles(Effects.Steam with { Rate = 2, Area = (0.3f, 0.1f) }, FurnitureOrder - 1),
            attachPoint = oven.Point("Mouth", (0, -0.4f)),
            ovenReachPoint = oven.Point("Inside", (0, -0.02f)),
            miniTimer = oven.Timer(at: (0, 1.8f), SourceOrder, scale: 0.85f),
        });
    }
}
