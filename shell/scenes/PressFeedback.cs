using Varnik.Module.Core;
using Varnik.Module.Sound;

namespace Varnik.Module.CommonScene;

/// <summary>Makes a plain button or switch answer a press as the game's own buttons do: with a squeeze and a click.</summary>
public sealed class PressFeedback : Component, IPressTarget
{
    private const float PressedScale = 0.88f, Seconds = 0.12f;

    /// <summary>What shrinks; the button's own object unless another is given.</summary>
    public SceneObject? picture;

    public bool clicks = true;

    private AudioSource? _click;

    private SceneObject Picture => picture ?? Owner;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (Owner.Get<Button>() is { Interactable: false })
            return;
        Picture.ScaleTo(PressedScale, Seconds);
        if (!clicks)
            return;
        _click ??= Owner.Add(new AudioSource { Clip = AudioClip.FromResources(CustomUIButton.DefaultSoundPath) });
        _click.HeldBackAs(ESoundType.UI).Play();
    }

    public void OnPointerUp(PointerEvent eventData) => Picture.ScaleTo(1, 2 * Seconds).Eased(Ease.OutBack);
}

internal static class PressFeedbackLayout
{
    /// <summary>It takes the pointer a little outside its picture too, so that a finger stays on it while it shrinks.</summary>
    public static T Lively<T>(this T button) where T : Button
    {
        button.Owner.With(new PressFeedback()).Image().TouchMargin = 8;
        return button;
    }
}
