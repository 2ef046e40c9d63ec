using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>One font file of assets/fonts, read when a text first needs it and shared by every running game.</summary>
internal sealed class FontFace(string fileName)
{
    /// <summary>Far more than any font that the game ships.</summary>
    private const long LargestFile = 64 << 20;

    private readonly Lazy<(SKFont Font, bool IsWhole)> _font = new(() => Read(fileName));
    private int _saidDamaged;

    public SKTypeface Typeface => Font.Typeface;

    public bool Has(int codePoint) => Font.ContainsGlyph(codePoint);

    /// <summary>A damaged file is said once, after it has been read: the log may itself be shown in a text.</summary>
    private SKFont Font
    {
        get
        {
            var (font, isWhole) = _font.Value;
            if (!isWhole && Interlocked.Exchange(ref _saidDamaged, 1) == 0)
                Log.Error($"The font {fileName} is missing or damaged, and the system's stands in for it.");
            return font;
        }
    }

    private static (SKFont, bool) Read(string fileName)
    {
        try
        {
            var file = WholeFile.ReadBytes(AssetFolder.PathOf("fonts/" + fileName), LargestFile);
            using var data = SKData.CreateCopy(file);
            if (FontFile.IsWhole(file) && SKTypeface.FromData(data) is { } typeface)
                return (new SKFont(typeface), true);
        }
        catch (Exception exception) when (Disk.Refused(exception) || exception is InvalidDataException)
        {
            // A missing file is as good as a damaged one.
        }
        return (new SKFont(SKTypeface.CreateDefault()), false);
    }
}
