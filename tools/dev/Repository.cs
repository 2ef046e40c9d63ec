namespace OvenBake.Dev;

/// <summary>The checkout that the tools were built in.</summary>
public static class Repository
{
    public static string Root { get; } = Path.GetFullPath(Path.Combine(AssetFolder.Root, "..", ".."));

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
