/*
 * Holds the burger now being made and replaces it through ChangeHamburgerBundle, which a burger
 * calls from MakeWayForNext.
 */
namespace OvenBake_Scripts.Tycoon.Hamburger;

/// <summary>The burger station. Each item goes on top of the ones before it.</summary>
public sealed class HamburgerMaker()
    : GrillMaker<HamburgerMaker.EHamburgerToppingKind>("burger", "patty_1", firstOrder: -17, orderStep: 1)
{
    public required HamburgerBundle hamburgerBundle;
    public required Template<HamburgerBundle> hamburgerBundlePref;
    public required SceneObject hamburgerBundlePoint;

    public enum EHamburgerToppingKind
    {
        Bacon, Cheese, Lettuce, Onion, Shrimp, Tomato, Sauce_Mustard, Sauce_Tomato, Sauce_White, Patty, Bun, PlateFrontBun,
    }

    public override GrillBundle Bundle => hamburgerBundle;

    public void InitBurgerTycoon() => StartAfresh();

    public void ChangeHamburgerBundle()
    {
        // Bundle reads this field, so the new burger must be in it before the station starts
        // afresh.
        hamburgerBundle = hamburgerBundlePref.Make(hamburgerBundlePoint);
        InitBurgerTycoon();
    }

    protected override void ShowMainGhost(bool on)
    {
        // The point moves before the ghost is switched, so that a first patty's ghost appears at
        // its raised height.
        hamburgerBundle.SetPattyBundlePoint(on);
        base.ShowMainGhost(on);
    }

    protected override void OnFirstFrame() => InitBurgerTycoon();
}
