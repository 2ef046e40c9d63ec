/*
 * Lays out the floor's trash and mud, then runs the cleaning in two stages. The popup's end brings
 * in the hand and offers the vacuum cleaner; ReadyToMop starts the mop stage, and
 * EndCleanWindowEvent the celebration.
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The floor: vacuum the trash, then mop the mud.</summary>
public sealed class HallCleanFloor : HallCleanBase
{
    public const int TrashKinds = 5;

    public required SceneObject[] trashPointArr;
    public required Template<HallCleanTrash> trashPref;
    public required Atlas cleanAtlas;
    public required HallCleanCleaner hallCleaner;
    public required HallCleanMop hallCleanMop;

    public override string AnalyticsName => "floor";

    public override void InitCleanEvent()
    {
        base.InitCleanEvent();
        hallCleanMop.InitDirty();
        SpawnTrash();
    }

    public void ReadyToMop() => Run(CReadyToMop());

    /// <summary>
    /// Nothing on this path sends the hand away, so it must have left before this call.
    /// </summary>
    public void EndCleanWindowEvent() => Run(CEndCleanFloorEvent());

    protected override void OnPopUpEndEvent() => Begin("narr_pizza_10", CReadyToCleaner());

    private void SpawnTrash()
    {
        // Shuffled kinds are paired with the points, so no kind appears twice. Zip stops at the
        // shorter list: three points get three kinds, and points beyond the fifth stay empty.
        var kinds = CommonUtil.Instance.ShuffleArray(Enumerable.Range(0, TrashKinds).ToArray());
        foreach (var (point, kind) in trashPointArr.Zip(kinds))
            UISetter.SetSprite(trashPref.Make(point).trashSr, cleanAtlas, $"clean_floor_trash_{kind}");
    }

    private Steps CReadyToCleaner()
    {
        yield return InHand();
        Offer(hallCleaner);
    }

    private Steps CReadyToMop()
    {
        // The mop is offered only after it has slid into place.
        yield return SlideIn(hallCleanMop);
        Offer(hallCleanMop);
    }

    private Steps CEndCleanFloorEvent() => CCelebrateAndClose();
}
