namespace OvenBake_Scripts.SpecialGuest;

/// <summary>The play time: a clock sinks down a tube, and goes wild when it reaches the fever.</summary>
public sealed class SpecialGuestGauge : Component
{
    private const float _feverPer = 0.7f, SlideSeconds = 0.5f, ParkedBeyondEdge = 2;

    public required SpriteRenderer gaugeIconSr;
    public required Sprite gaugeFeverIcon;

    /// <summary>Travels to local y 0 over the play time.</summary>
    public required SceneObject gaugeIcon;

    /// <summary>The colour under the icon: the time that is left.</summary>
    public required SpriteRenderer gaugeFill;

    public required SceneObject standardPosX;
    public string gaugeInSoundKey = "", gaugeOutSoundKey = "";
    public float gaugeDuration = 30;

    private bool _onFever;
    private TweenSequence? _rotateSeq;

    private static float ParkedX => -(ResolutionManager.Instance.GameRealSize.X + ParkedBeyondEdge);

    public Tween InScene() => Slide(gaugeInSoundKey, standardPosX.X, Ease.OutBack);
    public Tween OutScene() => Slide(gaugeOutSoundKey, ParkedX, Ease.InBack);

    public void StartTimer(Action feverCallback, Action endCallback)
    {
        SetIconRotate(isFever: false);
        var elapsed = 0f;
        gaugeIcon.MoveLocalYTo(0, gaugeDuration).Linear().OnUpdate(Tick).OnComplete(Finish);

        void Tick()
        {
            elapsed += Clock.Delta;
            gaugeFill.FillAmount = Math.Max(0, 1 - elapsed / gaugeDuration);
            if (_onFever || elapsed < gaugeDuration * _feverPer)
                return;
            _onFever = true;
            feverCallback();
            gaugeIconSr.Sprite = gaugeFeverIcon;
            SetIconRotate(isFever: true);
        }

        void Finish()
        {
            _rotateSeq?.Kill();
            gaugeIconSr.Owner.RotateTo(0, 0.1f).Linear();
            endCallback();
        }
    }

    protected override void OnCreate() => Owner.Position = (ParkedX, 0);

    private void SetIconRotate(bool isFever)
    {
        _rotateSeq?.Kill();
        var icon = gaugeIconSr.Owner.Rotated(0);
        var (degrees, quarter) = isFever ? (30, 0.125f) : (10, 0.25f);
        _rotateSeq = Tweens.Sequence()
            .Append(icon.RotateTo(degrees, quarter).Linear())
            .Append(icon.RotateTo(-degrees, 2 * quarter).Linear())
            .Append(icon.RotateTo(0, quarter).Linear())
            .Looped();
    }

    private Tween Slide(string soundKey, float toX, Ease ease)
    {
        Sounds.PlayIfSet(soundKey);
        return Owner.MoveXTo(toX, SlideSeconds).Eased(ease);
    }
}
