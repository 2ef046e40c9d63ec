using System.Text.Json;

namespace Varnik.Module.Localize;

/// <summary>The texts that are built in, because the start-up may have to show them before there is a bundle.</summary>
public sealed class DefaultText
{
    private const string ResourcePath = "default_localize_text";

    public List<LocalData> localDataList = [];

    public sealed record LocalData(DeviceLanguage key, List<StringData> dataList);

    public sealed record StringData(string key, string value);

    /// <summary>
    /// The resource's texts, read once for each game. These are the texts of last resort, which tell of a damaged install
    /// among other troubles, so where the resource itself is missing or damaged the program's own copy of it stands in.
    /// </summary>
    public static DefaultText Load() => Runtime.State<Loaded>().Texts ??= Resources.Json(ResourcePath, Read) ?? BuiltIn();

    /// <summary>The texts as they were when the program was built.</summary>
    private static DefaultText BuiltIn()
    {
        using var document = JsonDocument.Parse(Resources.BuiltIn(typeof(DefaultText).Assembly, ResourcePath)!);
        return Read(document.RootElement);
    }

    /// <summary>The entry of the device's language, or else the English one.</summary>
    public LocalData? GetLocalData() =>
        localDataList.Find(data => data.key == Device.Language) ?? localDataList.Find(data => data.key == DeviceLanguage.English);

    /// <summary>An object of texts under each device language, or under several that share them.</summary>
    private static DefaultText Read(JsonElement root)
    {
        var asset = new DefaultText();
        foreach (var entry in root.EnumerateObject())
        {
            var texts = entry.Value.EnumerateObject().Select(text => new StringData(text.Name, text.Value.ToString())).ToList();
            foreach (var language in entry.Name.Split(','))
                asset.localDataList.Add(new LocalData(Enum.Parse<DeviceLanguage>(language), texts));
        }
        // English stands in for every other language, so without it the texts are not whole.
        return asset.localDataList.Exists(data => data.key == DeviceLanguage.English)
            ? asset
            : throw new JsonException("There are no English texts.");
    }

    private sealed class Loaded
    {
        public DefaultText? Texts;
    }
}
