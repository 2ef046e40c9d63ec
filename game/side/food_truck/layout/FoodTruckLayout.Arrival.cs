/*
 * Lays out the arrival in the park: the truck, three friends with their daydreams, the petals and
 * the two chefs. Arrival hangs them under one stage and returns the parts that the scene component
 * needs a hold of. The chefs are children of the cabin, and the cabin follows the truck's body, so
 * they ride along with it.
 */
namespace OvenBake_Scripts.FoodTruck;

// The cut-scene. Its story is in assets/rigs/food_truck/arrival.rig: every rig plays one animation, all from the same moment.
public static partial class FoodTruckLayout
{
    private const string Story = OvenBakeFoodTruckScene._base + "cutscene";
    private const float CrewScale = 0.76f;

    private static Atlas Park => Art.Atlas("food_truck/park");

    private static ParticleStyle Petals => new()
    {
        Sprites = [Park["petal"]],
        Colors = Effects.Colors("#FFFFFF", "#FFD3E0", "#FFB3C8"),
        Rate = 4,
        Loops = true,
        Lifetime = (7, 9),
        Area = (18, 0),
        Direction = -115,
        Spread = 25,
        Speed = (1, 1.6f),
        Sway = 0.2f,
        Size = (0.7f, 1.1f),
        Tilt = (0, 360),
        Spin = (-90, 90),
        Flutter = (0.3f, 0.7f),
    };

    private static (SceneObject Stage, ParticleEmitter Petals, Rig Nilo, Rig Rufa) Arrival(SceneObject stage)
    {
        stage.Child("Park").Sprite(Park["park"], ParkOrder);
        var truck = stage.Child("Truck", at: (2.45f, -2.3f)).Rig("food_truck", order: 2, Story).Require<Rig>();

        // The truck's events are the keys of its own noises.
        truck.EventRaised += key => Sounds.Play(key);
        var cabin = stage.Child("Cabin").Sprite(Park["truck_inside"]).Follow(truck, "body");

        Friend(stage, "dapo", at: (-5.1f, -2.95f), dream: "drink");
        Friend(stage, "zipzip", at: (-3.4f, -3.1f), dream: "donuts");
        Friend(stage, "gusi", at: (-1.85f, -3.22f), dream: "pizza");
        // Built without playing; the emitter is returned so that the scene can start it.
        var petals = stage.Child("Petals", at: (2, 5)).Particles(Petals, order: 10, playing: false).Require<ParticleEmitter>();
        return (stage, petals, Crew(cabin, "nilo", x: -1.95f), Crew(cabin, "rufa", x: 1.9f));
    }

    /// <summary>
    /// Order 1 keeps a chef behind the truck, which is drawn at 2.
    /// </summary>
    private static Rig Crew(SceneObject cabin, string name, float x) =>
        cabin.Child(name, at: (x, 1.36f)).Scaled(CrewScale).Rig(name, order: 1, Story).Require<Rig>();

    /// <summary>
    /// The daydream is a child of the stage and not of the friend, whose negative X scale would
    /// mirror it. Its place is reckoned from the friend's: for dapo, (-5.1, -2.95) gives (-4.8,
    /// -0.55).
    /// </summary>
    private static void Friend(SceneObject stage, string name, Vec2 at, string dream)
    {
        stage.Child(name, at).Scaled((-0.92f, 0.92f)).Rig(name, order: 5, Story);
        stage.Child("Daydream", at + (0.3f, 2.4f)).Rig("daydream", order: 6, Story, skin: dream);
    }
}
