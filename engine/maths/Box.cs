/*
 * Does rectangle maths on two corners, returning new values and never checking that Min lies below
 * Max, so an inverted box with a negative size is possible.
 */
using System.Numerics;

namespace OvenBake.Engine;

/// <summary>An upright rectangle, from its bottom-left to its top-right corner.</summary>
public readonly record struct Box(Vec2 Min, Vec2 Max)
{
    public static Box Unit => new(Vec2.Zero, Vec2.One);

    public Vec2 Size => Max - Min;
    public Vec2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Box Around(Vec2 center, Vec2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vec2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;
    public bool Overlaps(in Box b) => Min.X <= b.Max.X && b.Min.X <= Max.X && Min.Y <= b.Max.Y && b.Min.Y <= Max.Y;
    public Box Including(Vec2 point) => new(Vec2.Min(Min, point), Vec2.Max(Max, point));
    public Box Including(in Box other) => new(Vec2.Min(Min, other.Min), Vec2.Max(Max, other.Max));
    /// <summary>
    /// Keeps the shared part. Without one the result is inverted: 0 to 1 within 2 to 3 gives Min 2
    /// and Max 1, which contains no point.
    /// </summary>
    public Box Within(in Box other) => new(Vec2.Max(Min, other.Min), Vec2.Min(Max, other.Max));
    public Box Grown(float margin) => new(Min - Vec2.All(margin), Max + Vec2.All(margin));
    public Box Moved(Vec2 by) => new(Min + by, Max + by);
    public Vec2 Clamp(Vec2 point) => Vec2.Max(Min, Vec2.Min(Max, point));

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vec2 At(Vec2 fraction) => Min + Size * fraction;

    /// <summary>The smallest upright box around the transformed one.</summary>
    public Box Transformed(in Matrix3x2 m)
    {
        // Each side reaches as far as the absolute parts of its transformed axis, and the two
        // reaches add up: a unit box turned 45 degrees gets 0.707 + 0.707 = 1.414 each way.
        var size = new Vec2(m.M11, m.M12).Abs * Width + new Vec2(m.M21, m.M22).Abs * Height;
        return Around(Center.Transformed(m), size);
    }

    public override string ToString() => $"{Min} to {Max}";
}
