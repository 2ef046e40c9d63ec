namespace Varnik.Module.ScreenEffect;

/// <summary>A colour over the whole screen. Even its instant changes are tweens, so all apply in the order asked.</summary>
public sealed class Fade : Component
{
    /// <summary>A scene change spares tweens with this id, so that it never leaves a fade half done.</summary>
    public const string TweenId = "FadeAnim";

    private Image _image = null!;

    /// <summary>Changes the colour and keeps the alpha.</summary>
    public void SetColor(Color color) =>
        Tweens.Custom(_image, 0, () => new Course(_ => _image.Color = color.WithAlpha(_image.Alpha))).WithId(TweenId);

    public void SetAlpha(float alpha) => _image.FadeTo(alpha, 0).WithId(TweenId);

    public void Change(float fadeValue, float fadeDuration, Ease easeType, Action? endCallback = null) =>
        _image.FadeTo(fadeValue, fadeDuration).Eased(easeType).WithId(TweenId).OnComplete(endCallback);

    protected override void OnCreate() => _image = Owner.Image();
}
