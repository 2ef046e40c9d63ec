/*
 * Runs the fades and the spotlight, and holds what the loading screens share with them. A fade
 * passes through BeginCover, which stores the scene callback and blocks input, then tweens the
 * alpha and finishes through UnblockThen. The spotlight goes through Aim instead, which leaves the
 * stored callback alone. When a scene has loaded, RunPendingCallback uses up the callback. Uncover
 * abandons whatever is in progress.
 */
namespace Varnik.Module.ScreenEffect;

/// <summary>
/// Covers and uncovers the screen, with input blocked meanwhile. It keeps one callback for the next scene load, which
/// every fade and every accepted show replaces.
/// </summary>
public sealed partial class ScreenExtension : Component
{
    private const float FadeSeconds = 1;
    /// <summary>
    /// Used by FadeInWithBlack alone; the other fades take FadeSeconds.
    /// </summary>
    private const float FadeToBlackSeconds = 3;

    /// <summary>
    /// A later cover that passes null replaces it too, so the earlier callback is then dropped.
    /// </summary>
    private Action? _onSceneLoaded;

    private static ScreenEffectManager Manager => ScreenEffectManager.Instance;

    public void FadeInWithBlack(Action? endCallback = null, Action? onSceneLoaded = null) =>
        FadeIn("called FadeInWithBlack", Color.Black, FadeToBlackSeconds, endCallback, onSceneLoaded);

    public void FadeInWithWhite(Action? endCallback = null, Action? onSceneLoaded = null) =>
        FadeIn("called FadeInWithWhite", Color.White, FadeSeconds, endCallback, onSceneLoaded);

    /// <summary>
    /// Passing null keeps whatever colour the fade has now.
    /// </summary>
    public void FadeOut(Action? endCallback = null, Action? onSceneLoaded = null) =>
        FadeOutFrom(null, endCallback, onSceneLoaded);

    public void FadeOutWithWhite(Action? endCallback = null, Action? onSceneLoaded = null) =>
        FadeOutFrom(Color.White, endCallback, onSceneLoaded);

    public void FadeOutWithBlack(Action? endCallback = null, Action? onSceneLoaded = null) =>
        FadeOutFrom(Color.Black, endCallback, onSceneLoaded);

    /// <summary>Closes the spotlight on a point of the screen. Input stays blocked afterwards.</summary>
    public void FocusIn(
        Vec2 focusPosition, float duration, Ease easeType, Texture? maskTextrue2D = null, Action? endCallback = null)
    {
        Log.Info("called FocusIn");
        // The hole starts fully open and shrinks to 0, the reverse of FocusOut.
        Aim(focusPosition, Spotlight.FullyOpen, easeType, maskTextrue2D).Change(0, duration, () =>
        {
            Log.Info("end");
            endCallback?.Invoke();
        });
    }

    /// <summary>Opens the spotlight from a point of the screen. Input stays blocked afterwards.</summary>
    public void FocusOut(Vec2 focusPosition, float duration, Ease easeType, Texture? texture2D = null, Action? endCallback = null)
    {
        Log.Info("called FocusOut");
        Aim(focusPosition, 0, easeType, texture2D).Change(Spotlight.FullyOpen, duration, () =>
        {
            // Recolours the fade without touching its alpha, so a following FadeOut, which picks
            // no colour, starts from white.
            Manager.Fade.SetColor(Color.White);
            endCallback?.Invoke();
        });
    }

    /// <summary>Takes every cover away at once and forgets its callbacks: the way out of a scene change that failed.</summary>
    public void Uncover()
    {
        _onSceneLoaded = null;
        _isSkeletonPlaying = false;
        // Cancels hides still waiting out their delay, which are bound to this component. Tweens
        // of the fade and the spotlight are bound to their renderers, and ClearOverlays ends
        // those.
        Tweens.KillAllOf(this);
        Manager.ClearOverlays();
        // Also lifts the block that FocusIn and FocusOut leave behind.
        Manager.SetTouchable(false);
    }

    protected override void OnCreate() => Scenes.Loaded += RunPendingCallback;
    /// <summary>
    /// Mirrors the subscription, so a destroyed component is not called on later scene loads.
    /// </summary>
    protected override void OnDestroy() => Scenes.Loaded -= RunPendingCallback;

    /// <summary>
    /// Puts the spotlight in its starting state and returns it ready for Change. The ease has to be
    /// set by then, because Change reads it when it builds the tween.
    /// </summary>
    private static Focus Aim(Vec2 position, float size, Ease ease, Texture? shape)
    {
        Manager.SetTouchable(true);
        var focus = Manager.Focus;
        focus.SetAlpah(1);
        focus.SetPosition(position);
        focus.SetSize(size);
        // Null keeps the shape of the previous call; it does not restore a default.
        if (shape is not null)
            focus.SetTexture2D(shape);
        focus.SetEase(ease);
        return focus;
    }

    /// <summary>
    /// Builds the completion step for a cover. Input is freed before the callback runs, so a
    /// callback that starts another cover can block it again without that being undone.
    /// </summary>
    private static Action UnblockThen(Action? callback) => () =>
    {
        Manager.SetTouchable(false);
        callback?.Invoke();
    };

    private void FadeIn(string logLine, Color color, float seconds, Action? endCallback, Action? onSceneLoaded)
    {
        Log.Info(logLine);
        BeginCover(onSceneLoaded);
        Manager.Fade.SetColor(color);
        // Starts from the present alpha, unlike FadeOutFrom, which first jumps to 1.
        Manager.Fade.Change(1, seconds, Ease.Linear, UnblockThen(endCallback));
    }

    private void FadeOutFrom(Color? color, Action? endCallback, Action? onSceneLoaded)
    {
        Log.Info("called FadeOut");
        BeginCover(onSceneLoaded);
        if (color is { } chosen)
            Manager.Fade.SetColor(chosen);
        // This is itself a tween of zero length, so it must be requested before the fade that
        // starts from full cover.
        Manager.Fade.SetAlpha(1);
        Manager.Fade.Change(0, FadeSeconds, Ease.Linear, UnblockThen(endCallback));
    }

    private void BeginCover(Action? onSceneLoaded)
    {
        _onSceneLoaded = onSceneLoaded;
        Manager.SetTouchable(true);
    }

    private void RunPendingCallback(string scene)
    {
        Log.Guard(_onSceneLoaded);
        // Forgotten after one load, so the next scene does not run it again.
        _onSceneLoaded = null;
    }
}
