/*
 * Tracks which items a customer is still waiting for and runs what follows each serving. Owe fills
 * the slots; a station asks CheckRemainOrder and then calls EatOrder, which clears the slot and
 * starts an eating sequence. In a counted round that sequence either returns the customer to
 * waiting or pays, fills the gauge and leaves; in a lesson it may bring a second order, and the
 * exit leads to EndTutorial. _remainOrderNum must equal the number of true slots, since the
 * sequences decide by the count alone.
 */
using static OvenBake_Scripts.Tycoon.TycoonCustomerSpawner;

namespace OvenBake_Scripts.Tycoon;

// How the stations hand things over, and how the customer eats, pays and leaves.
public sealed partial class TycoonCustomer
{
    public const int MainSlot = 0, DrinkSlot = 1, SideSlot = 2;

    private const int CoinsPaid = 2;
    private const float FlightSeconds = 0.5f, SunkY = -3;

    public required SceneObject happyParticlePoint;
    public required Template happyParticle, eatParticle, drinkParticle;
    public required RewardCoinSpawner coinSpawner;

    private bool[] _remainOrderArr = [];
    private int _remainOrderNum;
    private StepSequence? _eatAnimCor;

    /// <summary>
    /// The count is tested first, so a customer without an order yet answers false and the empty
    /// array is not indexed.
    /// </summary>
    public bool CheckRemainOrder(int orderIndex) => _remainOrderNum > 0 && _remainOrderArr[orderIndex];

    /// <summary>Flies a main item to the mouth. Its slot stays owed until the station calls <see cref="EatOrder"/>.</summary>
    public Tween MoveToMouth(SceneObject food)
    {
        if (!Kitchen.InLesson)
            PredictGameEnd();
        food.ScaleTo(0.1f, FlightSeconds).Linear();
        return food.JumpTo(mouthBoneFollower.Owner.Position, 1, FlightSeconds).Linear();
    }

    /// <summary>Lets nothing new begin while the round's last item is eaten and paid for.</summary>
    public void PredictGameEnd()
    {
        // Has to run before EatOrder, while the last item still counts as 1. The step of 1 asked
        // about here is the one that FillGauge adds later.
        if (_remainOrderNum == 1 && Kitchen.Scene.customerSpawner.widthGauge.PredictGaugeFull(1))
            Kitchen.Scene.setUI.SetBlockInput(true);
    }

    public void EatOrder(int orderIndex)
    {
        _remainOrderNum--;
        _remainOrderArr[orderIndex] = false;
        var way = orderIndex == DrinkSlot ? "drink" : "eat";
        Sounds.Play("tycoon_3_" + way);
        Say(way);
        PlayEatAnim(orderIndex);
        orderBubble.CheckBubbleOrder(orderIndex);
    }

    public void PlayEatAnim(int orderIndex)
    {
        _spawner?.PlayIdleRandomAnimToList(false, false);
        _whileAnimPlay = true;
        // An order of two can get its second item while the first is still being chewed. Both
        // sequences would then find nothing owed and pay, so the older one is stopped and the
        // newer one pays the 2 coins once.
        _eatAnimCor?.Stop();
        (orderIndex == DrinkSlot ? drinkParticle : eatParticle).Make(mouthBoneFollower.Owner);
        _eatAnimCor = Run(isTutorial ? CPlayTutorialEatAnim() : CPlayEatAnim(_spawner!));
        Kitchen.Report(orderIndex == DrinkSlot ? "_drink_give" : "_give");
    }

    private void Owe(EOrderKind orderKind)
    {
        _orderKind = orderKind;
        _remainOrderArr = orderKind switch
        {
            EOrderKind.Main => [true, false, false],
            EOrderKind.Drink => [false, true, false],
            EOrderKind.Side => [false, false, true],
            EOrderKind.MainDrink => [true, true, false],
            EOrderKind.MainSide => [true, false, true],
            _ => throw new ArgumentOutOfRangeException(nameof(orderKind)),
        };
        _remainOrderNum = _remainOrderArr.Count(owed => owed);
    }

    private Steps CPlayEatAnim(TycoonCustomerSpawner spawner)
    {
        yield return Chew();
        if (_remainOrderNum > 0)
        {
            _whileAnimPlay = false;
            spawner.PlayIdleRandomAnimToList(true, true);
            yield break;
        }

        yield return orderBubble.ScaleBubble(false);
        coinSpawner.SpawnCoin(CoinsPaid, "tycoon_2_coin");
        spawner.FillGauge();
        yield return Wait.For(CLeave(() => spawner.ClearCustomer(this, _myPosIndex)));
    }

    private Steps CPlayTutorialEatAnim()
    {
        yield return Chew();
        if (Kitchen.Lesson.CheckRemainOrder())
        {
            yield return orderBubble.ScaleBubble(false);
            // Owe runs inside this call, so the check below sees the new order and keeps the
            // customer at the counter.
            ReOrderBubble(Kitchen.Lesson.BeginSecondOrder());
        }
        if (_remainOrderNum > 0)
        {
            _whileAnimPlay = false;
            yield break;
        }

        Kitchen.Lesson.FinishLastOrder();
        Kitchen.Scene.setUI.SetBlockInput(true);
        yield return orderBubble.ScaleBubble(false);
        yield return Wait.For(CLeave(Kitchen.Scene.EndTutorial));
    }

    private IWait Chew()
    {
        SetInteract(_remainOrderNum > 0);
        return Act(_eat).Completion;
    }

    private Steps CLeave(Action gone)
    {
        Say("out");
        happyParticle.Make(happyParticlePoint).LocalY = myKind switch
        {
            ECustomerKind.Mirta => 0.4f,
            ECustomerKind.Dapo => 0.7f,
            _ => 0,
        };
        yield return Act(_pay).Completion;
        yield return Owner.MoveYTo(SunkY, 0.5f).Eased(Ease.InBack);
        // Called ahead of Destroy, so that the spawner can still take the customer off its list
        // and free the seat.
        gone();
        Owner.Destroy();
    }
}
