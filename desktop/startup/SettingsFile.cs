using System.Text.Json;

namespace OvenBake.Desktop;

/// <summary>
/// Reads the build settings: settings.json beside the executable, and then any keys that another file overrides.
/// </summary>
public static class SettingsFile
{
    /// <summary>Far more than a settings file needs: a larger one is a mistake, such as a device given for a file.</summary>
    private const int LargestFile = 1 << 20;

    public static BuildSettings Load(string? overrides = null)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "settings.json");
        var settings = File.Exists(shipped) ? Apply(new BuildSettings(), shipped, isShipped: true) : new BuildSettings();
        return overrides is null ? settings : Apply(settings, overrides, isShipped: false);
    }

    /// <remarks>
    /// A shipped file that cannot be used is a damaged install, which the one who started the game from its icon has to
    /// be told in a window; an overriding one was named on the command line, whose console hears of it.
    /// </remarks>
    private static BuildSettings Apply(BuildSettings settings, string path, bool isShipped)
    {
        try
        {
            using var document = JsonDocument.Parse(WholeFile.ReadText(path, LargestFile));
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document.RootElement.EnumerateObject().Aggregate(settings, Apply)
                : throw new JsonException("It must hold one JSON object.");
        }
        catch (Exception exception) when (
            exception is JsonException or ArgumentException or InvalidDataException || Disk.Refused(exception))
        {
            var message = $"The settings file {path} cannot be used. {exception.Message}";
            throw isShipped
                ? new StartupException(message + " Please install the game again.") { TextKey = "install_again" }
                : new StartupException(message);
        }
    }

    private static BuildSettings Apply(BuildSettings settings, JsonProperty entry) => entry.Name switch
    {
        "development" => settings with { Development = Switch(entry) },
        "server" => settings with { Server = Server(entry) },
        "devServer" => settings with { DevServer = Server(entry) },
        "probes" => settings with { Probes = Addresses(entry) },
        "packageName" => settings with { PackageName = Text(entry) },
        "version" => settings with { Version = Text(entry) },
        "versionCode" => settings with { VersionCode = Number(entry) },
        "storePage" => settings with { StorePage = Text(entry) },
        "adAppId" => settings with { AdAppId = Text(entry) },
        "bannerId" => settings with { BannerId = Text(entry) },
        "interstitialId" => settings with { InterstitialId = Text(entry) },
        "testBannerId" => settings with { TestBannerId = Text(entry) },
        "testInterstitialId" => settings with { TestInterstitialId = Text(entry) },
        "testRewardId" => settings with { TestRewardId = Text(entry) },
        _ => throw new JsonException($"There is no setting \"{entry.Name}\"."),
    };

    private static string Text(JsonProperty entry) => entry.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null
        ? entry.Value.ToString()
        : throw Wrong(entry, "a text");

    private static bool Switch(JsonProperty entry) => entry.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? entry.Value.GetBoolean()
        : throw Wrong(entry, "true or false");

    private static int Number(JsonProperty entry) =>
        entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number)
            ? number
            : throw Wrong(entry, "a whole number");

    private static string Server(JsonProperty entry) => Text(entry) == "" || Http.IsWebAddress(Text(entry), out _)
        ? Text(entry).TrimEnd('/')
        : throw Wrong(entry, "empty, or an http or https address");

    private static string[] Addresses(JsonProperty entry) =>
        entry.Value.ValueKind == JsonValueKind.Array
        && entry.Value.EnumerateArray().All(row => Http.IsWebAddress(row.ToString(), out _))
            ? [.. entry.Value.EnumerateArray().Select(row => row.ToString())]
            : throw Wrong(entry, "an array of http or https addresses");

    private static JsonException Wrong(JsonProperty entry, string wanted) => new($"\"{entry.Name}\" must be {wanted}.");
}
