namespace OvenBake_Scripts.Tycoon;

/// <summary>A bun in the basket. Dropped on the board, it leaves a copy there and pops up at home again.</summary>
/// <param name="whenLocked">What a press points at while no bun may be taken.</param>
public abstract class GrillBun(GrillPart whenLocked) : TycoonGrabObjectBase
{
    private const int CarryLift = 5, FirstSwabIndex = 2;

    public GrillPart myKind = GrillPart.Bun;

    /// <summary>The front or top half, and the other one.</summary>
    public required SpriteRenderer[] bunSrArr;

    /// <summary>The number in the names of its sprites.</summary>
    public int myIndex = -1;

    /// <summary>This bun has one of two looks, in turns from visit to visit.</summary>
    public bool swabBun;

    public required Sprite[] swabFrontBunDataArr, swabBackBunDataArr;

    private static IGrill Station => Kitchen.Grill;

    public override void OnPress(UserInput input)
    {
        base.OnPress(input);
        if (!CanMove)
        {
            Station.PointAt(whenLocked);
            return;
        }
        Station.ShowGhost(myKind, true, myIndex);
        Raise(CarryLift);
        Kitchen.Report("_bun_put");
    }

    public override void OnRelease(UserInput input)
    {
        if (!CanMove)
            return;
        Station.ShowGhost(myKind, false, myIndex);
        base.OnRelease(input);
        if (!TryGetTopClassBelow(out GrillBundle? bundle))
        {
            ReturnToLocalPosition(() => Raise(-CarryLift));
            return;
        }
        bundle.SetBunBundle(Owner.Position, bunSrArr[0].Sprite!, bunSrArr[1].Sprite!);
        Raise(-CarryLift);
        ReturnToPositionImmediately();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!swabBun)
            return;
        var look = Kitchen.Scene.checkSwabMainKind ? 0 : 1;
        (bunSrArr[0].Sprite, bunSrArr[1].Sprite) = (swabFrontBunDataArr[look], swabBackBunDataArr[look]);
        myIndex = FirstSwabIndex + look;
    }

    private void Raise(int by) => Array.ForEach(bunSrArr, half => half.SortingOrder += by);
}
