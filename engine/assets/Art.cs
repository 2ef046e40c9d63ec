using System.Collections.Concurrent;

namespace OvenBake.Engine;

/// <summary>The baked drawings, by the name of their folder under <c>assets/art</c>.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Atlas> Opened = new();

    private static string Folder => AssetFolder.PathOf("art");

    /// <summary>The name of every baked atlas, in order.</summary>
    public static IEnumerable<string> AtlasNames => Directory.Exists(Folder)
        ? Directory.EnumerateFiles(Folder, "*" + AtlasFile.IndexExtension, SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    /// <summary>Reads only the list of sprites: pixels are loaded when they are first drawn. An unknown atlas is empty.</summary>
    public static Atlas Atlas(string name) =>
        Opened.GetOrAdd(name, static name => new Atlas(name, Path.Combine(Folder, name + AtlasFile.IndexExtension)));

    /// <summary>The sprites that nothing in this process has asked for, as "atlas/sprite".</summary>
    public static IEnumerable<string> Unused() => AtlasNames.Select(Atlas)
        .SelectMany(atlas => atlas.Unused.Select(sprite => $"{atlas.Name}/{sprite}"));
}
