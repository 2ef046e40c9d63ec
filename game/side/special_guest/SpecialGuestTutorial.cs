namespace OvenBake_Scripts.SpecialGuest;

/// <summary>The first play's one lesson: everything dims but Pelko and the front pizza, and a hand taps that.</summary>
public sealed class SpecialGuestTutorial : TutorialBase
{
    public required SceneObject touchGuideHand;

    /// <summary>The pool of light in the backdrop. The tutorial's touch area comes and goes with it.</summary>
    public required SceneObject tutorialMask;

    public void SetGuideHand(Vec2 pos) => touchGuideHand.Position = pos;

    public void OnTutorial()
    {
        ShowGuide(true);
        OnForceTutorial(() =>
        {
            onBlackObj.ForEach(PopOnBlackBack);
            onBlackSortingGroupList.ForEach(PopOnBlackBack);
        });
    }

    public void OnPressTutorial()
    {
        ShowGuide(false);
        OffForceTutorial(() =>
        {
            onBlackObj.ForEach(PopOffBlackBack);
            onBlackSortingGroupList.ForEach(PopOffBlackBack);
        });
    }

    private void ShowGuide(bool shown)
    {
        touchGuideHand.SetActive(shown);
        tutorialMask.SetActive(shown);
    }
}
