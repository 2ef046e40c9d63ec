using OvenBake_Scripts.Common;
using OvenBake_Scripts.FoodTruck;
using OvenBake_Scripts.Intro;
using OvenBake_Scripts.Tycoon;

namespace OvenBake.Desktop;

/// <summary>Every scene of the product, by the name it is loaded under.</summary>
public static class SceneList
{
    /// <summary>Where the game starts.</summary>
    public const string First = Gallery.Name;

    /// <summary>Scenes that load their own text table. Only the first table counts, so none is loaded for them.</summary>
    public static readonly IReadOnlyList<string> SelfStarting = [First];

    public static void Register()
    {
        Scenes.Register(Gallery.Name, Gallery.Layout);
        Scenes.Register(OvenBakeGameData.Intro, IntroLayout.Build);
        Scenes.Register(OvenBakeGameData.Tycoon, KitchenLayout.Build);
        Scenes.Register(OvenBakeGameData.FoodTruck, FoodTruckLayout.Build);
    }
}
