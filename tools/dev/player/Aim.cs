/*
 * Keeps a function instead of a position, so each read of Pixel works the place out anew and
 * Player.MoveTo can follow a target that moves. The target itself serves only ToString, which
 * names it in failure messages.
 */
namespace OvenBake.Dev;

/// <summary>What the scripted pointer goes for: an object, a component's object, a world point or a pixel.</summary>
public sealed class Aim
{
    private readonly Func<Vec2> _pixel;
    private readonly object _target;

    private Aim(object target, Func<Vec2> pixel) => (_target, _pixel) = (target, pixel);

    public Vec2 Pixel => _pixel();

    public static Aim AtPixel(Vec2 pixel) => new(pixel, () => pixel);

    public static implicit operator Aim(Vec2 point) => new(point, () => ToScreen(point));
    public static implicit operator Aim((float X, float Y) point) => (Vec2)point;
    public static implicit operator Aim(SceneObject item) => new(item, () => ToScreen(Middle(item)));
    public static implicit operator Aim(Component component) => component.Owner;

    public override string ToString() => $"{_target}";

    /// <summary>
    /// Prefers the first live collider, then the renderer, then the bare position, because an
    /// object's origin may lie away from its picture.
    /// </summary>
    private static Vec2 Middle(SceneObject item) =>
        item.Components.OfType<Collider>().FirstOrDefault(collider => collider.IsLive)?.Bounds.Center
        ?? item.Get<Renderer>()?.Bounds.Center
        ?? item.Position;

    private static Vec2 ToScreen(Vec2 point) =>
        Camera.Main?.WorldToScreen(point) ?? throw new PlayFailure("The scene has no main camera to aim through.");
}
