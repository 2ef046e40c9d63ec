using System.Numerics;

namespace OvenBake.Engine;

/// <summary>A line with round ends through points of the world, wherever its object is.</summary>
public sealed class Polyline : Renderer
{
    /// <summary>Read at every drawing, so the points may be changed in place.</summary>
    public Vec2[] Points { get; set; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>A rim around the line, in world units.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public override Box LocalBounds => Around(Points, Width / 2 + OutlineWidth, Owner);

    /// <summary>The box around a stroke through world points, in an object's space.</summary>
    internal static Box Around(ReadOnlySpan<Vec2> points, float reach, SceneObject space)
    {
        if (points.IsEmpty || !Matrix3x2.Invert(space.WorldMatrix, out var toLocal))
            return default;
        var box = new Box(points[0], points[0]);
        foreach (var point in points)
            box = box.Including(point);
        return box.Grown(reach).Transformed(toLocal);
    }

    protected internal override void Draw(Painter painter)
    {
        if (OutlineWidth > 0)
        {
            var (width, color) = (Width + 2 * OutlineWidth, OutlineColor.WithAlpha(OutlineColor.A * Alpha));
            painter.Stroke(Points, width, width, color, color);
        }
        painter.Stroke(Points, Width, Width, Color, Color);
    }
}
