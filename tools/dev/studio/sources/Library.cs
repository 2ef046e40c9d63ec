namespace OvenBake.Dev.Studio;

/// <summary>What all scenes draw on, by kind and name: recipes, characters, moods, styles, instruments and drums.</summary>
public sealed class Library
{
    private readonly Dictionary<(string Kind, string Name), SourceLine> _entries = [];

    public Library(IEnumerable<SourceLine> lines)
    {
        foreach (var line in lines)
        {
            var id = (line.Words[0], line.Word(1, "the name"));
            if (!_entries.TryAdd(id, line)) throw line.Fault($"'{id.Item2}' is also defined at {_entries[id].Place}");
        }
    }

    public static Library Read(string folder) => new(Directory.GetFiles(folder, "*.txt").Order().SelectMany(SourceLine.Read));

    public IEnumerable<string> Names(string kind) => _entries.Keys.Where(id => id.Kind == kind).Select(id => id.Name);

    public SourceLine Find(string kind, string name, SourceLine user) =>
        _entries.GetValueOrDefault((kind, name)) ?? throw user.Unknown(kind, name, Names(kind));

    /// <summary>A source with every entry that it may lean on: while this text stays the same, so does the sound.</summary>
    public string WithDependencies(string source)
    {
        var texts = new List<string> { source };
        for (var i = 0; i < texts.Count; i++)
        {
            var words = texts[i].Split(' ', '\n', '=').ToHashSet();
            var used = _entries.Where(entry => words.Contains(entry.Key.Name)).Select(entry => entry.Value.Contents);
            texts.AddRange([.. used.Except(texts).Order(StringComparer.Ordinal)]);
        }
        return string.Join('\n', texts);
    }
}
