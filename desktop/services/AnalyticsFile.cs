using System.Text.Json.Nodes;

namespace OvenBake.Desktop;

/// <summary>Usage events stay on the player's own disk, one JSON object a line. Nothing is sent anywhere.</summary>
public sealed class AnalyticsFile(DataFolder folder) : IAnalyticsService, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly LineFile _file = new(folder, FileName);

    public void CheckDependencies(Action<string> onStatus) => Inbox.Current.Post(() => onStatus(IAnalyticsService.Available));

    public void Send(string name, params ReadOnlySpan<(string Name, long Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = value;
        _file.Append(new JsonObject { ["name"] = name, ["parameters"] = values }.ToJsonString());
    }

    public void Dispose() => _file.Dispose();
}
