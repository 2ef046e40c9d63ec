using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>One font file of assets/fonts, read when a text first needs it and shared by every running game.</summary>
internal sealed class FontFace(string fileName)
{
    /// <summary>
    /// Another shipped font that is whole. The text engine needs a face that it can read as a file, which the system's
    /// own may not be.
    /// </summary>
    private static readonly Lazy<SKTypeface> StandIn = new(() =>
        (Directory.Exists(Folder) ? Directory.GetFiles(Folder) : []).Order(StringComparer.Ordinal).Select(Whole)
            .FirstOrDefault(typeface => typeface is not null) ?? SKTypeface.CreateDefault());

    private readonly Lazy<(SKFont Font, bool IsWhole)> _font = new(() => Read(fileName));
    private int _saidDamaged;

    private static string Folder => AssetFolder.PathOf("fonts");

    public SKTypeface Typeface => Font.Typeface;

    public bool Has(int codePoint) => Font.ContainsGlyph(codePoint);

    /// <summary>A damaged file is said once, after it has been read: the log may itself be shown in a text.</summary>
    private SKFont Font
    {
        get
        {
            var (font, isWhole) = _font.Value;
            if (!isWhole && Interlocked.Exchange(ref _saidDamaged, 1) == 0)
                Log.Error($"The font {fileName} is missing or damaged, and another stands in for it.");
            return font;
        }
    }

    private static (SKFont, bool) Read(string fileName) => Whole(Path.Combine(Folder, fileName)) is { } typeface
        ? (new SKFont(typeface), true)
        : (new SKFont(StandIn.Value), false);

    /// <summary>The face in that file, or null when it is missing or damaged.</summary>
    private static SKTypeface? Whole(string path)
    {
        try
        {
            var file = WholeFile.ReadBytes(path, AssetFolder.LargestFile);
            using var data = SKData.CreateCopy(file);
            return FontFile.IsWhole(file) ? SKTypeface.FromData(data) : null;
        }
        catch (Exception exception) when (Disk.Refused(exception) || exception is InvalidDataException)
        {
            return null;
        }
    }
}
