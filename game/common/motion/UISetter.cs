using Varnik.Module.ScreenEffect;

namespace OvenBake_Scripts.Common;

/// <summary>
/// The game's common motions, and setters that do not mind an absent target. A recipe reads its start values when it is
/// called and hands its tween, playing unless it says otherwise, to the caller.
/// </summary>
public static partial class UISetter
{
    public static void SetActive(Component? component, bool active) => SetActive(component.OrNull()?.Owner, active);
    public static void SetActive(SceneObject? obj, bool active) => obj.OrNull()?.SetActive(active);

    public static void SetSprite(SpriteRenderer? ren, Atlas atlas, string name) => ren.OrNull()?.Sprite = atlas[name];
    public static void SetSprite(Image? img, Atlas atlas, string name) => img.OrNull()?.Sprite = atlas[name];

    public static void SetSprite(SceneObject? obj, Atlas atlas, string name)
    {
        if (obj?.Get<SpriteRenderer>() is { } renderer)
            SetSprite(renderer, atlas, name);
        else
            SetSprite(obj?.Get<Image>(), atlas, name);
    }

    /// <summary>Starts the rig afresh, in that skin.</summary>
    public static void InitializeSkeletonAnimation(Rig skelAnim, string skinName)
    {
        skelAnim.Data = skelAnim.Data;
        skelAnim.Skin = skinName;
    }

    /// <summary>Covers the screen, unguarded, and leaves it covered.</summary>
    public static void FadeInWithWhite(Action? endCallback) => Cover(Color.White, endCallback);

    /// <inheritdoc cref="FadeInWithWhite"/>
    public static void FadeInWithBlack(Action? endCallback) => Cover(Color.Black, endCallback);

    private static void Cover(Color color, Action? endCallback)
    {
        var effects = ScreenEffectManager.Instance;
        effects.SetTouchable(true);
        effects.Fade.SetColor(color);
        effects.Fade.Change(1, 1, Ease.Linear, () =>
        {
            Tweens.KillAll(exceptId: SceneLoad.SurvivingTweenId);
            effects.SetTouchable(false);
            endCallback?.Invoke();
        });
    }

    /// <summary>One step to each value in turn.</summary>
    private static TweenSequence AppendEach(
        this TweenSequence sequence, Func<float, Tween> step, params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            sequence.Append(step(value));
        return sequence;
    }
}
