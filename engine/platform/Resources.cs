using System.Reflection;
using System.Text.Json;

namespace OvenBake.Engine;

/// <summary>The files under assets/resources, by their path without its extension: "CommonScene/loadingbar_data".</summary>
public static class Resources
{
    /// <summary>The resource's text, or null when there is no such resource or it is damaged.</summary>
    public static string? Text(string path) => Find(path) is { } file ? AssetFolder.ReadText(file) : null;

    /// <summary>
    /// What <paramref name="read"/> makes of the resource's JSON, or null when there is no such resource. One that is not
    /// JSON, or not of the shape that the reader expects, is damaged: that is logged, and it gives null too.
    /// </summary>
    public static T? Json<T>(string path, Func<JsonElement, T> read) where T : class
    {
        if (Find(path) is not { } file || AssetFolder.ReadText(file) is not { } text)
            return null;
        try
        {
            using var document = JsonDocument.Parse(text);
            return read(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Error($"{Path.GetRelativePath(AssetFolder.Root, file)} is damaged: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// The resource as it was when the program was built, for the few that must survive damage to the installed files:
    /// the build puts them into the program by their path.
    /// </summary>
    public static string? BuiltIn(Assembly program, string path)
    {
        using var stream = program.GetManifestResourceStream(path);
        if (stream is null)
            return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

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
