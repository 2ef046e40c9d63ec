using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>One font file of assets/fonts, read when a text first needs it and shared by every running game.</summary>
internal sealed class FontFace(string fileName)
{
    private readonly Lazy<SKFont> _font = new(() => new SKFont(
        SKTypeface.FromFile(AssetFolder.PathOf("fonts/" + fileName))
        ?? throw new IOException($"Cannot read the font {fileName}")));

    public SKTypeface Typeface => _font.Value.Typeface;

    public bool Has(int codePoint) => _font.Value.ContainsGlyph(codePoint);
}
