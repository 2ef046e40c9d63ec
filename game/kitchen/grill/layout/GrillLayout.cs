namespace OvenBake_Scripts.Tycoon;

/// <summary>
/// The counter of the burger and the hot dog station: tubs behind the board, buns and sauces to its left, heaters and the
/// fryer to its right.
/// </summary>
internal abstract class GrillLayout<T>(string food, int mainKind, string sideKind) where T : struct, Enum
{
    /// <summary>The scale of a food's own space, which makes the steps of its stack suit the chunky drawings.</summary>
    protected const float Zoom = 1.3f;

    /// <summary>A little more than the board, in every direction.</summary>
    protected static readonly Vec2 DropArea = (3.4f, 2.9f);

    private const int TubCount = 6, BunCount = 3, SauceCount = 3;
    private const float TubSpacing = 1.22f, BottleSpacing = 0.82f, BunSpacing = 0.88f;

    private static readonly Vec2 FirstTub = (-3.3f, 0.1f), Bottles = (-5.02f, -2.84f), Basket = (-2.8f, -2.02f);

    protected Atlas Atlas { get; } = Art.Atlas("kitchen/" + food);

    protected GrillCounter Counter(SceneObject station) => station.Add(new GrillCounter
    {
        Board = station.Child("Board", KitchenLayout.Board).Sprite(Atlas["board"], Grill.MatOrder).Require<Renderer>(),
        Buns = Buns(station),
        Toppings = Toppings(station),
        Stack = HeaterLayout.Build(station, food, mainKind),
        Fryer = FryerLayout.Build(station, sideKind),
        Cups = DrinkLayout.Build(station).Stacks,
    });

    /// <summary>Sizes a bun for the basket, and gives the place of its front half.</summary>
    protected abstract Vec2 ArrangeBun(SceneObject bun);

    protected abstract GrillBun NewBun(SpriteRenderer[] halves, Sprite[] swabFronts, Sprite[] swabBacks);
    protected abstract GrillTopping<T> NewTopping();

    /// <summary>An empty picture in a food's own space, at the size of its drawing.</summary>
    protected static SpriteRenderer Picture(SceneObject item, int order = 0) =>
        item.Scaled(1 / Zoom).Sprite(null, order).Require<SpriteRenderer>();

    private Sprite Half(string half, int index) => Atlas[$"{food}_bun_{half}_{index}"];

    private GrillBun[] Buns(SceneObject station)
    {
        station.Child("Basket", Basket).Sprite(Grill.Atlas["bread_basket"], Grill.MatOrder);
        return [.. Enumerable.Range(0, BunCount)
            .Select(index => Bun(station.Child("Bun", Basket + (0, (1 - index) * BunSpacing)), index))];
    }

    private GrillBun Bun(SceneObject item, int index)
    {
        var middle = item.LocalPosition;
        var front = item.Sprite(Half("back", index), Grill.SourceOrder)
            .Child("Front", ArrangeBun(item)).Sprite(Half("front", index), Grill.SourceOrder);
        item.BoxCollider(new Vec2(1.7f, BunSpacing) / item.LocalScale, (middle - item.LocalPosition) / item.LocalScale).Body();
        var bun = NewBun(
            [front.Require<SpriteRenderer>(), item.Require<SpriteRenderer>()],
            [Half("front", 2), Half("front", 3)], [Half("back", 2), Half("back", 3)]);
        (bun.myIndex, bun.swabBun) = (index, index == BunCount - 1);
        return item.Add(bun.Audible());
    }

    private TycoonGrabObjectBase[] Toppings(SceneObject station)
    {
        station.Child("Mat", Bottles + (0, -0.44f)).Scaled(0.95f).Sprite(Grill.Atlas["sauce_mat"], Grill.MatOrder);
        return [.. Enum.GetValues<T>().Take(TubCount + SauceCount).Select((kind, index) =>
        {
            var source = index < TubCount ? Tub(station, kind.Key(), index) : Bottle(station, kind.Key(), index - TubCount);
            var topping = NewTopping();
            (topping.myKind, topping.toppingOnSoundKey) = (kind, "tycoon_3_grill_" + (index < TubCount ? kind.Key() : "sauce"));
            return source.Body().Add(topping.Audible());
        })];
    }

    // The source is the piece on top of the heap.
    private static SceneObject Tub(SceneObject station, string kind, int index)
    {
        var at = FirstTub + (index * TubSpacing, 0);
        station.Child("Tub", at).Sprite(Grill.Atlas["tub_" + kind], Grill.FurnitureOrder);
        return station.Child(kind, at + (0, 0.2f)).Sprite(Grill.Atlas["piece_" + kind], Grill.SourceOrder)
            .BoxCollider((TubSpacing, 1.15f), offset: (0, -0.15f));
    }

    private static SceneObject Bottle(SceneObject station, string kind, int index) => station
        .Child(kind, Bottles + ((index - 1) * BottleSpacing, 0)).Sprite(Grill.Atlas[kind], Grill.SourceOrder)
        .BoxCollider((BottleSpacing, 1.35f));
}
