namespace OvenBake.Engine;

/// <summary>Where the built assets lie: beside a published game, or in the build's output for every project.</summary>
public static class AssetFolder
{
    /// <summary>Larger than any file that the game ships. A larger one is damaged, and is not read at all.</summary>
    public const long LargestFile = 64 << 20;

    public static string Root { get; } = Find();

    /// <summary>The full path of a built asset, such as "fonts/Brand.ttf".</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>A built file's text, or null when it is missing or damaged, which is logged.</summary>
    public static string? ReadText(string path) => Read(path, WholeFile.ReadText);

    /// <summary>A built file's bytes, or null when it is missing or damaged, which is logged.</summary>
    public static byte[]? ReadBytes(string path) => Read(path, WholeFile.ReadBytes);

    private static T? Read<T>(string path, Func<string, long, T> read) where T : class
    {
        try
        {
            return read(path, LargestFile);
        }
        catch (Exception exception) when (Disk.Refused(exception) || exception is InvalidDataException)
        {
            Log.Error($"{Path.GetRelativePath(Root, path)} is damaged or missing: {exception.Message}");
            return null;
        }
    }

    private static string Find()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(beside))
            return beside;
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (folder.Name == "artifacts")
                return Path.Combine(folder.FullName, "assets");
        }
        return beside;
    }
}
