namespace OvenBake.Engine;

/// <summary>The machine the game runs on.</summary>
public static class Device
{
    public static DeviceLanguage Language => Runtime.State<HostServices>().Language;

    public static IAssetDelivery AssetDelivery => Runtime.State<HostServices>().AssetDelivery;

    /// <summary>The analytics service, where the host has one.</summary>
    public static IAnalyticsService? Analytics => Runtime.State<HostServices>().Analytics;

    /// <summary>Shows a web page in the browser. Addresses may come from a server, so only http and https get through.</summary>
    public static void OpenUrl(string? address)
    {
        if (Http.IsWebAddress(address, out var uri))
        {
            Log.Info($"Opening {uri.AbsoluteUri}");
            Runtime.State<HostServices>().Browser?.Invoke(uri);
        }
        else
        {
            Log.Warning($"Refused to open \"{address}\": it is not an http or https address");
        }
    }
}
