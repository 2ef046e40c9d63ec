/*
 * Holding the spray tilts it, starts its mist and lets the foam layer take strokes; when that
 * layer is complete, the spray leaves and the window readies the towel.
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Paints foam onto the window.</summary>
public sealed class HallCleanSpray : HallCleanTool
{
    private const float Tilt = 15, TiltSeconds = 0.1f;

    public HallCleanWindow cleanWindow = null!;
    public required Rig spraySkelAnim;
    public required AlphaScratch bubbleScratch;
    public required LoopParticleOnOff mistParticle;

    private Tween? _rotateTween;

    protected override string WorkSoundKey => "window_spray";

    public void InitSpray()
    {
        Arm(bubbleScratch);
        // Leave appends the deactivation to this callback, so ReadyToTowel runs while the spray is
        // still active.
        bubbleScratch.onPaintComplete += () => Leave(cleanWindow.ReadyToTowel);
    }

    public void RotateSpray(bool rotate)
    {
        // Without this, a release within 0.1 seconds of the press would leave two tweens working
        // on one angle, one towards 15 and one towards 0.
        _rotateTween?.Kill();
        _rotateTween = Owner.RotateTo(rotate ? Tilt : 0, TiltSeconds).Linear();
    }

    protected override void OnCreate()
    {
        SetCustomPaddingValue((Right: 0.7f, Left: 0, Top: 0, Bottom: 0));
        base.OnCreate();
    }

    protected override void OnFirstTouch() => TakeFromHand(cleanWindow);

    protected override void SetWorking(bool on)
    {
        bubbleScratch.isTouchReady = on;
        RotateSpray(on);
        Switch(mistParticle, on);
        Animate(spraySkelAnim, on);
    }
}
