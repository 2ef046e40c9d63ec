using OvenBake_Scripts.Tycoon;
using Varnik.Module.HandsGuide.Scripts;

namespace OvenBake_Scripts.Delivery;

/// <summary>The delivery scene. The runner stays at the left, and the map comes to him from the right.</summary>
public static class DeliveryLayout
{
    /// <summary>The height of the runner's soles on the ground, and of the map's row 0.</summary>
    public const float GroundY = -2.7f;

    /// <summary>The size of everybody in this scene.</summary>
    public const float CastScale = 0.7f;

    private const float RunnerX = -4.1f;

    // Out of sight, and such that the tutorial stops half a jump before its obstacle.
    private const float MapStartX = 9.8f;

    internal static Atlas Pictures => Art.Atlas("delivery");
    internal static Atlas Common => Art.Atlas("common");

    public static void Build(SceneObject scene)
    {
        var camera = scene.FittedCamera();
        var hud = new Hud(scene);
        var sky = scene.Child("Sky");
        var background = SceneryLayout.Build(scene.Child("Scenery"), sky);
        var runner = scene.Child("Runner", at: (RunnerX, GroundY));
        camera.Owner.Add(new Headroom { camera = camera, runner = runner, sky = sky });
        scene.Child("Ground", at: (0, GroundY - 1)).BoxCollider((40, 2)).Body().Tagged(OvenBakeDeliveryNiloFoot.TileTag);
        scene.Child("Delivery").Add(new OvenBakeDeliveryScene
        {
            soundSourceData = SoundSourceData.Load("delivery"),
            setUI = hud.SetUI,
            entireSpeed = 4.125f,
            commonAtlas = Common,
            backgroundBuilder = background,
            mapSpawner = Map(scene, hud, background),
            niloController = RunnerLayout.Build(runner, FeverGauge(hud)),
            deliveryBack = BackButton(hud),
            countSr = hud.CountdownDisplay(),
            clearPopUp = hud.ResultPopup(),
            endPopParticle = Effects.Celebration.AsTemplate(order: Hud.Order - 10),
        });
    }

    private static OvenBakeDeliveryMapSpawner Map(SceneObject scene, Hud hud, BackgroundBuilder background)
    {
        var tutorial = scene.Child("Tutorial").Hidden();
        tutorial.TapGuide(at: (2.2f, -0.2f));
        return scene.Child("Map Spawner").Add(new OvenBakeDeliveryMapSpawner
        {
            deliveryGauge = hud.WidthGauge(Common["chef_hat"], goal: Pictures["goal"]),
            deliveryAtlas = Pictures,
            spawnUnitPref = MapTemplates.Cell(),
            customerHousePref = MapTemplates.House(),
            endDeliveryPref = MapTemplates.EndPoint(),
            mapPatternParent = scene.Child("Map", at: (MapStartX, GroundY)),
            initSpawnPos = scene.Point("Map Start", (MapStartX, GroundY)),
            backGroundBuilder = background,
            tutorialBundle = tutorial,
            tutorialInput = tutorial.Child("Touch Area").BoxCollider((18, 12), trigger: true)
                .Add(new UserInput { useClick = true }),
        });
    }

    /// <summary>Reads from left to right: jellies lead to the motorcycle.</summary>
    private static OvenBakeDeliveryFeverGauge FeverGauge(Hud hud)
    {
        var place = hud.Controls.Element("Fever Place", at: (0, 44)).Anchored(Anchor.Bottom).WorldUnits("Units");
        var gauge = place.Child("Fever Gauge");
        var bar = gauge.Child("Bar").Scaled(0.9f).Sprite(Common["gauge_frame"]);
        var fill = bar.Child("Fill").Sprite(Common["gauge_fill_blue"]).Require<SpriteRenderer>();
        fill.FillAmount = 0;
        bar.Child("Outline").Sprite(Common["gauge_outline"]);
        gauge.Child("Jelly", at: (-1.8f, 0)).Scaled(0.72f).Sprite(Pictures["pizza_jelly"]);
        gauge.Child("Prize", at: (1.88f, 0)).Sprite(Pictures["fever_badge"]);
        return gauge.Add(new OvenBakeDeliveryFeverGauge
        {
            gaugeBundle = bar,
            gaugeSr = fill,
            defaultGaugeFill = fill.Sprite!,
            feverGaugeFill = Common["gauge_fill_red"],
        });
    }

    // The button keeps its own scale for presses, so it is its holder that grows.
    private static SceneObject BackButton(Hud hud)
    {
        var holder = hud.Controls.Element("Back Place", Hud.BackButtonAt).Anchored(Anchor.TopLeft);
        var button = hud.BackButton().Owner;
        button.SetParent(holder, keepPlace: false);
        button.Anchored(Anchor.Center).Rect().AnchoredPosition = Vec2.Zero;
        return holder.Scaled(0);
    }
}
