namespace Varnik.Module.Server;

public sealed partial class ServerManager
{
    private const string AppIsUnknown = "request app is not found";

    public void RequestToServer<T>(string url, Action<T?>? responseFromServer) where T : ResponseBase, new() =>
        RequestToServer(url, CreateBaseForm(), responseFromServer);

    public void RequestToServer<T>(string url, Form form, Action<T?>? responseFromServer) where T : ResponseBase, new() =>
        Run(CWaitForResponse(url, form, responseFromServer));

    public Steps CWaitForResponse<T>(string url, Form form, Action<T?>? responseFromServer) where T : ResponseBase, new()
    {
        Trace($"<color=blue>Request :</color> url:{url}\n{ByteToString(form.Body)}");
        var exchange = Http.Post(url, form);
        yield return exchange;

        var reply = exchange.Reply;
        if (reply.Error is null)
        {
            Trace("<color=green>Response :</color> " + reply.Text);
            if (Reply.Parse<T>(reply.Text) is { } response)
            {
                Log.Guard(responseFromServer, response);
                SaveServerData(reply.Text, url);
                yield break;
            }
        }

        // A standalone game has no server to fail: there the fallback is the everyday road.
        if (reply == HttpReply.Offline)
            Log.Info($"There is no server to ask for {url}");
        else
            Log.Error("<color=red>Error :</color> " + (reply.Error ?? $"The reply from {url} is not a JSON object"));

        var refused = Reply.Parse<ErrorResponse>(reply.Text)?.data.Contains(AppIsUnknown, StringComparison.Ordinal) == true;
        Log.Guard(responseFromServer, refused ? null : LoadServerData<T>(url));
    }

    public void SaveServerData(string data, string url)
    {
        if (CacheName(url) is { } name)
            DataFolder.Current.Write(name + ".json", data);
    }

    /// <summary>The last reply to a request or else its built-in default, which from then on serves as the last reply.</summary>
    public T? LoadServerData<T>(string url) where T : ResponseBase, new()
    {
        isUseLocalData = true;
        if (CacheName(url) is not { } name)
            return null;
        // Without a server nothing would ever replace a cached refusal, and the game would never start again.
        if (Reply.Parse<T>(DataFolder.Current.ReadText(name + ".json")) is { } cached && (cached.Succeeded || SERVER != ""))
            return cached;

        var builtIn = BuiltInReply<T>($"{name}_{(Device.Language == DeviceLanguage.Korean ? "korean" : "english")}");
        if (builtIn is not null)
            SaveServerData(builtIn, url);
        return Reply.Parse<T>(builtIn);
    }

    /// <summary>
    /// The installed default reply. Without a server a damaged one would stop every start, or leave out the other apps, so
    /// the program's own copy stands in for it.
    /// </summary>
    private static string? BuiltInReply<T>(string name) where T : ResponseBase, new()
    {
        var installed = Resources.Text(name);
        if (installed is not null && Reply.Parse<T>(installed) is not null)
            return installed;
        if (installed is not null)
            Log.Error($"resources/{name}.json is damaged: it holds no JSON object.");
        return Resources.BuiltIn(typeof(ServerManager).Assembly, name);
    }

    private static string? CacheName(string url) =>
        url.Split('/') is [.., ("init" or "more_app") and var call, _, _] ? "server_data_" + call : null;

    private void Trace(string message)
    {
        if (ShowLog)
            Log.Info(message);
    }
}
