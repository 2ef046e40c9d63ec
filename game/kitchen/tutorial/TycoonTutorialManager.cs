using static OvenBake_Scripts.Tycoon.OvenBakeTycoonScene;
using static OvenBake_Scripts.Tycoon.TycoonCustomerSpawner;

namespace OvenBake_Scripts.Tycoon.Tutorial;

/// <summary>
/// Leads the player through a food for the first time. The stations report their steps and ask for locks in every round;
/// outside a lesson all of that does nothing. Each food's steps are a <see cref="Lesson"/>.
/// </summary>
public sealed partial class TycoonTutorialManager : TutorialBase
{
    public ETycoonType currTycoonType;

    /// <summary>Where the hand's drags end: on the customer, and on the board.</summary>
    public required SceneObject tutorialCustomerPos, boardPos;

    public required PizzaLesson pizza;
    public required BurgerLesson burger;
    public required HotDogLesson hotDog;

    /// <summary>The patty or sausage and the pack that the player has chosen, for the hand to start from.</summary>
    public SceneObject? currMainTopping, currSidePack;

    /// <summary>Further orders of the lesson's customer, by food.</summary>
    private readonly int[] _remainOrderNum = [1, 1, 0];

    public static TycoonTutorialManager? Instance => Runtime.State<Slot>().Manager.OrNull();
    public static bool Exist => Instance is not null;

    public Lesson Current => currTycoonType switch
    {
        ETycoonType.Pizza => pizza,
        ETycoonType.Burger => burger,
        ETycoonType.HotDog => hotDog,
        _ => throw new ArgumentOutOfRangeException(nameof(currTycoonType)),
    };

    public void InitTutorial() => Current.Begin();

    /// <summary>Shows the current step, again if need be.</summary>
    public void PlayTutorial()
    {
        if (!canTutorial || Current.IsOver)
            return;
        PauseTutorial();
        Current.Play();
        Kitchen.Scene.setUI.SetBlockInput(false);
    }

    /// <summary>The first report of a step moves the lesson on; any other only shows the current step again.</summary>
    public void StepCompleteTutorial(int index, int subIndex) => StepComplete(Current, index);

    public void StepCompletePizzaTutorial(int index, int subIndex) => StepComplete(pizza, index);
    public void StepCompleteHamburgerTutorial(int index, int subIndex) => StepComplete(burger, index);
    public void StepCompleteHotDogTutorial(int index, int subIndex) => StepComplete(hotDog, index);

    /// <summary>Takes one of the customer's further orders, if there is any left.</summary>
    public bool CheckRemainOrder()
    {
        if (_remainOrderNum[(int)currTycoonType] == 0)
            return false;
        _remainOrderNum[(int)currTycoonType]--;
        return true;
    }

    /// <summary>The main item has been eaten: opens the way to what is ordered next.</summary>
    public EOrderKind BeginSecondOrder() => Current.BeginSecondOrder();

    /// <summary>Everything has been eaten. Now an item that gets home brings back neither the hand nor the input.</summary>
    public void FinishLastOrder()
    {
        PauseTutorial();
        Current.IsOver = true;
    }

    public void EndTutorial()
    {
        Current.End();
        canTutorial = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Exist)
            DestroyComponent();
        else
            Runtime.State<Slot>().Manager = this;
    }

    private void StepComplete(Lesson lesson, int index)
    {
        if (!canTutorial || lesson != Current || lesson.IsOver)
            return;
        PauseTutorial();
        if (lesson.Complete(index))
            _setGuideHand = false;
        lesson.Play();
    }

    private sealed class Slot
    {
        public TycoonTutorialManager? Manager;
    }
}
