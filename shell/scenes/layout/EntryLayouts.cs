using Varnik.Module.Resolution;
using Varnik.Module.Services;

namespace Varnik.Module.CommonScene;

/// <summary>The logo scene and the splash.</summary>
public static class EntryLayouts
{
    /// <summary>Where the title stands on the splash, and where the logo animation leaves it.</summary>
    public static readonly Vec2 TitlePlace = (0, 1.25f);

    /// <summary>The most that any window shows.</summary>
    public static readonly Vec2 Stage = (15.6f, 9.6f);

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
        var bar = scene.FittedCanvas("Canvas", order: 100).Element("Loading bar", (0, -312), (620, 44))
            .Slider(art["loading_back"], art["loading_fill"], inset: 8);
        scene.Child("Splash").With(new CheckInternetConnect()).Add(new SplashScene
        {
            bg = bg.Require<SpriteRenderer>(),
            loadingBar = bar,
            loadingbarBack = bar.Owner.Image(),
            loadingbarFront = bar.Fill!.Owner.Image(),
            nextScene = nextScene,
        });
    }
}
