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
    public void StepCompleteTutorial(int index, int subIndex)
    {
        if (!canTutorial || Current.IsOver)
            return;
        PauseTutorial();
        if (Current.Complete(index))
            _setGuideHand = false;
        Current.Play();
    }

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

    public void SetCanPizzaDrink(bool on) => SetCanDrink(pizza.pizzaDrinkCupPlaceArr, on);
    public void SetCanPizzaTopping(bool on) => SetCanTouch(pizza.pizzaToppingArr, on);
    public void SetCanBurgerDrink(bool on) => SetCanDrink(burger.Counter.Cups, on);
    public void SetCanBurgerTopping(bool on) => SetCanTouch(burger.Counter.Toppings, on);
    public void SetCanHotDogDrink(bool on) => SetCanDrink(hotDog.Counter.Cups, on);
    public void SetCanHotDogTopping(bool on) => SetCanTouch(hotDog.Counter.Toppings, on);

    public void SetMainToppingInput(bool on)
    {
        if (canTutorial)
            burger.Counter.Stack.stackInput.Enabled = hotDog.Counter.Stack.stackInput.Enabled = on;
    }

    public void SetSideInput(bool on)
    {
        if (canTutorial)
            burger.Counter.Fryer.sideInput.Enabled = hotDog.Counter.Fryer.sideInput.Enabled = on;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Exist)
            DestroyComponent();
        else
            Runtime.State<Slot>().Manager = this;
    }

    private void SetCanDrink(PizzaDrinkCupPlace[] stacks, bool on)
    {
        if (canTutorial)
            Array.ForEach(stacks, stack => stack.SetActiveTouch(on));
    }

    private void SetCanTouch(TycoonGrabObjectBase[] sources, bool on)
    {
        if (canTutorial)
            Array.ForEach(sources, source => source.SetActiveTouch(on));
    }

    private sealed class Slot
    {
        public TycoonTutorialManager? Manager;
    }
}
