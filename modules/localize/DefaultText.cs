using System.Text.Json;

namespace Varnik.Module.Localize;

/// <summary>The texts that are built in, because the start-up may have to show them before there is a bundle.</summary>
public sealed class DefaultText
{
    private const string ResourcePath = "default_localize_text";

    public List<LocalData> localDataList = [];

    public sealed record LocalData(DeviceLanguage key, List<StringData> dataList);

    public sealed record StringData(string key, string value);

    /// <summary>Reads the resource: an object of texts under each device language, or under several that share them.</summary>
    public static DefaultText? Load()
    {
        if (Resources.Text(ResourcePath) is not { } json) return null;
        using var document = JsonDocument.Parse(json);
        var asset = new DefaultText();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var texts = entry.Value.EnumerateObject().Select(text => new StringData(text.Name, text.Value.ToString())).ToList();
            foreach (var language in entry.Name.Split(','))
                asset.localDataList.Add(new LocalData(Enum.Parse<DeviceLanguage>(language), texts));
        }
        return asset;
    }

    /// <summary>The entry of the device's language, or else the English one.</summary>
    public LocalData? GetLocalData() =>
        localDataList.Find(data => data.key == Device.Language) ?? localDataList.Find(data => data.key == DeviceLanguage.English);
}
