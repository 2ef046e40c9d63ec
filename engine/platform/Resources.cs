namespace OvenBake.Engine;

/// <summary>The files under assets/resources, by their path without its extension: "CommonScene/loadingbar_data".</summary>
public static class Resources
{
    /// <summary>The resource's text, or null when there is no such resource or it is damaged.</summary>
    public static string? Text(string path) => Find(path) is { } file ? AssetFolder.ReadText(file) : null;

    /// <summary>The full name of the resource's file, or null when there is no such resource.</summary>
    public static string? Find(string path)
    {
        var stem = AssetFolder.PathOf("resources/" + path);
        var folder = Path.GetDirectoryName(stem);
        if (!Directory.Exists(folder))
            return null;

        var name = Path.GetFileName(stem);
        return Directory.EnumerateFiles(folder).FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == name);
    }
}
