namespace Varnik.Module.ScreenEffect;

/// <summary>A colour over the whole screen. Even its instant changes are tweens, so all apply in the order asked.</summary>
public sealed class Fade : Component
{
    private Image _image = null!;

    /// <summary>Changes the colour and keeps the alpha.</summary>
    public void SetColor(Color color) =>
        Tweens.Custom(_image, 0, () => new Course(_ => _image.Color = color.WithAlpha(_image.Alpha)));

    public void SetAlpha(float alpha) => _image.FadeTo(alpha, 0);

    public void Change(float fadeValue, float fadeDuration, Ease easeType, Action? endCallback = null) =>
        _image.FadeTo(fadeValue, fadeDuration).Eased(easeType).OnComplete(endCallback);

    protected override void OnCreate() => _image = Owner.Image();
}
