/*
 * Shows and hides the loading screens. The three flip-books share Show and Hide, which take the
 * object's active flag as the sign of being shown, while the skeleton has a flag of its own. An
 * accepted show stores the scene callback and blocks input before the screen appears. A hide waits
 * out its delay, takes the screen away and frees input again.
 */
namespace Varnik.Module.ScreenEffect;

// A screen that is already shown refuses to be shown again: the caller gets false, or no bar, and none of its callbacks runs.
public sealed partial class ScreenExtension
{
    /// <summary>
    /// True from an accepted show until the closing animation completes or Uncover resets it. The
    /// object's active flag cannot serve here, because hiding the skeleton leaves the object
    /// active.
    /// </summary>
    private bool _isSkeletonPlaying;

    /// <returns>The bar, or null when refused.</returns>
    public Slider? ShowLoadingProgress(bool autoSliding, float frameRate, float sliderMoveAmount, Action? onSceneLoaded = null) =>
        Show(Manager.LoadingProgress, nameof(LoadingProgress), onSceneLoaded)
            ? Manager.LoadingProgress.StartAnimation(frameRate, sliderMoveAmount, autoSliding)
            : null;

    public void HideLoadingProgress(float delay = 0) => Hide(Manager.LoadingProgress, nameof(LoadingProgress), delay);

    /// <returns>False when refused.</returns>
    public bool ShowLoadingSprite(float frameRate, bool activeBackground, Action? onSceneLoaded = null)
    {
        if (!Show(Manager.LoadingSprite, nameof(LoadingSprite), onSceneLoaded))
            return false;
        // Must come after Show, whose Reset puts the frame rate at 0; StartAnimation sets the real
        // rate before the first wait is computed.
        Manager.LoadingSprite.StartAnimation(frameRate, activeBackground);
        return true;
    }

    public void HideLoadingSprite(float delay = 0) => Hide(Manager.LoadingSprite, nameof(LoadingSprite), delay);

    /// <returns>False when refused.</returns>
    public bool ShowLoadingSpriteNoBG(float frameRate, bool activeBackground, Action? onSceneLoaded = null)
    {
        if (!Show(Manager.LoadingSpriteNoBG, nameof(LoadingSprite), onSceneLoaded))
            return false;
        Manager.LoadingSpriteNoBG.StartAnimation(frameRate, activeBackground);
        return true;
    }

    public void HideLoadingSpriteNoBG(float delay = 0) => Hide(Manager.LoadingSpriteNoBG, nameof(LoadingSprite), delay);

    /// <returns>False when refused.</returns>
    public bool ShowLoadingSkeleton(Action? onAnimationEnd = null, Action? onSceneLoaded = null)
    {
        if (_isSkeletonPlaying)
        {
            Log.Warning("이미 LoadingSkeleton의 애니메이션이 재생 중입니다.");
            return false;
        }
        _isSkeletonPlaying = true;
        // Comes after the refusal, so a refused call leaves the stored scene callback of the
        // earlier show in place.
        BeginCover(onSceneLoaded);
        Manager.LoadingSkeleton.Owner.SetActive(true);
        Manager.LoadingSkeleton.PlayAnimation("open", onAnimationEnd);
        return true;
    }

    public void HideLoadingSkeleton(float delay = 0, Action? onAnimationEnd = null) => AfterPause(delay, () =>
        Manager.LoadingSkeleton.PlayAnimation("close", () =>
        {
            // Cleared before the caller's callback runs, so that callback may show the skeleton
            // again.
            _isSkeletonPlaying = false;
            Manager.SetTouchable(false);
            onAnimationEnd?.Invoke();
        }));

    private bool Show(FlipBookScreen screen, string name, Action? onSceneLoaded)
    {
        if (screen.Owner.IsActiveSelf)
        {
            Log.Warning($"이미 {name}가 활성화 되어 있습니다.");
            return false;
        }
        BeginCover(onSceneLoaded);
        // Reset while still inactive, so the screen appears with its first picture and, for the
        // progress screen, an empty bar.
        screen.Reset();
        screen.Owner.SetActive(true);
        return true;
    }

    /// <summary>
    /// The active test is made at once, but the screen stays active until the delay is over. After
    /// a hide with a delay of 2 seconds, a show 1 second later is still refused.
    /// </summary>
    private void Hide(FlipBookScreen screen, string name, float delay)
    {
        if (!screen.Owner.IsActiveSelf)
        {
            Log.Warning($"이미 {name}가 비활성화 되어 있습니다.");
            return;
        }
        AfterPause(delay, UnblockThen(() =>
        {
            screen.StopAnimation();
            screen.Owner.SetActive(false);
        }));
    }

    /// <summary>
    /// Bound to this component by For, so that Uncover can cancel a waiting hide with
    /// KillAllOf(this).
    /// </summary>
    private void AfterPause(float seconds, Action call) => Tweens.Sequence().AppendPause(seconds).AppendCall(call).For(this);
}
