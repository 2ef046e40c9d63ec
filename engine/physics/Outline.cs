using System.Numerics;

namespace OvenBake.Engine;

/// <summary>
/// Every collider's shape in the world, in one form: some corners, thickened by a radius.
/// One corner makes a circle, two a capsule, more a polygon.
/// </summary>
internal sealed class Outline
{
    private Vec2[] _corners = [];
    private float _radius;

    public Box Bounds { get; private set; }

    // An object scaled to nothing cannot be touched.
    private bool IsEmpty => Bounds.Width <= 0 || Bounds.Height <= 0;

    public void Set(ReadOnlySpan<Vec2> corners, float radius, in Matrix3x2 toWorld)
    {
        if (_corners.Length != corners.Length)
            _corners = new Vec2[corners.Length];
        _radius = radius * MathF.Max(new Vec2(toWorld.M11, toWorld.M12).Length, new Vec2(toWorld.M21, toWorld.M22).Length);

        var bounds = new Box(Vec2.All(float.MaxValue), Vec2.All(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
            bounds = bounds.Including(_corners[i] = corners[i].Transformed(toWorld));
        Bounds = bounds.Grown(_radius);
    }

    /// <summary>Whether a circle, or with radius 0 a point, meets this shape.</summary>
    public bool Touches(Vec2 center, float radius) =>
        !IsEmpty && Bounds.Grown(radius).Contains(center) && (Encloses(center) || EdgeIsWithin(center, _radius + radius));

    /// <summary>Whether this shape, moved by <paramref name="shift"/>, meets the other.</summary>
    public bool Touches(Outline other, Vec2 shift)
    {
        if (IsEmpty || other.IsEmpty || !Bounds.Moved(shift).Overlaps(other.Bounds))
            return false;
        foreach (var corner in _corners)
        {
            if (other.Touches(corner + shift, _radius))
                return true;
        }
        foreach (var corner in other._corners)
        {
            if (Touches(corner - shift, other._radius))
                return true;
        }
        return EdgesCross(other, shift);
    }

    private (Vec2 From, Vec2 To) Edge(int index) => (_corners[index], _corners[(index + 1) % _corners.Length]);

    // Inside, when a ray to the right crosses an odd number of edges.
    private bool Encloses(Vec2 point)
    {
        var inside = false;
        for (var i = 0; i < _corners.Length; i++)
        {
            var (a, b) = Edge(i);
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
        }
        return inside;
    }

    private bool EdgeIsWithin(Vec2 point, float reach)
    {
        for (var i = 0; i < _corners.Length; i++)
        {
            var (a, b) = Edge(i);
            var along = a == b ? 0 : Math.Clamp(Vec2.Dot(point - a, b - a) / (b - a).LengthSquared, 0, 1);
            if ((Vec2.Lerp(a, b, along) - point).LengthSquared <= reach * reach)
                return true;
        }
        return false;
    }

    private bool EdgesCross(Outline other, Vec2 shift)
    {
        for (var i = 0; i < _corners.Length; i++)
        {
            var (a, b) = Edge(i);
            for (var j = 0; j < other._corners.Length; j++)
            {
                var (c, d) = other.Edge(j);
                if (Separates(a + shift, b + shift, c, d) && Separates(c, d, a + shift, b + shift))
                    return true;
            }
        }
        return false;

        static bool Separates(Vec2 from, Vec2 to, Vec2 p, Vec2 q) =>
            Vec2.Cross(to - from, p - from) * Vec2.Cross(to - from, q - from) < 0;
    }
}
