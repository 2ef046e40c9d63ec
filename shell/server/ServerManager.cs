/*
 * Builds a form for each request and hands it to the exchange, which posts it and calls back with
 * the reply, a stored one or null. The replies to InitRequest and MoreAppRequest are kept here
 * before the caller's callback runs, so other code can read them later; AdmobController takes its
 * switches from initResponse. VersionCode is copied into every base form, so it has to be set
 * before the first request, as DataInitializer does.
 */
using System.Text;
using Varnik.Module.Core;

namespace Varnik.Module.Server;

/// <summary>
/// The client of the app-management server. Every request calls back exactly once, on a later frame, with its record or null.
/// This part knows the requests; the others know the exchange with its fallback, and the pictures.
/// </summary>
public sealed partial class ServerManager : PersistentSingleton<ServerManager>
{
    /// <summary>
    /// CacheName looks for "init" or "more_app" third from the end after splitting at each slash:
    /// here "init", "v2" and the empty piece behind the last slash. Without that slash the reply
    /// would be neither saved nor loaded.
    /// </summary>
    private const string InitPath = "/rpc/mobile/tuvami/main/init/v2/";
    private const string MoreAppPath = "/rpc/mobile/tuvami/main/more_app/v2/";
    /// <summary>
    /// CacheName matches neither this path nor the log paths, so a review or log request that fails
    /// calls back with null.
    /// </summary>
    private const string ReviewPath = "/rpc/mobile/tuvami/main/review";
    private const string LogPath = "/rpc/mobile/advertise/";
    private const string FirstPage = "0";

    public bool ShowLog;
    public int VersionCode;

    /// <summary>
    /// Clock.Elapsed, in seconds, when the start-up request ended. A reply time of 1000000 read 2.5
    /// seconds later makes CurrentTimeMS 1002500.
    /// </summary>
    private double _initTime;

    /// <summary>
    /// Null until the start-up request ends, and also afterwards if it ended without any usable
    /// reply, so readers must allow for null.
    /// </summary>
    public InitResponse? initResponse { get; private set; }
    public MoreAppResponse? moreAppResponse { get; private set; }

    /// <summary>Some request has had to do without the server since the game started.</summary>
    public bool isUseLocalData { get; private set; }

    public static string REAL_SERVER => BuildSettings.Current.Server;
    public static string DEV_SERVER => BuildSettings.Current.DevServer;

    /// <summary>
    /// A development build changes the server and the package name together, since both properties
    /// test the same flag.
    /// </summary>
    public string SERVER => BuildSettings.Current.Development ? DEV_SERVER : REAL_SERVER;
    public string PackageName => BuildSettings.Current.Development ? "test.varnik.app" : BuildSettings.Current.PackageName;
    public string AppVersion => BuildSettings.Current.Version;
    public string Language => Device.Language.ToString().ToLowerInvariant();
    public string OS => "android";

    /// <summary>The server's clock in Unix milliseconds, run on from the start-up reply.</summary>
    public long CurrentTimeMS => (initResponse?.data.time ?? 0) + (long)((float)(Clock.Elapsed - _initTime) * 1000);

    public void InitRequest(Action<InitResponse?>? callback) => RequestToServer<InitResponse>(SERVER + InitPath, response =>
    {
        // Set together with initResponse and ahead of the callback, so that CurrentTimeMS already
        // follows the new reply when the caller reads it there.
        _initTime = Clock.Elapsed;
        initResponse = response;
        callback?.Invoke(response);
    });

    public void MoreAppRequest(int count, Action<MoreAppResponse?>? callback) => MoreAppRequest(count, FirstPage, callback);

    public void MoreAppRequest(int count, string lastKey, Action<MoreAppResponse?>? callback)
    {
        var form = CreateBaseForm().Add("count", count).Add("last_key", lastKey);
        RequestToServer<MoreAppResponse>(SERVER + MoreAppPath, form, response =>
        {
            // Holds only the page that arrived last; a caller that wants earlier pages must keep
            // them itself.
            moreAppResponse = response;
            callback?.Invoke(response);
        });
    }

    public void ReviewRequest(int rateCount, string text, Action<ReviewResponse?>? callback) =>
        RequestToServer(SERVER + ReviewPath, CreateBaseForm().Add("rate_count", rateCount).Add("text", text), callback);

    public void LogShowRequest(int home, int list, int banner, int popup, string popupPackage, Action<LogResponse?>? callback) =>
        LogRequest("show", Places(home, list, banner, popup).Add("popup_package", popupPackage), callback);

    public void LogClickRequest(int home, int list, int banner, int popup, string clickPackage, Action<LogResponse?>? callback) =>
        LogRequest("click", Places(home, list, banner, popup).Add("click_package", clickPackage), callback);

    public void LogEventRequest(string eventName, string type, Action<LogResponse?>? callback) =>
        LogRequest("event", CreateLogBaseForm().Add("event_name", eventName).Add("type", type), callback);

    public Form CreateBaseForm() => new Form()
        .Add("package_name", PackageName).Add("os", OS).Add("language", Language)
        .Add("version", AppVersion).Add("code", VersionCode);

    /// <summary>
    /// The log calls use other keys than CreateBaseForm: "package" instead of "package_name", and
    /// "country", which carries the language.
    /// </summary>
    public Form CreateLogBaseForm() => new Form().Add("package", PackageName).Add("os", OS).Add("country", Language);

    public static string ByteToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    private void LogRequest(string call, Form form, Action<LogResponse?>? callback) =>
        RequestToServer(SERVER + LogPath + call, form, callback);

    private Form Places(int home, int list, int banner, int popup) =>
        CreateLogBaseForm().Add("home", home).Add("list", list).Add("banner", banner).Add("popup", popup);
}
