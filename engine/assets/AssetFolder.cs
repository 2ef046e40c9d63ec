namespace OvenBake.Engine;

/// <summary>Where the built assets lie: beside a published game, or in the build's output for every project.</summary>
public static class AssetFolder
{
    public static string Root { get; } = Find();

    /// <summary>The full path of a built asset, such as "fonts/Brand.ttf".</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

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
