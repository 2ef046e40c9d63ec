using System.Numerics;

namespace OvenBake.Engine;

/// <summary>A layout in its place in a label's object: its top-left corner, its scale, and the width it is aligned in.</summary>
internal readonly record struct Placement(TextLayout Layout, Vec2 Corner, float Scale, float Width, TextAlign Align)
{
    /// <summary>From the layout's space, where y runs down, to the object's.</summary>
    public Matrix3x2 Matrix => new(Scale, 0, 0, -Scale, Corner.X, Corner.Y);

    /// <summary>The line's left end.</summary>
    public float LeftOf(ShapedLine line) => Align switch
    {
        TextAlign.Center => (Width - line.Width) / 2,
        _ => (Align == TextAlign.End) != line.IsRightToLeft ? Width - line.Width : 0,
    };

    /// <summary>A stretch of a line, in the object's space.</summary>
    public Box BoxOf(ShapedLine line, float left, float width) =>
        new Box((LeftOf(line) + left, line.Top), (LeftOf(line) + left + width, line.Bottom)).Transformed(Matrix);

    /// <summary>The line nearest to a point of the object's space, and how far along it the point lies.</summary>
    public (ShapedLine Line, float X) Find(Vec2 point)
    {
        var line = Layout.LineAt((Corner.Y - point.Y) / Scale);
        return (line, (point.X - Corner.X) / Scale - LeftOf(line));
    }
}
