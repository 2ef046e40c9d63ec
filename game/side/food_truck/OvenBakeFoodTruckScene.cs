/*
 * Runs the counted game at the counter. StartFoodTruck starts a coroutine that sets up the queue,
 * counts down, makes the food list and calls the first customer. Each call sets _playMove and
 * waits for an arrival, which opens the bubble and then the food input. CorrectEvent closes both,
 * sends the customer away, reads the next food kind and calls the next customer, while
 * IncorrectEvent only pauses the input. EndFoodTruckEvent lowers the shutter and opens the result
 * popup. Answers are checked against the shared _correctFoodKind.
 */
using static OvenBake_Scripts.FoodTruck.FoodTruckFoodSpawner;
using static Varnik.Module.Services.AnalyticsManager;

namespace OvenBake_Scripts.FoodTruck;

/// <summary>The food truck: a queue walks up to the counter, and each customer is given the food in its bubble.</summary>
public sealed partial class OvenBakeFoodTruckScene : SceneBase<OvenBakeFoodTruckScene>
{
    private const float ParkedAboveView = 4, ShutterSeconds = 1, BubbleStays = 0.66f, WrongPause = 0.2f, CheerSeconds = 2;

    /// <summary>
    /// The length of the queue, indexed by the current level: levels 0 to 2 give 10, 12 and 15
    /// customers.
    /// </summary>
    private static readonly int[] _spawnNumArr = [10, 12, 15];

    public bool isTutorial;

    /// <summary>The coins paid in this game.</summary>
    public int spawnCoinNum;

    public required Atlas commonAtlas;
    public required SpriteRenderer countSr;
    public required ClearPopUp clearPopUp;
    public required CustomUIButton backBtn;
    public required FoodTruckFoodSpawner foodSpawner;
    public required OvenBakeFoodTruckCustomerSpawner customerSpawner;
    public required FoodTruckHeightGauge foodTruckGauge;
    public required SceneObject shutter;
    public required Template clearParticle;

    private float _shutterTargetPosY;
    private EFoodKind _correctFoodKind;
    private int _spawnNum;

    // Every customer reports its arrival, and only the first report brings the bubble.
    private bool _playMove;

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public static void LogEvent(string name) => AnalyticsManager.Instance.LogEvent(EventType.session_start, name);

    public void SetCorrectFoodKind() => _correctFoodKind = foodSpawner.GetCorrectFoodKind();
    public EFoodKind GetCorrectFoodKind() => _correctFoodKind;
    public bool CheckCorrectFood(EFoodKind kind) => kind == _correctFoodKind;

    public void CorrectEvent(Action? endCallback) => Run(CCorrectEvent(endCallback));
    public void IncorrectEvent(Action? endCallback) => Run(CIncorrectEvent(endCallback));
    public void EndFoodTruckEvent() => Run(CEndFoodTruckEvent());

    public void StartFoodTruck()
    {
        // Cleared before the first counted answer, since CCorrectEvent leaves the gauge alone
        // during the tutorial.
        isTutorial = false;
        Run(CStartFoodTruck());
    }

    public TweenSequence CountDownSeq() => Countdown.Play(countSr, commonAtlas);

    public void OnCorrectFoodBubbleEvent()
    {
        if (!_playMove)
            return;
        _playMove = false;
        customerSpawner.SetCustomerHungry(true);
        // Food input waits for the bubble's callback, so that nothing can be picked before the
        // wish is shown.
        foodSpawner.SetScaleBubble(true, () => foodSpawner.SetFoodInput(true));
    }

    public Steps CStartFoodTruck()
    {
        customerSpawner.InitSpawner(_spawnNum);
        yield return CountDownSeq();

        foodSpawner.MakeCorrectFoodList();
        SetCorrectFoodKind();
        foodTruckGauge.InScene();
        SetNiloRufaAnim(_talk, loop: true);
        var told = false;
        Sounds.Play("narr_pizza_32");
        Sounds.Play("narr_pizza_31", () => told = true);
        yield return Wait.Until(() => told);

        Sounds.Play("narr_pizza_33");
        SetNiloRufaAnim(_idle, loop: true);
        // Only this first call has to lift the block on the whole UI; between later customers just
        // the food input is closed and opened.
        CallNextCustomer(() => setUI.SetBlockInput(false));
    }

    public Steps CCorrectEvent(Action? endCallback)
    {
        customerSpawner.SetCustomerHungry(false);
        if (!isTutorial)
            foodTruckGauge.FillGauge(1, null);
        foodSpawner.SetFoodInput(false);
        CorrectNiloRufaAnim();
        foodSpawner.SetPlateFood(true);
        foodSpawner.OnCorrectMark();
        // Runs beside the wait below, so the bubble starts to close after 0.66 seconds however
        // long the customer's animation takes.
        After(BubbleStays, () => foodSpawner.SetScaleBubble(false, null));
        yield return customerSpawner.CorrectFoodEvent().End;

        endCallback?.Invoke();
        // Uses the kind just served, so it has to come before SetCorrectFoodKind replaces it with
        // the next.
        customerSpawner.MoveOutEvent($"{_correctFoodKind}");
        SetCorrectFoodKind();
        CallNextCustomer();
        foodSpawner.SetPlateFood(false);
    }

    public Steps CIncorrectEvent(Action? endCallback)
    {
        foodSpawner.SetFoodInput(false);
        yield return Wait.Seconds(WrongPause);
        foodSpawner.SetFoodInput(true);
        endCallback?.Invoke();
    }

    public Steps CEndFoodTruckEvent()
    {
        LogEvent("foodtruck_clear");
        setUI.SetBlockInput(true);

        // The button lies above the blocker, and leaving now would lose the hall's reward for a finished game.
        backBtn.Owner.SetActive(false);
        Sounds.Play("foodtruck_2_shutter_down");
        yield return shutter.MoveYTo(_shutterTargetPosY, ShutterSeconds).Linear();

        UISetter.Ggulung(shutter);
        yield return foodTruckGauge.OutScene();

        Sounds.Play("tycoon_2_particle");
        clearParticle.Make();
        Sounds.Play("foodtruck_2_nilo_joy");
        Sounds.Play("foodtruck_2_rufa_joy");
        SetNiloRufaAnim(_happy, loop: true);
        yield return Wait.Seconds(CheerSeconds);
        clearPopUp.OnClearPopUp(spawnCoinNum, addFoodTruckCount: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The shutter is laid out where it ends up closed, so its Y is kept as the target before
        // it is parked above the view.
        _shutterTargetPosY = shutter.Y;
        shutter.Position = (0, ResolutionManager.Instance.GameRealSize.Y + ParkedAboveView);
    }

    private void CallNextCustomer(Action? arrived = null)
    {
        // Set anew for each call, since the first arrival clears it and the next bubble would not
        // open without it.
        _playMove = true;
        // A null callback adds nothing to the delegate, so the bubble event is then passed on
        // alone.
        customerSpawner.MoveEvent(OnCorrectFoodBubbleEvent + arrived);
    }
}
