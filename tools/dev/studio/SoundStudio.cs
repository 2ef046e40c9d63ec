using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Varnik.Module.Sound;

namespace OvenBake.Dev.Studio;

/// <summary>Turns the text sources of an assets folder into its Ogg files and sound tables.</summary>
public sealed class SoundStudio(string assets, Action<string> say)
{
    /// <summary>
    /// Semitones by which a cue's variants differ, besides their other random grains and other takes: a step that a child
    /// hears as another go at the same sound.
    /// </summary>
    private static readonly float[] VariantPitches = [0, 3, -3, 5, -5];

    private readonly Library _library = Library.Read(Path.Combine(assets, "studio", "library"));

    public string Assets => assets;
    public CueSheets Sheets { get; } = new(Path.Combine(assets, "studio"));

    /// <summary>Makes what is missing or out of date, removes what no cue asks for any more, and returns the faults.</summary>
    public List<string> Render(IReadOnlyList<string> tables)
    {
        var faults = new ConcurrentQueue<string>();
        var stale = new List<ClipOrder>();
        foreach (var table in tables)
        {
            Try(faults, () =>
            {
                var orders = Orders(table);
                stale.AddRange(orders.Where(order => order.IsStale));
                Leftovers(table, orders).ForEach(File.Delete);
            });
        }

        // Tunes take longest, so they go first and are handed out one by one.
        var queue = Partitioner.Create(stale.OrderBy(order => order.Cue.Channel), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, order => Try(faults, () =>
        {
            order.Make();
            if (order.Cue.Channel != ESoundType.Narration || order.File == Spoken(order.Cue, "english"))
                say($"{AudioClip.Load(order.File)!.Length,6:0.00} s  {Path.GetFileNameWithoutExtension(order.File)}");
        }));

        foreach (var table in tables.Contains(CueSheets.Shared) ? Sheets.Tables : tables)
            Try(faults, () => new TableWriter(this, table).Write());
        return [.. faults.Distinct()];
    }

    public List<ClipOrder> Orders(string table) => [.. Sheets.Own(table).SelectMany(Orders)];

    /// <summary>Clips that the studio once made for this table and that no order names now.</summary>
    public List<string> Leftovers(string table, List<ClipOrder> orders) =>
    [
        .. Directory.EnumerateFiles(assets, $"{table}-*.ogg", SearchOption.AllDirectories)
            .Except(orders.Select(order => order.File)).Where(file => Ogg.StampOf(file) is not null),
    ];

    public string Spoken(Cue cue, string language) => FileOf(ESoundType.Narration, cue.FileName, language);

    /// <summary>Where a row's clip lies: in a language's bundle if one is given, else among the resources.</summary>
    public string FileOf(ESoundType channel, string name, string? language = null) => Path.GetFullPath(Path.Combine(assets,
        language is not null ? $"languages/{language}/sounds/{name}.ogg"
        : name.Contains('/') ? $"resources/{name}.ogg"
        : $"resources/{SoundSourceData.FolderOf(channel)}/{name}.ogg"));

    public static void Try(ConcurrentQueue<string> faults, Action work)
    {
        try
        {
            work();
        }
        catch (StudioException fault)
        {
            faults.Enqueue(fault.Message);
        }
    }

    private IEnumerable<ClipOrder> Orders(Cue cue) => cue.Channel switch
    {
        ESoundType.Bgm => [Tune(cue)],
        ESoundType.Narration => Narrator.Languages.Select(language => Narration(cue, language)),
        _ => ClipNames.Of(cue.FileName).Select((name, variant) => Effect(cue, name, variant)),
    };

    private ClipOrder Tune(Cue cue)
    {
        cue.Recipe.Allow();
        var file = Path.Combine(assets, "studio", "music", cue.Recipe.Word(0, "the score's name") + ".score");
        var lines = File.Exists(file) ? SourceLine.Read(file) : throw cue.Line.Fault($"there is no {file}");
        var source = _library.WithDependencies(string.Join('\n', lines.Select(line => line.Contents)));
        return new(FileOf(cue.Channel, cue.FileName), cue, source, () =>
        {
            var score = new Score(lines, _library);
            score.Warnings.ToList().ForEach(say);
            return score.Render();
        });
    }

    private ClipOrder Narration(Cue cue, string language)
    {
        cue.Recipe.Allow("gain");
        var sentence = Narrator.Sentence(cue.Line, language);
        // A cry of one word is over before the music under it has fallen quiet, and may be a little louder than a sentence.
        var gain = cue.Recipe.Number("gain", 0);
        var source = $"{Narrator.Version} {sentence}{(gain != 0 ? $" gain={gain}" : "")}";
        return new(Spoken(cue, language), cue, source, () => Narrator.Say(sentence, language), gain);
    }

    private ClipOrder Effect(Cue cue, string name, int variant)
    {
        // "joy_01" and "joy_02" are two takes of one mood without having to say so.
        var number = Regex.Match(cue.Key, @"_(\d\d?)$") is { Success: true } match ? int.Parse(match.Groups[1].Value) : 1;
        var take = Math.Max(0, number - 1) + variant;
        var seed = name.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
        return new(FileOf(cue.Channel, name), cue, _library.WithDependencies(cue.Recipe.Contents), () =>
            new EffectMixer(_library, seed, take)
                .Render(cue.Recipe, VariantPitches[variant % VariantPitches.Length], cue.IsSeamless));
    }
}
