using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnik.Module.Sound;

/// <summary>A table as it is written down: in its file, and to and from the spreadsheet.</summary>
public sealed class SoundSheet
{
    public List<SoundSheetRow> datas = [];

    /// <summary>Null when the text is not a sheet. An object without "datas" is none: it is not an empty one.</summary>
    public static SoundSheet? FromJson(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            if (json.RootElement.ValueKind != JsonValueKind.Object
                || !json.RootElement.TryGetProperty(nameof(datas), out var rows))
                return null;
            return rows.Deserialize(SoundJson.Default.ListSoundSheetRow) is { } read && read.All(row => row is not null)
                ? new SoundSheet { datas = read }
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>One row to a line, so that changes read and merge well.</summary>
    public string ToJson()
    {
        var rows = datas.Select(row => JsonSerializer.Serialize(row, SoundJson.Default.SoundSheetRow));
        return "{\"datas\":[\n" + string.Join(",\n", rows) + "\n]}\n";
    }

    /// <summary>The usable rows, numbered: those with a key and a channel's exact name.</summary>
    public List<SoundSource> ToRows(Func<SoundSource, AudioClip[]> findClips)
    {
        var rows = new List<SoundSource>();
        foreach (var row in datas.Where(row => row.key != "" && Enum.GetNames<ESoundType>().Contains(row.type)))
        {
            rows.Add(new SoundSource
            {
                idx = rows.Count,
                category1 = row.category1,
                category2 = row.category2,
                type = Enum.Parse<ESoundType>(row.type),
                localize = row.localize,
                fileName = row.file_name,
                ext = row.ext,
                delay = row.delay,
                loop = row.loop,
                holds = row.holds,
                interval = row.interval,
                volume = row.volume,
                overlap = row.overlap,
                key = row.key,
            });
            rows[^1].clips = findClips(rows[^1]);
        }
        return rows;
    }
}

public sealed record SoundSheetRow
{
    public string category1 = "";
    public string category2 = "";
    public string type = "";
    public bool localize;
    public string file_name = "";
    public string ext = "";
    public float delay;
    public bool loop;

    /// <summary>Written only where it is true, so that a table of brief sounds reads as the spreadsheet's columns.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool holds;
    public float interval;
    public float volume;
    public int overlap;
    public string key = "";
}

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(List<SoundSheetRow>))]
internal sealed partial class SoundJson : JsonSerializerContext;
