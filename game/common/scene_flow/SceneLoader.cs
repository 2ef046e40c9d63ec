using static Varnik.Module.ScreenEffect.ScreenData;

namespace OvenBake_Scripts.Common;

/// <summary>A scene's way out: starts a scene change with the cover that is set here.</summary>
public sealed class SceneLoader : Component
{
    private static readonly string[] _rotateAnimNameStr = ["loading_burger", "loading_cup", "loading_hotdog", "loading_pizza"];

    public ScreenEffectType transitionType = ScreenEffectType.Fade;
    public bool canAds = true;
    public bool progressRight = true;
    public Atlas commonAtlas = Art.Atlas("common");

    public void LoadScene(string sceneName)
    {
        AnalyticsManager.Instance.ContentsPlaytimeEnd();
        var background = transitionType == ScreenEffectType.LoadingAnimation
            ? commonAtlas[sceneName == OvenBakeGameData.ContentSelect ? "back_0" : "back_1"]
            : null;
        SceneLoad.Instance.OnMoveToScene(
            sceneName, transitionType, progressRight: progressRight, canAds: canAds, backgroundSprite: background,
            rotateSprites: Array.ConvertAll(_rotateAnimNameStr, name => commonAtlas[name]));
    }
}
