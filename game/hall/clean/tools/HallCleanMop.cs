/*
 * Lets the mud layer take strokes while the mop is held, and when that layer reports completion,
 * sends the mop out and tells the floor.
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Wipes the mud off the floor.</summary>
public sealed class HallCleanMop : HallCleanTool
{
    public HallCleanFloor cleanFloor = null!;
    public required Rig mopSkelAnim;
    public required AlphaScratch dirtyScratch;
    public required LoopParticleOnOff tailParticle;
    public required BoxCollider moveBoundary;

    protected override string WorkSoundKey => "floor_towel";

    public void InitDirty()
    {
        Arm(dirtyScratch);
        dirtyScratch.onPaintComplete += EndCleanFloor;
    }

    public void EndCleanFloor() => Leave(() =>
    {
        cleanFloor.EndCleanWindowEvent();
        Confine(null);
    });

    protected override void OnFirstTouch() => Confine(moveBoundary);

    protected override void SetWorking(bool on)
    {
        // The layer clears this flag itself once a stroke begins; clearing it on release cancels a
        // stroke still waiting for the pointer to leave the UI.
        dirtyScratch.isTouchReady = on;
        Switch(tailParticle, on);
        Animate(mopSkelAnim, on);
    }
}
