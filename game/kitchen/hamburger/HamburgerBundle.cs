/*
 * Takes one burger from the landing of its bun to the point where it can be carried off and sold.
 * LandBun drops the closed bun and slides the top half aside, Stack lifts the upper drop area
 * along with the items, and a tap on the top half runs through OnPressTop to CoverBunOnTop, whose
 * jump ends in OnCovered. There _canSell and onTopCover turn true together. Until then a press on
 * the burger points at what is still wanted, or does nothing while the top is in the air.
 */
using OvenBake_Scripts.Tycoon.Tutorial;

namespace OvenBake_Scripts.Tycoon.Hamburger;

/// <summary>A burger. Its top half waits beside the stack until it is tapped, and only a closed burger can be served.</summary>
public sealed class HamburgerBundle : GrillBundle
{
    /// <summary>
    /// BunPlace is measured in the burger's scaled space, the other two inside the bun, so the top
    /// lying aside is at (0.95, -0.67) in that space.
    /// </summary>
    public static readonly Vec2 BunPlace = (0, -0.27f), TopClosed = (0, 0.182f), TopAside = (0.95f, -0.4f);

    private const int CoverOrder = 20;

    public bool onTopCover;
    public required UserInput burgerTopInput;

    /// <summary>Rises with the stack, so that a drop on top of a tall one is caught.</summary>
    public required Collider stackTopArea;

    /// <summary>
    /// True from the tap on the top half until OnCovered, while the jump must not be disturbed by a
    /// drag.
    /// </summary>
    private bool _whileCover;
    private Tween? _frontBunMoveTween;

    /// <summary>
    /// Relies on bunSrArr holding the top half first, as HamburgerLayout builds it.
    /// </summary>
    private SceneObject Top => bunSrArr[0].Owner;

    public override GrillPart? WhatComesFirst() => onTopCover ? GrillPart.Food : base.WhatComesFirst();

    /// <summary>Shows a first patty's ghost as high as the patty will lie.</summary>
    public void SetPattyBundlePoint(bool isGrab)
    {
        // The raise and the lowering cancel out only if both calls come while onTopping is still
        // false.
        if (!onTopping)
            toppingPoint.Owner.LocalY += isGrab ? HamburgerToppingPoint.Step : -HamburgerToppingPoint.Step;
    }

    public override void GuideBundleGgulung()
    {
        if (onTopCover)
            GuideGgulung(true);
        else
            UISetter.Ggulung(Top);
    }

    public void CoverBunOnTop()
    {
        // Stops a second tap from starting another jump, and lets later presses reach the burger
        // beneath.
        burgerTopInput.Enabled = burgerTopInput.TouchCollider!.Enabled = false;
        Kitchen.Lesson.PauseTutorial();
        Station.SetCanMoveTopping(false);
        Station.SetMainToppingCanMove(false);
        (Station.canStackMain, _whileCover) = (false, true);
        bunSrArr[0].SortingOrder = CoverOrder;
        Sounds.Play("tycoon_3_burger_bun_02");
        // The ghost hangs under toppingPoint, so the top lands at the height the stack has
        // reached.
        Top.JumpTo(alphaGuideSr.Owner.Position, 1, 0.5f).Linear().OnComplete(OnCovered);
    }

    public override void OnPress(UserInput input)
    {
        if (_whileCover)
            return;
        if (!CanMove)
        {
            Station.PointAt(Missing() ?? GrillPart.Food);
            return;
        }
        SetBundleOrder(CarriedOrder);
        base.OnPress(input);
    }

    public override void ReturnPlateToOriginalState()
    {
        // The order drops only on arrival, which keeps the burger in front during its flight home.
        ReturnToLocalPosition(() => SetBundleOrder(RestingOrder));
        RefreshColliderData();
    }

    protected override TweenSequence LandBun()
    {
        // A slide left over from an earlier landing would pull the top half aside in mid-air.
        _frontBunMoveTween?.Kill();
        Top.LocalPosition = TopClosed;
        return Tweens.Sequence()
            .Append(bunBundle.JumpLocalTo((0, 0.2f), 1, 0.3f).Linear())
            .Append(bunBundle.MoveLocalTo(BunPlace, 0.3f).Linear())
            .OnComplete(() =>
            {
                SettleBun("tycoon_3_burger_bun_01");
                _frontBunMoveTween = Top.MoveLocalTo(TopAside, 0.25f).Delayed(0.5f).Linear()
                    .OnComplete(() => SetToppingState(true));
            });
    }

    protected override void Stack(Action addItem, int subStep)
    {
        base.Stack(addItem, subStep);
        stackTopArea.Offset = Owner.ToLocal(toppingPoint.Owner.Position);
    }

    protected override void MakeWayForNext() => Kitchen.Scene.hamburgerMaker.ChangeHamburgerBundle();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        burgerTopInput.onPress += OnPressTop;
    }

    private GrillPart? Missing() => !onBun ? GrillPart.Bun : !onTopping ? GrillPart.Main : null;

    private void OnPressTop(UserInput input)
    {
        if (Missing() is { } part)
            Station.PointAt(part);
        else
            CoverBunOnTop();
    }

    private void OnCovered()
    {
        Kitchen.Lesson.StepCompleteTutorial(BurgerLesson.CoverStep, -1);
        // Measured after the landing, because the box must enclose the top half in its final
        // place.
        CommonUtil.FitToRenderers(Owner.Require<BoxCollider>(), bunBundle.GetAllBelow<Renderer>(), 1);
        RefreshColliderData();
        GuideGgulung(true);
        (_canSell, onTopCover, _whileCover) = (true, true, false);
        SetBundleOrder(CarriedOrder);
        SetCanMove(true);
    }
}
