/*
 * Runs the timed part of a scene load behind the progress screen or the flip-book. Both of these
 * entry points first claim their screen and return false if it is taken. The progress routine only
 * moves the slider and leaves the loading to its callbacks, while the flip-book path loads the
 * scene itself through LoadSceneAsync, then hides the screen and reports.
 */
using Varnik.Module.ScreenEffect;

namespace OvenBake_Scripts.Common;

// These run here, and not in a scene, because they have to outlive the scene they leave.
public sealed partial class CommonUtil
{
    private const float SliderStep = 0.05f;
    private const float FlipBookFrameRate = 4, FlipBookSeconds = 2;

    private static ScreenExtension Covers => ScreenEffectManager.Instance.Extension;

    /// <summary>False when the progress screen is in use; nothing is called back then.</summary>
    public bool LoadSceneAsyncWithProgress(Action? loadStart, Action? loadComplete, Action? onSceneLoaded, float frameRate)
    {
        var slider = Covers.ShowLoadingProgress(autoSliding: false, frameRate, SliderStep, () =>
        {
            Covers.HideLoadingProgress();
            onSceneLoaded?.Invoke();
        });
        if (slider is not null)
            Run(CLoadSceneAsyncWithProgress(slider, loadStart, loadComplete));
        return slider is not null;
    }

    /// <summary>False when the flip-book screen is in use; nothing is called back then.</summary>
    public bool LoadSceneAsyncWithSprite(string scene, Action? loadComplete, Action? loadStart, bool activeBackGround, bool canAd)
    {
        if (!Covers.ShowLoadingSprite(FlipBookFrameRate, activeBackGround))
            return false;
        // Called before this method returns, two seconds ahead of the load itself.
        loadStart?.Invoke();
        DelayCallback(FlipBookSeconds, () => LoadSceneAsync(scene, loadComplete, canAd));
        return true;
    }

    public void LoadSceneAsync(string scene, Action? loadComplete, bool canAd) =>
        Run(CLoadSceneAsync(scene, loadComplete, canAd));

    private static Steps CLoadSceneAsyncWithProgress(Slider slider, Action? loadStart, Action? loadComplete)
    {
        yield return Wait.Seconds(0.5f);
        yield return SlideTo(0.5f);
        // Comes about 1.5 seconds in, between the two slides: SceneChange kills running tweens
        // here, which would take a slide under way with it.
        loadStart?.Invoke();
        yield return SlideTo(1);
        loadComplete?.Invoke();

        Tween SlideTo(float end) => Tweens.Value(slider, () => slider.Value, value => slider.Value = value, end, 1);
    }

    private static Steps CLoadSceneAsync(string scene, Action? loadComplete, bool canAd)
    {
        // If no load starts, the steps after this block still hide the screen and call back, so
        // the caller is not left waiting under the cover.
        if (Scenes.Load(scene, holdActivation: canAd) is { } loading)
        {
            if (canAd)
                AdmobController.ShowInterstitialAds(loading.AllowActivation);
            yield return loading;
        }
        Covers.HideLoadingSprite();
        loadComplete?.Invoke();
    }
}
