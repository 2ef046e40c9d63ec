using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>Shaped glyphs of one face and look. They are placed within their line: from its left end, on its baseline.</summary>
internal sealed record GlyphRun(TextSpan Span, SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Places, float Left, float Width)
{
    private SKTextBlob? _blob;

    /// <summary>Made at the first drawing, so a game that is never drawn never pays for it.</summary>
    public SKTextBlob Blob => _blob ??= MakeBlob();

    public void Release()
    {
        _blob?.Dispose();
        _blob = null;
    }

    private SKTextBlob MakeBlob()
    {
        // Labels move and grow smoothly, so nothing snaps to the pixel grid.
        using var font = new SKFont(Typeface, Span.Size) { Subpixel = true, BaselineSnap = false, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Glyphs, font, Places);
        return builder.Build()!;
    }
}
