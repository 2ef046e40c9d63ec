namespace OvenBake_Scripts.Tycoon;

/// <summary>The body of the drink machine. A press on it points at the cups.</summary>
public sealed class OvenBakeDrinkMachine : Component
{
    public required UserInput machineInput;
    public required SceneObject[] cupBundleArr;

    protected override void OnCreate() => machineInput.onPress += OnPressMachine;

    private void OnPressMachine(UserInput input)
    {
        if (Kitchen.InLesson)
            return;
        Sounds.Play("tycoon_3_empty");
        UISetter.Ggulung(Chance.Pick(cupBundleArr));
    }
}
