/*
 * Turns a line through world points into triangles for the shared batch. Stroke measures the line,
 * then walks it again and sets a rib across it at the points; Band fills between neighbouring
 * ribs, one side of the line at a time, and Cap fans a rib through half a turn at either end.
 */
using SkiaSharp;

namespace OvenBake.Engine;

public sealed partial class Painter
{
    private const int CapSteps = 6;

    /// <summary>A smooth-edged line with round ends through world points, changing width and colour along the way.</summary>
    public void Stroke(ReadOnlySpan<Vec2> points, float startWidth, float endWidth, Color startColor, Color endColor)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vec2.Distance(points[i - 1], points[i]);
        // Catches no points, a single point and points that all coincide, so the division by
        // length below is sound.
        if (length <= 0)
            return;

        var (travelled, heading) = (0f, Vec2.Zero);
        Rib? last = null;
        for (var i = 0; i < points.Length; i++)
        {
            var onward = i + 1 < points.Length ? points[i + 1] - points[i] : Vec2.Zero;
            // A point equal to its successor gives no direction, so it is skipped and heading
            // survives. The final point is never skipped, which leaves last set for the closing
            // cap.
            if (onward == Vec2.Zero && i + 1 < points.Length)
                continue;
            // Square to the mean of the directions in and out, so both segments at a bend share
            // one rib.
            var across = (heading + onward.Normalized).Normalized.Rotated(90);
            var share = travelled / length;
            var rib = new Rib(
                points[i], across, float.Lerp(startWidth, endWidth, share) / 2, Tint(Color.Lerp(startColor, endColor, share)));
            if (last is { } before)
            {
                Band(before, rib);
                Band(before.Turned(180), rib.Turned(180));
            }
            else
            {
                Cap(rib);
            }
            (last, heading, travelled) = (rib, onward.Normalized, travelled + onward.Length);
        }
        Cap(last!.Value.Turned(180));
    }

    private void Cap(Rib rib)
    {
        // Six steps of 30 degrees. The rib starts 90 degrees from the heading, so halfway round it
        // points straight back; the end cap starts from the opposite side and passes straight
        // ahead.
        for (var step = 0; step < CapSteps; step++)
            Band(rib.Turned(180f * step / CapSteps), rib.Turned(180f * (step + 1) / CapSteps));
    }

    /// <summary>Fills between two ribs, and fades out over one pixel at their tips.</summary>
    private void Band(Rib a, Rib b)
    {
        // Half a pixel either way: at 100 pixels to a unit, a rib of 0.05 is solid to 0.045 and
        // clear at 0.055.
        var feather = 0.5f / PixelsPerUnit;
        // Reserves both quads at once, because a flush between them would part vertices that
        // ClosePolygon joins.
        Use(new Ink(null, false, Blend(opaque: false), Shading), 8);
        _batch.Add(a.Root, default, a.Color);
        _batch.Add(b.Root, default, b.Color);
        _batch.Add(b.Tip(-feather), default, b.Color);
        _batch.Add(a.Tip(-feather), default, a.Color);
        _batch.ClosePolygon(4);
        _batch.Add(a.Tip(-feather), default, a.Color);
        _batch.Add(b.Tip(-feather), default, b.Color);
        _batch.Add(b.Tip(feather), default, b.Color.WithAlpha(0));
        _batch.Add(a.Tip(feather), default, a.Color.WithAlpha(0));
        _batch.ClosePolygon(4);
    }

    /// <summary>Runs from the middle of a stroke to one of its edges.</summary>
    private readonly record struct Rib(Vec2 Root, Vec2 Direction, float Length, SKColor Color)
    {
        public Vec2 Tip(float beyond) => Root + Direction * Math.Max(0, Length + beyond);
        public Rib Turned(float degrees) => this with { Direction = Direction.Rotated(degrees) };
    }
}
