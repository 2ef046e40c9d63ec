namespace OvenBake_Scripts.FoodTruck;

/// <summary>How much of the queue has been served: an icon climbs one step for each customer.</summary>
public sealed class FoodTruckHeightGauge : SideGauge
{
    private const float ClimbSeconds = 0.5f;

    public required SceneObject iconEndPoint;
    public required Template iconParticle;
    public int maxCount;

    private int _currCount;
    private Tween? _fillTween;
    private float _distance, _startLocalPosY, _gaugePer;
    private bool _gaugeFull;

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
        _fillTween = gaugeIcon.MoveLocalYTo(_startLocalPosY + _distance * _gaugePer, ClimbSeconds).Linear()
            .OnUpdate(() => gaugeFill.FillAmount = (gaugeIcon.LocalY - _startLocalPosY) / _distance)
            .OnComplete(() => fillCallback?.Invoke(_gaugeFull));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _startLocalPosY = gaugeIcon.LocalY;
        _distance = iconEndPoint.LocalY - _startLocalPosY;
        gaugeFill.FillAmount = 0;
    }
}
