/*
 * Follows a pizza from empty plate to customer by way of three flags. SetToOnTopping sets onDough,
 * ReadyToOven sets onTopping and allows carrying, and ReadyToSell sets _canSell when the oven is
 * done. OnPress and OnRelease work from this state: an unbaked pizza goes into a free oven, a
 * baked one to a customer whose main order is still open, and any other drop sends the plate back.
 */
using System.Diagnostics.CodeAnalysis;
using static OvenBake_Scripts.Tycoon.Pizza.OvenBaker;

namespace OvenBake_Scripts.Tycoon.Pizza;

/// <summary>The plate that a pizza is built on, baked on and served from. It can be carried once it has a topping.</summary>
public sealed class PizzaPlate : TycoonGrabObjectBase
{
    public const int CarryLift = 35;
    public const float BakedScale = 0.6f;

    public required PizzaToppingPoint doughToppingPoint;

    /// <summary>The groups of topping spots, which are there only while the plate has dough.</summary>
    public required SceneObject[] toppingPointBundleArr;

    public required PizzaToppingPoint[] toppingPointArr;
    public required SortingGroup plateSortingGroup;
    public required Sprite gripSprite;
    public required SpriteRenderer alphaGuideSr;
    public required LoopParticleOnOff endCookLoopParticle;
    public bool onDough, onTopping;

    private bool _canSell;
    private TweenSequence? _guideBlinkSeq;
    private PizzaOven? _oven;

    private static OvenBaker Baker => Kitchen.Scene.ovenBaker;

    /// <summary>
    /// The sprite is set even when the ghost is being hidden. The blink does not exist before the
    /// first frame, so until then the last step is skipped.
    /// </summary>
    public void SetAlphaGuide(string spriteStr, bool on, int sortingOrder)
    {
        UISetter.SetSprite(alphaGuideSr, Baker.makeAtlas, spriteStr);
        alphaGuideSr.SortingOrder = sortingOrder;
        _guideBlinkSeq?.Show(on);
    }

    public void SetToOnTopping(bool on)
    {
        onDough = on;
        Array.ForEach(toppingPointBundleArr, bundle => bundle.SetActive(on));
    }

    public void ReadyToOven()
    {
        onTopping = true;
        SetCanMove(true);
        doughToppingPoint.SetInteract(false);
    }

    /// <summary>
    /// With the baked size as default, a press lifts the plate to 0.6 * 1.2 = 0.72 and a release
    /// brings it back to 0.6, not to the size taken on the first frame.
    /// </summary>
    public void ReadyToSell()
    {
        endCookLoopParticle.On();
        (_canSell, defaultScale) = (true, Vec2.All(BakedScale));
        ResettingReturnLocalPos();
        RefreshColliderData();
    }

    /// <summary>Ends a drag of a topping. The next drag draws above this one.</summary>
    public void ResetAllCanTopping()
    {
        // Asked before the spots are reset, since the answer lies in their flags. If canTopping is
        // still on at every spot, the order stays as it is.
        if (toppingPointArr.Any(spot => !spot.canTopping))
            Baker.UpdateToppingZOrder();
        Array.ForEach(toppingPointArr, spot => spot.ResetCanTopping());
    }

    public void SetAllToppingInteract(bool on) => Array.ForEach(toppingPointArr, spot => spot.SetInteract(on));

    public void RoastPizza(bool isTutorial) =>
        Array.ForEach([doughToppingPoint, .. toppingPointArr], spot => spot.PlayRoast(isTutorial));

    public void ChangePizzaPlateGrip() => Owner.Require<SpriteRenderer>().Sprite = gripSprite;
    /// <summary>
    /// Relative, so a lift by CarryLift has to be matched by one lowering, on the way back or in
    /// the oven.
    /// </summary>
    public void AddPlateOrder(int value) => plateSortingGroup.SortingOrder += value;
    public void ResettingReturnLocalPos() => returnLocalPos = Owner.LocalPosition;
    public bool TryGetOvenBelow([NotNullWhen(true)] out PizzaOven? oven) => TryGetSpecificClassBelow(out oven);

    public void ReturnPlateToOriginalState()
    {
        // Lowered on arrival, so that the plate keeps its raised order on the way. A baked pizza
        // keeps its topping spots off.
        ReturnToLocalPosition(() =>
        {
            AddPlateOrder(-CarryLift);
            SetAllToppingInteract(!_canSell);
        });
        RefreshColliderData();
    }

    public override void OnPress(UserInput input)
    {
        if (!CanMove)
        {
            // With dough on it the plate still lacks a topping, so one of the topping sources
            // squishes; without dough, a ball of dough does.
            Baker.PlayTargetGgulungGuide(onDough ? EPizzaToppingKind.Sauce : EPizzaToppingKind.Dough, true);
            return;
        }
        endCookLoopParticle.Off();
        AddPlateOrder(CarryLift);

        // Or it would pick up toppings from the bowls that it passes.
        SetAllToppingInteract(false);
        base.OnPress(input);
    }

    public override void OnRelease(UserInput input)
    {
        if (!onDough || !onTopping)
            return;
        base.OnRelease(input);
        if (!_canSell && TryGetOvenBelow(out var oven) && oven.canRoast)
        {
            // Kept so that Serve can free this oven.
            _oven = oven;
            SetActiveTouch(false);
            oven.SetPizzaOnOven(this);
        }
        else if (_canSell && TryGetSpecificClassBelow(out TycoonCustomer? customer)
            && customer.CheckRemainOrder(TycoonCustomer.MainSlot))
        {
            Serve(customer);
        }
        else
        {
            ReturnPlateToOriginalState();
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CanMove = false;
        _guideBlinkSeq = Ghost.Blink(alphaGuideSr);
    }

    private void Serve(TycoonCustomer customer)
    {
        // It must not be caught again on its way to the mouth.
        SetActiveTouch(false);
        customer.MoveToMouth(Owner).OnComplete(() => customer.EatOrder(TycoonCustomer.MainSlot)).OnComplete(Owner.Destroy);
        // _oven is set by the drop that starts the baking, and _canSell comes after that, so it is
        // not null here. The oven is free as soon as the plate sets off, not when the pizza is
        // eaten.
        _oven!.canRoast = true;
    }
}
