using System.Text.RegularExpressions;

namespace OvenBake.Dev.Studio;

public static partial class Pitches
{
    /// <summary>"C4" is middle C, 60; "F#5" and "Bb3" are as expected.</summary>
    public static int Parse(string name, SourceLine line) => NoteName().Match(name) is { Success: true } match
        ? ClassOf(match.Groups[1].Value) + 12 * (int.Parse(match.Groups[2].Value) + 1)
        : throw line.Fault($"'{name}' is not a note such as C5, F#4 or Bb3");

    public static int ClassOf(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int From(int lowest, int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    [GeneratedRegex("^([A-G][#b]?)([0-8])$")]
    private static partial Regex NoteName();
}

/// <summary>A chord symbol such as C, F#m7 or G/B.</summary>
public sealed partial record Chord(int Root, int[] Intervals, int Bass)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["9"] = [0, 4, 7, 10, 14],
        ["add9"] = [0, 4, 7, 14],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["m7b5"] = [0, 3, 6, 10],
        ["aug"] = [0, 4, 8],
    };

    public static Chord Parse(string symbol, SourceLine line)
    {
        var parts = Symbol().Match(symbol) is { Success: true } match
            ? match.Groups
            : throw line.Fault($"'{symbol}' is no chord");
        var intervals = Kinds.GetValueOrDefault(parts[2].Value) ?? throw line.Unknown("chord kind", parts[2].Value, Kinds.Keys);
        var root = Pitches.ClassOf(parts[1].Value);
        return new Chord(root, intervals, parts[3].Success ? Pitches.ClassOf(parts[3].Value) : root);
    }

    /// <summary>Every chord is voiced inside one and the same octave, so the voices move by small steps.</summary>
    public int[] Around(int centre) => [.. Intervals.Select(interval => Pitches.From(centre - 6, Root + interval)).Order()];

    public bool Holds(int pitch) => Intervals.Any(interval => Pitches.From(0, Root + interval) == Pitches.From(0, pitch));

    [GeneratedRegex("^([A-G][#b]?)([^/]*)(?:/([A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
