using static Varnik.Module.ScreenEffect.ScreenData;

namespace OvenBake_Scripts.ContentsSelect;

// What progress brings: gauge points, the next level with its new table, and the food truck's invitation.
public sealed partial class OvenBakeHallScene
{
    private const int InvitationDue = 3;
    private const float LevelUpDelay = 0.35f;

    public required OvenBakeHallWidthGauge widthGauge;
    public required OvenBakeHallFoodTruckInvitation _foodTruckInvitation;

    private OvenBakeHallTable? NewTable => Level == 0 ? null : hallTableList[_tableNumArr[Level] - 1];

    public void FillGauge(int value)
    {
        if (Data.GetCurrLevel() == OvenBakeGameData.MaxLevel)
            return;

        // Under the cover of its way out the hall still runs, but it could no longer show a level-up.
        if (sceneLoader.IsLeaving)
        {
            Data.SaveAddOwedHallGaugeCount(value);
            return;
        }
        Sounds.Play("con_1_gauge_up_01");
        var wasFull = widthGauge.gaugeFull;

        // The points, the level they bring and its show to come are saved in one go, so that they always agree.
        Preferences.SaveTogether(() =>
        {
            widthGauge.FillGauge(value, OnGaugeFilled);
            if (wasFull || !widthGauge.gaugeFull)
                return;
            Data.SetCurrLevel(Level + 1);
            Data.SetOwedLevelUpShow(LevelUpShow.Whole);
            hallCustomerSpawner.GiveWayToLevelUp();
        });
        if (wasFull || !widthGauge.gaugeFull)
            return;

        // Every way out of the hall goes through this loader; the cutscene does not.
        sceneLoader.isHeld = true;
    }

    private static void OnGaugeFilled(bool isFull)
    {
        if (isFull)
            CommonUtil.Instance.DelayCallback(LevelUpDelay, OpenCutscene);
    }

    private static void OpenCutscene() => SceneLoad.Instance.OnMoveToScene(OvenBakeGameData.LevelUp, ScreenEffectType.Fade);

    /// <summary>
    /// A level that was saved but whose cutscene a closed game never showed: the hall stands still for as long as a fill
    /// would take, with the new table kept back for its show, and then the cutscene comes as it would have.
    /// </summary>
    private Steps COwedCutscene()
    {
        sceneLoader.isHeld = true;
        HoldInput(true);
        LevelUpTableAndChairEventReady();
        yield return Wait.Until(() => !SceneLoad.Instance.IsChanging);
        yield return Wait.Seconds(OvenBakeHallWidthGauge.TravelSeconds + LevelUpDelay);
        OpenCutscene();
    }

    /// <summary>Adds what the hall is owed, a cleared content's bonus among it, in the same save that clears the debt.</summary>
    private void GetContentGaugeEvent() => Preferences.SaveTogether(() =>
    {
        if (Data.TakeOwedHallGaugeCount() is var owed and > 0)
            FillGauge(owed);
    });

    private void LevelUpTableAndChairEventReady() => NewTable?.ReadyLevelUpEvent();

    private void LevelUpTableAndChairEvent() => NewTable?.LevelUpEvent();

    private Steps CLevelUpEvent()
    {
        if (!Data.levelUpEvent)
            yield break;
        hallClean.SetCleanAlertScale(false);
        LevelUpTableAndChairEventReady();
        HoldInput(true);
        levelUpParticle.On();
        hallNilo.PlayJoy();
        hallRufa.PlayJoy();
        Sounds.Play("con_1_level_up_particle");

        Sounds.Play("con_1_camera_left");
        yield return SlideCamera(_minCamMoveX);
        Sounds.Play("con_1_new_table");
        // Said as the new table shows, and heard out before the show ends: a lesson may speak as soon as it is over, and
        // the two lines, close together, are one hold of the mix rather than a hold let go and taken again.
        Sounds.Play("narr_pizza_15");
        LevelUpTableAndChairEvent();
        yield return Wait.Seconds(1);
        Sounds.Play("con_1_camera_right");
        yield return SlideCamera(_initCamPos.X);
        yield return Wait.Until(() => !SoundManager.Instance.Extension.IsPlaying("narr_pizza_15"));

        // Only this show's part is cleared: a fill in the meantime may already owe the next level's whole show.
        if (Data.GetOwedLevelUpShow() == LevelUpShow.NewTable)
            Data.SetOwedLevelUpShow(LevelUpShow.None);

        hallClean.SetCleanAlertScale(true);
        hallNilo.EndLevelUp();
        hallRufa.EndLevelUp();
        levelUpParticle.Off();
        HoldInput(false);
        StartRegularCustomers(isInitSpawn: false);
    }

    private Steps CFoodTruckEvent(Action tutoCallback)
    {
        // Under a button tutorial's blocker the card could not be answered, so it keeps for the next visit.
        if (widthGauge.gaugeFull || Data.GetFoodTruckEventCount() < InvitationDue || hallTutorial.AwaitedButton is not null)
            yield break;

        // A no uses the invitation up, and so does the truck that a yes opens; left another way, it comes again.
        SetActiveCustomerAndWorker(false, blockHallInput: false, setClean: true, setui: true);
        _foodTruckInvitation.InitInvitation(() =>
        {
            SetActiveCustomerAndWorker(true, blockHallInput: false, setClean: true, setui: true);
            PlayIconParticle();
        });
        tutoCallback();
    }
}
