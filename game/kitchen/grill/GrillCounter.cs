namespace OvenBake_Scripts.Tycoon;

/// <summary>What stands around the food at the burger and at the hot dog station.</summary>
public sealed class GrillCounter : Component
{
    public required Renderer Board { get; init; }
    public required GrillBun[] Buns { get; init; }
    public required TycoonGrabObjectBase[] Toppings { get; init; }
    public required MainToppingStack Stack { get; init; }
    public required OvenBakeSideMake Fryer { get; init; }
    public required PizzaDrinkCupPlace[] Cups { get; init; }

    public Renderer Tray => Stack.Owner.Require<Renderer>();

    /// <summary>The fryer's timer and effects.</summary>
    public SortingGroup FryerSigns => Fryer.miniTimer.Owner.GetAbove<SortingGroup>()!;

    public SortingGroup Heater(int index) => Stack.heaterArr[index].Owner.Require<SortingGroup>();
}
