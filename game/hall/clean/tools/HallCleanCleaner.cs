/*
 * Sends trash that the cleaner touches to its vacuum point, counts each piece when it calls back,
 * and moves the floor on to mopping once the count reaches TrashKinds.
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The vacuum cleaner: swallows the trash that it touches.</summary>
public sealed class HallCleanCleaner : HallCleanTool, IContactListener
{
    public HallCleanFloor hallCleanFloor = null!;
    public required Rig cleanerSkelAnim;
    public required SceneObject vacuumPoint;
    public required Template vacuumParticle;

    /// <summary>
    /// Counts Swallow calls, not contacts, so a piece that was touched but has not called back yet
    /// cannot end the job.
    /// </summary>
    private int _trashCount;

    protected override string WorkSoundKey => "floor_vaccum";

    public void OnContact(Collider other)
    {
        if (other.Owner.Get<HallCleanTrash>() is not { } trash)
            return;
        Sounds.PlayOncePerFrame("floor_vaccum_suck");
        trash.MoveToCleaner(vacuumPoint, Swallow);
    }

    protected override void OnCreate()
    {
        SetCustomPaddingValue((Right: 0.2f, Left: 0, Top: 0.4f, Bottom: 0.2f));
        base.OnCreate();
    }

    protected override void OnFirstTouch() => TakeFromHand(hallCleanFloor);

    protected override void SetWorking(bool on) => Animate(cleanerSkelAnim, on);

    private void Swallow()
    {
        Sounds.PlayOncePerFrame("floor_vaccum_particle");
        vacuumParticle.Make(vacuumPoint);
        cleanerSkelAnim.Play("gulp", track: 1);
        // Equality starts the exit at one exact count. This calls ObjectOut without Leave, so the
        // callback does not deactivate the cleaner.
        if (++_trashCount == HallCleanFloor.TrashKinds)
            ObjectOut(Vec2.Right, hallCleanFloor.ReadyToMop, LeaveSeconds);
    }
}
