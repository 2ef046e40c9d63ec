namespace OvenBake_Scripts.Tycoon;

/// <summary>A stack of empty cups of one colour. A press puts a new one into the finger.</summary>
public sealed class PizzaDrinkCupPlace : Component
{
    public required PizzaDrinkGetPlace[] drinkGetPlaceArr;
    public required string cupColorKind;
    public required Template<OvenBakeDrink> cupPref;
    public required UserInput cupPlaceInput;

    public void SetActiveTouch(bool on) => cupPlaceInput.Enabled = on;

    public void PlayCupGuide() => ShowGuides(true);
    public void StopCupGuide() => ShowGuides(false);
    public void GgulungEvent() => UISetter.Ggulung(Owner);

    protected override void OnCreate() => cupPlaceInput.onPress += OnPress;

    private void OnPress(UserInput input)
    {
        // A cup made under a squished stack would keep measuring its way by the squish.
        Tweens.KillAllOf(Owner, complete: true);
        PlayCupGuide();
        cupPref.Make(Owner).InitCup(this, Kitchen.InLesson);
    }

    private void ShowGuides(bool on) => Array.ForEach(drinkGetPlaceArr, nozzle => nozzle.PlayCupGuide(cupColorKind, on));
}
