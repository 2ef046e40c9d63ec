using System.Globalization;

namespace Varnik.Module.Sound;

/// <summary>
/// A row's file name stands for one clip, or for a series: "x_1~3" is x_01, x_02 and x_03, "x_001~002" is x_001 and x_002.
/// </summary>
public static class ClipNames
{
    public static IEnumerable<string> Of(string fileName)
    {
        if (fileName.Split('~', 2) is not [var start, var end])
            return [fileName];

        var prefix = start[..(start.LastIndexOf('_') + 1)];
        var first = start[prefix.Length..];
        if (!ushort.TryParse(first, CultureInfo.InvariantCulture, out var from)
            || !ushort.TryParse(end, CultureInfo.InvariantCulture, out var to))
        {
            Log.Error($"'{fileName}' is not a range of clips such as name_1~3.");
            return [];
        }
        return Enumerable.Range(from, Math.Max(0, to - from + 1))
            .Select(i => first.Length == 3 ? $"{prefix}{i:000}" : $"{prefix}{i:00}");
    }

    /// <summary>Those of the named clips that exist, in order.</summary>
    public static AudioClip[] Find(string fileName, Func<string, AudioClip?> load) =>
        [.. Of(fileName).Select(load).OfType<AudioClip>()];
}
