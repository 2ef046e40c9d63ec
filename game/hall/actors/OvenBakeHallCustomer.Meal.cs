/*
 * Runs a served customer's meal as one step sequence, CEatEvent, which the chef starts through
 * EatFoodEvent. The dish hops onto the seat's food point, Eat or Drink plays until its last "eat"
 * event, and then the reward is saved and the table or the tutorial is updated. A happy animation
 * follows, and OutEvent gives up the chair. The chef calls DeActiveTouch beforehand, so the
 * customer cannot be lifted off its seat during the meal.
 */
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallScene;

namespace OvenBake_Scripts.ContentsSelect;

// From the chef's hand-over to the last crumb. The bites keep time with the animation's "eat" events.
public sealed partial class OvenBakeHallCustomer
{
    public required Template heartParticle;

    private OvenBakeHallServingFood? _servingFood;
    private bool _isServed;

    /// <summary>Only a seated customer is served.</summary>
    private OvenBakeHallChair Seat => _seat ?? throw new InvalidOperationException($"{myKind} is not seated.");

    /// <summary>
    /// Without a target chair the customer's own position is used, so the chef still gets a point
    /// to walk to.
    /// </summary>
    public Vec2 GetDeliveryPos() => _targetChair?.servingFoodPos.Position ?? Owner.Position;

    /// <summary>
    /// _isServed also keeps COrderOrOutEvent from popping the order bubble again once the dish is
    /// being handed over.
    /// </summary>
    public void DeActiveTouch() => (_isServed, bodyCol2D.Enabled, reactCol2D.Enabled) = (true, false, false);

    public void EatFoodEvent(OvenBakeHallServingFood servingFood) => Run(CEatEvent(servingFood));

    public override void SetLocalTimeAndSizeScale(bool on)
    {
        base.SetLocalTimeAndSizeScale(on);
        _servingFood.OrNull()?.presence.Set(on);
    }

    public Steps CEatEvent(OvenBakeHallServingFood servingFood)
    {
        _servingFood = servingFood;
        var dish = servingFood.Owner;
        // Seat throws here if the customer has no chair, before the dish has been moved.
        dish.SetParent(Seat.servingFoodPos);
        dish.LocalScale = Vec2.One;
        yield return dish.JumpLocalTo(Vec2.Zero, height: 1, 0.3f).Linear();
        UISetter.Ggulung(dish);
        yield return presence.Wait(0.5f);
        yield return Wait.For(orderFood == EHallFood.Drink ? Drink(servingFood) : Eat(servingFood));

        // Her point and her coins are one reward, and reach the disk in one write.
        Preferences.SaveTogether(() =>
        {
            Hall.FillGauge(1);
            servingFood.SpawnCoin();
        });
        if (IsTutorial)
            SetTutorial();
        else if (Hall.CheckCanDirtyTable())
            Seat.OutCustomerEvent();

        ReturnToLine();
        heartParticle.Make(Owner).LocalPosition = (0, customerSkelAnim.Bounds.Height);
        Owner.Sound($"con_{myKind.Key()}_joy");
        yield return SetAnimation(_good, loop: false).End;
        OutEvent();
    }

    private Steps Eat(OvenBakeHallServingFood food)
    {
        customerSkelAnim.PlayInHall(_eat01, loop: true, mix: 0);
        Owner.Sound($"con_{myKind.Key()}_eat");
        // One bite per mask, the first at once and each later one after an "eat" event. With 4
        // masks, bites fall at the start and after events 1, 2 and 3, and the method ends on event
        // 4.
        foreach (var _ in food.eatMaskArr)
        {
            food.EatFood();
            yield return customerSkelAnim.NextEvent("eat");
        }
    }

    private Steps Drink(OvenBakeHallServingFood drink)
    {
        const int sips = 3;
        customerSkelAnim.PlayInHall(_eat02, loop: true, mix: 0);
        Owner.Sound($"con_{myKind.Key()}_drink");
        // The drink is started once and not per sip; the three events below just hold the sequence
        // until the animation has played them.
        drink.EatDrink();
        customerSkelAnim.Skin = drink.drinkIndex != 0 ? "blue" : "red";
        for (var i = 0; i < sips; i++)
            yield return customerSkelAnim.NextEvent("eat");
    }

    private static void SetTutorial()
    {
        // Saves at most one key per meal, the first in CustomerKeys that CanTutorial accepts, so
        // the order of that list is the order of the stages.
        if (OvenBakeHallTutorial.CustomerKeys.FirstOrDefault(OvenBakeGameData.Instance.CanTutorial) is { } due)
            OvenBakeGameData.Instance.SaveTutorial(due);
    }
}
