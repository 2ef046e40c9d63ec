/*
 * Drives a customer through the hall as a small state machine. InitHallCustomer sets the chair,
 * the order and the first state, and ActingByState carries out whatever _currState says. A
 * finished walk changes the state and calls it again, so MoveToSit leads to Sit and on to
 * TakeSeat. If the chair is lost on the way, ReExploreTarget picks another or leaves the customer
 * waiting. OutEvent turns any of this into the walk out, which ends in Depart.
 */
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallScene;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A customer walks in, sits, orders, eats, pays and leaves. This file is its way to a chair and out again.</summary>
public sealed partial class OvenBakeHallCustomer : OvenBakeHallCharBase
{
    public const int Order = -19;
    private const float WalkSpeed = 1.6f, TutorialWalkSpeed = 3.5f;
    private const string _idle = "idle", _eat01 = "eat_01", _eat02 = "eat_02", _good = "good", _order = "order", _sit = "sit",
        _walk = "walk";

    public required Rig customerSkelAnim;
    public EHallCustomer myKind;

    private int _lineIndex;
    /// <summary>
    /// The chair it is heading for or held over, which may differ from _seat: while the customer is
    /// carried, _seat is null and this follows the chair underneath.
    /// </summary>
    private OvenBakeHallChair? _targetChair;

    /// <summary>The chair that it sat down on and has not given up yet.</summary>
    private OvenBakeHallChair? _seat;
    private float _targetPosX;
    private ECustomerState _currState;
    private bool _isOut, _initCollider, _waitsForChair;

    /// <summary>Ordering and eating happen while the state stays <see cref="Sit"/>.</summary>
    public enum ECustomerState { MoveToSit, Sit, Order, Eat, Out }

    public bool IsLeaving => _isOut;

    private static bool IsTutorial => Hall.hallTutorial.isTutorial;

    /// <summary>
    /// Call it once, after the object has been placed, because the walk may start right here from
    /// the current position. With isInit the customer starts in Sit and takes its chair without
    /// walking; if that chair is missing or taken, it falls back to searching.
    /// </summary>
    public void InitHallCustomer(
        RigData dataAsset, EHallCustomer customerKind, OvenBakeHallChair? targetChair, SceneObject moveLine, int lineIndex,
        bool isInit)
    {
        (_lineIndex, myKind, parentLine) = (lineIndex, customerKind, moveLine);
        SettingChair(targetChair);
        (customerSkelAnim.Data, customerSkelAnim.SortingOrder) = (dataAsset, Order);
        SetOrderFood();
        bubbleInput.onPress += OnPressBubble;
        bubbleInput.onRelease += OnReleaseBubble;
        _currState = isInit ? ECustomerState.Sit : ECustomerState.MoveToSit;
        ActingByState(isInit);
    }

    protected override void OnFrame()
    {
        customerSkelAnim.TimeScale = _localTimeScale;
        base.OnFrame();
        // A customer without a chair asks again each frame, except while its time stands still, so
        // it does not set off in a paused hall.
        if (_waitsForChair && _localTimeScale > 0 && Hall.FindCloseTargetChair(Owner) is not null)
            ReExploreTarget();
    }

    /// <summary>
    /// With null, _targetPosX keeps its old value; the waiting state does not walk, and Out sets
    /// its own target.
    /// </summary>
    private void SettingChair(OvenBakeHallChair? chair)
    {
        _targetChair = chair;
        if (chair is not null)
            _targetPosX = chair.GetSitPos(myKind).X;
    }

