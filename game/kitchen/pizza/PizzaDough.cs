using static OvenBake_Scripts.Tycoon.Pizza.OvenBaker;

namespace OvenBake_Scripts.Tycoon.Pizza;

/// <summary>A ball of dough. Dropped on the plate it spreads out there, and a new one pops up in its place.</summary>
public sealed class PizzaDough : TycoonGrabObjectBase
{
    private const int CarryLift = 5, FirstSwabIndex = 2;

    public EPizzaToppingKind myKind = EPizzaToppingKind.Dough;
    public required Rig doughSkelAnim;
    public RigData[] swabDoughDataArr = [];

    /// <summary>The number in its ghost's name.</summary>
    public int myIndex = -1;

    /// <summary>This one changes its look from visit to visit.</summary>
    public bool swabDough;

    private static OvenBaker Baker => Kitchen.Scene.ovenBaker;

    public override void OnPress(UserInput input)
    {
        if (!CanMove)
        {
            Baker.grabEvent?.Invoke(EPizzaToppingKind.PlateDough, true);
            return;
        }
        ShowGhost(true);
        doughSkelAnim.SortingOrder += CarryLift;
        base.OnPress(input);
        Kitchen.Report("_dough_put");
    }

    public override void OnRelease(UserInput input)
    {
        if (!CanMove)
            return;
        ShowGhost(false);
        base.OnRelease(input);
        doughSkelAnim.SortingOrder -= CarryLift;

        // Over a dough that is to be replaced, the top-most spot is one for toppings.
        if (TryGetSpecificClassBelow(out PizzaToppingPoint? spot))
        {
            spot.pizzaPlate.doughToppingPoint.OnDough(this);
            ReturnToPositionImmediately();
        }
        else
        {
            ReturnToLocalPosition();
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!swabDough)
            return;
        var look = Kitchen.Scene.checkSwabMainKind ? 0 : 1;
        (doughSkelAnim.Data, myIndex) = (swabDoughDataArr[look], FirstSwabIndex + look);
    }

    private void ShowGhost(bool on) => Baker.PlayTargetAlphaGuide(myKind, PizzaTopping.ESauceKind.None, on, myIndex);
}
