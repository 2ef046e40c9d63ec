using Varnik.Module.Localize;
using Varnik.Module.Popup;
using Varnik.Module.Resolution;
using Varnik.Module.Services;

namespace Varnik.Module.CommonScene;

/// <summary>The logo scene, the splash, and what shows in their place when the game cannot start.</summary>
public static class EntryLayouts
{
    /// <summary>Where the title stands on the splash, and where the logo animation leaves it.</summary>
    public static readonly Vec2 TitlePlace = (0, 1.25f);

    /// <summary>The most that any window shows.</summary>
    public static readonly Vec2 Stage = (15.6f, 9.6f);

    /// <summary>The loading bar appears only after this, so that a quick load does not make it flash.</summary>
    private const float QuickLoadSeconds = 0.5f;

    private static readonly string[] ConfettiShapes = ["confetti_strip", "confetti_curl", "confetti_triangle"];
    private static readonly string[] ConfettiColors = ["#EC4A3F", "#FA8B2E", "#58BB47", "#3D97E3", "#C5A3F2", "#FF8EB4"];

    /// <summary>A fountain out of the oven, for as long as the splash stays.</summary>
    private static ParticleStyle Confetti => new()
    {
        Sprites = Array.ConvertAll(ConfettiShapes, name => Art.Atlas("particles")[name]),
        Colors = Array.ConvertAll(ConfettiColors, Color.Hex),
        Rate = 45,
        Loops = true,
        Lifetime = (2.2f, 3),
        Spread = 150,
        Speed = (7, 16),
        Drag = 2.2f,
        Gravity = 4.5f,
        Sway = 0.12f,
        Size = (0.7f, 1.1f),
        Tilt = (0, 360),
        Spin = (-200, 200),
        Flutter = (0.4f, 1.1f),
        AlphaOverLife = Ease.Through((0.8f, 1), (1, 0)),
    };

    public static void Logo(SceneObject scene, string nextScene)
    {
        scene.FittedCamera(Color.Hex("#FFE6AE"));
        scene.Child("Initializer").Add(new DataInitializer());
        scene.Child("Logo").Add(new LogoScene { nextScene = nextScene });
    }

    public static void Splash(SceneObject scene, string nextScene)
    {
        scene.FittedCamera();
        var bg = scene.Child("Background").Sprite(null, order: -10, size: Stage);
        scene.Child("Title", TitlePlace).Rig("baked_title").Require<Rig>().Play("party", loop: true);

        var art = Art.Atlas("CommonScene");
        scene.Child("Confetti", (0, -0.6f)).Particles(Confetti, order: -5);
        var canvas = scene.FittedCanvas("Canvas", order: 100);
        var bar = canvas.Element("Loading bar", (0, -312), (620, 44)).Slider(art["loading_back"], art["loading_fill"], inset: 8);
        canvas.Add(new CanvasGroup { Alpha = 0 }).FadeTo(1, 0.25f).Delayed(QuickLoadSeconds);
        scene.Child("Splash").With(new CheckInternetConnect()).Add(new SplashScene
        {
            bg = bg.Require<SpriteRenderer>(),
            loadingBar = bar,
            loadingbarBack = bar.Owner.Image(),
            loadingbarFront = bar.Fill!.Owner.Image(),
            nextScene = nextScene,
        });
    }

    /// <remarks>Said on the splash's own colour, which stands in for its picture where the art is missing.</remarks>
    public static void Refusal(SceneObject scene, string textKey)
    {
        scene.FittedCamera(Color.Hex("#FFE6AE"));
        scene.Child("Background").Sprite(Art.Atlas("CommonScene")["splash"], order: -10, size: Stage);
        scene.Child("Title", TitlePlace).Rig("title", play: "idle");
        scene.FittedCanvas("Canvas", order: 100).Element("Refusal", (0, -160)).Panel(size: (1100, 260))
            .Element("Text", size: (960, 170))
            .Label(LocalizeResourceManager.Instance.GetDefaultStringByKey(textKey), 60, PopupParts.Ink).Shrinking();
    }
}
