namespace OvenBake_Scripts.Tycoon;

// The food menu, and the guide that nudges one of its open buttons now and then.
public sealed partial class OvenBakeTycoonScene
{
    private const float GuideSeconds = 4;

    public required IngamePopUp menuPopUp;

    /// <summary>The first is the pizza's, which has the hand of the first visit.</summary>
    public required MenuButton[] menuButtons;

    private StepSequence? _touchGuideCor;

    public void SetMenuTouchGuide(bool on)
    {
        foreach (var button in menuButtons)
            button.SetTouchGuide(false);
        _touchGuideCor?.Stop();
        _touchGuideCor = on ? Run(CSetMenuTouchGuide()) : null;
    }

    public void DisableTutorialHand() => menuButtons[0].SetTutorial(false);

    public void DisableAllMenuButton()
    {
        SetMenuTouchGuide(false);
        SetMenuInput(false);
    }

    private void SetMenuInput(bool on) => Array.ForEach(menuButtons, button => button.SetInput(on));

    private Steps COpenMenu()
    {
        menuPopUp.InitPopup(tycoonAtlas);
        yield return Wait.Seconds(0.5f);
        Sounds.Play("narr_pizza_21");
        menuPopUp.PopUp(() =>
        {
            SetMenuInput(true);
            menuButtons[0].SetTutorial(true);
        });
        SetAnalyticsEvent();
    }

    private Steps CSetMenuTouchGuide()
    {
        while (true)
        {
            Chance.Pick(Array.FindAll(menuButtons, button => button.canGuide)).SetTouchGuide(true);
            yield return Wait.Seconds(GuideSeconds);
        }
    }
}
