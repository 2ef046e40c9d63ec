/*
 * Flies the saucer to a chair, hands over to the visit once it has landed, and flies it off the
 * hall at the end. MoveToTargetPoint sets the state and starts a move; when the move ends, its
 * callback may change the state, and ActingByState then does what the state asks. While he has no
 * chair, OnFrame looks for one. The visit's steps call FlyOut when they are done, and the object
 * destroys itself on arrival.
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Pelko, who comes by saucer now and then. This file is the flight; the visit is in the one beside it.</summary>
public sealed partial class OvenBakeHallSpecialGuest : Component
{
    private const float FlightSpeed = 4;
    private const string _idle = "idle", _order = "order", _idle01 = "idle_01", _idle02 = "idle_02", _on = "on", _off = "off";

    public required Rig ufoSkelAnim, pelkoSkelAnim;
    public required HallPresence presence;

    private ESpecialGuestState _currState;
    private SceneObject? _parentLine;

    /// <summary>None while every chair is taken: the saucer then hovers until one is free.</summary>
    private OvenBakeHallChair? _targetChair;
    private float _targetPosX;
    /// <summary>
    /// _isOut marks a saucer on its way out, so that WatchChair no longer looks for another chair.
    /// </summary>
    private bool _ufoUp, _isOut;
    private Tween? _moveTween;

    public enum ESpecialGuestState { MoveToSit, Order, Out }

    private static OvenBakeHallScene Hall => OvenBakeHallScene.Instance;

    /// <param name="visit">None after the feeding game: an empty saucer that only flies away.</param>
    public void InitSpecialGuest(OvenBakeHallChair? targetChair, SceneObject moveLine, SpecialGuestVisit? visit)
    {
        (_parentLine, _visit) = (moveLine, visit);
        ufoSkelAnim.PlayInHall(_idle01, loop: true);
        // The empty saucer leaves before the bubble's handlers are attached.
        if (visit is null)
        {
            FlyOut();
            return;
        }
        SetTarget(targetChair);
        ActingByState();
        gameBubbleInput.onPress += OnPressBubble;
        gameBubbleInput.onRelease += OnReleaseBubble;
    }

    public void SetLocalTimeScale(bool active) => presence.Set(active);

    protected override void OnFrame()
    {
        ufoSkelAnim.TimeScale = pelkoSkelAnim.TimeScale = presence.TimeScale;
        _moveTween?.TimeScale = presence.TimeScale;
        // Asked on each frame because a guest still in flight is not put off: he is caught on the
        // first frame after he starts asking. Once put off, further calls do nothing.
        if (IsHeld)
            GiveWay();
        if (_currState == ESpecialGuestState.MoveToSit && _targetChair is null && presence.TimeScale > 0)
            ReExploreTarget();
    }

    private void SetTarget(OvenBakeHallChair? chair)
    {
        _targetChair = chair;
        // With no chair, the old position and height stay, but nothing flies there until a new
        // chair is set.
        if (chair is not null)
            (_targetPosX, _ufoUp) = (chair.GetSpecialGuestSitPos().X, chair.Owner.Y > 0);
    }

    private void ActingByState()
    {
        switch (_currState)
        {
            case ESpecialGuestState.MoveToSit when _targetChair is not null:
                Owner.Sound("con_2_ufo_in");
                MoveToTargetPoint(ESpecialGuestState.MoveToSit, () => _currState = ESpecialGuestState.Order);
                break;
            // The order needs a chair; without one this state falls through to the exception.
            case ESpecialGuestState.Order when _targetChair is { } chair:
                _orderCor = Run(CPlayOrderEvent(chair));
                break;
            case ESpecialGuestState.MoveToSit or ESpecialGuestState.Out:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_currState));
        }
    }

    private void ReExploreTarget()
    {
        // The old move must die first, or its end would act on the new target. If no chair is
        // found, the saucer hovers where it is.
        _moveTween?.Kill();
        SetTarget(Hall.FindCloseTargetChair(Owner));
        // With no callback the state is still MoveToSit on arrival, so ActingByState starts a
        // second move to the same spot, and the end of that one sets Order.
        if (_targetChair is not null)
            MoveToTargetPoint(ESpecialGuestState.MoveToSit, endCallback: null);
    }

    private void FlyOut()
    {
        (_isOut, _targetPosX) = (true, Hall.customerSpawnPosX);
        pelkoSkelAnim.Owner.SetActive(false);
        Owner.Sound("con_2_ufo_out");
        MoveToTargetPoint(ESpecialGuestState.Out, Owner.Destroy);
    }

    private void MoveToTargetPoint(ESpecialGuestState state, Action? endCallback)
    {
        _currState = state;
        // FlightSpeed is units per second, not a duration: 12 units take 3 seconds. The callback
        // is joined in front of ActingByState, so the state it sets is the one acted on.
        _moveTween = Owner.MoveXTo(_targetPosX, FlightSpeed).AsSpeed().Linear()
            .OnUpdate(WatchChair).OnComplete(endCallback + ActingByState);
    }

    private void WatchChair()
    {
        // Someone else may take the chair during the flight; he then turns to another.
        if (!_isOut && _targetChair is { autoCanSit: false })
            ReExploreTarget();
    }
}
