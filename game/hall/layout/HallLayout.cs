using OvenBake_Scripts.ContentsSelect.Deco;
using Varnik.Module.HandsGuide.Scripts;
using static Varnik.Module.ScreenEffect.ScreenData;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The hall scene: the room with its furniture, the actors on their lines, and the controls over them.</summary>
public static class HallLayout
{
    private const float KitchenViewX = 7.8f, SaucerLead = 3;

    public static Atlas Sprites => Art.Atlas("hall");

    public static void Build(SceneObject scene)
    {
        var camera = scene.FittedCamera();
        camera.Owner.X = OpeningViewX();
        var hud = new Hud(scene, ScreenEffectType.LoadingAnimation);
        var controls = new HallControls(hud);

        // The first tutorial zooms the stage; decoration mode shrinks only the room.
        var stage = scene.Child("Hall");
        var room = new HallRoom(stage);
        var furniture = new HallFurniture(room.Root);
        var spawner = CustomerLayout.Spawner(stage);
        var (nilo, rufa) = (StaffLayout.Chef(stage), StaffLayout.Cook(room.Root));

        var ripple = Effects.Ripple.AsTemplate();
        scene.Add(new ScreenTouchEffectSpawner { screenTouchSoundKey = "screen_touch", touchParticle = ripple });
        stage.Add(new OvenBakeHallScene
        {
            setUI = hud.SetUI,
            soundSourceData = SoundSourceData.Load("hall"),
            uiAttachParent = camera.Owner.Child("Hand").Grouped(HallOrder.Held),
            contentSelectAtlas = Sprites,
            decoAtlas = DecoLayout.Sprites,
            decoManager = DecoLayout.Build(scene, camera, hud, room, furniture),
            sceneLoader = hud.Loader,
            hallCamera = camera,
            hallInput = room.Input,
            hallChairList = furniture.Chairs,
            hallTableList = furniture.Tables,
            hallCustomerSpawner = spawner,
            widthGauge = controls.Gauge,
            hallClean = CleanLayout.Build(room.Root, camera),
            hallNilo = nilo,
            hallRufa = rufa,
            kitchenBack = room.KitchenBack,
            kitchenFront = room.KitchenFront,
            _foodTruckInvitation = InvitationLayout.Build(scene, camera, hud.Loader),
            hallTutorial = Tutorial(scene, hud, controls, nilo, rufa),
            levelUpParticle = Confetti(hud),
            deliveryIconParticle = HallControls.Sparkles(controls.Delivery),
            tycoonIconParticle = HallControls.Sparkles(controls.Kitchen),
            decoBtn = controls.Deco,
            deliveryBtn = controls.Delivery,
            tycoonBtn = controls.Kitchen,
        });
    }

    /// <summary>Makes what the object's collider covers answer to a press.</summary>
    public static UserInput Touchable(this SceneObject item, bool enabled = true) =>
        item.Add(new UserInput { useClick = true, Enabled = enabled });

    /// <summary>A one-shot effect that no row of tables hides, even when it is made under one.</summary>
    public static Template Effect(ParticleStyle style) =>
        new("Effect", effect => effect.Above(ParticleScaler.AboveTheScene).Particles(style).Add<ParticleScaler>());

    // After the guest's game the view opens on his saucer, with room ahead of it, so that it is seen to fly off.
    private static float OpeningViewX() => OvenBakeGameData.Instance is { specialGuestEvent: true } data
        ? data.GetSpecialCustomerLastPosX() - SaucerLead
        : KitchenViewX;

    private static LoopParticleOnOff Confetti(Hud hud) =>
        hud.Canvas.Element("Confetti", at: (0, 30)).Anchored(Anchor.Top).WorldUnits("Source")
            .SwitchedEffect(Effects.ConfettiRain with { Rate = 60, Lifetime = (2.5f, 3), Gravity = 6 });

    private static OvenBakeHallTutorial Tutorial(
        SceneObject scene, Hud hud, HallControls controls, OvenBakeHallNilo nilo, OvenBakeHallRufa rufa)
    {
        var hand = scene.Child("Guide Hand").Hidden();
        // The fingertip comes down on the rim of its target, from the table's side, and leaves picture and face in sight.
        var pivot = hand.Child("Pivot", -OvenBakeHallTutorial.HandOffset).Scaled(HallHabits.Mirrored);
        pivot.TapGuide(at: (0.36f, -0.3f)).Owner.Scaled(0.85f);
        return scene.Add(new OvenBakeHallTutorial
        {
            hallNilo = nilo,
            hallRufa = rufa,
            coinScore = hud.CoinCounter.Require<UISiblingController>(),
            decoBtn = controls.Deco,
            deliveryBtn = controls.Delivery,
            tycoonBtn = controls.Kitchen,
            btnParticle = (Effects.Sparkle.Streaming(10) with { Radius = (0.55f, 0.75f), Speed = (0.3f, 1) }).AsTemplate(),
            touchGuideHand = hand,
            guideHandPivot = pivot,
        });
    }
}
