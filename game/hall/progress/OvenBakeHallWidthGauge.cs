namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The way to the next level: an icon that travels along a bar. Points beyond a level carry into the next.</summary>
public sealed class OvenBakeHallWidthGauge : Component
{
    private const float Lift = 0.12f, TravelSeconds = 1, SwellSeconds = 0.3f, SwellScale = 1.3f;

    public required SceneObject gaugeBundle, gaugeIcon, iconEndPoint, standardPosY;

    /// <summary>Shown in place of the gauge at the last level.</summary>
    public required SceneObject level3Icon;
    public required SpriteRenderer levelIcon;

    /// <summary>The colour behind the icon.</summary>
    public required SpriteRenderer bar;
    public required LoopParticleOnOff increaseParticle;
    public required Template fullGaugeParticle;
    public string gaugeInSoundKey = "", gaugeOutSoundKey = "";
    public required int maxCount;
    public bool gaugeFull;

    private int _currCount;
    private Tween? _fillTween;
    private float _distance, _startLocalPosX, _gaugePer;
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
        gaugeIcon.LocalX = _startLocalPosX + _distance * _currCount / maxCount;
        FollowIcon();
    }

    public void FillGauge(int addValue, Action<bool>? fullCallback)
    {
        if (_currCount >= maxCount)
            return;
        _currCount += addValue;
        OvenBakeGameData.Instance.SaveAddHallGaugeCount(addValue);
        _fillTween?.Kill();
        _fillTween = FillGauge((float)_currCount / maxCount, fullCallback);
    }

    public Tween? FillGauge(float per, Action<bool>? fullCallback)
    {
        if (gaugeFull)
            return null;
        increaseParticle.On();
        (gaugeFull, _gaugePer) = (per >= 1, MathF.Min(per, 1));
        gaugeIcon.ScaleTo(SwellScale, SwellSeconds).Linear();
        var travel = gaugeIcon.MoveLocalXTo(_startLocalPosX + _distance * _gaugePer, TravelSeconds).Linear();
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

    public Tween InScene()
    {
        Sounds.PlayIfSet(gaugeInSoundKey);
        return Owner.MoveYTo(standardPosY.Y + Lift, 1).Eased(Ease.OutBack);
    }

    public Tween OutScene()
    {
        Sounds.PlayIfSet(gaugeOutSoundKey);
        return Owner.MoveYTo(ResolutionManager.Instance.GameRealSize.Y + 0.5f, 0.5f).Eased(Ease.InBack);
    }

    protected override void OnCreate() =>
        (_startLocalPosX, _distance, _initScale) = (gaugeIcon.LocalX, iconEndPoint.LocalX - gaugeIcon.LocalX, Owner.LocalScale);

    protected override void OnFrame() => Owner.LocalPosition = (0, standardPosY.LocalY + Lift);

    private void FollowIcon() => bar.FillAmount = (gaugeIcon.LocalX - _startLocalPosX) / _distance;
}
