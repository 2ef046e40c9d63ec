using System.Text;
using Varnik.Module.Sound;

/// <summary>
/// Keeps one sound table in step with one sheet of a shared spreadsheet, through the spreadsheet's web app. It serves
/// <c>./dev sound-table</c>; the game never uses it.
/// </summary>
public sealed class GoogleSheetManager : Component
{
    /// <summary>The document's address: <see cref="DOCUMENT_PREFIX"/>, the sheet id, and perhaps more.</summary>
    public required string SHEET_URL;
    public required string DOCUMENT_PREFIX;
    public required string SCRIPT_APP_URL;
    public required string sheetName;
    public string category1 = "";
    public string category2 = "";
    public required SoundSourceData data;

    // Where each channel's clips lie: only the part of the path below the resource folder.
    public string BGM_PATH_ROOT = SoundSourceData.FolderOf(ESoundType.Bgm);
    public string EFFECT_PATH_ROOT = SoundSourceData.FolderOf(ESoundType.Effect);
    public string NARRATION_PATH_ROOT = SoundSourceData.FolderOf(ESoundType.Narration);
    public string UI_PATH_ROOT = SoundSourceData.FolderOf(ESoundType.UI);

    public StepSequence Download(Action<bool>? onEnded = null) => DownloadSheetData(Reporting("download", onEnded));

    public StepSequence Upload(Action<bool>? onEnded = null) => UploadSheetData(Reporting("upload", onEnded));

    public void FindAudioFile() => data.soundSourceList.ForEach(row => row.clips = GetClipsByName(row.type, row.fileName));

    /// <summary>
    /// Replaces the table's rows with the sheet's. When no server answers, the error is logged and onEnded not called.
    /// </summary>
    public StepSequence DownloadSheetData(Action<bool> onEnded)
    {
        Log.Info("<color=blue>Downloading..</color> : " + sheetName);
        return Run(CWebGetRequest(reply =>
        {
            var sheet = IsSuccess(reply) ? SoundSheet.FromJson(reply.Text) : null;
            if (sheet is not null)
            {
                data.Clear();
                sheet.ToRows(row => GetClipsByName(row.type, row.fileName)).ForEach(data.Add);
                data.Save();
            }
            onEnded(sheet is not null);
        }));
    }

    /// <summary>
    /// Sends the rows in the sheet's order. When no server answers, the error is logged and onEnded not called.
    /// </summary>
    public StepSequence UploadSheetData(Action<bool> onEnded)
    {
        var sorted = data.soundSourceList.OrderBy(row => row.idx).ToList();
        data.Clear();
        sorted.ForEach(data.Add);
        Log.Info("<color=blue>Uploading..</color> : " + sheetName);
        return Run(CWebPostRequest(data, reply => onEnded(IsSuccess(reply))));
    }

    private static Action<bool> Reporting(string operation, Action<bool>? onEnded) => succeeded =>
    {
        Log.Info($"{operation} result : {succeeded}");
        onEnded?.Invoke(succeeded);
    };

    private static bool IsSuccess(HttpReply reply) => reply.Error is null && ValidJson(reply.Text);

    private static bool ValidJson(string text) => text.Trim() is ['{', .., '}'];

    private Steps CWebGetRequest(Action<HttpReply> cbResult) => Await(Http.Get(MakeURL(), float.PositiveInfinity), cbResult);

    private Steps CWebPostRequest(SoundSourceData table, Action<HttpReply> cbResult)
    {
        var json = table.ToSoundSheet().ToJson();
        Log.Info(json);
        return Await(Http.Post(MakeURL(), Encoding.UTF8.GetBytes(json), "application/json", float.PositiveInfinity), cbResult);
    }

    private Steps Await(HttpExchange request, Action<HttpReply> onAnswer)
    {
        yield return request;
        if (request.Reply.NetworkError is { } error)
        {
            Log.Error(error);
            yield break;
        }
        Log.Info($"<color=green>Response</color> : {sheetName}\n{request.Reply.Text}");
        onAnswer(request.Reply);
    }

    private string MakeURL()
    {
        var sheetId = SHEET_URL[(SHEET_URL.StartsWith(DOCUMENT_PREFIX, StringComparison.Ordinal) ? DOCUMENT_PREFIX.Length : 0)..];
        return $"{SCRIPT_APP_URL}?sheetName={Uri.EscapeDataString(sheetName)}&category1={Uri.EscapeDataString(category1)}"
            + $"&category2={Uri.EscapeDataString(category2)}&sheetId={Uri.EscapeDataString(sheetId.Split('/')[0])}";
    }

    private AudioClip[] GetClipsByName(ESoundType type, string fileName)
    {
        var root = type switch
        {
            ESoundType.Bgm => BGM_PATH_ROOT,
            ESoundType.Narration => NARRATION_PATH_ROOT,
            ESoundType.Effect => EFFECT_PATH_ROOT,
            ESoundType.UI => UI_PATH_ROOT,
            _ => "",
        };
        var folder = root is "" or [.., '/'] ? root : root + "/";
        return ClipNames.Find(fileName, name => AudioClip.FromResources(folder + name));
    }
}
