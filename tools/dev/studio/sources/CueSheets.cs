namespace OvenBake.Dev.Studio;

/// <summary>The cue files. A table's cues are in <c>NAME.sounds</c> and in every <c>NAME.anything.sounds</c>.</summary>
public sealed class CueSheets(string folder)
{
    /// <summary>The cues that every table gets.</summary>
    public const string Shared = "shared";

    private const string Borrow = "use";

    public IEnumerable<string> Tables => Directory.GetFiles(folder, "*.sounds").Select(TableOf).Distinct().Order();

    /// <summary>The cues whose clips this table makes.</summary>
    public List<Cue> Own(string table)
    {
        var cues = new Dictionary<string, Cue>();
        foreach (var cue in Lines(table).Where(line => line.Words[0] != Borrow).SelectMany(line => Cue.Expand(table, line)))
            if (!cues.TryAdd(cue.Key, cue)) throw cue.Line.Fault($"'{cue.Key}' is also defined at {cues[cue.Key].Line.Place}");
        return [.. cues.Values];
    }

    /// <summary>The cues of the table's rows: its own, those borrowed by <c>use TABLE KEY...</c>, then the shared ones.</summary>
    public List<Cue> Rows(string table)
    {
        var borrowed = Lines(table).Where(line => line.Words[0] == Borrow).SelectMany(Borrowed);
        return [.. Own(table).Concat(borrowed).Concat(Own(Shared)).Where(cue => !cue.IsResource).DistinctBy(cue => cue.Key)];
    }

    private IEnumerable<Cue> Borrowed(SourceLine line)
    {
        var lender = line.Word(1, "the table");
        var cues = Tables.Contains(lender) ? Own(lender) : throw line.Unknown("table", lender, Tables);
        return line.Words.Skip(2).Select(key => cues.Find(cue => cue.Key == key) ?? throw line.Fault($"{lender} has no '{key}'"));
    }

    private IEnumerable<SourceLine> Lines(string table) => Directory.GetFiles(folder, "*.sounds")
        .Where(file => TableOf(file) == table).Order(StringComparer.Ordinal).SelectMany(SourceLine.Read);

    private static string TableOf(string file) => Path.GetFileName(file).Split('.')[0];
}
