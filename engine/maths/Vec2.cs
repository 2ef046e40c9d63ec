/*
 * Supplies the immutable pair of floats that positions, sizes and directions are computed with.
 * Arithmetic goes component by component, even vector times vector, so Dot and Cross are methods
 * of their own. Angles are in degrees and become radians only around the trigonometry.
 */
using System.Numerics;

namespace OvenBake.Engine;

/// <summary>A place, size or direction. X runs right and Y up; a pair such as <c>(4.6f, 0)</c> converts by itself.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Right => new(1, 0);

    public float LengthSquared => X * X + Y * Y;
    public float Length => MathF.Sqrt(LengthSquared);
    /// <summary>
    /// The test keeps a zero vector from being divided by its zero length, which would give NaN;
    /// (3, 4) becomes (0.6, 0.8).
    /// </summary>
    public Vec2 Normalized => LengthSquared > 0 ? this / Length : Zero;
    public Vec2 Abs => new(MathF.Abs(X), MathF.Abs(Y));

    /// <summary>Degrees anticlockwise from <see cref="Right"/>.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static Vec2 All(float value) => new(value, value);
    public static Vec2 FromAngle(float degrees) => Right.Rotated(degrees);
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    /// <summary>
    /// Positive when b lies anticlockwise from a, negative when clockwise: Right with Up gives 1.
    /// </summary>
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    /// <summary>Not clamped, so an overshooting ease overshoots.</summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from * (1 - t) + to * t;

    public Vec2 Rotated(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    /// <summary>
    /// Treats the point as a row vector, as System.Numerics does, so in a product of matrices the
    /// left one applies first. The translation is added too, so a direction needs a matrix without
    /// one.
    /// </summary>
    public Vec2 Transformed(in Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);

    /// <summary>
    /// The invariant culture keeps the decimal separator a point on every system.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
