using OvenBake_Scripts.Tycoon.Tutorial;

namespace OvenBake_Scripts.Tycoon;

/// <summary>The food on the board: a place for a bun at first, then a bun that is filled, and at last a thing to serve.</summary>
public abstract class GrillBundle : TycoonGrabObjectBase
{
    public const int RestingOrder = -17;

    protected const int CarriedOrder = 50;

    public bool onBun, onTopping;

    /// <summary>The ghost of the next item.</summary>
    public required SpriteRenderer alphaGuideSr;

    /// <summary>The front or top half and the other one: as ghosts, and for real.</summary>
    public required SpriteRenderer[] bunGuideSrArr, bunSrArr;

    public required SortingGroup bundleSortingGroup;
    public required SceneObject bunBundle;
    public required GrillToppingPoint toppingPoint;

    protected bool _canSell;

    private TweenSequence _guideBlinkSeq = null!, _guideBlinkSeqBunFront = null!, _guideBlinkSeqBunBack = null!;
    private TweenSequence? _bunSetSeq;

    protected static IGrill Station => Kitchen.Grill;
    private static Atlas Atlas => Kitchen.Scene.Maker.makeAtlas;

    /// <summary>What must be seen to before an item can be taken, if anything.</summary>
    public virtual GrillPart? WhatComesFirst() => !onBun ? GrillPart.Bun : !Station.CheckCanOnTopping() ? GrillPart.Food : null;

    /// <summary>A later bun takes the place of the first, as long as nothing lies on it.</summary>
    public void SetBunBundle(Vec2 bunPos, Sprite front, Sprite back)
    {
        SetToppingState(false);
        _bunSetSeq?.Kill();
        bunBundle.Position = bunPos;
        (bunSrArr[0].Sprite, bunSrArr[1].Sprite) = (front, back);
        _bunSetSeq = LandBun();
    }

    public void SetToppingState(bool on)
    {
        onBun = Station.canStackMain = on;
        Station.SetMainToppingCanMove(on);
        Station.SetCanMoveTopping(on);
        if (Kitchen.InLesson)
            Station.SetCanMoveBun(false);
    }

    public void SetTopping<T>(GrillTopping<T> topping) where T : struct, Enum =>
        Stack(() => toppingPoint.OnTopping(topping), subStep: 0);

    public void SetMainTopping(MainTopping topping) => Stack(() => toppingPoint.OnMainTopping(topping), subStep: 1);

    /// <summary>Makes room for the item that is being carried, if this is a bun that opens.</summary>
    public virtual void MoveBunForTopping(bool expand) { }

    public virtual void GuideBundleGgulung() => GuideGgulung(true);
    public abstract void ReturnPlateToOriginalState();
    public void SetBundleOrder(int order) => bundleSortingGroup.SortingOrder = order;

    public void SetAlphaGuide(string spriteStr, bool on, int sortingOrder)
    {
        (alphaGuideSr.Sprite, alphaGuideSr.SortingOrder) = (Atlas[spriteStr], sortingOrder);
        _guideBlinkSeq.Show(on);
    }

    public void SetBunAlphaGuide(string prefix, bool on, int bunIndex)
    {
        bunGuideSrArr[0].Sprite = Atlas[$"{prefix}front_{bunIndex}"];
        bunGuideSrArr[1].Sprite = Atlas[$"{prefix}back_{bunIndex}"];
        _guideBlinkSeqBunFront.Show(on);
        _guideBlinkSeqBunBack.Show(on);
    }

    public override void OnRelease(UserInput input)
    {
        if (!CanMove)
            return;
        base.OnRelease(input);

        // A tall one may be held by its top, with its foot still on the counter.
        var toFinger = InputManager.Instance.GetInputWorldPosition() - Owner.Position;
        var isOffered = TryGetSpecificClassBelow(out TycoonCustomer? customer)
            || TryGetSpecificClassBelow(out customer, toFinger);
        if (!isOffered || !_canSell || !customer!.CheckRemainOrder(TycoonCustomer.MainSlot))
        {
            ReturnPlateToOriginalState();
            return;
        }

        // Or it could be caught in flight, and served a second time.
        SetActiveTouch(false);
        customer.MoveToMouth(Owner).OnComplete(() =>
        {
            customer.EatOrder(TycoonCustomer.MainSlot);
            Owner.Destroy();
        });
        MakeWayForNext();
    }

    /// <summary>The way of the bun from where it was dropped. It ends with <see cref="SettleBun"/>.</summary>
    protected abstract TweenSequence LandBun();

    protected abstract void MakeWayForNext();

    protected void SettleBun(string soundKey)
    {
        Kitchen.Lesson.StepCompleteTutorial(GrillLesson.BunStep, -1);
        Sounds.Play(soundKey);
        UISetter.Ggulung(bunBundle);
    }

    protected virtual void Stack(Action addItem, int subStep)
    {
        addItem();
        Kitchen.Lesson.StepCompleteTutorial(GrillLesson.StackStep, subStep);
        onTopping = true;
        Station.SetCanMoveBun(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _guideBlinkSeq = Ghost.Blink(alphaGuideSr);
        (_guideBlinkSeqBunFront, _guideBlinkSeqBunBack) = (Ghost.Blink(bunGuideSrArr[0]), Ghost.Blink(bunGuideSrArr[1]));
        SetCanMove(false);
    }
}
