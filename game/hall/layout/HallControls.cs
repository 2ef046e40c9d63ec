using static OvenBake_Scripts.ContentsSelect.HallLayout;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>What lies over the hall: the way home, the level gauge, and the buttons of kitchen, delivery and shop.</summary>
public sealed class HallControls
{
    private const int PointsPerLevel = 30;
    private const float BarHalf = 1.72f;

    // Low enough for the front row's sitters and table tops to pass above them when the hall is scrolled.
    private const float ButtonSize = 112, ButtonGap = 118;
    private static readonly Vec2 FirstButtonAt = (-74, 57);

    public HallControls(Hud hud)
    {
        Back = hud.BackButton(to: OvenBakeGameData.Home);
        Gauge = LevelGauge(hud.Controls.Element("Gauge Anchor").Anchored(Anchor.Top).WorldUnits("Top"));
        Kitchen = Button(hud, "Kitchen", "button_kitchen", slot: 2, () => hud.Loader.LoadScene(OvenBakeGameData.Tycoon));
        Delivery = Button(hud, "Delivery", "button_delivery", slot: 1, () => hud.Loader.LoadScene(OvenBakeGameData.Delivery));
        Deco = Button(hud, "Decorate", "button_decorate", slot: 0, onComplete: null);
    }

    public CustomUIButton Back { get; }

    public OvenBakeHallWidthGauge Gauge { get; }

    public CustomUIButton Kitchen { get; }

    public CustomUIButton Delivery { get; }

    public CustomUIButton Deco { get; }

    private static Atlas Common => Art.Atlas("common");

    public static LoopParticleOnOff Sparkles(CustomUIButton button)
    {
        var sparkles = button.Owner.WorldUnits("Sparkles")
            .SwitchedEffect(Effects.Sparkle.Streaming(14) with { Radius = (0.4f, 0.65f) });

        // They go when the button ducks away, as it does for the shop.
        sparkles.Owner.Require<ParticleEmitter>().ScalesWithParents = true;
        return sparkles;
    }

    // Beside the blocker and behind it, so that a tutorial can lift one button above it.
    private static CustomUIButton Button(Hud hud, string name, string sprite, int slot, Action? onComplete)
    {
        var button = hud.Canvas.Element(name, at: FirstButtonAt - (slot * ButtonGap, 0), size: Vec2.All(ButtonSize))
            .Anchored(Anchor.BottomRight).Hidden();
        button.Add<UISiblingController>().MoveToBack();
        return button.PictureButton(Sprites[sprite], onComplete);
    }

    private static OvenBakeHallWidthGauge LevelGauge(SceneObject top)
    {
        var gauge = top.Child("Gauge");
        var bundle = gauge.Child("Bar").Sprite(Common["gauge_frame"]);
        var bar = bundle.Child("Fill")
            .Add(new SpriteRenderer { Sprite = Common["gauge_fill_green"], FillDirection = FillDirection.Rightwards });
        var end = bundle.Point("End", (BarHalf, 0));
        var reward = bundle.Child("Reward", (BarHalf + 0.3f, 0)).Add<SpriteRenderer>();
        var icon = bundle.Child("Icon", (-BarHalf, 0)).Sprite(Sprites["gauge_marker"]);
        return gauge.Add(new OvenBakeHallWidthGauge
        {
            maxCount = PointsPerLevel,
            gaugeBundle = bundle,
            gaugeFill = bar,
            gaugeIcon = icon,
            iconEndPoint = end,
            levelIcon = reward,
            level3Icon = gauge.Child("Best Restaurant").Sprite(Sprites["gauge_final"]).Hidden(),
            standardPosY = top.Point("Rest", (0, -0.68f)),
            increaseParticle = icon.SwitchedEffect(Effects.CoinGlitter),
            fullGaugeParticle = Effects.StarBurst.AsTemplate(),
            gaugeInSoundKey = "gauge_in",
            gaugeOutSoundKey = "gauge_out",
        });
    }
}
