using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace OvenBake.Engine;

/// <summary>The text between two line breaks, handed to the library that shapes, orders and wraps it.</summary>
internal sealed class Paragraph(int start)
{
    private readonly List<int> _offsets = [start];
    private readonly List<(SpanStyle Style, StringBuilder Text)> _runs = [];
    private Rune? _firstLetter;

    /// <summary>The first letter decides the direction; Hebrew, Arabic and their neighbours lie in one range.</summary>
    public bool IsRightToLeft => _firstLetter?.Value is >= '\u0590' and <= '\u08FF';

    public int End => _offsets[^1];

    /// <summary>The library counts code points within the paragraph; strings count UTF-16 units in the whole text.</summary>
    public int TextIndexOf(int codePointIndex) => _offsets[codePointIndex];

    public static TextSpan SpanOf(FontRun run) => ((SpanStyle)run.Style).Span;

    public void Add(Rune rune, TextSpan span, Font font, bool isJapanese)
    {
        _offsets.Add(End + rune.Utf16SequenceLength);
        if (Rune.IsControl(rune) || rune.Value is '\u2028' or '\u2029') rune = new Rune(' ');
        if (Rune.IsLetter(rune)) _firstLetter ??= rune;

        var style = _runs.Count > 0 ? _runs[^1].Style : null;
        var face = font.FaceFor(rune, style?.Face, isJapanese);
        if (style?.Face != face || style.Span != span)
            _runs.Add((new SpanStyle(span, face) { FontSize = span.Size }, new StringBuilder()));
        _runs[^1].Text.Append(rune.ToString());
    }

    public IReadOnlyList<TextLine> Wrap(float? width)
    {
        var block = new TextBlock
        {
            FontMapper = new FaceMapper(),
            BaseDirection = IsRightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment = TextAlignment.Left,
            MaxWidth = width,
        };
        foreach (var (style, text) in _runs) block.AddText(text.ToString(), style);
        return block.Lines;
    }

    private sealed class SpanStyle(TextSpan span, FontFace face) : Style
    {
        public TextSpan Span => span;
        public FontFace Face => face;
    }

    private sealed class FaceMapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => ((SpanStyle)style).Face.Typeface;
    }
}
