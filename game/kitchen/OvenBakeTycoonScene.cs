/*
 * Drives the visit as step sequences that hand over to one another. SelectTycoon records the food,
 * brings in its station and then either opens the lesson or goes straight to CStartTycoon;
 * EndTutorial, called once the lesson's customer has left, leads to the same CStartTycoon. That
 * counts down, waits for the narration and tells the station to let customers in. When the gauge
 * is full, the customer spawner calls ClearTycoon, which shows the result. Maker and Kitchen.Food
 * both follow currTycoon, so it has to be set before either is read.
 */
using OvenBake_Scripts.Tycoon.Hamburger;
using OvenBake_Scripts.Tycoon.HotDog;
using OvenBake_Scripts.Tycoon.Pizza;
using OvenBake_Scripts.Tycoon.Tutorial;

namespace OvenBake_Scripts.Tycoon;

/// <summary>One visit to the kitchen: the menu, the food's lesson if it is new, a counted round and the result.</summary>
public sealed partial class OvenBakeTycoonScene : SceneBase<OvenBakeTycoonScene>
{
    public required Atlas tycoonAtlas, commonAtlas;
    public ETycoonType currTycoon;
    public required SpriteRenderer countSr;
    public required ClearPopUp clearPopUp;
    public required Template clearParticle;
    public required TycoonCustomerSpawner customerSpawner;
    public required TycoonTutorialManager tutorialManager;
    public required TycoonTutorialCustomerSpawner tutorialSpawner;
    public required CustomUIButton backBtn;
    public required OvenBaker ovenBaker;
    public required HamburgerMaker hamburgerMaker;
    public required HotDogMaker hotDogMaker;

    /// <summary>Which of its two looks the alternating dough or bun has in this visit.</summary>
    public bool checkSwabMainKind = true;

    /// <summary>
    /// Indexed by level, and equal to what the round's customers pay: 4, 5 or 6 customers at 2
    /// coins each. A change to CoinsPaid or to the spawner's customer numbers has to be matched
    /// here.
    /// </summary>
    private readonly int[] _totalCoinArr = [8, 10, 12];
    private bool _startTycoon;

    public enum ETycoonType { Pizza, Burger, HotDog }

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;
    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public MakerBase Maker => currTycoon switch
    {
        ETycoonType.Pizza => ovenBaker,
        ETycoonType.Burger => hamburgerMaker,
        ETycoonType.HotDog => hotDogMaker,
        _ => throw new ArgumentOutOfRangeException(nameof(currTycoon)),
    };

    public void SelectTycoon(ETycoonType type) => Run(CInitTycoon(type));

    /// <summary>True only the first time that it is asked about a food.</summary>
    public static bool CheckPlayTutorial(ETycoonType type) => Data.CanTutoPlayAndSave($"OvenBake_Tycoon_{type}");

    public void EndTutorial()
    {
        tutorialManager.EndTutorial();
        Kitchen.Report("_tuto_clear");
        Run(CStartTycoon());
    }

    public TweenSequence CountDownSeq() => Countdown.Play(countSr, commonAtlas);

    public void ClearTycoon() => Run(CEndTycoon());

    /// <summary>
    /// The name is built at the press, not here, so it follows the state of that moment:
    /// tycoon_back in the menu, tycoon_pizza_back after pizza is chosen. A second call would add a
    /// second handler and report each press twice.
    /// </summary>
    public void SetAnalyticsEvent() => backBtn.onComplete += () =>
    {
        // The back key also arrives while the input is blocked, and then leads nowhere.
        var name = _startTycoon ? $"tycoon_{Kitchen.Food}_back" : "tycoon_back";
        if (!setUI.blockInput.IsActive)
            Analytics.LogEvent(AnalyticsManager.EventType.btn_click, name);
    };

    protected override void OnFirstFrame()
    {
        Analytics.LogEvent(AnalyticsManager.EventType.session_start, "tycoon");
        Data.SaveTutorial("selectTycoon");
        Sounds.Play("bgm_tycoon");
        Data.setUI = setUI;
        Run(COpenMenu());
    }

    private Steps CInitTycoon(ETycoonType type)
    {
        _startTycoon = true;
        checkSwabMainKind = Data.GetSpecialMainKind() == 0;
        currTycoon = type;
        setUI.SetBlockInput(true);
        yield return menuPopUp.PopOut();
        yield return Wait.Seconds(0.5f);

        Sounds.Play("tycoon_2_table_in");
        Analytics.ContentsPlaytimeStart("tycoon_" + Kitchen.Food);
        Kitchen.Report("");
        Maker.Owner.SetActive(true);
        yield return Maker.InScene();
        yield return Wait.Seconds(0.5f);

        // Asking uses up the food's lesson, so a second call here would get false and skip it.
        if (!CheckPlayTutorial(type))
        {
            yield return Wait.For(CStartTycoon());
            yield break;
        }
        tutorialSpawner.InitTycoonSpawner(Maker.makeAtlas);
        (tutorialManager.canTutorial, tutorialManager.currTycoonType) = (true, type);
        // Comes last, so that the lesson starts with its spawner, its flag and its food already in
        // place.
        tutorialManager.InitTutorial();
    }

    private Steps CStartTycoon()
    {
        setUI.SetBlockInput(true);
        yield return CountDownSeq();
        // Runs alongside the steps below: one second after the countdown the gauge arrives and
        // input opens, even if the narration is still speaking.
        After(1, () =>
        {
            customerSpawner.widthGauge.InScene();
            setUI.SetBlockInput(false);
        });

        var narration = currTycoon switch
        {
            ETycoonType.Pizza => "narr_pizza_23",
            ETycoonType.Burger => "narr_pizza_24",
            ETycoonType.HotDog => "narr_pizza_25",
            _ => throw new ArgumentOutOfRangeException(nameof(currTycoon)),
        };
        (Maker as IGrill)?.SetCanMoveBun(true);

        // A narration outlives the scene, so its end only raises a flag. One that could not be played has no end to wait for.
        var hasEnded = false;
        if (Sounds.Play(narration, () => hasEnded = true).length > 0)
            yield return Wait.Until(() => hasEnded);
        // Held back until the narration has ended, so the station starts its customers after it.
        Maker.InitSpawnCustomer();
    }

    private Steps CEndTycoon()
    {
        Kitchen.Report("_clear");
        Sounds.Play("tycoon_2_particle");
        clearParticle.Make();
        yield return Wait.Seconds(2);
        clearPopUp.OnClearPopUp(_totalCoinArr[Data.GetCurrLevel()], addFoodTruckCount: true);
    }
}
