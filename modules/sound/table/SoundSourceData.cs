/*
 * Holds a table's rows in a list and finds them by key through an index built from that list. Load
 * fills the list from a file, Init builds the index, and lookups build it themselves if it is
 * empty. Changing the list does not touch the index, so after Add or Clear, Init must run before
 * lookups follow. Saving goes through SoundSheet, the same form that Load reads.
 */
using Varnik.Module.Localize;

namespace Varnik.Module.Sound;

/// <summary>A scene's sound table. A layout gets one with <c>SoundSourceData.Load("kitchen")</c>.</summary>
public sealed class SoundSourceData
{
    public readonly List<SoundSource> soundSourceList = [];

    private readonly Dictionary<string, SoundSource> _soundDict = [];

    /// <summary>The file that <see cref="Save"/> writes. Only a tool sets one.</summary>
    public string? SourceFile { get; init; }

    /// <summary>The resource folder of a channel's clips.</summary>
    public static string FolderOf(ESoundType channel) => $"Sound/{channel}";

    /// <summary>
    /// Reads the table of that name from the sound_tables folder. A missing table or clip is logged as an error.
    /// </summary>
    public static SoundSourceData Load(string name)
    {
        var table = new SoundSourceData();
        var file = AssetFolder.PathOf($"sound_tables/{name}.json");
        // A missing file, unreadable text and text that is no sheet end in the same error and an
        // empty table, not null. Localized rows start without clips, which Init fetches.
        if (File.Exists(file) && AssetFolder.ReadText(file) is { } text && SoundSheet.FromJson(text) is { } sheet)
            table.soundSourceList.AddRange(sheet.ToRows(row => row.localize ? [] : ResourceClips(row)));
        else
            Log.Error($"The sound table '{name}' is missing or unreadable.");
        return table;
    }

    /// <summary>Rebuilds the key index, and fetches the localized rows' clips from the current language bundle.</summary>
    public void Init()
    {
        _soundDict.Clear();
        foreach (var row in soundSourceList)
        {
            // The first row with a key wins. A later one is logged, stays in the list and cannot
            // be reached by key; if localized, it gets no clips here.
            if (!_soundDict.TryAdd(row.key, row))
                Log.Error("중복키가 사용되었습니다. " + row.key);
            else if (row.localize)
                row.clips = ClipNames.Find(row.fileName, LocalizeResourceManager.Instance.GetAudioClipByName);
        }
    }

    public Dictionary<string, SoundSource> GetSoundSourcesDic()
    {
        // An empty index is taken for one not yet built, so an empty table runs Init at each
        // lookup, with nothing to go through.
        if (_soundDict.Count == 0)
            Init();
        return _soundDict;
    }

    public SoundSource? GetSoundSourceByKey(string key) => GetSoundSourcesDic().GetValueOrDefault(key);

    /// <summary>
    /// Leaves out idx, clips and playing. ToRows numbers the rows afresh by position, so the list's
    /// order is what lasts.
    /// </summary>
    public SoundSheet ToSoundSheet() => new()
    {
        datas = soundSourceList.ConvertAll(row => new SoundSheetRow
        {
            category1 = row.category1,
            category2 = row.category2,
            type = row.type.ToString(),
            localize = row.localize,
            file_name = row.fileName,
            ext = row.ext,
            delay = row.delay,
            loop = row.loop,
            holds = row.holds,
            interval = row.interval,
            volume = row.volume,
            overlap = row.overlap,
            key = row.key,
        }),
    };

    public void Add(SoundSource row) => soundSourceList.Add(row);

    public void Clear() => soundSourceList.Clear();

    public void Save()
    {
        // Load sets no SourceFile, so saving a table from there writes nothing.
        if (SourceFile is not null)
            File.WriteAllText(SourceFile, ToSoundSheet().ToJson());
    }

    public void PlayStateForEditor(SoundSource row)
    {
        row.playing = true;
        // Moves the row to the top of the list but leaves its idx, by which UploadSheetData sorts
        // the rows back into order.
        soundSourceList.Remove(row);
        soundSourceList.Insert(0, row);
        var colour = row.HasClip() ? "green" : "red";
        Log.Info($"<color={colour}>Play Sound.</color>  type:<b>{row.type}</b> : key:<b>{row.key}</b>  "
            + $"fileName:<b>{row.fileName}</b>  ext:<b>{row.ext}</b>  delay:<b>{row.delay}</b>  interval:<b>{row.interval}</b> "
            + $"localize:<b>{row.localize}</b>  loop:<b>{row.loop}</b>  clipCount:<b>{row.clips.Length}</b>");
    }

    /// <summary>
    /// Clears the marks only; rows moved to the top stay there.
    /// </summary>
    public void ResetPlayStateForEditor() => soundSourceList.ForEach(row => row.playing = false);

    /// <summary>
    /// A missing clip is logged and returned as null, which ClipNames.Find drops: "x_1~3" without
    /// x_02 gives two clips. The row's type, fileName and key must be set before this runs, as
    /// ToRows does.
    /// </summary>
    private static AudioClip[] ResourceClips(SoundSource row) => ClipNames.Find(row.fileName, name =>
    {
        var clip = AudioClip.FromResources($"{FolderOf(row.type)}/{name}");
        if (clip is null)
            Log.Error($"The clip '{name}' of the sound '{row.key}' is missing.");
        return clip;
    });
}
