/*
 * Takes the game from one scene to another behind one of four covers. SceneLoad creates an
 * instance for an accepted change and calls one of the cover methods, whose false return tells it
 * that no cover came up and that it must clean up itself. After a true return the rest happens in
 * callbacks, which call finish to restore the volume and let the next change in. The fade and the
 * progress bar hold the loaded scene back through _loading until the cover is ready for it.
 */
using Varnik.Module.ScreenEffect;

namespace OvenBake_Scripts.Common;

/// <summary>
/// One accepted scene change. Each cover's method starts it and says whether the cover came up.
/// The caller's callbacks are guarded, since a fault in one must not leave the game covered.
/// </summary>
internal sealed class SceneChange(string scene, bool stopBgm, Action? onEnd, Action? onLoadStart, Action finish)
{
    private const float ClosedDoorsSeconds = 0.5f;
    private const float ProgressFrameRate = 5;
    private const float FlipBookSize = 270;

    private SceneLoading? _loading;

    private static ScreenEffectManager Covers => ScreenEffectManager.Instance;

    public bool UnderFade()
    {
        // Loading starts alongside the fade but is held, so the old scene stays until the screen
        // is white.
        _loading = Scenes.Load(scene, holdActivation: true);
        Covers.Extension.FadeInWithWhite(
            endCallback: () =>
            {
                Silence();
                _loading?.AllowActivation();
                Log.Guard(onEnd);
            },
            onSceneLoaded: () =>
            {
                // With finish ahead of the fade-out, sound is back and a new change is accepted
                // while the screen is still clearing.
                finish();
                Covers.Extension.FadeOut();
            });
        return true;
    }

    public bool BehindDoors() => Covers.Extension.ShowLoadingSkeleton(
        onAnimationEnd: () => CommonUtil.Instance.DelayCallback(ClosedDoorsSeconds, () =>
        {
            Audio.MasterVolume = 0;
            Scenes.Load(scene);
            SoundManager.Instance.StopAllNarr();
            Tweens.KillAll(exceptId: SceneLoad.SurvivingTweenId);
            Log.Guard(onLoadStart);
        }),
        onSceneLoaded: () =>
        {
            End();
            Covers.SetCanvasCamera();
            Covers.Extension.HideLoadingSkeleton();
        });

    public bool WithProgressBar(Sprite? firstFrame, bool rightwards)
    {
        var screen = Covers.LoadingProgress;
        screen.slider.RightToLeft = !rightwards;
        screen.slider.Fill?.Owner.LocalScale = (rightwards ? 1 : -1, 1);
        screen.slider.Handle?.Owner.LocalScale = (rightwards ? 1 : -1, 1);
        if (firstFrame is not null)
            screen.animationSprites[0] = firstFrame;

        return CommonUtil.Instance.LoadSceneAsyncWithProgress(
            loadStart: () =>
            {
                _loading = Scenes.Load(scene, holdActivation: true);
                Silence();
                Log.Guard(onLoadStart);
            },
            loadComplete: () => _loading?.AllowActivation(),
            onSceneLoaded: End,
            ProgressFrameRate);
    }

    public bool WithFlipBook(Sprite[]? frames, Sprite? background)
    {
        // Runs before the cover is known to come up; if it does not, SceneLoad's own Finish sets
        // the volume back to 1.
        Silence();
        var screen = Covers.LoadingSprite;
        screen.animationImage.KeepAspect = true;
        screen.animationImage.Rect.Size = Vec2.All(FlipBookSize);
        screen.animationSprites = frames ?? screen.animationSprites;
        if (background is not null)
            screen._backgroundImage.Sprite = background;

        return CommonUtil.Instance.LoadSceneAsyncWithSprite(
            scene,
            loadComplete: End,
            loadStart: () =>
            {
                StopSounds();
                Log.Guard(onLoadStart);
            },
            activeBackGround: true,
            canAd: false);
    }

    private void Silence()
    {
        Audio.MasterVolume = 0;
        StopSounds();
        Tweens.KillAll(exceptId: SceneLoad.SurvivingTweenId);
    }

    private void StopSounds()
    {
        if (stopBgm)
            SoundManager.Instance.StopAllBgm();
        SoundManager.Instance.StopAllEffect();
        SoundManager.Instance.StopAllNarr();
    }

    private void End()
    {
        // The callback runs while the volume is still 0 and SceneLoad still counts this change as
        // running, so a scene change asked for from inside it is dropped.
        Log.Guard(onEnd);
        finish();
    }
}
