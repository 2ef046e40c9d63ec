namespace OvenBake.Engine;

/// <summary>
/// What a host lends to one running game, filled in before the first scene loads. The defaults are those of a bare machine
/// with no disk, network, browser or plug-in. The game itself goes through <see cref="Device"/>, <see cref="Preferences"/>,
/// <see cref="Http"/> and <see cref="Plugins"/>.
/// </summary>
public sealed class HostServices
{
    public BuildSettings Settings { get; set; } = new();
    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;
    public DataFolder? DataFolder { get; set; }
    public PreferenceStore Preferences { get; set; } = new();
    public Action<Uri>? Browser { get; set; }
    public IAnalyticsService? Analytics { get; set; }
    public Dictionary<string, IPluginObject> Plugins { get; } = [];
    public IAssetDelivery AssetDelivery { get; set; } = new ShippedPacks();

    /// <summary>The folder of the bundles that ship with the game.</summary>
    public string ShippedBundles { get; set; } = AssetFolder.PathOf("languages");

    /// <summary>Carries a request to its server and the reply back.</summary>
    public HttpTransport Network { get; set; } = (_, _) => Task.FromResult(HttpReply.Offline);

    /// <summary>
    /// Whether frames take their real length while a request is out. A host that runs faster than real time sets it, or
    /// every time-out would pass before the server had a chance to answer.
    /// </summary>
    public bool SlowsDownForRequests { get; set; }
}
