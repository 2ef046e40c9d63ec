using System.Globalization;
using System.Text.RegularExpressions;

namespace OvenBake.Engine;

/// <summary>A stretch of text in one look. Without a colour it takes its label's.</summary>
internal sealed record TextSpan(string Text, float Size, Color? Color = null, string? Link = null);

/// <summary>
/// Reads the tags of rich text: <c>size=20</c>, <c>color=#3D97E3</c> and <c>link="address"</c>, each closed by its end tag.
/// Anything else in angle brackets is ordinary text.
/// </summary>
internal static partial class Markup
{
    [GeneratedRegex("""
        <(?<tag>size)=(?<value>[1-9][0-9]{0,2})>
        | <(?<tag>color)=(?<value>\#[0-9a-fA-F]{6})>
        | <(?<tag>link)=("(?<value>[^"]*)"|(?<value>[^">]*))>
        | </(?<end>size|color|link)>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tags { get; }

    public static List<TextSpan> Read(string text, float size)
    {
        List<TextSpan> spans = [];
        List<(string Tag, string Value)> open = [];
        var start = 0;
        foreach (Match match in Tags.Matches(text))
        {
            AddUpTo(match.Index);
            start = match.Index + match.Length;
            if (match.Groups["tag"].Success)
                open.Add((match.Groups["tag"].Value, match.Groups["value"].Value));
            else if (open.FindLastIndex(entry => entry.Tag == match.Groups["end"].Value) is >= 0 and var closed)
                open.RemoveAt(closed);
        }
        AddUpTo(text.Length);
        return spans;

        void AddUpTo(int end) => spans.Add(open.Aggregate(new TextSpan(text[start..end], size), Apply));
    }

    private static TextSpan Apply(TextSpan span, (string Tag, string Value) entry) => entry.Tag switch
    {
        "size" => span with { Size = int.Parse(entry.Value, CultureInfo.InvariantCulture) },
        "color" => span with { Color = Color.Hex(entry.Value) },
        _ => span with { Link = entry.Value },
    };
}
