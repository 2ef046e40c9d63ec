/*
 * Describes each shape as local corners and a radius, which the outline turns into world space
 * when it is next read after a change of shape or place. The setters go through Reshape, which
 * marks the outline as stale.
 */
using System.Numerics;

namespace OvenBake.Engine;

public sealed class BoxCollider : Collider
{
    public Vec2 Size { get; set => Reshape(ref field, value); } = Vec2.One;

    private protected override void Trace(Outline outline, in Matrix3x2 toWorld)
    {
        var (x, y) = Size / 2;
        outline.Set([(-x, -y), (x, -y), (x, y), (-x, y)], 0, toWorld);
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Trace(Outline outline, in Matrix3x2 toWorld) => outline.Set([Vec2.Zero], Radius, toWorld);
}

/// <summary>A box with round ends on its longer axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vec2 Size { get; set => Reshape(ref field, value); } = (0.5f, 1);

    private protected override void Trace(Outline outline, in Matrix3x2 toWorld)
    {
        var radius = MathF.Min(Size.X, Size.Y) / 2;
        // The default size gives a radius of 0.25 and ends at (0, -0.25) and (0, 0.25); with equal
        // sides both ends fall together, making a circle.
        var end = Size / 2 - Vec2.All(radius);
        outline.Set([-end, end], radius, toWorld);
    }
}

/// <summary>Any simple polygon, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    public required Vec2[] Points { get; set => Reshape(ref field, value); }

    private protected override void Trace(Outline outline, in Matrix3x2 toWorld) => outline.Set(Points, 0, toWorld);
}
