namespace OvenBake_Scripts.Tycoon.HotDog;

/// <summary>A hot dog. Its bun opens a little wider for every item, and it can be served as soon as it holds one.</summary>
public sealed class HotDogBundle : GrillBundle
{
    // How far the front half drops for the first item and for each later one, and how far the back half rises.
    private const float FirstTerm = 0.062f, _toppingTerm = 0.05f, BackTerm = 0.028f;
    private const float MoveSeconds = 0.3f;

    public required SceneObject frontBun;

    private Tween? _frontBunMoveTween, _backBunMoveTween;
    private Vec2 _prevFrontBunPos, _prevBackBunPos;

    private SceneObject BackBun => bunSrArr[1].Owner;
    private float FrontTerm => onTopping ? _toppingTerm : FirstTerm;

    public override void MoveBunForTopping(bool expand)
    {
        _frontBunMoveTween?.Kill();
        _backBunMoveTween?.Kill();
        _frontBunMoveTween = frontBun.MoveLocalYTo(_prevFrontBunPos.Y - (expand ? FrontTerm : 0), MoveSeconds).Linear();
        _backBunMoveTween = BackBun.MoveLocalYTo(_prevBackBunPos.Y + (expand ? BackTerm : 0), MoveSeconds).Linear();
    }

    public override void OnPress(UserInput input)
    {
        if (!CanMove)
        {
            Station.PointAt(onBun ? GrillPart.Topping : GrillPart.Bun);
            return;
        }
        SetInHand(true);
        base.OnPress(input);
    }

    public override void ReturnPlateToOriginalState() => ReturnToLocalPosition(() =>
    {
        SetInHand(false);
        RefreshColliderData();
    });

    protected override TweenSequence LandBun() => Tweens.Sequence()
        .Append(bunBundle.JumpLocalTo(Vec2.Zero, 1, MoveSeconds).Linear())
        .OnComplete(() =>
        {
            SettleBun("tycoon_3_hotdog_bun");
            SetToppingState(true);
        });

    protected override void Stack(Action addItem, int subStep)
    {
        // After a quick drag the bun is still opening, and would carry the item out of its place.
        _frontBunMoveTween?.Complete();
        SetFrontBackBunPos();
        base.Stack(addItem, subStep);
        _canSell = true;
        SetCanMove(true);
    }

    protected override void MakeWayForNext() => Kitchen.Scene.hotDogMaker.ChangeHotDogBundle();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (_prevFrontBunPos, _prevBackBunPos) = (frontBun.LocalPosition, BackBun.LocalPosition);
    }

    private void SetFrontBackBunPos()
    {
        _prevFrontBunPos -= (0, FrontTerm);
        _prevBackBunPos += (0, BackTerm);
    }

    private void SetInHand(bool carried)
    {
        Station.SetCanMoveTopping(!carried);
        Station.SetMainToppingCanMove(!carried);
        SetBundleOrder(carried ? CarriedOrder : RestingOrder);
    }
}
