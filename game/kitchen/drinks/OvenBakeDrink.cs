/*
 * Carries one cup through two trips, told apart by _canSell. InitCup makes the new cup the input
 * target, and its release over a nozzle passes it to GetDrink, while a filled cup is released over
 * a customer who is still owed a drink. A release elsewhere sends the cup home, where an empty one
 * is destroyed and a filled one stays for another try. CarryLift is added when a carry begins and
 * must come off again when the cup is put down.
 */
namespace OvenBake_Scripts.Tycoon;

/// <summary>A cup: carried empty to a nozzle, filled and lidded there, then carried to a customer.</summary>
public sealed class OvenBakeDrink : TycoonGrabObjectBase
{
    private const string _on = "on", _package = "package";
    private const float LidSpeed = 1.2f;

    public required SceneObject drinkBundle;

    /// <summary>The cup, and the drink in it.</summary>
    public required Rig[] cupSkelAnimArr;

    private bool _canSell, _isTutorial;
    private PizzaDrinkGetPlace? _drinkGetPlace;
    private PizzaDrinkCupPlace _drinkCupPlace = null!;

    /// <summary>In a lesson a carried cup must also clear the backdrop.</summary>
    private int CarryLift => _isTutorial ? 135 : 35;

    public void InitCup(PizzaDrinkCupPlace cupPlace, bool isTutorial)
    {
        (_drinkCupPlace, _isTutorial) = (cupPlace, isTutorial);
        Sounds.Play("tycoon_2_object_select");
        InputManager.Instance.SetForceInputTarget(this);
        AddSortingOrder(CarryLift);
        Kitchen.Lesson.PauseTutorial();
    }

    /// <summary>
    /// The change is relative, so cup and drink keep their order to each other.
    /// </summary>
    public void AddSortingOrder(int value) => Array.ForEach(cupSkelAnimArr, layer => layer.SortingOrder += value);

    public void SetDrinkOn(string drinkKind, Action endOnCallback, float timeScale)
    {
        cupSkelAnimArr[1].Skin = drinkKind;
        PlayLayers(_on, timeScale, endOnCallback);
    }

    public void SetDrinkPackage(Action endPackageCallback)
    {
        // Home moves to where the cup stands now, so a missed delivery returns it there.
        returnLocalPos = Owner.LocalPosition;
        PlayLayers(_package, LidSpeed, endPackageCallback);
    }

    public override void OnPress(UserInput input)
    {
        base.OnPress(input);
        AddSortingOrder(CarryLift);
    }

    public override void OnRelease(UserInput input)
    {
        _drinkCupPlace.StopCupGuide();
        base.OnRelease(input);
        if (_canSell && TryGetSpecificClassBelow(out TycoonCustomer? customer)
            && customer.CheckRemainOrder(TycoonCustomer.DrinkSlot))
        {
            customer.EatOrder(TycoonCustomer.DrinkSlot);
            // _drinkGetPlace was set by the release that handed the cup over; serving the cup lets
            // that nozzle take the next one.
            _drinkGetPlace!.ReadyToNextDrink();
            Owner.Destroy();
        }
        else if (!_canSell && TryGetSpecificClassBelow(out _drinkGetPlace))
        {
            AddSortingOrder(-CarryLift);
            _drinkGetPlace.GetDrink(this, _isTutorial);
        }
        else
        {
            ReturnToLocalPosition(OnHome);
        }
    }

    private void OnHome()
    {
        AddSortingOrder(-CarryLift);
        if (_canSell)
            return;
        _drinkCupPlace.GgulungEvent();
        Owner.Destroy();
    }

    private void PlayLayers(string animation, float timeScale, Action done)
    {
        var entries = Array.ConvertAll(cupSkelAnimArr, layer => layer.Play(animation, mix: 0));
        Array.ForEach(entries, entry => entry.TimeScale = timeScale);
        // Just the last layer is listened to, so done runs once and not once per layer.
        entries[^1].Completed += () =>
        {
            done();
            _canSell = true;
        };
    }
}
