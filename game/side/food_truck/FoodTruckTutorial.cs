namespace OvenBake_Scripts.FoodTruck;

/// <summary>The first play's one lesson: everything dims but the customer and its pizza, and a hand taps that.</summary>
public sealed class FoodTruckTutorial : TutorialBase
{
    public required SceneObject touchGuideHand;

    /// <summary>Hides the legs of the lifted customer, as the counter otherwise does.</summary>
    public required SceneObject tutorialMask;

    public void SetGuideHand(Vec2 pos) => touchGuideHand.Position = pos;

    public void OnTutorial()
    {
        ShowGuide(true);
        OnForceTutorial(() => onBlackObj.ForEach(PopOnBlackBack));
    }

    public void OnPressTutorial()
    {
        ShowGuide(false);
        OffForceTutorial(() => onBlackObj.ForEach(PopOffBlackBack));
    }

    private void ShowGuide(bool shown)
    {
        touchGuideHand.SetActive(shown);
        tutorialMask.SetActive(shown);
    }
}
