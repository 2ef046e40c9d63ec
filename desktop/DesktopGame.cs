using Varnik.Module.Localize;
using Varnik.Module.Native;
using Varnik.Module.Popup;
using Varnik.Module.Server;
using Varnik.Module.Services;

namespace OvenBake.Desktop;

/// <summary>
/// A running game with the desktop's stand-ins for the phone's services, and its scenes registered. The window and the
/// headless player both start theirs here. Disposing of it quits the game, saves, and frees the data folder.
/// </summary>
public sealed class DesktopGame : IDisposable
{
    private readonly Stack<IDisposable> _owned = new();

    public DesktopGame(GameOptions options)
    {
        Runtime = Runtime.Start(options.Seed);
        try
        {
            DataFolder = new DataFolder(options.DataDir);
            var refusal = DataFolderLock.Take(DataFolder, out var folderLock);
            if (folderLock is not null)
                Own(folderLock);

            Log.Written += Own(new LogFile(DataFolder, options.ConsoleLevel)).Write;
            if (refusal is not null)
            {
                Log.Warning(refusal);
                Tell(SaveTrouble.CannotSave);
            }

            LendServices(options);
            SceneList.Register();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }
    public DataFolder DataFolder { get; }

    /// <summary>
    /// Does the work of the logo and the splash unseen, less their gates, and opens a scene as soon as that is done.
    /// </summary>
    public SceneLoading? OpenDirectly(string scene)
    {
        if (SceneList.SelfStarting.Contains(scene))
            return Scenes.Load(scene);

        LocalizeResourceManager.Instance.LoadAtOnce();
        if (ServerManager.Instance.initResponse is not null)
            return Scenes.Load(scene);

        new SceneObject(nameof(DataInitializer)).Add<DataInitializer>();
        AnalyticsManager.Instance.Init();
        var loading = Scenes.Load(scene, holdActivation: true);
        ServerManager.Instance.InitRequest(_ => loading?.AllowActivation());
        return loading;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        while (_owned.TryPop(out var owned))
            owned.Dispose();
    }

    private void LendServices(GameOptions options)
    {
        var network = new DesktopNetwork(options.Settings);
        var services = Runtime.State<HostServices>();
        services.Settings = options.Settings with { Probes = network.Probes };
        services.Language = options.Language;
        services.DataFolder = DataFolder;
        services.Preferences = new PreferenceStore(DataFolder, Tell);
        services.Browser = options.Browser;
        services.Network = network.Send;
        services.SlowsDownForRequests = !options.RunsInRealTime;
        services.Analytics = Own(new AnalyticsFile(DataFolder));
        services.Plugins[AndroidManager.UtilClass] = new UtilPlugin();
        services.Plugins[AndroidManager.AdmobManagerClass] = new AdvertisementPlugin();

        if (options.RunsInRealTime)
            Clock.UseWallClock(() => DateTimeOffset.Now);
        App.PauseChanged += _ => Preferences.Save();
        App.Quitting += () => services.Preferences.Dispose();
    }

    // In the next frame: a save may also fail before the game has begun, or while it ends.
    private static void Tell(SaveTrouble trouble) => Inbox.Current.Post(() => TroubleNotices.Instance.Tell(trouble));

    private T Own<T>(T owned) where T : IDisposable
    {
        _owned.Push(owned);
        return owned;
    }
}
