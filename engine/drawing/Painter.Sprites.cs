using System.Numerics;

namespace OvenBake.Engine;

public sealed partial class Painter
{
    /// <summary>A sprite at its own size, with its pivot at the matrix's origin.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 matrix, Color color) =>
        Piece(sprite, sprite.Ink, sprite.Ink, matrix, color, []);

    /// <summary>A sprite made to fit an area.</summary>
    /// <param name="unit">What a world unit of the sprite's borders and tiles measures in the area: 100 in a canvas.</param>
    public void Sprite(
        Sprite sprite, Box area, in Matrix3x2 matrix, Color color, SpriteFit fit = SpriteFit.Stretched, Fill fill = default,
        float unit = 1)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        Span<Cut> cuts = stackalloc Cut[2];
        for (var part = 0; part < fill.Parts; part++)
        {
            var cutsOfPart = cuts[..fill.CutsOf(part, area, cuts)];
            if (fit == SpriteFit.Sliced)
                Slices(sprite, area, matrix, color, cutsOfPart, unit);
            else if (fit == SpriteFit.Tiled)
                Tiles(sprite, area, matrix, color, cutsOfPart, unit);
            else
                Piece(sprite, sprite.Bounds, area, matrix, color, cutsOfPart);
        }
    }

    /// <summary>A sprite bent over a grid: world points row by row, and the place in the sprite's ink that each shows.</summary>
    public void Grid(Sprite sprite, ReadOnlySpan<Vec2> points, ReadOnlySpan<Vec2> spritePoints, int pointsInARow, Color color)
    {
        if (sprite.Source is null || color.A * Alpha <= 0)
            return;
        var scale = new Vec2(
            Vec2.Distance(points[0], points[1]) / Vec2.Distance(spritePoints[0], spritePoints[1]),
            Vec2.Distance(points[0], points[pointsInARow]) / Vec2.Distance(spritePoints[0], spritePoints[pointsInARow]));
        Use(new Ink(sprite.Source, IsShrunk(sprite, scale), Blend(opaque: false), Shading), points.Length);
        var tint = Tint(color);
        for (var i = 0; i < points.Length; i++)
            _batch.Add(points[i], sprite.TexelAt(spritePoints[i]), tint);
        _batch.CloseGrid(points.Length, pointsInARow);
    }

    /// <summary>
    /// Whether to draw from the smaller copies of the page. Not when it is squeezed mostly one way, as the middle of a sliced
    /// sprite may be: they would blur it the other way too.
    /// </summary>
    private bool IsShrunk(Sprite sprite, Vec2 scale)
    {
        var (least, most) = (Math.Min(scale.X, scale.Y), Math.Max(scale.X, scale.Y));
        return most * PixelsPerUnit * MostTexelsToAPixel < sprite.Texels.Width / sprite.Ink.Width && most < 2 * least;
    }

    private void Slices(Sprite sprite, Box area, in Matrix3x2 matrix, Color color, ReadOnlySpan<Cut> cuts, float unit)
    {
        // Borders that do not fit shrink both ways, so that round corners stay round.
        var borders = sprite.BorderMin + sprite.BorderMax;
        var scale = Math.Min(unit, Math.Min(area.Width / borders.X, area.Height / borders.Y));
        var frame = sprite.Bounds;
        ReadOnlySpan<Vec2> from = [frame.Min, frame.Min + sprite.BorderMin, frame.Max - sprite.BorderMax, frame.Max];
        ReadOnlySpan<Vec2> to = [area.Min, area.Min + sprite.BorderMin * scale, area.Max - sprite.BorderMax * scale, area.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                Piece(sprite, Cell(from, column, row), Cell(to, column, row), matrix, color, cuts);
        }

        static Box Cell(ReadOnlySpan<Vec2> lines, int column, int row) =>
            new((lines[column].X, lines[row].Y), (lines[column + 1].X, lines[row + 1].Y));
    }

    private void Tiles(Sprite sprite, Box area, in Matrix3x2 matrix, Color color, ReadOnlySpan<Cut> cuts, float unit)
    {
        var step = sprite.Size * unit;
        for (float y = area.Min.Y; y < area.Max.Y; y += step.Y)
        {
            for (float x = area.Min.X; x < area.Max.X; x += step.X)
            {
                var tile = area.Within(new Box((x, y), (x + step.X, y + step.Y)));
                Piece(sprite, new Box(sprite.Bounds.Min, sprite.Bounds.Min + tile.Size / unit), tile, matrix, color, cuts);
            }
        }
    }

    /// <summary>Draws a part of a sprite over a box, less what is cut away.</summary>
    private void Piece(Sprite sprite, Box from, Box to, in Matrix3x2 matrix, Color color, ReadOnlySpan<Cut> cuts)
    {
        var inked = from.Within(sprite.Ink);
        if (sprite.Source is null || color.A * Alpha <= 0)
            return;
        if (inked.Width < 0 || inked.Height < 0 || to.Width <= 0 || to.Height <= 0)
            return;

        // A slice may be a line of the sprite with no width, stretched over the whole middle.
        var shrink = from.Size / to.Size;
        var shown = new Box(to.Min + Stretch(inked.Min - from.Min), to.Max - Stretch(from.Max - inked.Max));
        Span<Vec2> polygon = stackalloc Vec2[Cut.MostCorners];
        var count = 0;
        foreach (var corner in UnitCorners)
            polygon[count++] = Corner(shown, corner);
        foreach (var cut in cuts)
            count = cut.Apply(polygon, count);

        var scale = new Vec2(new Vec2(matrix.M11, matrix.M12).Length, new Vec2(matrix.M21, matrix.M22).Length);
        var shrunk = IsShrunk(sprite, scale / shrink);
        var pixels = shown.Width * scale.X * shown.Height * scale.Y * PixelsPerUnit * PixelsPerUnit;
        var opaque = sprite.IsOpaque && color.A * Alpha >= 1 && pixels > LargeArea;
        Use(new Ink(sprite.Source, shrunk, Blend(opaque), Shading), count);

        var tint = Tint(color);
        foreach (var point in polygon[..count])
            _batch.Add(point.Transformed(matrix), sprite.TexelAt(from.Min + (point - to.Min) * shrink), tint);
        _batch.ClosePolygon(count);

        Vec2 Stretch(Vec2 margin) => (margin.X > 0 ? margin.X / shrink.X : 0, margin.Y > 0 ? margin.Y / shrink.Y : 0);
    }
}
