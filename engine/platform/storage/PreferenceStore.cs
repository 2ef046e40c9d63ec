using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;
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

    /// <summary>Longer than any value that the game keeps, and far shorter than the most that JSON is written with.</summary>
    public const int LongestText = 1 << 20;

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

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
    public void Set(string key, string value)
    {
        if (IsWritable(value))
            Set(key, new Value(0, value));
        else
            Log.Error($"The preference {key} cannot be kept: its text is too long, or holds half of a pair of surrogates");
    }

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

    /// <summary>The values of the file, less those that could not be saved again; null when it is damaged.</summary>
    private static Dictionary<string, Value>? Parse(byte[] file)
    {
        try
        {
            using var document = JsonDocument.Parse(file.AsMemory(file.AsSpan().StartsWith(ByteOrderMark) ? 3 : 0));
            var parsed = new Dictionary<string, Value>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ValueOf(entry.Value) is { } value)
                    parsed[entry.Name] = value;
                else
                    Log.Warning($"The preference {entry.Name} is neither a number nor a text that can be kept, and is ignored");
            }
            return parsed;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static Value? ValueOf(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Number)
            return double.IsFinite(element.GetDouble()) ? new Value(element.GetDouble(), null) : null;
        if (element.ValueKind != JsonValueKind.String || JsonMarshal.GetRawUtf8Value(element).Length > LongestText * 6)
            return null;
        try
        {
            return element.GetString() is { } text && IsWritable(text) ? new Value(0, text) : null;
        }
        catch (InvalidOperationException)
        {
            return null; // Half of a pair of surrogates.
        }
    }

    private static bool IsWritable(string text)
    {
        if (text.Length > LongestText)
            return false;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (Rune.DecodeFromUtf16(rest, out _, out var used) != OperationStatus.Done)
                return false;
            rest = rest[used..];
        }
        return true;
    }
}
