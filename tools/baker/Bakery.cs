/*
 * Copies the files outside the art folder first, then turns each folder of sprites into one atlas,
 * side by side, and last deletes whatever in the output neither step reported. Both steps put the
 * paths they made into one bag, so a path missing from it costs the file its life. Faults are
 * collected instead of stopping the run, and come back sorted by file.
 */
using System.Collections.Concurrent;

namespace OvenBake.Baker;

/// <summary>A source file that cannot be baked, and why.</summary>
public sealed record Fault(string File, string Message);

/// <summary>Brings the built assets up to date: bakes the art, copies everything else and removes what has no source.</summary>
public static class Bakery
{
    private const string ArtFolder = "art";

    /// <summary>The sounds' sources, which the game has no use for: it plays what was rendered from them.</summary>
    private const string StudioFolder = "studio";

    public static IReadOnlyList<Fault> Bake(string sources, string output)
    {
        (sources, output) = (Path.GetFullPath(sources), Path.GetFullPath(output));
        var art = Path.Combine(sources, ArtFolder);
        // The separator matters: without it a sibling folder such as "artwork" would count as art.
        var files = FilesIn(sources).Except(FilesIn(Path.Combine(sources, StudioFolder)))
            .ToLookup(file => file.StartsWith(art + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        var built = new ConcurrentBag<string>(files[false].Select(file => Copy(file, Built(file))));
        var faults = new ConcurrentBag<Fault>();

        var atlases = files[true].Where(IsSprite).GroupBy(file => Path.GetDirectoryName(file)!);
        Parallel.ForEach(atlases, atlas =>
        {
            if (atlas.Key == art)
                faults.Add(new(atlas.First(), "A sprite belongs in the folder of an atlas."));
            else
                new AtlasBaker([.. atlas], Built(atlas.Key), faults).Bake().ForEach(built.Add);
        });

        // An atlas with a fault reports no paths, so its earlier files go too and cannot pass for
        // current ones.
        foreach (var stale in FilesIn(output).Except(built))
            File.Delete(stale);
        return [.. faults.OrderBy(fault => fault.File, StringComparer.Ordinal)];

        string Built(string source) => Path.Combine(output, Path.GetRelativePath(sources, source));
    }

    private static string[] FilesIn(string folder) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>
    /// Drawings whose names begin with an underscore get no sprite, but others can still borrow
    /// from them. Art that is not a sprite is not copied either.
    /// </summary>
    private static bool IsSprite(string file) => Path.GetExtension(file) == ".svg" && !Path.GetFileName(file).StartsWith('_');

    private static string Copy(string source, string target)
    {
        FileInfo from = new(source), to = new(target);
        if (!to.Exists || to.Length != from.Length || to.LastWriteTimeUtc != from.LastWriteTimeUtc)
        {
            to.Directory!.Create();
            File.Copy(source, target, overwrite: true);
            // The next run compares this time with the source's, so both must agree for the copy
            // to be skipped.
            File.SetLastWriteTimeUtc(target, from.LastWriteTimeUtc);
        }
        return target;
    }
}
