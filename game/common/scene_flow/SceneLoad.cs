using Varnik.Module.ScreenEffect;
using static Varnik.Module.ScreenEffect.ScreenData;

namespace OvenBake_Scripts.Common;

/// <summary>Changes game scenes one at a time: covers the screen, silences the old scene, and uncovers the new one.</summary>
public sealed class SceneLoad : PersistentSingleton<SceneLoad>
{
    /// <summary>Tweens with this id survive a scene change.</summary>
    public const string SurvivingTweenId = Fade.TweenId;

    private bool _isOnMoveScene;

    public bool IsChanging => _isOnMoveScene;

    /// <summary>While another change runs, the call is dropped with its callbacks.</summary>
    /// <param name="endCallBack">Under the fade, called when the screen is white; otherwise in the new scene.</param>
    /// <param name="sprite">The first frame of the progress screen's flip-book.</param>
    /// <param name="rotateSprites">The frames of the flip-book cover, shown over <paramref name="backgroundSprite"/>.</param>
    /// <param name="canAds">Like the two mask arguments, without effect: no change shows an advertisement or a mask.</param>
    public void OnMoveToScene(
        string sceneName, ScreenEffectType screenEffectType, Action? endCallBack = null, Action? sceneLoadStartCallback = null,
        Sprite? sprite = null, bool progressRight = true, Sprite[]? rotateSprites = null, bool canAds = false,
        bool stopBgm = false, Vec2 maskPos = default, Sprite? maskSprite = null, Sprite? backgroundSprite = null)
    {
        if (_isOnMoveScene)
            return;
        _isOnMoveScene = true;
        OvenBakeGameData.Instance.preScene = Scenes.Current;
        AdmobController.HideBannerAds();

        var change = new SceneChange(sceneName, stopBgm, endCallBack, sceneLoadStartCallback, Finish);
        var covered = Scenes.IsKnown(sceneName) && screenEffectType switch
        {
            ScreenEffectType.Fade => change.UnderFade(),
            ScreenEffectType.LoadingSkeleton => change.BehindDoors(),
            ScreenEffectType.LoadingProgress => change.WithProgressBar(sprite, progressRight),
            ScreenEffectType.LoadingAnimation => change.WithFlipBook(rotateSprites, backgroundSprite),
            _ => false,
        };
        if (covered)
            return;

        Log.Error($"Cannot change to the scene \"{sceneName}\" under the cover {screenEffectType}.");
        ScreenEffectManager.Instance.Extension.Uncover();
        Finish();
    }

    /// <summary>For a cut inside one scene. The screen stays white and silent until <see cref="FadeOutWithWhite"/>.</summary>
    public void FadeInWithWhite(Action? endCallback, bool canAds, float duration)
    {
        if (_isOnMoveScene)
            return;
        _isOnMoveScene = true;
        var effects = ScreenEffectManager.Instance;
        effects.SetTouchable(true);
        effects.Fade.SetColor(Color.White);
        Audio.MasterVolume = 0;
        effects.Fade.Change(1, duration, Ease.Linear, () =>
        {
            Tweens.KillAll(exceptId: SurvivingTweenId);
            endCallback?.Invoke();
        });
    }

    public void FadeOutWithWhite(Action? endCallback)
    {
        Audio.MasterVolume = 1;
        ScreenEffectManager.Instance.Extension.FadeOut(() =>
        {
            Log.Guard(endCallback);
            ScreenEffectManager.Instance.SetTouchable(false);
            _isOnMoveScene = false;
        });
    }

    private void Finish()
    {
        Audio.MasterVolume = 1;
        _isOnMoveScene = false;
    }
}
