using OvenBake_Scripts.ContentsSelect.Deco;
using static Varnik.Module.Services.AnalyticsManager;

namespace OvenBake_Scripts.ContentsSelect;

// Into decoration mode and out of it: the actors vanish, and the room steps back to make way for the shop.
public sealed partial class OvenBakeHallScene
{
    private const float DecoSeconds = 0.5f, DecoScale = 0.85f, DecoLift = 0.15f, DecoCamX = 2, SmallHallCamX = 3;

    /// <summary>Where the front row's feet and shadows end, and the gap that the pictograms leave under the view's top.</summary>
    private const float FrontFeetY = HallFurniture.FrontRowY - 0.15f, ShopHeadroom = 0.1f;

    public required Atlas decoAtlas;
    public required OvenBakeDecoManager decoManager;

    /// <summary>Extra camera travel at both ends.</summary>
    private float _camInDecoModeValue;

    private bool _roomSteppedBack;

    /// <summary>How much of the camera's travel the shop's room leaves: less than all only when it is smaller.</summary>
    private float _shopReach = 1;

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
        _roomSteppedBack = true;
        var (scale, lift) = DecoFit();
        ResizeRoom(scale, lift);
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

    /// <summary>
    /// As small as the view's shape needs, and never larger than <see cref="DecoScale"/>: the front row stands on the sticker
    /// bar and the highest pictogram stays under the top of the view. A wide view is short, so it shrinks the room more.
    /// </summary>
    private (float Scale, float Lift) DecoFit()
    {
        var (eyeY, halfHeight) = (Eye.Y, ResolutionManager.Instance.GameRealSize.Y);
        var (barTop, viewTop) = (eyeY - halfHeight + decoManager.rewardDecoBar.Reach, eyeY + halfHeight - ShopHeadroom);
        var shopTop = decoManager.decoIconArr.Max(icon => icon.Top);
        var scale = Math.Min(DecoScale, (viewTop - barTop) / (shopTop - FrontFeetY));
        _shopReach = scale / DecoScale;
        return (scale, Math.Max(DecoLift, barTop - FrontFeetY * scale));
    }

    // The window may change its shape while the shop is open.
    private void RefitRoom()
    {
        if (!_roomSteppedBack)
            return;
        Tweens.KillAllOf(hallInput.Owner);
        var (scale, lift) = DecoFit();
        (hallInput.Owner.LocalScale, hallInput.Owner.Y) = (Vec2.All(scale), lift);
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
        (_camInDecoModeValue, _roomSteppedBack, _shopReach) = (0, false, 1);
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
