namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The way to the next level: an icon that travels along a bar. Points beyond a level carry into the next.</summary>
public sealed class OvenBakeHallWidthGauge : TopGauge
{
    /// <summary>How long the icon takes to travel to its new place.</summary>
    public const float TravelSeconds = 1;

    private const float SwellSeconds = 0.3f, SwellScale = 1.3f;

    /// <summary>Shown in place of the gauge at the last level.</summary>
    public required SceneObject level3Icon;
    public required SpriteRenderer levelIcon;
    public required LoopParticleOnOff increaseParticle;
    public required Template fullGaugeParticle;

    private int _currCount;
    private Tween? _fillTween;
    private Vec2 _initScale;

    public void InitGauge(Atlas atlas)
    {
        var level = OvenBakeGameData.Instance.GetCurrLevel();
        var isLast = level == OvenBakeGameData.MaxLevel;
        gaugeBundle.SetActive(!isLast);
        level3Icon.SetActive(isLast);
        if (!isLast)
            levelIcon.Sprite = atlas[$"contents_upgrade_icon_{level}"];
        _currCount = OvenBakeGameData.Instance.GetHallGaugeCount() % maxCount;
        gaugeIcon.LocalX = IconXAt((float)_currCount / maxCount);
        FollowIcon();
    }

    /// <summary>
    /// Stores the points at once. Those that come while a full gauge waits for its level-up go to the next level: the bar
    /// stays full, and its running fill, which brings the level-up, goes on.
    /// </summary>
    public void FillGauge(int addValue, Action<bool>? fullCallback)
    {
        OvenBakeGameData.Instance.SaveAddHallGaugeCount(addValue);
        if (_currCount >= maxCount)
            return;
        _currCount += addValue;
        _fillTween?.Kill();
        _fillTween = FillGauge((float)_currCount / maxCount, fullCallback);
    }

    public Tween? FillGauge(float per, Action<bool>? fullCallback)
    {
        if (gaugeFull)
            return null;
        increaseParticle.On();
        gaugeFull = per >= 1;
        gaugeIcon.ScaleTo(SwellScale, SwellSeconds).Linear();
        var travel = gaugeIcon.MoveLocalXTo(IconXAt(per), TravelSeconds).Linear();
        return travel.OnUpdate(FollowIcon).OnComplete(() =>
        {
            if (gaugeFull)
                fullGaugeParticle.Make(iconEndPoint);
            gaugeIcon.ScaleTo(1, SwellSeconds).Linear();
            increaseParticle.Off();
            fullCallback?.Invoke(gaugeFull);
        });
    }

    public Tween ScaleGauge(bool scale, float duration)
    {
        Tweens.KillAllOf(Owner);
        return Owner.Pop(scale, duration, _initScale);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _initScale = Owner.LocalScale;
    }

    protected override void OnFrame() => Owner.LocalPosition = (0, standardPosY.LocalY + RestsAbove);
}
