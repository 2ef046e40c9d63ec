using OvenBake_Scripts;
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using OvenBake_Scripts.Delivery;
using OvenBake_Scripts.FoodTruck;
using OvenBake_Scripts.Intro;
using OvenBake_Scripts.LevelUp;
using OvenBake_Scripts.SpecialGuest;
using OvenBake_Scripts.Tycoon;
using Varnik.Module.CommonScene;
using Varnik.Module.Samples;
using Varnik.Module.Sound;

namespace OvenBake.Desktop;

/// <summary>Every scene of the product, by the name it is loaded under.</summary>
public static class SceneList
{
    public const string Logo = "1.Logo", Splash = "2.Splash", Consent = "PrivacyPolicy";

    /// <summary>Where the game starts.</summary>
    public const string First = Logo;

    /// <summary>Scenes that load their own text table. Only the first table counts, so none is loaded for them.</summary>
    public static readonly IReadOnlyList<string> SelfStarting = [First, ModuleDemos.Localize];

    public static void Register()
    {
        Scenes.Register(Logo, scene => EntryLayouts.Logo(scene, nextScene: Splash));
        Scenes.Register(Splash, scene => EntryLayouts.Splash(scene, nextScene: OvenBakeGameData.Home));
        Scenes.Register(Consent, scene => ConsentLayout.Build(scene, nextScene: OvenBakeGameData.Home));
        Scenes.Register(OvenBakeGameData.Home, Home);
        Scenes.Register(OvenBakeGameData.Intro, IntroLayout.Build);
        Scenes.Register(OvenBakeGameData.LevelUp, LevelUpLayout.Build);
        Scenes.Register(OvenBakeGameData.ContentSelect, HallLayout.Build);
        Scenes.Register(OvenBakeGameData.Tycoon, KitchenLayout.Build);
        Scenes.Register(OvenBakeGameData.Delivery, DeliveryLayout.Build);
        Scenes.Register(OvenBakeGameData.FoodTruck, FoodTruckLayout.Build);
        Scenes.Register(OvenBakeGameData.SpecialGuest, SpecialGuestLayout.Build);
        ModuleDemos.Register();
        ShellDemos.Register();
    }

    // The scene is the shell's, and its sounds are the game's.
    private static void Home(SceneObject scene)
    {
        var home = HomeLayout.Build(scene, nextScene: OvenBakeGameData.Intro);
        var sounds = SoundSourceData.Load("home");
        scene.Child("Sounds").Add(new HomeSoundManager { homeSoundData = sounds, playBtn = home.playButton });
    }
}
