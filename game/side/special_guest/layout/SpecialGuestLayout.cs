/*
 * Assembles the whole feeding game in code: backdrop, HUD, Pelko, saucer, pizza row, aliens,
 * effects and lesson. Build is the entry point; its helpers make one part each and return the
 * component or rig that SpecialGuestScene needs. Parts overlap by the order constants, where a
 * higher number is drawn in front. Two sprite masks work on a single order each: one hides Pelko
 * inside the saucer, the other opens a hole in the tutorial's backdrop.
 */
using Varnik.Module.HandsGuide.Scripts;

namespace OvenBake_Scripts.SpecialGuest;

/// <summary>A pizza counter on Pelko's moon. He stands behind its belt, and the pizzas ride past in front of him.</summary>
public static class SpecialGuestLayout
{
    /// <summary>
    /// Pelko at −20 stands behind the belt at −10 and the pizzas at 0, yet in front of the saucer
    /// at −25. PelkoOrder also limits the saucer's mask, so another sprite with that order and
    /// outside masking would be cut as well.
    /// </summary>
    public const int SkyOrder = -50, FeverOrder = -45, PlanetOrder = -40, MoonOrder = -30, UfoOrder = -25, PelkoOrder = -20;
    public const int BeltOrder = -10, PizzaOrder = 0, WidgetOrder = 20, AlienOrder = 50, InkOrder = 40;

    /// <summary>
    /// The row, the lesson's touch area and its pointing hand are all placed from this point, so
    /// they move together.
    /// </summary>
    public static readonly Vec2 FrontPizza = (0, -2.22f);

    private const float PelkoScale = 1.85f, UfoScale = 1.8f, RowScale = 1.25f;
    /// <summary>
    /// Has to match the atlas, which is asked for bite_0 to bite_3.
    /// </summary>
    private const int BitesToAPizza = 4;

    private static readonly Color Night = Color.Hex("#14164A");

    public static Atlas Props => Art.Atlas("special_guest/props");

    public static void Build(SceneObject scene)
    {
        scene.FittedCamera(Night);
        Moon(scene.Child("Moon"));
        var hud = new Hud(scene);
        hud.BackButton();
        var result = hud.ResultPopup(counted: Props["eaten"]);
        result.popUpBackGround!.Image().Color = Night.WithAlpha(0);
        hud.CoinCounter.Require<UISiblingController>().MoveToFront();
        var ufo = Ufo(scene);
        var (tutorial, tutorialInput) = Tutorial(scene.Child("Tutorial"));
        // The scene's parts are required members, so one left out here stops the build instead of
        // failing in play.
        scene.Add(new SpecialGuestScene
        {
            soundSourceData = SoundSourceData.Load("special_guest"),
            setUI = hud.SetUI,
            commonAtlas = Art.Atlas("common"),
            countSr = hud.CountdownDisplay(),
            coinScore = hud.CoinCounter.Scaled(0),
            clearPopUp = result,
            clearCoinSpawner = GuestWidgets.Reward(scene),
            gauge = GuestWidgets.Timer(scene),
            comboDrawer = GuestWidgets.PizzaCount(scene),
            pelkoSkelAnim = Pelko(scene),
            feverSkelAnim = Fever(scene),
            ufoSkelAnim = ufo,
            ufoParticle = ufo.Owner.SwitchedEffect(GuestEffects.Beam, at: (0, -2.3f), order: UfoOrder),
            screenTouchInput = scene.Child("Play Area").BoxCollider((18, 12)).Add(new UserInput { useClick = true }),
            octopusSpawner = AlienLayout.Build(scene.Child("Aliens")),
            pizzaSpawner = Row(scene.Child("Row", FrontPizza).Scaled(RowScale)),
            touchParticle = GuestEffects.Touch.AsTemplate(),
            feverTouchParticle = GuestEffects.FeverTouch.AsTemplate(),
            feverParticle = GuestEffects.Fever.AsTemplate(),
            pelkoEatParticle = GuestEffects.Bite.AsTemplate(scale: 1.4f, order: WidgetOrder),
            eatParticlePoint = scene.Point("Mouth", (-0.35f, -0.2f)),
            heartParticle = GuestEffects.Hearts.AsTemplate(scale: 1.4f, order: WidgetOrder),
            heartParticlePoint = scene.Point("Hearts", (0, 0.9f)),
            clearParticle = Effects.Celebration.AsTemplate(),
            tutorial = tutorial,
            tutorialInput = tutorialInput,
        });
    }

