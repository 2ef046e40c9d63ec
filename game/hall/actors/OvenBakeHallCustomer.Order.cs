/*
 * Covers a customer's time on a chair up to the serving. TakeSeat binds it to the chair and starts
 * its patience, and the chair's callback leads to COrderOrOutEvent, which shows the bubble and
 * plays the order, or sends a customer already marked _isOut away. A tap on the bubble sets
 * _isReservation, stops the patience and passes the order to the hall. If no tap comes, CWaitEvent
 * makes the customer leave. _waitCor and _orderOrOutCor hold the two running sequences, so that
 * being picked up can stop them.
 */
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallScene;
using static Varnik.Module.Services.AnalyticsManager;

namespace OvenBake_Scripts.ContentsSelect;

// Seated: the order bubble, and the patience that runs out unless it is tapped.
public sealed partial class OvenBakeHallCustomer
{
    public const int FoodVariants = 5;
    private const float Patience = 15, BubbleSeconds = 0.5f;
    private static readonly Vec2 _orderBubbleDefaultScale = HallHabits.Mirrored;

    public required SpriteRenderer orderBubble, orderFoodSr;
    public required SceneObject orderChecker;
    public required UserInput bubbleInput;
    public EHallFood orderFood;
    public int foodIndex = -1;

    private bool _isReservation, _setBubblePos, _alreadyOrder;
    private StepSequence? _waitCor, _orderOrOutCor;
    private Tween? _bubbleScaleTween;

    /// <summary>Undoes the mirroring of a left-hand chair.</summary>
    private Vec2 ChairSide => _targetChair is { Owner.LocalScale.X: < 0 } ? HallHabits.Mirrored : Vec2.One;

    /// <summary>
    /// Pops the bubble open or shut and returns the tween, so that callers can wait for it. Input
    /// stays off during the pop and comes back only for an opened bubble whose order has not been
    /// taken; a customer who sits down again after ordering shows its bubble but cannot order
    /// twice.
    /// </summary>
    public Tween SetOrderBubble(bool scale, float duration)
    {
        if (scale)
        {
            AnalyticsManager.Instance.LogEvent(EventType.contents_show, orderFood.Key() + "_order");
            // Customers who sit down together ring once.
            if (Sounds.IsFirstInFrame("con_2_alarm"))
                Owner.Sound("con_2_alarm");
            orderFoodSr.Owner.LocalScale = ChairSide;
            // A scale of zero means that the check mark has not popped up yet, and it must not
            // appear just because the bubble does.
            if (orderChecker.LocalScale != Vec2.Zero)
                orderChecker.LocalScale = ChairSide * HallHabits.Mirrored;
        }
        else
        {
            PointAtBubble(false);
        }

        bubbleInput.Enabled = false;
        // An earlier pop on the same object would otherwise compete with the new one over the
        // scale.
        Tweens.KillAllOf(orderBubble.Owner);
        return _bubbleScaleTween = orderBubble.Owner.Pop(scale, duration, _orderBubbleDefaultScale).OnComplete(() =>
        {
            if (!scale || _isReservation)
                return;
            bubbleInput.Enabled = true;
            PointAtBubble(true);
        });
    }

    public void ChangeReadyOrderBubble()
    {
        orderBubble.Sprite = Hall.contentSelectAtlas["contents_order_1_talk"];
        orderChecker.SetActive(false);
    }

    /// <summary>
    /// Half of the draws take a food bounded by the hall's level and one of its variants. The other
    /// half is a drink with index 0 or 1, a quarter of all draws each. It runs once, from
    /// InitHallCustomer, so the order stays the same when the customer changes chairs.
    /// </summary>
    private void SetOrderFood()
    {
        (orderFood, foodIndex) = Chance.Value <= 0.5f
            ? ((EHallFood)Chance.Range(0, Hall.Level + 1), Chance.Range(0, FoodVariants))
            : (EHallFood.Drink, Chance.Value <= 0.5f ? 0 : 1);
        orderFoodSr.Sprite = Hall.contentSelectAtlas[$"contents_{orderFood.Key()}_icon_{foodIndex}"];
    }

