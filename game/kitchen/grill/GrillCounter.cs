namespace OvenBake_Scripts.Tycoon;

/// <summary>What stands around the food at the burger and at the hot dog station.</summary>
public sealed record GrillCounter(
    Renderer Board, GrillBun[] Buns, TycoonGrabObjectBase[] Toppings,
    MainToppingStack Stack, OvenBakeSideMake Fryer, PizzaDrinkCupPlace[] Cups);
