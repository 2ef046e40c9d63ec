using OvenBake_Scripts.ContentsSelect.Deco;
using static Varnik.Module.Services.AnalyticsManager;

namespace OvenBake_Scripts.ContentsSelect;

// Into decoration mode and out of it: the actors vanish, and the room steps back to make way for the shop.
public sealed partial class OvenBakeHallScene
{
    private const float DecoSeconds = 0.5f, DecoScale = 0.85f, DecoLift = 0.15f, DecoCamX = 2, SmallHallCamX = 3;

    public required Atlas decoAtlas;
    public required OvenBakeDecoManager decoManager;

    /// <summary>Extra camera travel at both ends.</summary>
    private float _camInDecoModeValue;

    public void EntranceDecoMode()
    {
        setUI.SetBlockInput(true);
        Analytics.LogEvent(EventType.session_start, "reward");
        Analytics.ContentsPlaytimeEnd();
        Analytics.ContentsPlaytimeStart("reward");
        Analytics.LogEvent(EventType.contents_click, "reward");
        _camInDecoModeValue = Level == 0 ? 1 : 0;
        SetActiveCustomerAndWorker(false, blockHallInput: true, setClean: true, setui: true);
        CleanDirtyTable();

        Tweens.KillAllOf(Eye);
        hallInput.Enabled = false;
        GlideCamera(DecoCamX).OnComplete(() => setUI.SetBlockInput(false));
        ResizeRoom(DecoScale, DecoLift);
        decoManager.SetDecoIcon(true, () =>
        {
            hallInput.Enabled = true;
            decoManager.SetExitDecoButton(true);
        });
    }

    public void ExitDecoMode() => Run(CExitDecoMode());

    private void CleanDirtyTable()
    {
        foreach (var table in hallTableList.Where(table => table.IsLive))
            table.CleanTableEvent(getCoin: false);
    }

    private Tween GlideCamera(float x) => Eye.MoveXTo(x, DecoSeconds).Linear();

    private Tween ResizeRoom(float scale, float y)
    {
        hallInput.Owner.ScaleTo(scale, DecoSeconds).Linear();
        return hallInput.Owner.MoveYTo(y, DecoSeconds).Linear();
    }

    private Steps CExitDecoMode()
    {
        Analytics.ContentsPlaytimeEnd();
        Analytics.ContentsPlaytimeStart("lobby");
        _camInDecoModeValue = 0;
        PlayIconParticle();
        setUI.SetBlockInput(true);
        if (IsPastSmallHall())
            GlideCamera(SmallHallCamX);
        yield return ResizeRoom(1, 0);

        SetActiveCustomerAndWorker(true, blockHallInput: true, setClean: true, setui: true);
        if (IsPastSmallHall())
            yield return GlideCamera(SmallHallCamX);
        if (Data.allPurchaseEvent)
            yield return Wait.For(CelebrateAllPurchases());
        setUI.SetBlockInput(false);

        bool IsPastSmallHall() => Level == 0 && Eye.X < SmallHallCamX;
    }

    private Steps CelebrateAllPurchases()
    {
        Data.allPurchaseEvent = false;
        hallNilo.AllPurchaseEvent();
        yield return GlideCamera(Math.Clamp(hallNilo.Owner.X, _minCamMoveX, _maxCamMoveX));
        var told = false;
        Sounds.Play("narr_pizza_14", () => told = true);
        Sounds.Play("con_1_level_clear");
        levelUpParticle.On();
        yield return Wait.Until(() => told);
        levelUpParticle.Off();
        hallNilo.EndAllPurchaseEvent();
    }
}
