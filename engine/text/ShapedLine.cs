using SkiaSharp;
using Topten.RichTextKit;

namespace OvenBake.Engine;

/// <summary>One line of a layout, in design pixels with y running down.</summary>
internal sealed class ShapedLine
{
    // Taken from the size and not from the faces, so a line stands in the same place in every language.
    private const float HeightPerSize = 1.3f;
    private const float BaselineBelowMiddlePerSize = 0.33f;

    private readonly float _size;

    /// <summary>An empty line, which only holds the caret.</summary>
    public ShapedLine(Paragraph paragraph, float top, float size)
    {
        (Top, _size, IsRightToLeft) = (top, size, paragraph.IsRightToLeft);
        Carets.Add((paragraph.End, 0));
    }

    public ShapedLine(Paragraph paragraph, float top, TextLine line)
    {
        (Top, IsRightToLeft) = (top, paragraph.IsRightToLeft);
        _size = line.Runs.Max(run => run.Style.FontSize);
        var visible = line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0).ToList();
        var left = visible.Count > 0 ? visible.Min(run => run.XCoord) : 0;
        var origin = new SKPoint(left, line.YCoord + line.BaseLine);
        Width = visible.Sum(run => run.Width);
        Runs = [.. visible.Select(run => new GlyphRun(Paragraph.SpanOf(run), run.Typeface, run.Glyphs.ToArray(),
            [.. run.GlyphPositions.Select(place => place - origin)], run.XCoord - left, run.Width))];

        foreach (var run in line.Runs.OrderBy(run => run.Start))
        {
            var endsParagraph = paragraph.TextIndexOf(run.End) == paragraph.End;
            for (var i = run.Start; i < (endsParagraph ? run.End + 1 : run.End); i++)
                Carets.Add((paragraph.TextIndexOf(i), CaretX(run, i) - left));
        }
    }

    public GlyphRun[] Runs { get; } = [];

    /// <summary>Where the caret stands before each character of the line, in reading order.</summary>
    public List<(int Index, float X)> Carets { get; } = [];

    public bool IsRightToLeft { get; }
    public float Width { get; }
    public float Top { get; }
    public float Height => _size * HeightPerSize;
    public float Bottom => Top + Height;
    public float Baseline => Top + Height / 2 + _size * BaselineBelowMiddlePerSize;

    /// <summary>The air above and below the letters.</summary>
    public float Leading => Height - _size;

    /// <summary>Letters that are drawn as one glyph share its width evenly.</summary>
    private static float CaretX(FontRun run, int index)
    {
        var (from, to) = (run.Start, run.End);
        foreach (var cluster in run.Clusters.AsSpan())
        {
            if (cluster <= index) from = Math.Max(from, cluster);
            else to = Math.Min(to, cluster);
        }
        var share = (float)(index - from) / Math.Max(1, to - from);
        return float.Lerp(run.GetXCoordOfCodePointIndex(from), run.GetXCoordOfCodePointIndex(to), share);
    }
}
