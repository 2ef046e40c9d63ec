/*
 * Leads from the first frame to the counted game. CIntro sets up data, sound and the size of the
 * queue, follows the cut-scene event by event, then waits for CCutToCounter to swap the scenes
 * behind a white screen. After that it starts the tutorial if Data allows it, or else the game.
 * Input is blocked during the intro and stays so until a customer has arrived, when either
 * StartTutorial, after a short delay, or CStartFoodTruck opens it.
 */
using static Varnik.Module.Services.AnalyticsManager;

namespace OvenBake_Scripts.FoodTruck;

// From the first frame to the counted game: the cut-scene, the cut to the counter and, once ever, the tutorial.
public sealed partial class OvenBakeFoodTruckScene
{
    public const string TutorialName = "ovenBake_FoodTruck";

    private const float ParticleHeadStart = 5, FadeSeconds = 0.5f, HandDelay = 0.5f;

    // What is heard at each of the cut-scene's four events.
    private static readonly string[][] CutSceneVoices =
    [
        [],
        ["foodtruck_1_gusi_joy_01", "foodtruck_1_gusi_joy_02"],
        ["foodtruck_1_zipzip_wow", "foodtruck_1_zipzip_joy", "foodtruck_1_dapo_wow", "foodtruck_1_dapo_joy"],
        [],
    ];

    public required SceneObject cutScene, foodTruckEvent;
    public required ParticleEmitter cutSceneParticle;
    public required FoodTruckTutorial foodTruckTutorial;

    private bool _isIntro = true;

    /// <summary>
    /// The lambda reads _isIntro when the button completes, so one subscription logs either name.
    /// </summary>
    public void SetAnalyticsEvent() => backBtn.onComplete += () =>
        AnalyticsManager.Instance.LogEvent(EventType.btn_click, _isIntro ? "foodtruck_intro_back" : "foodtruck_back");

    public void OffTutorial() => foodTruckTutorial.OnPressTutorial();

    protected override void OnFirstFrame() => Run(CIntro());

    private Steps CIntro()
    {
        // The hall's invitation is used up by the truck that it was for, once it is seen.
        Data.SaveFoodTruckEventCountToZero();
        SetAnalyticsEvent();
        LogEvent("foodtruck");
        AnalyticsManager.Instance.ContentsPlaytimeStart("foodtruck");
        Sounds.Play("bgm_foodtruck");
        cutSceneParticle.RunAhead(ParticleHeadStart);
        Sounds.Play("narr_icecream_45");
        Sounds.Play("narr_restaurant_055");

        // The gauge and the queue share this number, so that one step for each right answer fills
        // the gauge with the last customer.
        foodTruckGauge.maxCount = _spawnNum = _spawnNumArr[Data.GetCurrLevel()];
        Data.setUI = setUI;
        setUI.SetBlockInput(true);
        SetCutSceneNiloRufaSkin();

        foreach (var voices in CutSceneVoices)
        {
            // Each event is awaited even when it has no voices; the empty last entry keeps the cut
            // back until the fourth event.
            yield return cutSceneNilo.NextEvent("cutscene");
            foreach (var voice in voices)
                Sounds.Play(voice);
        }
        yield return Wait.For(CCutToCounter());

        _isIntro = false;
        if (Data.CanTutoPlayAndSave(TutorialName))
            StartTutorial();
        else
            StartFoodTruck();
    }

    private Steps CCutToCounter()
    {
        var (white, clear) = (false, false);
        SceneLoad.Instance.FadeInWithWhite(() => white = true, canAds: false, FadeSeconds);
        yield return Wait.Until(() => white);

        cutScene.SetActive(false);
        foodTruckEvent.SetActive(true);
        SetNiloRufaSkin();
        SceneLoad.Instance.FadeOutWithWhite(() => clear = true);
        yield return Wait.Until(() => clear);
    }

    private void StartTutorial()
    {
        isTutorial = true;
        // The food must be made before SetCorrectFoodKind asks the spawner for its kind.
        foodSpawner.MakeCorrectTutorialFood();
        SetCorrectFoodKind();
        customerSpawner.SpawnTutorialCustomer();
        customerSpawner.SetTutorialCustomerMask();

        var pizza = foodSpawner.GetTutorialFood();
        foodTruckTutorial.onBlackObj.AddRange(
            [customerSpawner.GetTutorialCustomerRenderer(), pizza.Owner.Require<Renderer>(), pizza.foodSr]);
        foodTruckTutorial.SetGuideHand(pizza.Owner.Position);
        // Input opens half a second after the customer's arrival, together with the tutorial, so
        // that a tap on the food cannot come before the guide.
        CallNextCustomer(() => After(HandDelay, () =>
        {
            foodTruckTutorial.OnTutorial();
            setUI.SetBlockInput(false);
        }));
    }
}
