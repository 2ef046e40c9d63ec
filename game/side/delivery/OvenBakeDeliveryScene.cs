/*
 * Runs a delivery from Nilo's entrance to the result pop-up. The first frame starts CStart, which
 * picks the map, builds the scenery and, once Nilo is in, hands over to the tutorial map or goes
 * straight to the countdown and the real map. After a tutorial stretch, StartMap enters that same
 * countdown. Movement hangs on one shared number, entireSpeed, which the speed methods set and
 * scrolling reads by way of FrameDistance. EndingEvent closes the run and opens the pop-up after
 * two seconds.
 */
namespace OvenBake_Scripts.Delivery;

/// <summary>The delivery run: chooses the map, starts and ends the run, and holds the speed at which the world goes by.</summary>
public sealed class OvenBakeDeliveryScene : SceneBase<OvenBakeDeliveryScene>
{
    /// <summary>The names are part of sprite and skin names.</summary>
    public enum EDeliveryMapKind { city, ocean, xmas }

    public const string TutorialKey = "ovenBake_Delivery";

    public bool isTutorial;

    /// <summary>World units a second. Everything that scrolls reads it afresh in every frame.</summary>
    public float entireSpeed = 2;

    public required Atlas commonAtlas;
    public required ClearPopUp clearPopUp;
    public required OvenBakeDeliveryMapSpawner mapSpawner;
    public required BackgroundBuilder backgroundBuilder;
    public required DeliveryNiloController niloController;
    public required Template endPopParticle;
    public required SpriteRenderer countSr;
    public required SceneObject deliveryBack;

    /// <summary>The patterns, and so the houses, of a run at each level.</summary>
    public readonly int[] mapLength = [3, 4, 5];

    private readonly int[] _spawnCoinNum = [2, 2, 2];
    private float _defaultSpeed = 4.125f;

    /// <summary>
    /// The level is an index and must lie between 0 and 2. At level 1 a run has 4 houses with 2
    /// coins each, so the pop-up gets 8.
    /// </summary>
    public int HouseCount => mapLength[Data.GetCurrLevel()];
    public int CoinsPerHouse => _spawnCoinNum[Data.GetCurrLevel()];

    /// <summary>How far the ground goes by in this frame.</summary>
    public float FrameDistance => Clock.Delta * entireSpeed;

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public static void Report(string name) => AnalyticsManager.Instance.LogEvent(AnalyticsManager.EventType.session_start, name);

    public void ResetSpeed() => entireSpeed = _defaultSpeed;
    public void SetFeverSpeed() => entireSpeed = _defaultSpeed * 2;
    public void SetHurtSpeed() => entireSpeed = 0;
    public void SetZeroSpeed() => entireSpeed = 0;

    public Tween SlowToStop(float seconds) =>
        Tweens.Value(this, () => entireSpeed, speed => entireSpeed = speed, 0, seconds).Linear();

    /// <summary>Starts the real run, after the tutorial stretch.</summary>
    public void StartMap(EDeliveryMapKind mapKind)
    {
        // Jumping stays off until the countdown in CStartMap has ended.
        niloController.canJump = false;
        Run(CStartMap(mapKind));
    }

    public void EndTutorial() => niloController.Jump();

    public void ReadyToEndDelivery() => mapSpawner.ReadyToEndDelivery();

    public void EndingEvent()
    {
        Sounds.Play("delivery_particle");
        endPopParticle.Make();
        // With a default of 0, a later ResetSpeed or SetFeverSpeed cannot set the world moving
        // again.
        _defaultSpeed = 0;
        mapSpawner.EndDeliveryEvent();
        Run(CEndDelivery());
    }

    protected override void OnFirstFrame() => Run(CStart());

    private Steps CStart()
    {
        Report("delivery");
        AnalyticsManager.Instance.ContentsPlaytimeStart("delivery");
        Data.SaveTutorial("selectDelivery_End");
        // The speed held at the start becomes the one that ResetSpeed returns to, in place of the
        // field's initial 4.125.
        _defaultSpeed = entireSpeed;
        SetCurrMapKind();
        var map = (EDeliveryMapKind)Data.GetCurrDeliveryMap();
        // Track numbers start at 1: city, with the value 0, plays bgm_delivery_01.
        Sounds.Play($"bgm_delivery_0{(int)map + 1}");
        backgroundBuilder.InitBackgroundBuilder(map);

        yield return niloController.InScene();
        yield return Wait.Seconds(1.5f);
        deliveryBack.ScaleTo(1, 0.5f).Linear();
        if (isTutorial)
            mapSpawner.InitTutorialMapSpawn(map);
        else
            yield return Run(CStartMap(map));
    }

    private void SetCurrMapKind()
    {
        // A due tutorial comes first and takes the city map, a forced map comes next, and
        // otherwise the map is random.
        if (Data.CanTutoPlayAndSave(TutorialKey))
        {
            isTutorial = true;
            Data.SetCurrDeliveryMap((int)EDeliveryMapKind.city);
        }
        else if (Data.GetFixDeliveryMap() is >= 0 and var forced)
        {
            Data.SetCurrDeliveryMap(forced);
            // A forced map counts for one run: -1 fails the test for 0 or more, so the next choice
            // is free again.
            Data.SetFixDeliveryMap(-1);
        }
        else
            Data.SetRandomCurrDeliveryMap();
    }

    private Steps CStartMap(EDeliveryMapKind map)
    {
        yield return CountDownSeq();
        Sounds.Play("narr_pizza_29");
        niloController.canJump = true;
        mapSpawner.InitMapSpawner(map);
    }

    private TweenSequence CountDownSeq() => Countdown.Play(countSr, commonAtlas);

    private Steps CEndDelivery()
    {
        yield return Wait.Seconds(2);
        clearPopUp.OnClearPopUp(HouseCount * CoinsPerHouse, true);
    }
}
