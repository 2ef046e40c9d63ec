/*
 * Opens the feeding game and starts its clock. OnCreate parks the saucer and blocks input, then
 * the first frame runs COpen, which waits for the pizza row. Without a lesson COpen goes straight
 * on to CStartSpecialGuest; with one it waits for a press on tutorialInput, and the end of that
 * first bite runs CStartSpecialGuest instead. From then on the gauge decides when FeverEvent and
 * EndSpecialGuestEvent are called.
 */
namespace OvenBake_Scripts.SpecialGuest;

/// <summary>The feeding game: for half a minute, every tap gives Pelko a bite of pizza. Then his saucer fetches him.</summary>
public sealed partial class SpecialGuestScene : SceneBase<SpecialGuestScene>
{
    public const string TutorialKey = "ovenBake_SpecialGuest";

    private const string ContentName = "specialguest";
    private const string _idle01 = "idle_01", _idle02 = "idle_02", _eat01 = "eat_01", _eat02 = "eat_02";
    private const string _fever = "fever", _fly = "fly", _happy = "happy", _hungry = "hungry";

    public required Atlas commonAtlas;
    public required SpriteRenderer countSr;
    public required SpecialGuestGauge gauge;
    public required Rig pelkoSkelAnim;
    public required UserInput screenTouchInput;
    public required SpecialGuestOctopusSpawner octopusSpawner;
    public required SpecialGuestPizzaSpawner pizzaSpawner;
    public required SpecialGuestTutorial tutorial;
    public required UserInput tutorialInput;

    public bool isTutorial;

    /// <summary>From now on taps are ignored, and the blocker stays on.</summary>
    public bool gameEnd;

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;
    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public TweenSequence CountDownSeq() => Countdown.Play(countSr, commonAtlas);

    public void OnPressTutorial(UserInput input)
    {
        // The blocker goes on before the bite and stays through the countdown, until
        // CStartSpecialGuest takes it off.
        setUI.SetBlockInput(true);
        tutorial.OnPressTutorial();
        EatPizza();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sounds.Play("bgm_special");
        // The height from the layout has to be noted first, since parking the saucer on the next
        // line overwrites it.
        _initUfoPosY = ufoSkelAnim.Owner.Y;
        ufoSkelAnim.Owner.Position = (0, UfoParkedY);
        Data.setUI = setUI;
        setUI.SetBlockInput(true);
    }

    protected override void OnFirstFrame() => Run(COpen());

    private Steps COpen()
    {
        Analytics.LogEvent(AnalyticsManager.EventType.session_start, ContentName);
        Analytics.ContentsPlaytimeStart(ContentName);
        Data.specialGuestEvent = true;
        Data.GuestVisit?.Open();
        yield return pizzaSpawner.InitMovePizzaParent();

        if (!Data.CanTutoPlayAndSave(TutorialKey))
        {
            yield return Wait.For(CStartSpecialGuest());
            yield break;
        }
        isTutorial = true;
        tutorialInput.onPress += OnPressTutorial;
        tutorial.OnTutorial();
        setUI.SetBlockInput(false);
    }

    private Steps CStartSpecialGuest()
    {
        yield return CountDownSeq();
        // Screen taps are wired only after the countdown, so during the lesson only tutorialInput
        // feeds Pelko. The blocker still holds while the gauge comes in.
        screenTouchInput.onPress += PressScreen;
        yield return gauge.InScene();

        SetHungry(true);
        Sounds.Play("narr_pizza_34");
        gauge.StartTimer(FeverEvent, EndSpecialGuestEvent);
        setUI.SetBlockInput(false);
        octopusSpawner.StartSpawnOctopus();
    }
}
