using Varnik.Module.Sound;

namespace OvenBake.Dev.Studio;

/// <summary>
/// Writes a table's rows from its cues. Rows that came from elsewhere are kept, and win over a cue of their key.
/// </summary>
public sealed class TableWriter(SoundStudio studio, string table)
{
    /// <summary>The second category of the rows that the studio looks after.</summary>
    public const string StudioCategory = "studio";

    private const float BreathSeconds = 0.15f;

    private string TableFile => Path.Combine(studio.Assets, "sound_tables", table + ".json");
    private string Written => File.Exists(TableFile) ? File.ReadAllText(TableFile) : "";

    public bool IsStale => Written != Text();

    public void Write()
    {
        if (!IsStale) return;
        Directory.CreateDirectory(Path.GetDirectoryName(TableFile)!);
        File.WriteAllText(TableFile, Text());
    }

    private string Text()
    {
        var cues = studio.Sheets.Rows(table);
        var kept = SoundSheet.FromJson(Written)?.datas.Where(row => row.category2 != StudioCategory) ?? [];
        var rows = kept.Concat(cues.Select(cue => cue.ToRow(EarliestStart(cue, cues)))).DistinctBy(row => row.key);
        return new SoundSheet { datas = [.. rows] }.ToJson();
    }

    /// <summary>
    /// A line marked <c>after=KEY</c> is started together with that line, and waits it out in the slowest language.
    /// </summary>
    private float EarliestStart(Cue cue, List<Cue> cues)
    {
        if (cue.Line.Option("after") is not { } key) return 0;
        var earlier = cues.TakeWhile(other => other != cue).ToList();
        var first = earlier.Find(other => other.Key == key && other.Channel == ESoundType.Narration)
            ?? throw cue.Line.Fault($"no narration '{key}' stands above this line");
        var longest = Narrator.Languages.Max(language => AudioClip.Load(studio.Spoken(first, language))?.Length ?? 0);
        return first.ToRow(EarliestStart(first, earlier)).delay + longest + BreathSeconds;
    }
}
