using System.Text.Json;

namespace Varnik.Module.Server;

/// <summary>
/// One JSON object of a reply, read forgivingly: a key that is missing, null or of the wrong kind gives the field's default,
/// and a missing record gives a record of defaults, so callers never check on the way down.
/// </summary>
public readonly struct Reply(JsonElement json)
{
    /// <summary>The record in a reply's body, or null when the body is not a JSON object.</summary>
    public static T? Parse<T>(string? body) where T : ResponseBase, new()
    {
        try
        {
            using var document = JsonDocument.Parse(body ?? "");
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            var record = new T();
            record.Read(new Reply(document.RootElement));
            return record;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public string Text(string key) => At(key) is { ValueKind: JsonValueKind.String } text ? text.GetString()! : "";

    public int Int(string key) =>
        At(key) is { ValueKind: JsonValueKind.Number } at && at.TryGetInt32(out var number) ? number : 0;

    public long Long(string key) =>
        At(key) is { ValueKind: JsonValueKind.Number } at && at.TryGetInt64(out var number) ? number : 0;

    /// <summary>A value of any kind as text.</summary>
    public string Any(string key) => At(key).ToString();

    public Reply this[string key] => new(At(key));

    public List<T> List<T>(string key, Func<Reply, T> read) => At(key) is { ValueKind: JsonValueKind.Array } list
        ? [.. list.EnumerateArray().Where(row => row.ValueKind == JsonValueKind.Object).Select(row => read(new Reply(row)))]
        : [];

    private JsonElement At(string key) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out var value) ? value : default;
}
