using System.Numerics;

namespace OvenBake.Engine;

public sealed partial class Painter
{
    /// <summary>A sprite at its own size, with its pivot at the matrix's origin.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 matrix, Color color) =>
        Piece(sprite, sprite.Ink, sprite.Ink, matrix, color, []);

    /// <summary>A sprite made to fit an area.</summary>
    /// <param name="unit">The length, in the area's space, of a world unit of the sprite's borders and tiles: 100 in a canvas.</param>
    public void Sprite(
        Sprite sprite, Box area, in Matrix3x2 matrix, Color color, SpriteFit fit = SpriteFit.Stretched, Fill fill = default,
        float unit = 1)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        Span<Cut> cuts = stackalloc Cut[2];
        for (int part = 0; part < fill.Parts; part++)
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

    /// <summary>A sprite bent over triangles: three world points each, and for each point the place in the sprite's ink that it shows.</summary>
    public void Triangles(Sprite sprite, ReadOnlySpan<Vec2> points, ReadOnlySpan<Vec2> spritePoints, Color color)
    {
        if (sprite.Source is null)
            return;
        var tint = Tint(color);
        for (int first = 0; first + 2 < points.Length; first += 3)
        {
            Use(new Ink(sprite.Source, false, Blend(opaque: false), Shading), 3);
            for (int i = first; i < first + 3; i++)
                batch.Add(points[i], sprite.TexelAt(spritePoints[i]), tint);
            batch.ClosePolygon(3);
        }
    }

    private static Box Overlap(Box a, Box b) =>
        new((Math.Max(a.Min.X, b.Min.X), Math.Max(a.Min.Y, b.Min.Y)), (Math.Min(a.Max.X, b.Max.X), Math.Min(a.Max.Y, b.Max.Y)));

    private void Slices(Sprite sprite, Box area, in Matrix3x2 matrix, Color color, ReadOnlySpan<Cut> cuts, float unit)
    {
        // Borders that do not fit shrink both ways, so that round corners stay round.
        var borders = sprite.BorderMin + sprite.BorderMax;
        float scale = Math.Min(unit, Math.Min(area.Size.X / borders.X, area.Size.Y / borders.Y));
        var frame = sprite.Bounds;
        ReadOnlySpan<Vec2> from = [frame.Min, frame.Min + sprite.BorderMin, frame.Max - sprite.BorderMax, frame.Max];
        ReadOnlySpan<Vec2> to = [area.Min, area.Min + sprite.BorderMin * scale, area.Max - sprite.BorderMax * scale, area.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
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
                var tile = Overlap(area, new Box((x, y), (x + step.X, y + step.Y)));
                Piece(sprite, new Box(sprite.Bounds.Min, sprite.Bounds.Min + tile.Size / unit), tile, matrix, color, cuts);
            }
        }
    }

    /// <summary>Draws the part <paramref name="from"/> of a sprite over the box <paramref name="to"/>, less what is cut away.</summary>
    private void Piece(Sprite sprite, Box from, Box to, in Matrix3x2 matrix, Color color, ReadOnlySpan<Cut> cuts)
    {
        var inked = Overlap(from, sprite.Ink);
        if (sprite.Source is null || color.A * Alpha <= 0 || inked.Size.X < 0 || inked.Size.Y < 0 || to.Size.X <= 0 || to.Size.Y <= 0)
            return;

        // A slice may be a line of the sprite with no width, stretched over the whole middle.
        var shrink = new Vec2(from.Size.X / to.Size.X, from.Size.Y / to.Size.Y);
        var shown = new Box(to.Min + Stretch(inked.Min - from.Min), to.Max - Stretch(from.Max - inked.Max));
        Span<Vec2> polygon = stackalloc Vec2[Cut.MostCorners];
        var corners = Corners(shown);
        ((Span<Vec2>)corners).CopyTo(polygon);
        int count = 4;
        foreach (var cut in cuts)
            count = cut.Apply(polygon, count);

        float areaScale = Math.Abs(matrix.GetDeterminant()) * PixelsPerUnit * PixelsPerUnit;
        float texelsPerUnit = sprite.Texels.Width / sprite.Ink.Size.X;
        float texelArea = texelsPerUnit * texelsPerUnit * shrink.X * shrink.Y;
        bool shrunk = texelArea > areaScale * MostTexelsToAPixel * MostTexelsToAPixel;
        bool opaque = sprite.IsOpaque && color.A * Alpha >= 1 && shown.Size.X * shown.Size.Y * areaScale > LargeArea;
        Use(new Ink(sprite.Source, shrunk, Blend(opaque), Shading), count);

        var tint = Tint(color);
        foreach (var point in polygon[..count])
        {
            var offset = point - to.Min;
            batch.Add(Place(point, matrix), sprite.TexelAt(from.Min + (offset.X * shrink.X, offset.Y * shrink.Y)), tint);
        }
        batch.ClosePolygon(count);

        Vec2 Stretch(Vec2 margin) => (margin.X > 0 ? margin.X / shrink.X : 0, margin.Y > 0 ? margin.Y / shrink.Y : 0);
    }
}
