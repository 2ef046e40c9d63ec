namespace OvenBake_Scripts.FoodTruck;

/// <summary>How much of the queue has been served: an icon climbs one step for each customer.</summary>
public sealed class FoodTruckHeightGauge : Component
{
    private const float Seconds = 0.5f, ParkedBeyondEdge = 2;

    public required SceneObject gaugeIcon, iconEndPoint, standardPosX;

    /// <summary>The colour that rises behind the icon.</summary>
    public required SpriteRenderer gaugeFill;

    public string gaugeInSoundKey = "", gaugeOutSoundKey = "";
    public required Template iconParticle;
    public int maxCount;

    private int _currCount;
    private Tween? _fillTween;
    private float _distance, _startLocalPosY, _gaugePer;
    private bool _gaugeFull;

    private static float ParkedX => -(ResolutionManager.Instance.GameRealSize.X + ParkedBeyondEdge);

    public Tween InScene() => Slide(gaugeInSoundKey, standardPosX.X, Ease.OutBack);
    public Tween OutScene() => Slide(gaugeOutSoundKey, ParkedX, Ease.InBack);

    /// <param name="fillCallback">Told, when the icon has arrived, whether the gauge is full.</param>
    public void FillGauge(int addValue, Action<bool>? fillCallback)
    {
        if (_gaugeFull || _currCount >= maxCount)
            return;
        _currCount += addValue;
        _gaugePer = Math.Min(1, (float)_currCount / maxCount);
        _gaugeFull = _gaugePer >= 1;
        iconParticle.Make(gaugeIcon);

        _fillTween?.Kill();
        _fillTween = gaugeIcon.MoveLocalYTo(_startLocalPosY + _distance * _gaugePer, Seconds).Linear()
            .OnUpdate(() => gaugeFill.FillAmount = (gaugeIcon.LocalY - _startLocalPosY) / _distance)
            .OnComplete(() => fillCallback?.Invoke(_gaugeFull));
    }

    protected override void OnCreate()
    {
        Owner.Position = (ParkedX, 0);
        _startLocalPosY = gaugeIcon.LocalY;
        _distance = iconEndPoint.LocalY - _startLocalPosY;
        gaugeFill.FillAmount = 0;
    }

    private Tween Slide(string soundKey, float toX, Ease ease)
    {
        Sounds.PlayIfSet(soundKey);
        return Owner.MoveXTo(toX, Seconds).Eased(ease);
    }
}
