/*
 * Times the play with one linear tween of the icon: its updates drain the fill and trigger the
 * fever once, and its completion ends the play. The swing of the icon is a separate looping
 * sequence, replaced at the fever and killed at the end.
 */
namespace OvenBake_Scripts.SpecialGuest;

/// <summary>The play time: a clock sinks down a tube, and goes wild when it reaches the fever.</summary>
public sealed class SpecialGuestGauge : SideGauge
{
    private const float _feverPer = 0.7f;

    public required SpriteRenderer gaugeIconSr;
    public required Sprite gaugeFeverIcon;
    public float gaugeDuration = 30;

    private bool _onFever;
    private TweenSequence? _rotateSeq;

    /// <summary>The icon travels to local y 0 over the play time.</summary>
    public void StartTimer(Action feverCallback, Action endCallback)
    {
        SetIconRotate(isFever: false);
        var elapsed = 0f;
        gaugeIcon.MoveLocalYTo(0, gaugeDuration).Linear().OnUpdate(Tick).OnComplete(Finish);

        void Tick()
        {
            elapsed += Clock.Delta;
            gaugeFill.FillAmount = Math.Max(0, 1 - elapsed / gaugeDuration);
            // With 30 seconds the fever starts at 21, when 0.3 of the fill is left; the flag keeps
            // the callback from repeating each update.
            if (_onFever || elapsed < gaugeDuration * _feverPer)
                return;
            _onFever = true;
            feverCallback();
            gaugeIconSr.Sprite = gaugeFeverIcon;
            SetIconRotate(isFever: true);
        }

        void Finish()
        {
            // The looping swing would otherwise fight the turn back to upright.
            _rotateSeq?.Kill();
            gaugeIconSr.Owner.RotateTo(0, 0.1f).Linear();
            endCallback();
        }
    }

    private void SetIconRotate(bool isFever)
    {
        _rotateSeq?.Kill();
        var icon = gaugeIconSr.Owner.Rotated(0);
        // One full swing takes four quarters: 1 second normally, 0.5 in the fever.
        var (degrees, quarter) = isFever ? (30, 0.125f) : (10, 0.25f);
        _rotateSeq = Tweens.Sequence()
            .Append(icon.RotateTo(degrees, quarter).Linear())
            .Append(icon.RotateTo(-degrees, 2 * quarter).Linear())
            .Append(icon.RotateTo(0, quarter).Linear())
            .Looped();
    }
}
