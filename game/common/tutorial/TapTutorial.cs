namespace OvenBake_Scripts.Common;

/// <summary>A lesson of one tap: all but what is in the lists goes dim, and a hand shows where.</summary>
public abstract class TapTutorial : TutorialBase
{
    /// <summary>Both are shown for as long as the lesson lasts.</summary>
    public required SceneObject touchGuideHand, tutorialMask;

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
