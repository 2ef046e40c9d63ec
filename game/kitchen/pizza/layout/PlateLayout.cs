/*
 * Builds a plate with one spot for the dough, 19 for toppings and three for sauces. Topping spots
 * come from the rings in Families, and each accepts just the three kinds of its family. The two
 * bundles start hidden and sit at the same height as the dough's spot, so all positions are
 * relative to the dough's centre. Spots are made before the plate that owns them, so Build hands
 * them the plate and the piece template at the end.
 */
using static OvenBake_Scripts.Tycoon.Pizza.OvenBaker;

namespace OvenBake_Scripts.Tycoon.Pizza;

/// <summary>A plate and its spots. Each family of toppings has spots of its own, so that a mixed pizza shows them all.</summary>
internal static class PlateLayout
{
    /// <summary>How much flatter than wide a round thing on the counter looks.</summary>
    private const float Foreshortening = 0.74f;

    private const float SpotRadius = 0.12f, AboveTheDough = 0.08f;

    /// <summary>A family's spots lie on two rings. The ghosts are drawn to match.</summary>
    private static readonly (EPizzaToppingKind[] Kinds, Ring Outer, Ring Inner)[] Families =
    [
        ([EPizzaToppingKind.Pepperoni, EPizzaToppingKind.Shrimp, EPizzaToppingKind.Bacon], new(6, 0.86f, 0), new(1, 0, 0)),
        ([EPizzaToppingKind.Paprika, EPizzaToppingKind.Onion, EPizzaToppingKind.Mushroom], new(3, 0.95f, 30), new(3, 0.52f, 90)),
        ([EPizzaToppingKind.Pineapple, EPizzaToppingKind.Olive, EPizzaToppingKind.Pepper], new(3, 0.95f, 90), new(3, 0.52f, 30)),
    ];

    /// <summary>
    /// Indexed by a spot's place within its family. The largest family has 6 + 1 = 7 spots, which
    /// uses all seven values; a family with more spots needs more tilts, or the index runs out of
    /// range.
    /// </summary>
    private static readonly float[] Tilts = [-35, 20, 50, -10, 35, -50, 0];
    private static readonly float[] SauceXs = [-0.72f, 0, 0.72f];

    public static PizzaPlate Build(SceneObject item)
    {
        item.Sprite(PizzaLayout.Atlas["plate"], order: -1).Grouped(PizzaLayout.PlateOrder).BoxCollider((3.6f, 2.6f)).Body();
        var (toppings, sauces) = (item.Child("Toppings", at: (0, AboveTheDough)), item.Child("Sauces", at: (0, AboveTheDough)));
        // One template serves all the spots of this plate. A piece's rig starts without data and
        // gets it when the piece lands.
        var drawn = new Template<PizzaToppingSkelAnim>("Topping", piece => piece.Add(new PizzaToppingSkelAnim
        {
            toppingSkelAnim = piece.Add<Rig>(),
        }));
        var plate = item.Add(new PizzaPlate
        {
            doughToppingPoint = DoughSpot(item.Child("Dough Spot", at: (0, AboveTheDough))),
            toppingPointBundleArr = [toppings.Hidden(), sauces.Hidden()],
            toppingPointArr = [.. ToppingSpots(toppings), .. SauceSpots(sauces)],
            plateSortingGroup = item.Require<SortingGroup>(),
            gripSprite = PizzaLayout.Atlas["plate_grip"],
            alphaGuideSr = item.Child("Ghost", at: (0, AboveTheDough)).Sprite(null).Require<SpriteRenderer>(),
            endCookLoopParticle = item.SwitchedEffect(Fresh, at: (0, 0.4f), order: short.MaxValue),
        }.Audible());
        // The dough's spot is not part of toppingPointArr, so it is appended here to get its plate
        // too.
        foreach (var spot in plate.toppingPointArr.Append(plate.doughToppingPoint))
            (spot.pizzaPlate, spot.pizzaToppingSkelAnimPref) = (plate, drawn);
        return plate;
    }

    private static ParticleStyle Fresh => Effects.Steam with
    {
        Area = (1.4f, 0.4f),
        Children = [Effects.Sparkle.Streaming(5) with { Area = (1.8f, 1.1f), Speed = 0, Size = (0.35f, 0.65f) }],
    };

    /// <summary>
    /// The only spot with a rig of its own, on which the landed dough is shown.
    /// </summary>
    private static PizzaToppingPoint DoughSpot(SceneObject spot) =>
        spot.CapsuleCollider((4.6f, 3.4f), trigger: true).Add(new PizzaToppingPoint { onSkelAnim = spot.Add<Rig>() });

    /// <summary>
    /// The index runs on from the outer ring into the inner one, so a 3 + 3 family uses tilts 0 to
    /// 5.
    /// </summary>
    private static IEnumerable<PizzaToppingPoint> ToppingSpots(SceneObject bundle) => Families
        .SelectMany(family => family.Outer.Places().Concat(family.Inner.Places()).Select((at, index) =>
            bundle.Child("Spot", at).CircleCollider(SpotRadius, trigger: true)
                .Add(new PizzaToppingPoint { canToppingKind = family.Kinds, toppingAngle = Tilts[index] })));

    /// <summary>
    /// The middle spot uses the first shape and the two side spots the second.
    /// </summary>
    private static IEnumerable<PizzaToppingPoint> SauceSpots(SceneObject bundle) => SauceXs.Select(x =>
        bundle.Child("Spot", at: (x, 0)).CapsuleCollider((0.5f, 1.4f), trigger: true).Add(new PizzaToppingPoint
        {
            canToppingKind = [EPizzaToppingKind.Sauce],
            sauceSkelDataArr = [Rigs.Load("pizza_sauce"), Rigs.Load("pizza_sauce_side")],
            sauceIndex = x == 0 ? 0 : 1,
        }));

    private readonly record struct Ring(int Count, float Radius, float FirstAngle)
    {
        public IEnumerable<Vec2> Places()
        {
            // Spreads the places evenly over the circle: a count of 3 from 30 gives angles 30, 150
            // and 270. Y is flattened, so a radius of 0.95 across is about 0.70 up and down. A
            // radius of 0 puts the place at the centre.
            for (var i = 0; i < Count; i++)
                yield return Vec2.FromAngle(FirstAngle + 360f * i / Count) * (Radius, Radius * Foreshortening);
        }
    }
}
