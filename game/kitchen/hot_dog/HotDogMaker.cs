/*
 * Holds the hot dog now being made and replaces it through ChangeHotDogBundle, which the hot dog
 * calls from MakeWayForNext.
 */
namespace OvenBake_Scripts.Tycoon.HotDog;

/// <summary>The hot dog station. Each item goes into the bun behind the ones before it.</summary>
public sealed class HotDogMaker()
    : GrillMaker<HotDogMaker.EHotDogToppingKind>("hotdog", "sausage_1", firstOrder: 19, orderStep: -1)
{
    public required HotDogBundle hotDogBundle;
    public required Template<HotDogBundle> hotDogBundlePref;
    public required SceneObject hotDogBundlePoint;

    public enum EHotDogToppingKind
    {
        Bulgogi, Cheese, Lettuce, Onion, Cucumber, Tomato, Sauce_Mustard, Sauce_Tomato, Sauce_White, Sausage, Bun, Plate,
    }

    public override GrillBundle Bundle => hotDogBundle;

    public void InitHotDogTycoon() => StartAfresh();

    public void ChangeHotDogBundle()
    {
        // Sausages are locked before the swap, so that none is picked up for the hot dog that is
        // leaving.
        SetMainToppingCanMove(false);
        hotDogBundle = hotDogBundlePref.Make(hotDogBundlePoint);
        InitHotDogTycoon();
    }

    public override void SetMainToppingCanMove(bool on)
    {
        // Set before the base call, because a sausage takes its own CanMove from canStackMain
        // whenever its touch is switched.
        canStackMain = on;
        base.SetMainToppingCanMove(on);
    }

    protected override void Squish(GrillPart part)
    {
        if (part != GrillPart.Main)
            base.Squish(part);
    }

    protected override void OnFirstFrame() => InitHotDogTycoon();
}
