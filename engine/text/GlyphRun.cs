using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>Shaped glyphs of one face and look. They are placed within their line: from its left end, on its baseline.</summary>
internal sealed record GlyphRun(TextSpan Span, SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Places, float Left, float Width)
{
    public SKTextBlob MakeBlob()
    {
        // The picture's pixels are not the screen's, so nothing is gained by snapping to them.
        using var font = new SKFont(Typeface, Span.Size) { Subpixel = true, BaselineSnap = false, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Glyphs, font, Places);
        return builder.Build()!;
    }
}
