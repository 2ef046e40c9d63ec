/*
 * Handles a pack in two modes, told apart by _canSell. An empty pack can't be dragged and waits
 * for OvenBakeSide to call Packaging, which plays the filling and only then makes the pack
 * draggable. A full one is carried to a customer, and either the order is served and the same
 * object is reset as an empty pack, or it glides back still full.
 */
using OvenBake_Scripts.Tycoon.Tutorial;

namespace OvenBake_Scripts.Tycoon;

/// <summary>A pack for the fries. Once filled it is carried to a customer, and an empty one pops up in its place.</summary>
public sealed class OvenBakeSidePack : TycoonGrabObjectBase
{
    public const int RestingOrder = -17;

    private const string _idle = "idle", _side = "side";
    private const int CarriedOrder = 35;

    /// <summary>Squished when an empty pack is pressed.</summary>
    public required SceneObject sideFryer;

    public required Rig sideSkelAnim;
    public required SpriteRenderer alphaGuideSr;

    private bool _canSell;
    private TweenSequence _guideBlinkSeq = null!;
    private BoxCollider _bodyCol2D = null!;
    private Vec2 _defaultColSize, _defaultColOffSet;

    /// <summary>Takes the fries, unless it is full.</summary>
    public bool Packaging()
    {
        if (_canSell)
            return false;
        // Touch stays off until the filling animation is over, so a half-filled pack can't be
        // picked up.
        SetActiveTouch(false);
        Run(CPackaging());
        Kitchen.Report("_fries_put");
        return true;
    }

    public void SetAlphaGuide(string spriteStr, bool on, Atlas atlas, int sortingOrder)
    {
        // A full pack shows no ghost, as it can't take more. The fries switch the guide off before
        // they call Packaging, so the blink is not left running on the pack they fill.
        if (_canSell)
            return;
        (alphaGuideSr.Sprite, alphaGuideSr.SortingOrder) = (atlas[spriteStr], sortingOrder);
        _guideBlinkSeq.Show(on);
    }

    public override void OnPress(UserInput input)
    {
        if (_canSell)
        {
            base.OnPress(input);
            sideSkelAnim.SortingOrder = CarriedOrder;
        }
        else if (!Kitchen.InLesson)
        {
            Sounds.Play("tycoon_3_empty");
            UISetter.Ggulung(sideFryer);
        }
    }

    public override void OnRelease(UserInput input)
    {
        // An empty pack never began a drag in OnPress, so there is nothing to end.
        if (!_canSell)
            return;
        base.OnRelease(input);
        // The drop is looked for at the mouth of the pack, above its pivot, and counts only if the
        // customer still waits for a side.
        if (TryGetSpecificClassBelow(out TycoonCustomer? customer, OvenBakeSide.Reach)
            && customer.CheckRemainOrder(TycoonCustomer.SideSlot))
        {
            customer.EatOrder(TycoonCustomer.SideSlot);
            ReturnToSideLocalPos();
            Kitchen.Report("_fries_give");
            return;
        }
        // The order drops back only on arrival, so the pack stays in front on its way home.
        ReturnToLocalPosition(() => sideSkelAnim.SortingOrder = RestingOrder);
    }

    public void ReturnToSideLocalPos()
    {
        // Undoes what CPackaging set: the sale flag, dragging, the picture and the enlarged
        // collider.
        _canSell = false;
        SetCanMove(false);
        sideSkelAnim.Play(_idle, mix: 0);
        (_bodyCol2D.Size, _bodyCol2D.Offset) = (_defaultColSize, _defaultColOffSet);
        ReturnToPositionImmediately();
        sideSkelAnim.SortingOrder = RestingOrder;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetCanMove(false);
        _guideBlinkSeq = Ghost.Blink(alphaGuideSr);
        // Stored before the first filling resizes the collider, because emptying the pack restores
        // these values.
        _bodyCol2D = Owner.Require<BoxCollider>();
        (_defaultColSize, _defaultColOffSet) = (_bodyCol2D.Size, _bodyCol2D.Offset);
    }

    private Steps CPackaging()
    {
        Kitchen.Lesson.SetSideInput(false);
        // The lesson's last step starts its hand at this object, so it is set before PackStep is
        // reported as complete.
        if (Kitchen.InLesson)
            Kitchen.Lesson.currSidePack = Owner;
        Sounds.Play("tycoon_3_potato_box");
        yield return sideSkelAnim.Play(_side, mix: 0).Completion;

        Kitchen.Lesson.StepCompleteTutorial(BurgerLesson.PackStep, -1);
        SetActiveTouch(true);
        SetCanMove(true);
        // The filled picture has a different outline, so the collider is fitted to it and the
        // touch data refreshed after that.
        CommonUtil.UpdateColliderToRenderer(_bodyCol2D, sideSkelAnim, 1);
        RefreshColliderData();
        _canSell = true;
    }
}
