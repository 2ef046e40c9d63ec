/*
 * Assembles the working parts of the counter game: plates, order bubble and served dish for the
 * food spawner, and rigs, places and a template for the customer spawner. Counter makes the plates
 * of all levels at once and leaves them hidden, and InitFoodSpawner later activates those of the
 * current level. The bubble, its check mark and the dish start at scale 0, ready for Pop to spring
 * them up.
 */
using OvenBake_Scripts.Tycoon;
using static OvenBake_Scripts.FoodTruck.OvenBakeFoodTruckCustomerSpawner;

namespace OvenBake_Scripts.FoodTruck;

public static partial class FoodTruckLayout
{
    /// <summary>The far edge of the counter, below which the customers are hidden.</summary>
    private const float SillY = -0.5f;

    private const float CustomerScale = 1.27f, PlateY = -2.12f;

    // A row of five places, of which the first level uses the middle three, and a row of four.
    private static readonly float[] PlatePlaces = [-3.44f, -1.72f, 0, 1.72f, 3.44f, -3, -1, 1, 3];

    private static Atlas Foods => Art.Atlas("food_truck/foods");

    private static FoodTruckFoodSpawner Counter(SceneObject counter)
    {
        var bubble = counter.Child("Bubble", at: (-2.45f, 0.75f)).Scaled(0).Sprite(Truck["bubble"], BubbleOrder);
        // Pop's full size is 1, so the dish gets its 0.8 from the tray that holds it.
        var dish = counter.Child("Tray", at: (0, -0.34f)).Scaled(0.8f).Child("Dish").Scaled(0).Sprite(null, PlateOrder);
        // The plates must keep the order of PlatePlaces, since the spawner picks them by index:
        // its second level takes 5 to 8, the row of four.
        return counter.Add(new FoodTruckFoodSpawner
        {
            foodTruckAtlas = Foods,
            foodTruckFoods = Array.ConvertAll(PlatePlaces, x => Plate(counter.Child("Plate", at: (x, PlateY)))),
            orderBubble = bubble,
            orderBubbleFood = bubble.Child("Food").Sprite(null, BubbleOrder).Require<SpriteRenderer>(),
            bubbleCheck = bubble.Child("Check", at: (0.25f, 0.05f)).Scaled(0).Sprite(Common["check"], BubbleOrder),
            plateFood = dish.Require<SpriteRenderer>(),
            plateFoodParticle = Effects.Dust.AsTemplate(),
        });
    }

    private static FoodTruckFood Plate(SceneObject plate) =>
        plate.Hidden().Sprite(Truck["plate"], PlateOrder).BoxCollider((1.7f, 2)).Add(new FoodTruckFood
        {
            foodSr = plate.Child("Food", at: (0, 0.12f)).Sprite(null, PlateOrder + 1).Require<SpriteRenderer>(),
            foodInput = plate.Add(new UserInput { useClick = true }),
            foodParticle = Effects.StarBurst.AsTemplate(scale: 0.8f),
        });

    /// <summary>
    /// Both arrays are read by index. The rigs follow the order of EFoodTruckCustomerKind and are
    /// loaded by its names in lower case, so a new kind needs a rig of that name. The points'
    /// heights come to -1.12, -1.2 and -1.24.
    /// </summary>
    private static OvenBakeFoodTruckCustomerSpawner Queue(SceneObject queue) => queue.Add(new OvenBakeFoodTruckCustomerSpawner
    {
        customerSkelDataAssets = [.. Enum.GetNames<EFoodTruckCustomerKind>().Select(kind => Rigs.Load(kind.ToLowerInvariant()))],
        spawnPointArr =
        [
            queue.Point("Everybody", (0, SillY - 0.62f)),
            queue.Point("Mirta", (0, SillY - 0.7f)),
            queue.Point("Dapo", (0, SillY - 0.74f)),
        ],
        truckCustomerPref = new("Customer", customer => customer.Add(new FoodTruckCustomer
        {
            customerSkelAnim = customer.Child("Rig").Scaled(CustomerScale).Add<Rig>(),
            coinSpawner = customer.CoinSpawner(),
            heartParticle = (Effects.Hearts with { Direction = -90, Spread = 220, Speed = (2, 4) }).AsTemplate(),
        })),
    });
}
