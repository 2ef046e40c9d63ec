/*
 * Moves the chef through one order as a state machine. PlayOrderEvent starts it, GoOnWith sets a
 * state and acts on it, and each finished walk sets the next state and calls ActingByState again.
 * He goes to the counter, waits for the end of cooking, fetches the dish and walks to the
 * customer, where CGiveFoodEvent hands it over and resets him for the next order. _onWaitPos and
 * _hasFood tell how far he has come, so that an interrupted errand can be taken up from the right
 * point.
 */
namespace OvenBake_Scripts.ContentsSelect;

// One order at a time: to the counter, wait for the cook, to the table, hand over.
public sealed partial class OvenBakeHallNilo
{
    private const float _waitingPointX = 8.49f, WalkSpeed = 3;

    public required SceneObject servingFoodSpawnPoint;
    public required Template<OvenBakeHallServingFood> servingFoodPref;

    private OvenBakeHallServingFood? _servingFood;
    private OvenBakeHallCustomer? _targetCustomer;
    private EHallNiloState _currState;
    /// <summary>
    /// Set once the order has been taken up; after a pause it decides between going on to the
    /// customer and starting the order over.
    /// </summary>
    private bool _moveToGetFood;

    /// <summary>He stands where his last walk to the counter ended.</summary>
    private bool _onWaitPos;
    private StepSequence? _giveFoodCor;
    private float _targetPosX;

    public enum EHallNiloState { Wait, GoToOrder, GoToRufa, WithMake, GoToCustomer, GoToWait, GiveFood }

    private bool _hasOrder => _targetCustomer is not null;

    private bool _hasFood => _servingFood is not null;

    private OvenBakeHallCustomer Customer => _targetCustomer ?? throw new InvalidOperationException("The chef has no order.");

    /// <summary>While he is busy, the order stays in the hall's queue.</summary>
    public void PlayOrderEvent(OvenBakeHallCustomer customer)
    {
        if (_hasOrder)
            return;
        _targetCustomer = customer;
        GoOnWith(EHallNiloState.GoToOrder);
    }

    /// <summary>
    /// Also called by the hall when cooking ends, wherever he is. If he is interrupted the state is
    /// just stored, and Resume acts on it later.
    /// </summary>
    public void GoToCustomerEvent()
    {
        cookDustSkeleton.SetActive(false);
        GoOnWith(EHallNiloState.GoToCustomer);
    }

    /// <summary>His customer was picked up, or has sat down again.</summary>
    public void SetGoToWait(bool wait)
    {
        if (_currState is EHallNiloState.GoToCustomer or EHallNiloState.GoToOrder)
            GoOnWith(EHallNiloState.GoToWait);
        if (!wait && _currState == EHallNiloState.GoToWait)
            GoOnWith(_moveToGetFood ? EHallNiloState.GoToCustomer : EHallNiloState.GoToOrder);
    }

    /// <summary>
    /// Clears _onWaitPos too, because he now stands at a table and the Wait state has to walk him
    /// back.
    /// </summary>
    public void ResetOrderEvent() =>
        (_targetCustomer, _servingFood, _moveToGetFood, _onWaitPos, _currState) = (null, null, false, false, EHallNiloState.Wait);

    private void GoOnWith(EHallNiloState state)
    {
        _currState = state;
        ActingByState();
    }

