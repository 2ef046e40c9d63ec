using System.Text.RegularExpressions;

namespace OvenBake.Dev;

/// <summary>Finds the sprites that nothing uses, once the rules before it have built the scenes and the rigs.</summary>
public static partial class ArtCheck
{
    private static readonly string[] Layers = ["modules", "shell", "game", "desktop"];

    public static IEnumerable<string> Problems()
    {
        foreach (var rig in Rigs.Library.Names)
            Rigs.Load(rig);
        Parallel.ForEach(Tours.All, tour =>
        {
            using var player = new Player();
            player.ExpectError("");
            Log.Guard(tour.Play, player);
        });

        // No play meets every variant that is picked by chance, so a sprite also counts when the code spells out its name,
        // or its name up to a closing number.
        var spelled = Layers
            .SelectMany(layer => Directory.EnumerateFiles(Repository.PathOf(layer), "*.cs", SearchOption.AllDirectories))
            .SelectMany(file => QuotedWord().Matches(File.ReadAllText(file))).Select(match => match.Value).ToHashSet();
        return from sprite in Art.Unused()
               let name = Path.GetFileName(sprite)
               where !spelled.Contains(name) && !spelled.Contains(name.TrimEnd("0123456789".ToCharArray()))
               select $"nothing uses the sprite {sprite}";
    }

    [GeneratedRegex("""(?<=")[\w-]+(?=["{])""")]
    private static partial Regex QuotedWord();
}
