/*
 * Turns a checked SvgSource into pixels: it picks a density, rasterises the whole frame, cuts away
 * the empty margins and works out where the remaining ink lies in design units. The frame keeps
 * the full size of the drawing, so trimming does not shift the sprite. Page number and texel
 * position stay blank here, and Page.Describe fills them in after packing.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;
using OvenBake.Engine;
using SkiaSharp;
using Svg.Skia;

namespace OvenBake.Baker;

/// <summary>A drawing as premultiplied pixels, without its transparent margins.</summary>
internal sealed record Picture(BakedSprite Sprite, int Width, int Height, uint[] Pixels)
{
    /// <summary>Longer drawings are baked less densely, so that any graphics card can hold them.</summary>
    private const int LongestSide = 8000;

    /// <summary>Transparent texels kept around the ink, for its edge to fade into when it is filtered.</summary>
    private const int Fringe = 2;

    private const uint AlphaBits = 0xFF000000;

    public static Picture Render(SvgSource source)
    {
        var frame = source.ViewBox;
        // A viewBox that starts at 0, 0 is centred on the origin: 200 x 100 then runs from -100 to
        // 100 and from -50 to 50. Any other start is taken as the chosen pivot.
        if (frame.Location == SKPoint.Empty)
            frame.Offset(-frame.Width / 2, -frame.Height / 2);

        // Whole texels span the frame exactly, so a piece of scenery is solid up to its edge.
        var density = Math.Min(source.Density, LongestSide / Math.Max(frame.Width, frame.Height));
        // At density 1.5 a width of 101 gives 151.5 and so 152 texels. At 10000 the limit lowers
        // the density to 0.8.
        int width = (int)MathF.Ceiling(frame.Width * density), height = (int)MathF.Ceiling(frame.Height * density);
        using var bitmap = Rasterise(source, width, height);
        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

        // A sliced drawing keeps its margins, because its borders are measured from the edges of
        // the viewBox.
        var kept = source.Slice == SKRect.Empty ? FindInk(all, width, height) : new(0, 0, width, height);
        var pixels = new uint[kept.Width * kept.Height];
        for (var y = 0; y < kept.Height; y++)
            all.Slice((kept.Top + y) * width + kept.Left, kept.Width).CopyTo(pixels.AsSpan(y * kept.Width));

        // Rounding up makes a texel slightly smaller than 1 / density, so its size is taken from
        // the frame again, separately for each axis.
        float across = frame.Width / width, down = frame.Height / height;
        var ink = new SKRect(
            frame.Left + kept.Left * across, frame.Top + kept.Top * down,
            frame.Right - (width - kept.Right) * across, frame.Bottom - (height - kept.Bottom) * down);
        // One pixel with less than full alpha is below the range and makes the sprite not opaque.
        var isOpaque = !pixels.AsSpan().ContainsAnyExceptInRange(AlphaBits, uint.MaxValue);
        return new(new(source.Name, 0, frame, ink, default, source.Slice, isOpaque), kept.Width, kept.Height, pixels);
    }

    private static SKBitmap Rasterise(SvgSource source, int width, int height)
    {
        source.Root.SetAttributeValue("width", width);
        source.Root.SetAttributeValue("height", height);
        // Width and height are rounded separately, so the drawing must stretch to fill both
        // instead of keeping its ratio and leaving a strip empty.
        source.Root.SetAttributeValue("preserveAspectRatio", "none");
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(source.Root.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException("This is not an SVG drawing.");
        var bitmap = new SKBitmap(AtlasFile.PageInfo(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    private static SKRectI FindInk(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var first = pixels.IndexOfAnyExcept(0u);
        // A blank drawing still yields one transparent texel, so no later step meets an empty
        // picture.
        if (first < 0)
            return new(0, 0, 1, 1);

        // Left starts at the far right and right at 0, so the first row with ink replaces both.
        // Right and bottom are exclusive.
        var ink = new SKRectI(width, first / width, 0, pixels.LastIndexOfAnyExcept(0u) / width + 1);
        for (var y = ink.Top; y < ink.Bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                (ink.Left, ink.Right) = (Math.Min(ink.Left, left), Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1));
        }
        ink.Inflate(Fringe, Fringe);
        return SKRectI.Intersect(ink, new(0, 0, width, height));
    }
}
