/*
 * Builds the hot dog station: the counter, the first hot dog, the maker that runs them and the
 * lesson that points at them. Build makes the counter first, because the maker and the lesson are
 * filled from it. HotDog makes the first hot dog and is also the template for those that
 * HotDogMaker makes later. The drawing orders set here and the item orders in HotDogMaker depend
 * on each other: items start at 19, just behind the front half, and must stay above the back
 * half's 0.
 */
using OvenBake_Scripts.Tycoon.Tutorial;
using static OvenBake_Scripts.Tycoon.HotDog.HotDogMaker;

namespace OvenBake_Scripts.Tycoon.HotDog;

internal sealed class HotDogLayout() : GrillLayout<EHotDogToppingKind>("hotdog", MainTopping.Sausage, "onionring")
{
    // The items lie between the halves, from 19 down.
    private const int BackOrder = 0, FrontOrder = 20;

    /// <summary>
    /// Shared by the back half and its ghost, so that the two coincide.
    /// </summary>
    private static readonly Vec2 BackHalf = (0, 0.07f);

    public (HotDogMaker, HotDogLesson) Build(SceneObject scene, TycoonCustomerSpawner customers)
    {
        var station = scene.Child("Hot Dog Station").Hidden();
        var counter = Counter(station);
        var place = station.Child("Hot Dog Place", KitchenLayout.Board + (0, 0.28f));
        var maker = station.Add(new HotDogMaker
        {
            makeAtlas = Atlas,
            tycoonCustomerSpawner = customers,
            toppingArr = counter.Toppings,
            bunArr = counter.Buns,
            heaterArr = counter.Stack.heaterArr,
            hotDogBundle = HotDog(place.Child("Hot Dog")),
            hotDogBundlePref = new("Hot Dog", HotDog),
            hotDogBundlePoint = place,
        });
        // The lesson gets the same hot dog that the maker starts with.
        return (maker, Lesson(counter, maker.hotDogBundle));
    }

    protected override Vec2 ArrangeBun(SceneObject bun)
    {
        bun.Scaled(0.68f).LocalY += 0.05f;
        return Vec2.Zero;
    }

    protected override GrillBun NewBun(SpriteRenderer[] halves, Sprite[] swabFronts, Sprite[] swabBacks) =>
        new HotDogBun { bunSrArr = halves, swabFrontBunDataArr = swabFronts, swabBackBunDataArr = swabBacks };

    protected override GrillTopping<EHotDogToppingKind> NewTopping() => new HotDogTopping();

    /// <summary>
    /// Needs at least three buns and two heaters on the counter, as it indexes them directly.
    /// </summary>
    private static HotDogLesson Lesson(GrillCounter counter, HotDogBundle hotDog) => new()
    {
        hotDogToppingArr = counter.Toppings,
        hotDogDrinkCupPlaceArr = counter.Cups,
        hotDogBun = counter.Buns[0].Owner,
        hotDogBun1 = counter.Buns[1].Owner,
        hotDogBun2 = counter.Buns[2].Owner,
        hotDogBoard = counter.Board,
        hotDogBundle = hotDog.bundleSortingGroup,
        hotDogSausageBundle = counter.Tray,
        hotDogHeater0 = counter.Heater(0),
        hotDogHeater1 = counter.Heater(1),
        hotDogSideFryer = counter.Fryer.sideFryer,
        hotDogSideGauge = counter.FryerSigns,
    };

    private HotDogBundle HotDog(SceneObject item)
    {
        // The place lies 0.28 above the board's middle, so the offset of -0.28 centres the drop
        // area on the board again.
        item.Grouped(GrillBundle.RestingOrder).BoxCollider(DropArea, offset: (0, -0.28f)).Body();
        var space = item.Child("Space").Scaled(Zoom);
        var bun = space.Child("Bun");
        // The fold and the item holder hang under the front half and move down with it as the bun
        // opens.
        var (back, front) = (Picture(bun.Child("Back", BackHalf), BackOrder), bun.Child("Front"));
        var next = space.Child("Next");
        // HotDogBundle takes the back half from bunSrArr[1], so the front must come first. The
        // fold's 1 / Zoom cancels the scale of the space; it stays hidden until the first item,
        // when Stack sets its height to the gap between the halves: (0.07 + 0.028) - (0 - 0.062) =
        // 0.16.
        return item.Add(new HotDogBundle
        {
            bundleSortingGroup = item.Require<SortingGroup>(),
            bunBundle = bun,
            frontBun = front,
            fold = front.Child("Fold", at: (0, -0.12f)).Scaled(1 / Zoom).Sprite(Atlas["bun_fold"], BackOrder - 1).Hidden(),
            bunSrArr = [Picture(front.Child("Half"), FrontOrder), back],
            bunGuideSrArr =
                [Picture(space.Child("Ghost"), FrontOrder + 2), Picture(space.Child("Ghost", BackHalf), FrontOrder + 1)],
            alphaGuideSr = Picture(next.Child("Ghost")),
            toppingPoint = next.Add(new HotDogToppingPoint
            {
                holder = front,
                burgerToppingPref = new("Item", layer => layer.Add(new HotDogToppingPref { toppingSr = Picture(layer) })),
            }),
            boundraryScreen = false,
        }.Audible());
    }
}
