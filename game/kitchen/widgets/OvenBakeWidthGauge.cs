namespace OvenBake_Scripts.Tycoon;

/// <summary>The progress bar at the top of a game: an icon slides along it, by counted steps or to a given share.</summary>
public sealed class OvenBakeWidthGauge : TopGauge
{
    private const float ParkedAbove = 1.5f;

    public bool spawnGaugeParticle;
    public Template? gaugeParticle;

    private int _currCount;
    private Tween? _fillTween, _steering;
    private (float From, float To) _steer;

    public bool PredictGaugeFull(int addValue) => (float)(_currCount + addValue) / maxCount >= 1;

    /// <summary>Counts on. A fill that is still under way is dropped, and its callback with it.</summary>
    public void FillGauge(int addValue, Action<bool>? fillCallback)
    {
        if (_currCount >= maxCount)
            return;
        _currCount += addValue;
        _fillTween?.Kill();
        _fillTween = FillGauge((float)_currCount / maxCount, fillCallback);
    }

    /// <summary>Slides to a share of the way, then tells whether that was all of it.</summary>
    public Tween? FillGauge(float per, Action<bool>? fillCallback)
    {
        if (gaugeFull)
            return null;
        if (spawnGaugeParticle)
            gaugeParticle?.Make(gaugeIcon);
        gaugeFull = per >= 1;
        var x = IconXAt(per);
        return fillCallback is null ? SteerTo(x) : SlideTo(x, gaugeFull, fillCallback);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Position = (0, TopEdge + ParkedAbove);
    }

    protected override void OnFrame() => FollowIcon();

    private Tween SlideTo(float x, bool full, Action<bool> callback) =>
        gaugeIcon.MoveLocalXTo(x, 1).Linear().OnComplete(() => callback(full));

    // The delivery run feeds the gauge in every frame, so slides that nobody waits for share one tween.
    private Tween SteerTo(float x)
    {
        _steer = (gaugeIcon.LocalX, x);
        if (_steering is not { IsAlive: true })
            _steering = Tweens.Value(this, () => 0f, t => gaugeIcon.LocalX = float.Lerp(_steer.From, _steer.To, t), 1, 1);
        _steering.Linear().KeptAlive().Restart();
        return _steering;
    }
}
