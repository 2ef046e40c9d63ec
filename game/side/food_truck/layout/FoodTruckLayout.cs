/*
 * Builds the whole scene in one pass and wires it together. Build makes the camera, sky,
 * cut-scene, interior and HUD, then hands their parts to one OvenBakeFoodTruckScene. Helpers such
 * as Chef, Counter and HeightGauge each build a group and return the component or rig that Build
 * passes on. The order constants are shared among the helpers, so changing one can move a layer in
 * front of things built elsewhere.
 */
using Varnik.Module.HandsGuide.Scripts;

namespace OvenBake_Scripts.FoodTruck;

/// <summary>The food truck's scene: the arrival in the park, and then the view from inside the truck.</summary>
public static partial class FoodTruckLayout
{
    // Back to front. The customers stand between the park and the shutter.
    private const int SkyOrder = -30, CloudOrder = -25, ParkOrder = -20, ShutterOrder = -8, TruckOrder = -5;
    /// <summary>
    /// The bubble is reckoned from the tutorial's backdrop, so that the order shows in front of it.
    /// Food is drawn at PlateOrder + 1, which has to stay below the chefs.
    /// </summary>
    private const int PlateOrder = 5, ChefOrder = 10, GaugeOrder = 20, BubbleOrder = TutorialLayout.BackdropOrder + 50;

    private const string Idle = OvenBakeFoodTruckScene._base + "idle";

    private static Atlas Truck => Art.Atlas("food_truck/counter");
    private static Atlas Common => Art.Atlas("common");

    public static void Build(SceneObject scene)
    {
        scene.FittedCamera(Palette.Sky);
        Sky(scene);
        var arrival = Arrival(scene.Child("Cut-scene"));
        var inside = scene.Child("Counter Game").Hidden();
        Interior(inside);
        var hud = new Hud(scene);
        var truck = scene.Child("Food Truck").Add(new OvenBakeFoodTruckScene
        {
            soundSourceData = SoundSourceData.Load("food_truck"),
            setUI = hud.SetUI,
            backBtn = hud.BackButton(aboveBlocker: true),
            commonAtlas = Common,
            countSr = hud.CountdownDisplay(),
            clearPopUp = hud.ResultPopup(),
            cutScene = arrival.Stage,
            cutSceneParticle = arrival.Petals,
            cutSceneNilo = arrival.Nilo,
            cutSceneRufa = arrival.Rufa,
            foodTruckEvent = inside,
            nilo = Chef(inside, "nilo", side: -1),
            rufa = Chef(inside, "rufa", side: 1),
            foodSpawner = Counter(inside.Child("Counter")),
            customerSpawner = Queue(inside.Child("Queue")),
            foodTruckGauge = HeightGauge(inside),
            foodTruckTutorial = Tutorial(inside.Child("Tutorial")),
            shutter = inside.Child("Shutter", at: (0, 3.3f)).Sprite(Truck["shutter"], ShutterOrder),
            clearParticle = Effects.Celebration.AsTemplate(),
        });
        // Comes after the initializer, because it reads the rigs and the popup back from the
        // finished component.
        foreach (var chef in (Rig[])[truck.nilo, truck.rufa])
            chef.Owner.Add(new GivingWay { to = truck.clearPopUp.popUp });
    }

    private static void Sky(SceneObject scene)
    {
        var sky = scene.Child("Sky").Sprite(Park["sky"], SkyOrder);
        // The spawner's OnCreate sets the X of the Clouds point, so only the height counts here.
        // With the spawner's range of 1, clouds come in between 1.5 and 3.5.
        sky.Add(new FoodTruckCloudSpawner
        {
            cloudSpriteArr = [Common["cloud_0"], Common["cloud_1"], Common["cloud_2"]],
            spawnStandardPoint = sky.Point("Clouds", (0, 2.5f)).Scaled(2),
            cloudPref = new("Cloud", cloud =>
                cloud.Add(new FoodTruckCloud { cloudSr = cloud.Sprite(null, CloudOrder).Require<SpriteRenderer>() })),
        });
    }

    /// <summary>
    /// The view lies behind the customers, who are drawn at -11, while the walls, ceiling and
    /// worktop lie in front at -5. That is what lets the worktop hide a customer's lower part.
    /// </summary>
    private static void Interior(SceneObject inside)
    {
        inside.Child("View").Sprite(Truck["view"], ParkOrder);
        inside.Child("Left Wall").Sprite(Truck["wall"], TruckOrder, flipX: true);
        inside.Child("Right Wall").Sprite(Truck["wall"], TruckOrder);
        inside.Child("Ceiling").Sprite(Truck["ceiling"], TruckOrder);
        inside.Child("Worktop").Sprite(Truck["worktop"], TruckOrder);
    }

    // The rigs look left, so the one on the left is turned round to face the middle.
    private static Rig Chef(SceneObject inside, string name, int side) =>
        inside.Child(name, at: (side * 5.02f, -3.44f)).Scaled((side, 1)).Rig(name, ChefOrder, Idle).Require<Rig>();

    private static FoodTruckHeightGauge HeightGauge(SceneObject inside)
    {
        const float bottom = 0.25f, top = 2.05f;
        var gauge = inside.Child("Gauge").Grouped(GaugeOrder);
        // Centred between the ends of the icon's run: (0.25 + 2.05) / 2 = 1.15. The track's length
        // is not taken from them, so moving either end needs a gauge sprite to match.
        var track = gauge.Child("Track", at: (0, (bottom + top) / 2)).Sprite(Truck["gauge"]);
        var fill = track.Child("Fill").Sprite(Truck["gauge_fill"]).Require<SpriteRenderer>();
        fill.FillDirection = FillDirection.Upwards;
        return gauge.Add(new FoodTruckHeightGauge
        {
            gaugeFill = fill,
            iconEndPoint = gauge.Child("Goal", at: (0, top)).Sprite(Common["star"]),
            gaugeIcon = gauge.Child("Icon", at: (0, bottom)).Sprite(Truck["gauge_icon"]),
            standardPosX = inside.Point("Gauge Place", (-5.72f, 0)),
            gaugeInSoundKey = "gauge_in",
            gaugeOutSoundKey = "gauge_out",
            iconParticle = Effects.Sparkle.AsTemplate(),
        });
    }

    /// <summary>
    /// The mask is centred 1 below the counter's edge and is 2 high, so its top lies on that edge,
    /// at -0.5. SetTutorialCustomerMask draws the customer only outside it, which hides what is
    /// below the counter.
    /// </summary>
    private static FoodTruckTutorial Tutorial(SceneObject tutorial) => tutorial.Add(new FoodTruckTutorial
    {
        blackBack = tutorial.TutorialBackdrop(),

        // The fingertip is beside the food's middle, so that the hand does not hide it.
        touchGuideHand = tutorial.Child("Hand").Hidden().TapGuide(at: (0.3f, -0.25f)).Owner.Parent!,
        tutorialMask = tutorial.Child("Mask", at: (0, SillY - 1)).Mask(size: (6, 2)).Hidden(),
    });
}