    private static void Moon(SceneObject moon)
    {
        var art = Art.Atlas("special_guest/moon");
        moon.Child("Sky").Sprite(art["sky"], SkyOrder);
        moon.Child("Stars", at: (0, 2.4f)).Particles(GuestEffects.Stars, PlanetOrder);
        moon.Child("Planets").Rig("guest_planets", PlanetOrder, play: "drift");
        moon.Child("Hills").Sprite(art["hills"], MoonOrder);
        moon.Child("Neighbours").Rig("guest_neighbours", MoonOrder + 1, play: "peek");
        moon.Child("Belt").Sprite(art["belt"], BeltOrder);
    }

    private static Rig Pelko(SceneObject scene)
    {
        var pelko = scene.Child("Pelko", at: (0.1f, -1.8f)).Scaled(PelkoScale)
            .Rig("pelko", PelkoOrder, play: "idle_01").Require<Rig>();
        pelko.Masking = Masking.Outside;
        return pelko;
    }

    /// <summary>
    /// Starts hidden with its animation already chosen; CFeverEvent switches the owner on.
    /// </summary>
    private static Rig Fever(SceneObject scene) =>
        scene.Child("Fever", at: (0, 0.4f)).Hidden().Rig("guest_fever", FeverOrder, play: "whirl").Require<Rig>();

    /// <summary>
    /// The mask is 8 high and centred 3.7 above the saucer's middle, so its lower edge lies at 3.7
    /// − 4 = −0.3. At scale 1.8 and height 3.1 that is 3.1 − 0.54 = 2.56 in the scene. Pelko,
    /// masked as Outside, vanishes above that line and travels with the saucer's own edge if it
    /// moves.
    /// </summary>
    private static Rig Ufo(SceneObject scene)
    {
        var ufo = scene.Child("UFO", at: (0, 3.1f)).Scaled(UfoScale).Rig("guest_ufo", UfoOrder, play: "empty");

        // What rises past the hatch is inside the saucer.
        ufo.Child("Inside", at: (0, 3.7f)).Add(new SpriteMask { Size = (8, 8), FromOrder = PelkoOrder, ToOrder = PelkoOrder });
        return ufo.Require<Rig>();
    }

    private static SpecialGuestPizzaSpawner Row(SceneObject row) => row.Add(new SpecialGuestPizzaSpawner
    {
        specialGuestAtlas = Props,
        pizzaParent = row.Child("Pizzas"),
        pizzaPref = new("Pizza", Pizza),
    });

    private static SpecialGuestPizza Pizza(SceneObject pizza)
    {
        var dish = pizza.Child("Dish").Sprite(null, PizzaOrder);
        // ToArray makes the four children once. Left lazy, the query would add new ones each time
        // somebody walked through it.
        var bites = Enumerable.Range(0, BitesToAPizza)
            .Select(i => dish.Child("Bite").Sprite(Props[$"bite_{i}"], PizzaOrder).Hidden()).ToArray();
        // Both arrays are the same objects, so a bite shown in one mode is also shown in the
        // other.
        return pizza.Add(new SpecialGuestPizza
        {
            pizzaSr = dish.Require<SpriteRenderer>(),
            noneFeverBiteArr = bites,
            feverBiteArr = bites,
        });
    }

    private static (SpecialGuestTutorial, UserInput) Tutorial(SceneObject lesson)
    {
        // The light's mask covers this one order, so it cuts only the backdrop; the beckoning
        // ripples, one order higher, stay whole.
        const int order = TutorialLayout.BackdropOrder;
        var backdrop = lesson.TutorialBackdrop();
        (backdrop.Masking, backdrop.Color) = (Masking.Outside, Night.WithAlpha(0.7f));
        var light = lesson.Child("Light").Hidden()
            .With(new SpriteMask { Sprite = Props["limelight"], FromOrder = order, ToOrder = order });
        // The box reaches from the pizza up over Pelko: its centre is at −2.22 + 2.1 = −0.12 and
        // half its height is 3.3, so it spans −3.42 to 3.18. As a child of the hidden light, it
        // comes and goes with it.
        var input = light.Child("Touch", FrontPizza).Particles(GuestEffects.Beckon, order + 1)
            .BoxCollider(size: (4, 6.6f), offset: (0, 2.1f)).Add(new UserInput { useClick = true });
        var tutorial = lesson.Add(new SpecialGuestTutorial
        {
            blackBack = backdrop,
            tutorialMask = light,
            touchGuideHand = lesson.TapGuide(at: FrontPizza + (0.1f, 0.3f)).Owner.Hidden(),
        });
        return (tutorial, input);
    }
}
