using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace OvenBake.Engine;

/// <summary>
/// Numbers and strings by key, kept in a data folder as one flat JSON object (or, without a folder, in memory only).
/// A value of another kind than the one asked for reads as the fallback.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly record struct Value(double Number, string? Text);

    private readonly Dictionary<string, Value> _values;
    private readonly GuardedFile? _file;
    private readonly ArrayBufferWriter<byte> _json = new();
    private bool _changed;
    private int _openBatches;

    public PreferenceStore(DataFolder? folder = null, Action<SaveTrouble>? onTrouble = null)
    {
        _file = folder == null ? null : new GuardedFile(folder, FileName, onTrouble);
        _values = _file?.Read(Parse) ?? [];
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => NumberAt(key) is { } number ? (int)number : fallback;
    public float GetFloat(string key, float fallback = 0) => NumberAt(key) is { } number ? (float)number : fallback;
    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key).Text ?? fallback;

    public void Set(string key, int value) => Set(key, new Value(value, null));
    public void Set(string key, string value) => Set(key, new Value(0, value));

    public void Set(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new Value(value, null));
        else
            Log.Error($"The preference {key} cannot be {value}");
    }

    public void Remove(string key) => _changed |= _values.Remove(key);

    /// <summary>
    /// Once this returns, the values outlive the process. What could not be written is tried again at the next save.
    /// </summary>
    public void Save()
    {
        if (!_changed || _file == null || _openBatches > 0)
            return;

        _json.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(_json, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value.Text != null)
                    writer.WriteString(key, value.Text);
                else
                    writer.WriteNumber(key, value.Number);
            }
            writer.WriteEndObject();
        }
        _changed = !_file.Write(_json.WrittenSpan.ToArray());
    }

    /// <summary>Makes one save of all that the changes ask for, so that a killed game has either all of them or none.</summary>
    public void SaveTogether(Action changes)
    {
        _openBatches++;
        try
        {
            changes();
        }
        finally
        {
            _openBatches--;
            Save();
        }
    }

    public void Dispose()
    {
        Save();
        _file?.Settle();
    }

    private double? NumberAt(string key) => _values.TryGetValue(key, out var value) && value.Text == null ? value.Number : null;

    private void Set(string key, Value value)
    {
        _changed |= !_values.TryGetValue(key, out var old) || old != value;
        _values[key] = value;
    }

    private static Dictionary<string, Value>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var parsed = new Dictionary<string, Value>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    parsed[entry.Name] = new Value(0, entry.Value.GetString());
                else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                    parsed[entry.Name] = new Value(entry.Value.GetDouble(), null);
                else
                    Log.Warning($"The preference {entry.Name} is neither a number nor a string and is ignored");
            }
            return parsed;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
