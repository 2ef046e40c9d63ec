using System.Text.RegularExpressions;
using Varnik.Module.Sound;

namespace OvenBake.Dev.Studio;

/// <summary>One sound key of a scene, as its source states it: how it is made and how its table row plays it.</summary>
public sealed partial record Cue(string Table, SourceLine Line)
{
    private static readonly string[] RowOptions = ["delay", "volume", "overlap", "interval", "loop", "holds", "after", "variants"];
    private static readonly Dictionary<string, ESoundType> Channels = new()
    {
        ["music"] = ESoundType.Bgm,
        ["narration"] = ESoundType.Narration,
        ["effect"] = ESoundType.Effect,
        ["voice"] = ESoundType.Effect,
        ["ui"] = ESoundType.UI,
    };

    public string Key => Line.Words[0];
    private string Kind => Line.Word(1, "the kind of sound");
    public ESoundType Channel => Channels.TryGetValue(Kind, out var it) ? it : throw Line.Unknown("kind", Kind, Channels.Keys);

    /// <summary>A key with a slash is a resource path: a clip that something plays on a source of its own, with no row.</summary>
    public bool IsResource => Key.Contains('/');

    public bool Repeats => Line.Words.Contains("loop") || Line.Option("interval") is not null;
    public bool IsSeamless => Channel == ESoundType.Bgm || (Repeats && Line.Number("interval", 0) == 0);
    public int Variants => Channel is ESoundType.Effect or ESoundType.UI ? (int)Line.Positive("variants", 1) : 1;

    /// <summary>What makes the sound. "voice" is a kind of cue and a kind of layer at once, so that word stays.</summary>
    public SourceLine Recipe => Line.Without(Kind == "voice" ? 1 : 2, RowOptions);

    /// <summary>Clips carry their table's name, since two scenes may give one key different sounds.</summary>
    public string FileName => IsResource ? Key : $"{Table}-{Key}{(Variants > 1 ? $"_1~{Variants}" : "")}";

    /// <summary>The cues of one line: <c>{a,b}</c> in the key makes one for each, and <c>$1</c> stands for the choice.</summary>
    public static IEnumerable<Cue> Expand(string table, SourceLine line, int group = 1)
    {
        var braces = Braces().Match(line.Text.Split(' ')[0]);
        if (!braces.Success)
            return PlainKey().IsMatch(line.Text) ? [new Cue(table, line)] : throw line.Fault("a line starts with a plain key");

        return braces.Groups[1].Value.Split(',').SelectMany(choice =>
        {
            SourceLine Fill(SourceLine part) =>
                new(part.Place, part.Text.Replace($"${group}", choice), [.. part.Children.Select(Fill)]);
            return Expand(table, Fill(line with { Text = Braces().Replace(line.Text, choice, 1) }), group + 1);
        });
    }

    public SoundSheetRow ToRow(float earliestStart) => new()
    {
        category1 = Table,
        category2 = TableWriter.StudioCategory,
        type = Channel.ToString(),
        localize = Channel == ESoundType.Narration,
        file_name = FileName,
        ext = "ogg",
        delay = MathF.Round(earliestStart + Line.Number("delay", 0), 2),
        loop = Repeats || IsSeamless,
        holds = Line.Words.Contains("holds"),
        interval = Line.Number("interval", 0),
        volume = Line.Number("volume", 1),
        overlap = (int)Line.Number("overlap", Channel == ESoundType.Narration || IsSeamless ? 1 : -1),
        key = Key,
    };

    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Braces();

    [GeneratedRegex(@"^[\w-]+(/[\w-]+)*( |$)")]
    private static partial Regex PlainKey();
}