    /// <summary>
    /// Carries out the current state, so set _currState before calling it. The running walk is
    /// killed first, since its completion callback would otherwise change the state behind the new
    /// one.
    /// </summary>
    private void ActingByState(bool initSit = false)
    {
        _moveTween?.Kill();
        _waitsForChair = false;
        switch (_currState)
        {
            case ECustomerState.MoveToSit when _targetChair is null:
                _waitsForChair = true;
                SetAnimation(_idle, loop: true);
                break;
            case ECustomerState.MoveToSit:
                MoveToTargetPoint(ECustomerState.MoveToSit, () => _currState = ECustomerState.Sit);
                break;
            case ECustomerState.Sit when _targetChair is { canSit: true } chair:
                TakeSeat(chair, initSit);
                break;
            // The chair was taken, or stopped being free, before the customer could sit.
            case ECustomerState.Sit:
                ReExploreTarget();
                break;
            case ECustomerState.Order or ECustomerState.Eat:
                break;
            case ECustomerState.Out:
                _targetPosX = Hall.customerSpawnPosX;
                MoveToTargetPoint(ECustomerState.Out, Depart);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_currState));
        }
        RankTouch();
    }

    // All customers share one sorting order. Who is in front, and so takes a tap, is up to their rows and lines.
    private void RankTouch()
    {
        bodyInput.touchOrder = _seat?.Owner.GetAbove<SortingGroup>()?.SortingOrder ?? Order + _lineIndex;
        InputManager.Instance.SortByZOrder();
    }

    private void MoveToTargetPoint(ECustomerState state, Action endCallback)
    {
        _currState = state;
        SetSideScale();
        var speed = IsTutorial ? TutorialWalkSpeed : WalkSpeed;
        SetAnimation(_walk, loop: true).TimeScale = StrideRate(speed, drawnFor: WalkSpeed);
        Walk(_targetPosX, speed).OnStart(FitBodyOnce).OnUpdate(WatchChair).OnComplete(() =>
        {
            endCallback();
            // On the way out the callback is Depart, which destroys the customer, so there is no
            // next state to act on.
            if (state != ECustomerState.Out)
                ActingByState();
        });
    }

    /// <summary>
    /// Runs on every step of a walk, so the customer turns to another chair as soon as its own is
    /// no longer open to it, instead of finding out on arrival.
    /// </summary>
    private void WatchChair()
    {
        if (!_isOut && _targetChair is { autoCanSit: false })
            ReExploreTarget();
    }

    private void ReExploreTarget()
    {
        SettingChair(Hall.FindCloseTargetChair(Owner));
        _currState = ECustomerState.MoveToSit;
        ActingByState();
    }

    /// <summary>
    /// The figure is unmirrored when its target lies to the left; the chef's SetScaleSide works the
    /// other way round.
    /// </summary>
    private void SetSideScale() => Face(_targetPosX < Owner.X ? Vec2.One : HallHabits.Mirrored);

    private TrackEntry SetAnimation(string animName, bool loop) => customerSkelAnim.PlayInHall(animName, loop);

    private void FitBodyOnce()
    {
        if (!_initCollider)
            RefreshGrabInput(customerSkelAnim, addScale: false);
        _initCollider = true;
    }

    /// <summary>
    /// Sets the grab box to the drawn size times the figure's scale: 2 by 4 at scale 0.5 gives 1 by
    /// 2, and addScale would make it 1.1 by 2.2 around the same centre.
    /// </summary>
    private void RefreshGrabInput(Renderer objectRenderer, bool addScale)
    {
        // Measured in the figure's own space, since the figure may be in mid-hop.
        var (drawn, scale) = (objectRenderer.LocalBounds.Including(Vec2.Zero), objectRenderer.Owner.LocalScale);
        (bodyCol2D.Size, bodyCol2D.Offset) = (drawn.Size * scale * (addScale ? 1.1f : 1), drawn.Center * scale);
    }

    /// <summary>
    /// Does nothing without a seat, so OutEvent may call it again after OnPress already has.
    /// </summary>
    private void GiveUpSeat()
    {
        _seat?.DetachSit(this);
        _seat = null;
    }

    /// <summary>
    /// The one way into leaving, whether after a meal, lost patience or a drop by the player. It
    /// turns the body collider back on, which DeActiveTouch had switched off for the meal.
    /// </summary>
    private void OutEvent()
    {
        (bodyCol2D.Enabled, _isOut) = (true, true);
        GiveUpSeat();
        (_targetChair, _currState) = (null, ECustomerState.Out);
        ActingByState();
    }

    private void Depart()
    {
        if (IsTutorial)
        {
            Hall.RemoveTutorialCustomer(this, _lineIndex);
            StartNextTutorialStage();
        }
        else
        {
            Hall.RespawnCustomer(this, _lineIndex);
        }
        // The bubble's tween and the running sequences are stopped before Destroy, as their
        // callbacks touch objects that are about to go.
        _bubbleScaleTween?.Kill();
        StopAllSteps();
        SetBodyInput(false);
        Owner.Destroy();
    }

    /// <summary>
    /// The checks are independent, so more than one can pass. They read the progress that
    /// SetTutorial saved during the meal, which is why this waits until the customer has left.
    /// </summary>
    private static void StartNextTutorialStage()
    {
        var data = OvenBakeGameData.Instance;
        if (data.CanTutorial(OvenBakeHallTutorial.firstTutorial_1))
            Hall.FirstTutorialCustomer();
        if (!data.CanTutorial(OvenBakeHallTutorial.firstTutorial_2) && data.CanTutorial(OvenBakeHallTutorial.tycoonTutorial))
            Hall.EndFirstTutorial();
        if (!data.CanTutorial(OvenBakeHallTutorial.deliveryTutorial_2))
            Hall.EndDeliveryCustomerTutorial();
    }
}
