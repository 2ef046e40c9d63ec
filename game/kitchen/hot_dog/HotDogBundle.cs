namespace OvenBake_Scripts.Tycoon.HotDog;

/// <summary>A hot dog. Its bun opens a little wider for every item, and it can be served as soon as it holds one.</summary>
public sealed class HotDogBundle : GrillBundle
{
    // How far the front half drops for the first item and for each later one, and how far the back half rises.
    private const float FirstTerm = 0.062f, _toppingTerm = 0.042f, BackTerm = 0.028f;
    private const float MoveSeconds = 0.3f;

    public required SceneObject frontBun;

    /// <summary>The bread between the halves, one unit high, which stretches as they part.</summary>
    public required SceneObject fold;

    private Tween? _frontBunMoveTween, _backBunMoveTween;
    private Vec2 _prevFrontBunPos, _prevBackBunPos;

    private SceneObject BackBun => bunSrArr[1].Owner;
    private float FrontTerm => onTopping ? _toppingTerm : FirstTerm;

    public override void MoveBunForTopping(bool expand)
    {
        if (!expand)
        {
            _frontBunMoveTween?.SmoothRewind();
            _backBunMoveTween?.SmoothRewind();
            return;
        }

        // It may still be closing, and a rewind goes back only to where its tween began.
        PutHalvesAtRest();
        _frontBunMoveTween = frontBun.MoveLocalYTo(_prevFrontBunPos.Y - FrontTerm, MoveSeconds).Linear().KeptAlive();
        _backBunMoveTween = BackBun.MoveLocalYTo(_prevBackBunPos.Y + BackTerm, MoveSeconds).Linear().KeptAlive();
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
        SetFrontBackBunPos();
        PutHalvesAtRest();
        fold.SetActive(true).LocalScale = fold.LocalScale with { Y = _prevBackBunPos.Y - _prevFrontBunPos.Y };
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

    private void PutHalvesAtRest()
    {
        _frontBunMoveTween?.Kill();
        _backBunMoveTween?.Kill();
        (_frontBunMoveTween, _backBunMoveTween) = (null, null);
        (frontBun.LocalPosition, BackBun.LocalPosition) = (_prevFrontBunPos, _prevBackBunPos);
    }

    private void SetInHand(bool carried)
    {
        Station.SetCanMoveTopping(!carried);
        Station.SetMainToppingCanMove(!carried);
        SetBundleOrder(carried ? CarriedOrder : RestingOrder);
    }
}
