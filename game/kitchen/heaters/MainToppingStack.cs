/*
 * Hands out raw patties or sausages one at a time: a press makes a MainTopping at the finger and
 * closes the tray, and that item opens it again through SetCanInput.
 */
namespace OvenBake_Scripts.Tycoon;

/// <summary>The tray of raw patties or sausages. A press puts one into the finger.</summary>
public sealed class MainToppingStack : Component
{
    public int mainToppingKindIndex;

    /// <summary>Off while a raw one is out.</summary>
    public required UserInput stackInput;

    public required OvenBakeHeater[] heaterArr;
    public required RigData burgerMainSkelData, hotDogMainSkelData;
    public required Template<MainTopping> mainToppingPref;

    public void SetCanInput(bool on) => stackInput.Enabled = on;
    /// <summary>
    /// Goes to all heaters, but one that is occupied ignores it.
    /// </summary>
    public void SetAlphaGuide(bool on) => Array.ForEach(heaterArr, heater => heater.SetAlphaGuide(on));
    public void GgulungEvent() => UISetter.Ggulung(Owner, 0.05f);

    protected override void OnCreate() => stackInput.onPress += OnPress;

    private void OnPress(UserInput input)
    {
        Kitchen.Lesson.PauseTutorial();
        // Completing the tweens, and not just stopping them, leaves the tray in their end state.
        Tweens.KillAllOf(Owner, complete: true);
        var look = mainToppingKindIndex == MainTopping.Sausage ? hotDogMainSkelData : burgerMainSkelData;
        mainToppingPref.Make(Owner, at: InputManager.Instance.GetInputWorldPosition())
            .InitTopping(this, look, mainToppingKindIndex);
        SetCanInput(false);
    }
}
