/*
 * Builds the burger station: the counter with its toppings, buns, heaters and fryer, the first
 * burger, the maker that runs them, and the lesson that points at them. Build makes the counter
 * first, since both the maker and the lesson take their parts from it. Burger serves twice, once
 * for the first burger and then as the template for each one that HamburgerMaker makes later, so a
 * change there reaches them all. The remaining overrides give the shared grill layout the burger's
 * own bun, topping and bun arrangement.
 */
using OvenBake_Scripts.Tycoon.Tutorial;
using static OvenBake_Scripts.Tycoon.Hamburger.HamburgerBundle;
using static OvenBake_Scripts.Tycoon.Hamburger.HamburgerMaker;

namespace OvenBake_Scripts.Tycoon.Hamburger;

internal sealed class HamburgerLayout() : GrillLayout<EHamburgerToppingKind>("burger", MainTopping.Patty, OvenBakeSideMake.Potato)
{
    // The items lie over both halves, from -17 up. A press finds the top half before the burger, and that before a source.
    private const int BottomOrder = -19, TopOrder = -18;

    /// <summary>The stack stands to the left, to leave room on the board for the top half.</summary>
    private static readonly Vec2 OffCentre = (-0.5f, 0.08f);

    /// <summary>
    /// Both are offsets inside the bun, so the first item starts 0.07 above the bottom half.
    /// </summary>
    private static readonly Vec2 Bottom = (0, 0.1f), FirstItem = (0, 0.17f);

    public (HamburgerMaker, BurgerLesson) Build(SceneObject scene, TycoonCustomerSpawner customers)
    {
        var station = scene.Child("Burger Station").Hidden();
        var counter = Counter(station);
        var place = station.Child("Burger Place", KitchenLayout.Board + OffCentre);
        var first = Burger(place.Child("Burger"));
        // The maker gets the same heater array as the tray, so both act on the same heaters.
        var maker = station.Add(new HamburgerMaker
        {
            hamburgerBundle = first,
            hamburgerBundlePref = new("Burger", Burger),
            hamburgerBundlePoint = place,
            makeAtlas = Atlas,
            tycoonCustomerSpawner = customers,
            toppingArr = counter.Toppings,
            bunArr = counter.Buns,
            heaterArr = counter.Stack.heaterArr,
        });
        return (maker, Lesson(counter, first));
    }

    protected override Vec2 ArrangeBun(SceneObject bun)
    {
        bun.Scaled(0.8f).LocalY -= 0.08f;
        // The top half's place relative to the bottom one, (0, 0.182) - (0, 0.1) = (0, 0.082),
        // times Zoom because a burger's halves lie in a space scaled by it.
        return (TopClosed - Bottom) * Zoom;
    }

    protected override GrillBun NewBun(SpriteRenderer[] halves, Sprite[] swabFronts, Sprite[] swabBacks) =>
        new HamburgerBun { bunSrArr = halves, swabFrontBunDataArr = swabFronts, swabBackBunDataArr = swabBacks };

    protected override GrillTopping<EHamburgerToppingKind> NewTopping() => new HamburgerTopping();

    /// <summary>
    /// Indexes directly into the counter, which must therefore have at least three buns, two
    /// heaters and two side packs. The burger handed over is the first one.
    /// </summary>
    private static BurgerLesson Lesson(GrillCounter counter, HamburgerBundle burger) => new()
    {
        burgerToppingArr = counter.Toppings,
        burgerDrinkCupPlaceArr = counter.Cups,
        hamBurgerBun = counter.Buns[0].Owner,
        hamBurgerBun1 = counter.Buns[1].Owner,
        hamBurgerBun2 = counter.Buns[2].Owner,
        hamBurgerBoard = counter.Board,
        hamBurgerBundle = burger.bundleSortingGroup,
        burgerTopPos = burger.burgerTopInput.Owner,
        burgerPattyBundle = counter.Tray,
        burgerHeater0 = counter.Heater(0),
        burgerHeater1 = counter.Heater(1),
        burgerSide = counter.Fryer.sideFry,
        burgerSideFryer = counter.Fryer.sideFryer,
        burgerSideGauge = counter.FryerSigns,
        sidePackPos = counter.Fryer.sidePackArr[1].Owner.Point("Mouth", (0, 0.55f)),
    };

    private static HamburgerBundle Burger(SceneObject item)
    {
        // The place was shifted by OffCentre, so the opposite offset, (0.5, -0.08), puts the drop
        // area back on the middle of the board.
        var space = item.Grouped(GrillBundle.RestingOrder).BoxCollider(DropArea, -OffCentre).Body().Child("Space").Scaled(Zoom);
        var bun = space.Child("Bun", BunPlace);
        var (bottom, top) = (Picture(bun.Child("Bottom", Bottom), BottomOrder), Picture(bun.Child("Top", TopClosed), TopOrder));
        // Hangs beside the bun and not in it, so BunPlace has to be added: (0, -0.27) + (0, 0.17)
        // = (0, -0.1). The ghosts of the halves are placed the same way and stay put while the bun
        // moves.
        var next = space.Child("Next", BunPlace + FirstItem);
        // The top half comes first in bunSrArr and its ghost first in bunGuideSrArr;
        // HamburgerBundle finds its top by that index.
        return item.Add(new HamburgerBundle
        {
            bundleSortingGroup = item.Require<SortingGroup>(),
            bunBundle = bun,
            stackTopArea = item.Add(new BoxCollider { Size = (2.2f, 1.3f) }),
            bunSrArr = [top, bottom],

            // Its body is off, so that a drop on it finds the burger.
            burgerTopInput = top.Owner.BoxCollider((1.7f, 1.2f), offset: (0.05f, 0.18f)).Body(simulated: false)
                .Add(new UserInput { useClick = true }),
            bunGuideSrArr =
            [
                Picture(space.Child("Ghost", BunPlace + TopClosed), TopOrder),
                Picture(space.Child("Ghost", BunPlace + Bottom), BottomOrder),
            ],
            alphaGuideSr = Picture(next.Child("Ghost")),
            toppingPoint = next.Add(new HamburgerToppingPoint
            {
                holder = bun,
                burgerToppingPref = new("Item", layer => layer.Add(new HamburgerToppingPref { toppingSr = Picture(layer) })),
            }),

            // A tall one that had to stay in view could not be brought up to the customers.
            boundraryScreen = false,
        }.Audible());
    }
}
