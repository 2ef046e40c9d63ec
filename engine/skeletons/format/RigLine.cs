using System.Globalization;
using System.Numerics;

namespace OvenBake.Engine;

/// <summary>A mistake in a rig's text. It costs the line it is on; the rest of the rig still loads.</summary>
internal sealed class RigMistake(string message) : Exception(message);

/// <summary>One line of a rig file: plain words, and options written as key=value.</summary>
internal sealed class RigLine
{
    private readonly string _origin;

    public RigLine(string origin, string text)
    {
        _origin = origin;
        Indented = char.IsWhiteSpace(text[0]);
        var tokens = text.Replace(";", " ; ").Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        Tokens = [.. tokens.TakeWhile(token => token != "#")];
        Words = [.. Tokens.Where(token => !token.Contains('='))];
        Options = [.. Tokens.Select(token => token.Split('=', 2)).Where(pair => pair.Length == 2).Select(p => (p[0], p[1]))];
    }

    public bool Indented { get; }
    public string[] Tokens { get; }
    public string[] Words { get; }
    public (string Key, string Value)[] Options { get; }

    public string this[int index] => index < Words.Length ? Words[index] : throw Mistake("the line ends too soon");

    public RigMistake Mistake(string message) => new($"{_origin}: {message}");

    /// <summary>A line of other words that reports its mistakes at the same place.</summary>
    public RigLine With(IEnumerable<string> tokens) => new(_origin, " " + string.Join(' ', tokens));

    public string? Option(string key) => Array.FindLast(Options, option => option.Key == key).Value;

    public float Option(string key, float fallback) => Option(key) is { } text ? Number(text) : fallback;

    /// <summary>Refuses surplus words and unknown options, which would otherwise be typos without effect.</summary>
    public void Allow(int words, params string[] options)
    {
        if (Words.Length > words) throw Mistake($"'{Words[words]}' is one word too many");
        foreach (var (key, _) in Options)
            if (!options.Contains(key)) throw Mistake($"unknown option '{key}'");
    }

    public float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Mistake($"'{text}' is not a number");

    /// <summary>"3,4", or "3" for both.</summary>
    public Vector2 Pair(string text) => text.Split(',', 2) is [var x, var y] ? new(Number(x), Number(y)) : new(Number(text));

    public Vector3 Rgb(string text) =>
        text is ['#', _, _, _, _, _, _] && int.TryParse(text[1..], NumberStyles.HexNumber, null, out var rgb)
            ? new Vector3(rgb >> 16, (rgb >> 8) & 255, rgb & 255) / 255
            : throw Mistake($"'{text}' is not a colour like #FFCF3D");

    /// <summary>A place given in pixels, with this line's rot and scale options.</summary>
    public BonePlace Place(Vector2 pixels) =>
        new(pixels * RigData.Pixel, float.DegreesToRadians(Option("rot", 0)), Pair(Option("scale") ?? "1"));
}
