namespace Varnik.Module.ScreenEffect;

/// <summary>A cover with a hole that closes on a point or opens from it.</summary>
public sealed class Focus : Component
{
    private Spotlight _spotlight = null!;
    private Ease _easeType = Ease.OutQuad;

    /// <param name="position">In screen pixels.</param>
    public void SetPosition(Vec2 position) => _spotlight.Center = position / Screen.Size;

    public void SetAlpah(float alpha) => _spotlight.Alpha = alpha;

    /// <summary>The ease of the next <see cref="Change"/>: a named one, or a curve from <see cref="Ease.Through"/>.</summary>
    public void SetEase(Ease ease) => _easeType = ease;

    public void SetTexture2D(Texture? texture2D) => _spotlight.Shape = texture2D;
    public void SetSize(float size) => _spotlight.Size = size;

    public void Change(float radius, float duration, Action? endCallback = null) =>
        Tweens.Value(_spotlight, () => _spotlight.Size, SetSize, radius, duration).Eased(_easeType).OnComplete(endCallback);

    protected override void OnCreate() => _spotlight = Owner.Require<Spotlight>();
}
