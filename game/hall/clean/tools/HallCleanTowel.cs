/*
 * One press readies both the foam and the dirt layer, so a single stroke can wipe the two
 * together. Each layer tracks its own progress and reports to EndCleanWindow, which lets the towel
 * leave at the second report, whichever layer comes last.
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Wipes the foam and the dirt beneath it off the window, and stays until both are gone.</summary>
public sealed class HallCleanTowel : HallCleanTool
{
    private const int Layers = 2;

    public HallCleanWindow cleanWindow = null!;
    public required Rig towelSkelAnim;

    /// <summary>The spray's finished foam, which <see cref="bubbleScratch"/> replaces.</summary>
    public required SpriteRenderer bubbleSr;

    public required AlphaScratch bubbleScratch, dirtyScratch;
    public required LoopParticleOnOff tailParticle;

    private int _cleanCount;

    protected override string WorkSoundKey => "window_towel";

    public void InitDirtyScratch() => Arm(dirtyScratch);

    public void InitBubbleScratch()
    {
        Arm(bubbleScratch);
        // Hidden only after Arm has put the scratch layer's own picture up, so the foam does not
        // blink out.
        bubbleSr.Enabled = false;
        bubbleScratch.onPaintComplete += EndCleanWindow;
        dirtyScratch.onPaintComplete += EndCleanWindow;
    }

    public void EndCleanWindow()
    {
        // A finished layer switches off its own strokes, so it adds one: the first report gives 1
        // and the towel stays, the second gives 2.
        if (++_cleanCount == Layers)
            Leave(cleanWindow.EndCleanWindowEvent);
    }

    protected override void OnFirstTouch() => TakeFromHand(cleanWindow);

    protected override void SetWorking(bool on)
    {
        bubbleScratch.isTouchReady = dirtyScratch.isTouchReady = on;
        Switch(tailParticle, on);
        // Zero freezes the towel in its current pose on release, in place of an idle animation.
        towelSkelAnim.TimeScale = on ? 1 : 0;
        if (!on)
            return;
        Animate(towelSkelAnim, working: true);
        RefreshGrabInput(towelSkelAnim, addScale: false);
    }
}
