using System.Text.Json;
using OvenBake.Desktop;
using OvenBake_Scripts.Common;
using Varnik.Module.CommonScene;
using Varnik.Module.Popup;

namespace OvenBake.Tests;

/// <summary>A game and the server it talks to, which has nothing to show until a test says otherwise.</summary>
public abstract class ShellBench : IDisposable
{
    protected const string OwnPackage = "com.varnik.ovenbake";

    protected ShellBench()
    {
        Serve("/", "");
        Serve("/init/", new { });
        Server.On(".png", Answer.Png(64, 64));
        Player = new Player(new() { Settings = Server.Settings with { Version = "1.2", VersionCode = 7 } });
    }

    protected LoopbackServer Server { get; } = new();
    protected Player Player { get; }

    protected static int OpenPopups => PopupManager.Instance.ActiveCount;
    protected HomeScene Home => Player.Find<HomeScene>();

    /// <summary>The usage events so far, without their common beginning.</summary>
    protected IEnumerable<string> Entries =>
        Player.Logged.Where(line => line.Message.StartsWith("game_entry_")).Select(line => line.Message["game_entry_".Length..]);

    public void Dispose()
    {
        Server.Dispose();
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Answer Success(object data) => Answer.Json(JsonSerializer.Serialize(new { success = "true", data }));

    protected void Serve(string inPath, object data) => Server.On(inPath, Success(data));

    protected string At(string path) => $"{Server.Address}/{path}";

    /// <summary>Starts the game afresh from its logo, on the same data folder.</summary>
    protected void Launch()
    {
        Player.Restart();
        Player.Open(SceneList.First);
    }

    protected void LaunchToHome()
    {
        Launch();
        Player.WaitForScene(OvenBakeGameData.Home);
    }

    /// <summary>Waits until a popup of that kind is shown, at its full size.</summary>
    protected T Popup<T>() where T : PopupBase
    {
        Player.WaitUntil(() => Scenes.FindAll<T>().Count > 0, what: typeof(T).Name);
        Player.Wait(0.3f);
        return Player.Find<T>();
    }

    protected static string TextOf(Component part) =>
        string.Join('|', part.Owner.GetAllBelow<Label>().Select(label => label.Text));

    protected List<LoopbackServer.Request> Asked(string inPath) =>
        [.. Server.Requests.Where(request => request.Path.Contains(inPath))];

    /// <summary>Waits for a request whose form has all these fields, given as "home=1".</summary>
    protected void WaitForRequest(string inPath, params string[] fields) => Player.WaitUntil(
        () => Asked(inPath).Any(request =>
            fields.All(field => field.Split('=') is [var name, var value] && request[name] == value)),
        what: $"{inPath} with {string.Join(", ", fields)}");
}
