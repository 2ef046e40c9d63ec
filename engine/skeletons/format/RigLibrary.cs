using System.Collections.Concurrent;

namespace OvenBake.Engine;

/// <summary>The rigs that a set of files declares. Each is built when first asked for and may be shared by all threads.</summary>
public sealed class RigLibrary
{
    private sealed class Source
    {
        public RigLine? Header;
        public readonly List<RigLine> Own = [], Additions = [];

        public string? Base => Header?.Words is [_, _, "like", var name] ? name : null;
    }

    private readonly Dictionary<string, Source> _sources = [];
    private readonly ConcurrentDictionary<string, RigData> _built = [];
    private readonly List<string> _problems = [];
    private readonly Func<string, string, Sprite?> _findSprite;

    /// <param name="files">The text of each rig file, and the path by which mistakes name it.</param>
    /// <param name="findSprite">From an atlas name and a sprite name to the sprite, if there is one.</param>
    public RigLibrary(IEnumerable<(string Path, string Text)> files, Func<string, string, Sprite?> findSprite)
    {
        _findSprite = findSprite;
        foreach (var (path, text) in files) Index(path, text);
        foreach (var (name, source) in _sources.Where(pair => pair.Value.Header is null))
            _problems.Add(source.Additions[0].Mistake($"there is no rig '{name}' to add to").Message);
    }

    /// <summary>The rigs that no other is like. The others may be mere body plans, with no art of their own.</summary>
    public IEnumerable<string> Names => _sources.Keys.Except(_sources.Values.Select(source => source.Base ?? "")).Order();

    /// <summary>Every mistake in every rig, each with its file and line.</summary>
    public IEnumerable<string> Problems => _problems.Concat(Names.SelectMany(name => Find(name)?.Problems ?? [])).Distinct();

    public RigData? Find(string name) =>
        _sources.GetValueOrDefault(name)?.Header is null ? null : _built.GetOrAdd(name, static (n, self) => self.Build(n), this);

    private void Index(string path, string text)
    {
        List<RigLine>? section = null;
        var number = 0;
        foreach (var row in text.ReplaceLineEndings("\n").Split('\n'))
        {
            number++;
            if (row.Length == 0 || new RigLine($"{path}:{number}", row) is not { Words.Length: > 0 } line) continue;
            if (!line.Indented && line[0] is "rig" or "more") section = Open(line);
            else if (section is null) _problems.Add(line.Mistake("this line belongs to no rig").Message);
            section?.Add(line);
        }
    }

    private List<RigLine> Open(RigLine line)
    {
        if (line.Words is not ([_, _] or ["rig", _, "like", _]))
        {
            _problems.Add(line.Mistake("expected 'rig NAME', 'rig NAME like BASE' or 'more NAME'").Message);
            return [];
        }
        if (!_sources.TryGetValue(line[1], out var source)) _sources[line[1]] = source = new();
        if (line[0] == "more") return source.Additions;
        if (source.Header is not null) _problems.Add(line.Mistake($"there is a rig '{line[1]}' already").Message);
        source.Header = line;
        return source.Own;
    }

    private RigData Build(string name)
    {
        var rig = new RigData(name, _findSprite);
        var lineage = new List<Source> { _sources[name] };
        while (lineage[0].Base is { } baseName)
        {
            if (_sources.GetValueOrDefault(baseName) is not { Header: not null } source || lineage.Contains(source))
            {
                rig.Report(lineage[0].Header!.Mistake($"cannot be like '{baseName}'"));
                break;
            }
            lineage.Insert(0, source);
        }
        new RigReader(rig).Read(lineage.SelectMany(source => source.Own.Concat(source.Additions)));
        return rig;
    }
}
