namespace OvenBake_Scripts.FoodTruck;

/// <summary>Lifts the first customer and its pizza. The mask hides the customer's legs, as the counter otherwise does.</summary>
public sealed class FoodTruckTutorial : TapTutorial;
