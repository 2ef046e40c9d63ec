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

    /// <summary>Set when the scene has a change of its own to come, which no way out may forestall.</summary>
    public bool isHeld;

    /// <summary>A change that this loader started has been accepted, and the scene is on its way out.</summary>
    public bool IsLeaving { get; private set; }

    public void LoadScene(string sceneName)
    {
        if (isHeld)
            return;
        IsLeaving |= !SceneLoad.Instance.IsChanging;
        AnalyticsManager.Instance.ContentsPlaytimeEnd();
        var background = transitionType == ScreenEffectType.LoadingAnimation
            ? commonAtlas[sceneName == OvenBakeGameData.ContentSelect ? "back_0" : "back_1"]
            : null;
        SceneLoad.Instance.OnMoveToScene(
            sceneName, transitionType, progressRight: progressRight, canAds: canAds, backgroundSprite: background,
            rotateSprites: Array.ConvertAll(_rotateAnimNameStr, name => commonAtlas[name]));
    }
}