    /// <summary>
    /// Expects a chair that can be sat on, which ActingByState checks first. A customer who has
    /// ordered reports back to the hall and has no patience to lose; one who has not gets the full
    /// 15 seconds again with each new seat.
    /// </summary>
    private void TakeSeat(OvenBakeHallChair chair, bool initSit)
    {
        SetBodyInput(false);
        if (_isReservation)
        {
            onHand = false;
            Hall.GrabCustomer(this, grab: false);
        }
        else if (!IsTutorial)
        {
            WaitEvent(true);
        }

        // Both values are read before Sit: HopFrom needs the place where the figure was seen, and
        // OrderOrOutEvent sets _alreadyOrder, which would make a first order look like a repeat.
        // Customers seated from the start count as having ordered, so they skip the order
        // animation.
        var (seenAt, alreadyOrder) = (figure.Position, _alreadyOrder || initSit);
        _seat = chair;
        chair.Sit(this, () => OrderOrOutEvent(alreadyOrder), initSit);
        if (!initSit)
            HopFrom(seenAt);
        // The bubble is placed at the first chair only; later seats leave its position alone.
        if (!_setBubblePos)
            orderBubble.Owner.Position = chair.orderBubblePoint.Position;
        _setBubblePos = true;
        SetAnimation(_sit, loop: true);
        SwabGrabCollider(false);
    }

    private void OrderOrOutEvent(bool alreadyOrder)
    {
        _alreadyOrder = true;
        _orderOrOutCor?.Stop();
        _orderOrOutCor = Run(COrderOrOutEvent(alreadyOrder));
    }

    private Steps COrderOrOutEvent(bool alreadyOrder)
    {
        if (_isOut)
        {
            SetBodyInput(true);
            yield return presence.Wait(1);
            ReturnToLine();
            OutEvent();
            yield break;
        }

        // A chef who stood right there is already handing the dish over.
        if (!_isServed)
            SetOrderBubble(true, BubbleSeconds);
        if (!alreadyOrder)
        {
            Owner.Sound($"con_{myKind.Key()}_order");
            yield return SetAnimation(_order, loop: false).End;
            SetAnimation(_sit, loop: true);
        }
        SetBodyInput(true);
    }

    /// <summary>
    /// Stops the running countdown in either case, so two never run side by side, and starts none
    /// for a customer who is already leaving.
    /// </summary>
    private void WaitEvent(bool on)
    {
        _waitCor?.Stop();
        if (on && !_isOut)
            _waitCor = Run(CWaitEvent());
    }

    private Steps CWaitEvent()
    {
        yield return presence.Wait(Patience);
        (_isOut, _currState) = (true, ECustomerState.Out);
        yield return SetOrderBubble(false, BubbleSeconds);
        ReturnToLine();
        OutEvent();
    }

    private void OnPressBubble(UserInput input)
    {
        orderBubble.Owner.LocalScale = _orderBubbleDefaultScale * 1.1f;
        PointAtBubble(false);
    }

    private void OnReleaseBubble(UserInput input)
    {
        AnalyticsManager.Instance.LogEvent(EventType.contents_click, orderFood.Key() + "_order");
        orderBubble.Owner.LocalScale = _orderBubbleDefaultScale;
        UISetter.Ggulung(orderBubble.Owner);
        _isReservation = true;
        Sounds.Play("con_2_check");
        orderChecker.Pop(true, 0.25f, ChairSide * HallHabits.Mirrored);
        bubbleInput.Enabled = false;
        // From here the customer waits for its food without a limit.
        WaitEvent(false);
        Hall.OrderFood(this);
    }

    private void PointAtBubble(bool shown)
    {
        if (OvenBakeGameData.Instance.CanTutorial(OvenBakeHallTutorial.firstTutorial))
            Hall.hallTutorial.SetGuideHandUIPos(orderFoodSr.Owner.Position, shown, spawnParticle: true);
    }
}
