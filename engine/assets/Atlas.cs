using System.Collections.Concurrent;

namespace OvenBake.Engine;

/// <summary>The sprites baked from one folder of drawings.</summary>
public sealed class Atlas
{
    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly ConcurrentDictionary<string, bool> _askedFor = new();
    private readonly bool _isDamaged;

    /// <summary>Opens an index file that the baker wrote. Scenes use <see cref="Art.Atlas"/>.</summary>
    public Atlas(string name, string indexPath)
    {
        Name = name;
        var baked = File.Exists(indexPath) ? Read(indexPath, out _isDamaged) : [];
        foreach (var onPage in baked.GroupBy(sprite => sprite.Page))
        {
            var page = new AtlasPage(AtlasFile.PagePath(indexPath, onPage.Key));
            foreach (var sprite in onPage)
                _sprites[sprite.Name] = new Sprite(sprite, page);
        }
        Names = [.. _sprites.Keys.Order(StringComparer.Ordinal)];
    }

    public string Name { get; }

    /// <summary>The names of its sprites, in order.</summary>
    public IReadOnlyList<string> Names { get; }

    internal IEnumerable<string> Unused => Names.Where(name => !_askedFor.ContainsKey(name));

    /// <summary>A missing sprite logs an error and draws nothing; in a damaged atlas, the one error was about the file.</summary>
    public Sprite this[string name]
    {
        get
        {
            if (Find(name) is { } sprite)
                return sprite;
            if (!_isDamaged)
                Log.Error($"The atlas \"{Name}\" has no sprite \"{name}\".");
            return Sprite.Missing(name);
        }
    }

    /// <summary>For a sprite that need not exist.</summary>
    public Sprite? Find(string name)
    {
        if (!_sprites.TryGetValue(name, out var sprite))
            return null;
        _askedFor.TryAdd(name, true);
        return sprite;
    }

    /// <summary>Opens the index or, when it is damaged, says so once and has no sprites.</summary>
    private static BakedSprite[] Read(string indexPath, out bool isDamaged)
    {
        isDamaged = false;
        try
        {
            return AtlasFile.ReadIndex(indexPath).Sprites;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Error($"{exception.Message} Its sprites are left out.");
            isDamaged = true;
            return [];
        }
    }
}