    private void ActingByState()
    {
        // The state has been stored by now, so an order or a finished dish that arrives meanwhile
        // is not lost.
        if (_isInterrupted)
            return;
        switch (_currState)
        {
            // A finished walk calls this method again; without this case he would set off for the
            // counter anew each time he reached it.
            case EHallNiloState.Wait or EHallNiloState.GoToRufa when _onWaitPos:
                break;
            case EHallNiloState.Wait:
                WalkToCounter(EHallNiloState.Wait, PlayIdle);
                break;
            case EHallNiloState.GoToOrder:
                SetCustomerBubble(Customer.myKind, true, BubbleSeconds);
                Customer.ChangeReadyOrderBubble();
                _moveToGetFood = true;
                GoOnWith(_onWaitPos ? EHallNiloState.WithMake : EHallNiloState.GoToRufa);
                break;
            case EHallNiloState.GoToRufa:
                // Cooking starts while he is still walking, so the dish may be ready before he
                // arrives.
                Hall.StartCook(Customer.orderFood, Customer.foodIndex);
                WalkToCounter(EHallNiloState.GoToRufa, () => _currState = EHallNiloState.WithMake);
                break;
            case EHallNiloState.WithMake:
                WaitForTheCook();
                break;
            case EHallNiloState.GoToCustomer:
                BringTheDish();
                break;
            case EHallNiloState.GoToWait:
                _moveTween?.Kill();
                SetAnimation(_hasFood ? _foodIdle : _idle, loop: true);
                break;
            case EHallNiloState.GiveFood:
                _giveFoodCor?.Stop();
                _giveFoodCor = Run(CGiveFoodEvent(Customer, _servingFood!));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_currState));
        }
    }

    private void WaitForTheCook()
    {
        if (!_onWaitPos)
        {
            WalkToCounter(EHallNiloState.WithMake);
        }
        else if (Hall.hallRufa.makeFoodEnd)
        {
            GoToCustomerEvent();
        }
        else
        {
            // Reached again after a walk or an interruption, so StartCook can be called more than
            // once for the same order.
            Hall.StartCook(Customer.orderFood, Customer.foodIndex);
            cookDustSkeleton.SetActive(true);
            SetAnimation(_move, loop: true);
        }
    }

    private void BringTheDish()
    {
        // The dish got ready while he was away from the counter.
        if (!_onWaitPos && !_hasFood)
        {
            WalkToCounter(EHallNiloState.GoToRufa, () => _currState = EHallNiloState.GoToCustomer);
            return;
        }

        SetServingFood();
        _targetPosX = Customer.GetDeliveryPos().X;
        // If the customer cannot be served at the moment, he stands with the dish until
        // SetGoToWait(false) sends him on.
        if (Hall.CanOrderCustomer())
            MoveToTargetPoint(EHallNiloState.GoToCustomer, () => _currState = EHallNiloState.GiveFood);
        else
            GoOnWith(EHallNiloState.GoToWait);
    }

    private void WalkToCounter(EHallNiloState state, Action? arrived = null)
    {
        _targetPosX = _waitingPointX;
        MoveToTargetPoint(state, () =>
        {
            // Set before the arrival action and the ActingByState that follows it, as WithMake and
            // GoToCustomer both depend on it.
            _onWaitPos = true;
            arrived?.Invoke();
        });
    }

    private void MoveToTargetPoint(EHallNiloState state, Action endCallback)
    {
        (_onWaitPos, _currState) = (false, state);
        SetScaleSide();
        SetAnimation(_hasFood ? _walk02 : _walk01, loop: true).TimeScale = StrideRate(WalkSpeed, drawnFor: WalkSpeed);
        // The combined delegate runs in order: endCallback sets the next state, then ActingByState
        // carries it out. Swapped, he would repeat the walk he has just finished.
        Walk(_targetPosX, WalkSpeed).OnComplete(endCallback + ActingByState);
    }

    private void SetServingFood()
    {
        // Keeps the dish that he already carries when he sets out a second time, so one order
        // yields one dish.
        if (_hasFood)
            return;
        Hall.GetFoodEvent();
        _servingFood = servingFoodPref.Make(servingFoodSpawnPoint);
        _servingFood.InitFood(Customer.orderFood, Hall.FoodSprite(Customer.orderFood, Customer.foodIndex), Customer.foodIndex);
    }

    /// <summary>
    /// Takes the customer and the dish as arguments, because ResetOrderEvent clears the fields
    /// before the sequence ends. His colliders are off during the gesture, so that he is not picked
    /// up halfway through the hand-over.
    /// </summary>
    private Steps CGiveFoodEvent(OvenBakeHallCustomer customer, OvenBakeHallServingFood dish)
    {
        (bodyCol2D.Enabled, reactCol2D.Enabled) = (false, false);
        customer.SetOrderBubble(false, BubbleSeconds);
        customer.DeActiveTouch();
        SetCustomerBubble(customer.myKind, false, BubbleSeconds);
        Owner.Sound("narr_icecream_45");
        yield return SetAnimation(_give, loop: false).End;

        dish.Owner.SetActive(true);
        customer.EatFoodEvent(dish);
        // Must come before CheckNextOrder: PlayOrderEvent turns an order away while he still has
        // one.
        ResetOrderEvent();
        if (!Hall.CheckNextOrder())
            ActingByState();
        bodyCol2D.Enabled = true;
    }
}
