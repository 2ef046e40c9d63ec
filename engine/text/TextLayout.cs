namespace OvenBake.Engine;

/// <summary>Everything that decides a text's shape.</summary>
internal readonly record struct TextRequest(string Text, Font Font, float Size, bool IsRich, float? WrapWidth);

/// <summary>A text shaped, put in display order and wrapped into lines, in design pixels with y running down.</summary>
internal sealed class TextLayout
{
    // A box made exactly as wide as its text must not wrap it over a rounding error.
    public const float Tolerance = 0.05f;

    // The layout library shares its shapers and pools across the process, and every game has a thread of its own.
    private static readonly Lock LibraryLock = new();

    public TextLayout(TextRequest request)
    {
        Request = request;
        var spans = request.IsRich ? Markup.Read(request.Text, request.Size) : [new(request.Text, request.Size)];
        ShownText = string.Concat(spans.Select(span => span.Text));
        lock (LibraryLock)
        {
            foreach (var paragraph in Split(spans, request.Font))
            {
                var lines = paragraph.Wrap(request.WrapWidth is { } width ? Math.Max(width, request.Size) + Tolerance : null);
                if (lines.Count == 0) Lines.Add(new ShapedLine(paragraph, Height, request.Size));
                foreach (var line in lines) Lines.Add(new ShapedLine(paragraph, Height, line));
            }
        }
        Width = Lines.Max(line => line.Width);
        BreaksAWord = Lines.Skip(1).Select(line => line.Carets[0].Index).Any(start => IsInWord(start - 1) && IsInWord(start));
    }

    public TextRequest Request { get; }

    public string ShownText { get; }

    /// <summary>Never empty: an empty text has one empty line.</summary>
    public List<ShapedLine> Lines { get; } = [];

    public float Width { get; }

    /// <summary>Whether a word was wider than a whole line, and had to be cut.</summary>
    public bool BreaksAWord { get; }

    public float Height => Lines.Count > 0 ? Lines[^1].Bottom : 0;

    /// <summary>The height without the air above the first line and below the last.</summary>
    public float InkHeight => Height - (Lines[0].Leading + Lines[^1].Leading) / 2;

    public ShapedLine LineAt(float y) => Lines.Find(line => y < line.Bottom) ?? Lines[^1];

    public (ShapedLine Line, float X) CaretAt(int index)
    {
        var (found, x) = (Lines[0], Lines[0].Carets[0].X);
        foreach (var line in Lines)
        {
            foreach (var caret in line.Carets)
            {
                if (caret.Index <= index) (found, x) = (line, caret.X);
            }
        }
        return (found, x);
    }

    // The East Asian scripts, which begin here, may be broken between any two characters.
    private bool IsInWord(int index) =>
        index < ShownText.Length && char.IsLetter(ShownText[index]) && ShownText[index] < '\u2E80';

    private List<Paragraph> Split(List<TextSpan> spans, Font font)
    {
        var isJapanese = ShownText.AsSpan().ContainsAnyInRange('\u3041', '\u30FF') || Device.Language == DeviceLanguage.Japanese;
        List<Paragraph> paragraphs = [new(0)];
        foreach (var span in spans)
        {
            foreach (var rune in span.Text.EnumerateRunes())
            {
                if (rune.Value == '\n') paragraphs.Add(new Paragraph(paragraphs[^1].End + 1));
                else paragraphs[^1].Add(rune, span, font, isJapanese);
            }
        }
        return paragraphs;
    }
}
