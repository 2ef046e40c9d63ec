/*
 * Moves an icon up a track in step with gaugeCount, and reports milestones and fullness through
 * the callback given to each fill. OnFirstFrame has to measure the track before a fill can place
 * the icon. FillGauge works once a slide-in has set bGaugeIn, and animates the climb;
 * FillTimeGauge sets the height directly and does not check bGaugeIn. Both raise the count through
 * Add, which latches fullness.
 */
namespace OvenBake_Scripts.Common;

/// <summary>An upright gauge: an icon climbs its track as points are added, and milestones light up as it passes them.</summary>
public sealed partial class Gauge : Component
{
    /// <summary>What a fill's callback gets, in place of a milestone's index, when the gauge is full.</summary>
    public const int Full = -1;

    private const float ClimbSeconds = 0.5f, ParkedBeyondEdge = 2, InSeconds = 0.7f, OutSeconds = 1;

    public required SceneObject barIcon;

    /// <summary>Marks the top of the track.</summary>
    public required SceneObject gaugeMaxLocalPosition;

    public required SpriteMask barMaskSm;
    public required SpriteRenderer barOutLineSr, barFillSr, barInsideSr;
    public Template? particlePref;
    public float gaugeCount;
    public float gaugeMax = 30;
    public int minGaugeSortingOrder = 50;
    public string gaugeInSoundKey = "", gaugeOutSoundKey = "";

    private float _gaugeStartLocalPositionY, _gaugeMaxLocalPositionY;
    private bool _isGaugeFull, _isGaugeDone;

    /// <summary>It has slid in. Until then <see cref="FillGauge"/> is ignored.</summary>
    public bool bGaugeIn { get; set; }

    /// <summary>
    /// gaugeCount itself may run past gaugeMax: 36 of 30 gives 1, not 1.2, so the icon stops at the
    /// top.
    /// </summary>
    public float GaugePercent => Math.Clamp(gaugeCount / gaugeMax, 0, 1);

    private static Vec2 View => ResolutionManager.Instance.GameRealSize;
    private static float ParkedX => -(View.X + ParkedBeyondEdge);

    public void FillGauge(float addValue, Action<int>? afterIconCallback)
    {
        if (!bGaugeIn)
            return;
        particlePref?.Make(barIcon);
        Add(addValue);
        Pop(barIcon, Vec2.One);
        var climb = barIcon.MoveLocalYTo(HeightAt(GaugePercent), ClimbSeconds);
        // The fill that completes the gauge lights no milestone; it reports Full instead, once the
        // icon has arrived.
        if (!_isGaugeFull)
        {
            LightNextMilestone(afterIconCallback);
            return;
        }
        climb.OnComplete(() =>
        {
            // Fills made during the last climb start climbs of their own with this same callback,
            // so only the first to end may report Full.
            if (_isGaugeDone)
                return;
            _isGaugeDone = true;
            afterIconCallback?.Invoke(Full);
        });
    }

    /// <summary>For a fill that comes a little every frame: no pop, no particles, no waiting.</summary>
    public void FillTimeGauge(float addValue, Action<int>? afterIconCallback)
    {
        if (_isGaugeFull)
            return;
        Add(addValue);
        barIcon.LocalY = HeightAt(GaugePercent);
        if (_isGaugeFull)
            afterIconCallback?.Invoke(Full);
        else
            LightNextMilestone(afterIconCallback);
    }

    /// <summary>For a gauge on a canvas.</summary>
    public void GaugeIn(Action? inEndCallback)
    {
        Owner.LocalPosition = new Vec2(ParkedX, -0.1f * View.Y) * ResolutionManager.PPU;
        // With View.X at 5, the gauge parks at -7 and stops at -4.195, each multiplied by PPU for
        // the canvas.
        var slide = Owner.MoveLocalXTo((0.805f - View.X) * ResolutionManager.PPU, InSeconds);
        SlideIn(slide.OnComplete(() => bGaugeIn = true), inEndCallback);
    }

    public void GaugeOut(Action? outEndCallback) =>
        SlideOut(Owner.MoveLocalXTo(ParkedX * ResolutionManager.PPU, OutSeconds), outEndCallback);

    public void WorldGaugeIn(float targetX, Action? inEndCallback)
    {
        // Unlike GaugeIn, this accepts fills during the slide. The slide moves the owner's X and a
        // fill the icon's local Y, so they do not compete.
        bGaugeIn = true;
        Owner.X = ParkedX;
        SlideIn(Owner.MoveXTo(targetX, InSeconds), inEndCallback);
    }

    public void WorldGaugeOut(Action? outEndCallback) => SlideOut(Owner.MoveXTo(ParkedX, OutSeconds), outEndCallback);

    /// <summary>This gauge only slides: it does nothing, and does not call back.</summary>
    public void ScalingIn(Action? scaleEndCallback) { }

    protected override void OnFirstFrame()
    {
        // With the default 50, from back to front: inside 50, fill 51, outline 52, unlit
        // milestones 56 and 57, lit ones 58 and 59, climbing icon 60, popping milestones 61 and
        // 62.
        var order = minGaugeSortingOrder;
        (barInsideSr.SortingOrder, barFillSr.SortingOrder, barOutLineSr.SortingOrder) = (order, order + 1, order + 2);
        barIcon.Require<SpriteRenderer>().SortingOrder = order + 10;
        barFillSr.Masking = Masking.Inside;
        (barMaskSm.Sprite, barMaskSm.FromOrder, barMaskSm.ToOrder) = (barFillSr.Sprite, order, order + 10);
        (_gaugeStartLocalPositionY, _gaugeMaxLocalPositionY) = (barIcon.LocalY, gaugeMaxLocalPosition.LocalY);
        // Comes after both heights are read, because HeightAt places the milestones between them.
        BuildMilestones();
    }

    /// <summary>
    /// Overshoots by a fixed 0.2, not by a share: a milestone resting at 0.8 peaks at 1 and is back
    /// after 0.3 seconds.
    /// </summary>
    private static TweenSequence Pop(SceneObject item, Vec2 rest) =>
        Tweens.Sequence().Append(item.ScaleTo(rest + Vec2.All(0.2f), 0.2f)).Append(item.ScaleTo(rest, 0.1f));

    private void Add(float value)
    {
        gaugeCount += value;
        // Once set it stays set, even if a negative value lowers the count again.
        _isGaugeFull |= GaugePercent >= 1;
    }

    /// <summary>
    /// The share is not clamped here: on a track from -2 to 4, 0.5 gives 1 and 1.5 gives 7, beyond
    /// the top.
    /// </summary>
    private float HeightAt(float share) => float.Lerp(_gaugeStartLocalPositionY, _gaugeMaxLocalPositionY, share);

    private void SlideIn(Tween slide, Action? callback)
    {
        Sounds.PlayIfSet(gaugeInSoundKey);
        slide.Eased(Ease.OutBack).OnComplete(callback);
    }

    private void SlideOut(Tween slide, Action? callback)
    {
        Sounds.PlayIfSet(gaugeOutSoundKey);
        slide.Eased(Ease.InBack).OnComplete(callback);
    }
}
