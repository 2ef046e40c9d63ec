using System.Globalization;

namespace OvenBake.Dev.Studio;

/// <summary>A mistake in a sound source, or a synthesiser that failed. Its message is all that the author needs.</summary>
public sealed class StudioException(string message) : Exception(message);

/// <summary>
/// The one grammar of every studio file: a line of words and <c>name=value</c> options, with the indented lines below it.
/// </summary>
public sealed record SourceLine(string Place, string Text, List<SourceLine> Children)
{
    private string[] Tokens => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string[] Words => [.. Tokens.Where(token => !token.Contains('='))];

    /// <summary>The line and all below it, without their spacing.</summary>
    public string Contents => string.Join('\n', Children.Select(child => child.Contents).Prepend(string.Join(' ', Tokens)));

    public static List<SourceLine> Read(string path) => Parse(Path.GetFileName(path), File.ReadAllText(path));

    public static List<SourceLine> Parse(string file, string text)
    {
        var lines = new List<SourceLine>();
        foreach (var (index, raw) in text.Replace('\t', ' ').Split('\n').Index())
        {
            // A sharp note (F#4) is no comment: a comment's sign starts a word.
            var content = (" " + raw).Split(" #")[0].Trim();
            if (content.Length == 0) continue;
            var line = new SourceLine($"{file}:{index + 1}", content, []);
            (raw[0] == ' ' && lines.Count > 0 ? lines[^1].Children : lines).Add(line);
        }
        return lines;
    }

    public string Word(int index, string what) => Words.ElementAtOrDefault(index) ?? throw Fault($"{what} is missing");

    public string? Option(string name) => Tokens.LastOrDefault(token => token.StartsWith(name + "="))?[(name.Length + 1)..];

    public float Number(string name, float otherwise) => Option(name) is { } text ? ToNumber(text) : otherwise;

    public float Positive(string name, float otherwise) =>
        Number(name, otherwise) is > 0 and var value ? value : throw Fault($"{name} must be above 0");

    public float ToNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Fault($"'{text}' is not a number");

    /// <summary>Nobody may be listening, so a misspelt option must not pass in silence.</summary>
    public void Allow(params string[] options)
    {
        foreach (var name in Tokens.Where(token => token.Contains('=')).Select(token => token.Split('=')[0]))
            if (!options.Contains(name)) throw Unknown("option", name, options);
    }

    /// <summary>The line without its first words and without the named options and flags.</summary>
    public SourceLine Without(int firstWords, params string[] options) =>
        this with { Text = string.Join(' ', Tokens.Skip(firstWords).Where(token => !options.Contains(token.Split('=')[0]))) };

    public StudioException Fault(string message) => new($"{Place}: {message}");

    public StudioException Unknown(string what, string name, IEnumerable<string> known) =>
        Fault($"unknown {what} '{name}'; there are: {string.Join(' ', known)}");
}
