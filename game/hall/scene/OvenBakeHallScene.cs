using static Varnik.Module.Services.AnalyticsManager;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>
/// The restaurant hall, the hub of the game. This file sets it up for the level, runs its start and pauses it; the camera,
/// seats, orders, level events, tutorials and decoration mode each have a file beside it.
/// </summary>
public sealed partial class OvenBakeHallScene : SceneBase<OvenBakeHallScene>
{
    private const float ControlsSeconds = 0.5f;
    private static readonly int[] _tableNumArr = [2, 3, 4];

    /// <summary>Goes with the camera, and carries a character while the player holds it.</summary>
    public required SceneObject uiAttachParent;

    /// <summary>No character is put down to the right of this: there is the kitchen.</summary>
    public float parentLineBoundary = 8.49f;

    public required Atlas contentSelectAtlas;
    public required SceneLoader sceneLoader;
    public required OvenBakeHallCustomerSpawner hallCustomerSpawner;
    public required OvenBakeHallClean hallClean;
    public required OvenBakeHallNilo hallNilo;
    public required OvenBakeHallRufa hallRufa;
    public required SpriteRenderer kitchenBack, kitchenFront;
    public required LoopParticleOnOff levelUpParticle, deliveryIconParticle, tycoonIconParticle;
    public required CustomUIButton decoBtn, deliveryBtn, tycoonBtn;

    private StepSequence? _intervalPlayIconParticle;

    public enum EHallCustomer { Gusi, Dapo, Mirta, Oska, ZipZip, Lumo, Pelko }

    public enum EHallFood { Pizza, Burger, HotDog, Drink }

    /// <summary>The level that this visit was laid out for; the saved one rises a moment before the visit ends.</summary>
    public int Level { get; private set; }

    public bool IsPaused { get; private set; }

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>The one way to pause and resume the hall.</summary>
    /// <param name="blockHallInput">Leaves the hall's drag as it is.</param>
    /// <param name="setClean">Takes the cleaning alert along.</param>
    /// <param name="setui">Takes the gauge and the three buttons along.</param>
    public void SetActiveCustomerAndWorker(bool on, bool blockHallInput, bool setClean, bool setui)
    {
        IsPaused = !on;
        hallCustomerSpawner.SetActiveCustomer(on);
        hallNilo.SetLocalTimeAndSizeScale(on);
        hallRufa.SetLocalTimeAndSizeScale(on);
        if (!blockHallInput)
            hallInput.Enabled = on;
        if (setui)
            SetUIActive(on);
        if (setClean)
            hallClean.SetCleanAlertScale(on);
    }

    public void SetUIActive(bool on)
    {
        widthGauge.ScaleGauge(on, ControlsSeconds);
        foreach (var button in new[] { decoBtn, deliveryBtn, tycoonBtn })
        {
            button.Interactouble &= on;
            Tweens.KillAllOf(button.Owner);
            button.Owner.Pop(on, ControlsSeconds).OnComplete(() => button.Interactouble = on);
        }
    }

    public void PlayIconParticle() => _intervalPlayIconParticle ??= Run(CPlayIconParticle());

    protected override void OnCreate()
    {
        base.OnCreate();
        Data.setUI = setUI;
        Level = Data.GetCurrLevel();
        SetKitchen();
        InitCamera();
        SetTableAndChair();
        decoBtn.onComplete += EntranceDecoMode;
    }

    protected override void OnFirstFrame() => Run(CStart());

    private void SetKitchen()
    {
        kitchenBack.Sprite = contentSelectAtlas[$"contents_kitchen_back_{Level}"];
        kitchenFront.Sprite = contentSelectAtlas[$"contents_kitchen_front_{Level}"];
    }

    private void SetTableAndChair()
    {
        foreach (var chair in hallChairList.Take(2 * _tableNumArr[Level]))
            chair.Owner.SetActive(true);
        foreach (var table in hallTableList.Take(_tableNumArr[Level]))
            table.Owner.SetActive(true);
    }

    private Steps CStart()
    {
        Analytics.LogEvent(EventType.session_start, "lobby");
        Analytics.ContentsPlaytimeStart("lobby");
        Sounds.Play("bgm_contents");
        widthGauge.InitGauge(contentSelectAtlas);

        // What a closed game left unseen of a level-up comes first, and the rest of the start waits for the hall's return.
        var owed = Level == 0 ? LevelUpShow.None : Data.GetOwedLevelUpShow();
        if (owed == LevelUpShow.Whole)
        {
            yield return Wait.For(COwedCutscene());
            yield break;
        }
        Data.levelUpEvent |= owed == LevelUpShow.NewTable;
        hallClean.InitCleanEvent();
        GetContentGaugeEvent();
        if (Data.specialGuestEvent)
            hallCustomerSpawner.SpawnOutSpecialGuest();
        yield return Wait.For(CLevelUpEvent());
        yield return Wait.For(CAutoSliding());

        // The first of these that takes over the screen ends the chain.
        Func<Action, Steps>[] chain =
            [CFirstTutorial, CFirstTutorialCustomer, CTycoonTutorial, CDeliveryTutorial, CDecoTutorial, CFoodTruckEvent];
        var stop = false;
        foreach (var step in chain)
        {
            yield return Wait.For(step(() => stop = true));
            if (stop)
                yield break;
        }
        PlayIconParticle();
    }

    private Steps CPlayIconParticle()
    {
        while (true)
        {
            yield return Wait.Seconds(10);
            (Chance.Value <= 0.5f ? deliveryIconParticle : tycoonIconParticle).On();
            yield return Wait.Seconds(2.4f);
            deliveryIconParticle.Off();
            tycoonIconParticle.Off();
        }
    }
}
