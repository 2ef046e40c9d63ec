namespace OvenBake.Engine;

/// <summary>What differs from one build of the product to the next. The host reads it from settings.json.</summary>
public sealed record BuildSettings
{
    public static BuildSettings Current => Runtime.State<HostServices>().Settings;

    /// <summary>A development build talks to <see cref="DevServer"/>, logs more and shows test advertisements.</summary>
    public bool Development { get; init; }

    public string PackageName { get; init; } = "com.varnik.ovenbake";
    public string Version { get; init; } = "1.0.0";
    public int VersionCode { get; init; } = 1;

    /// <summary>Scheme, host and port of the app-management server; empty when there is none.</summary>
    public string Server { get; init; } = "";

    public string DevServer { get; init; } = "";

    /// <summary>The addresses that are tried, in order, to learn whether the internet can be reached.</summary>
    public IReadOnlyList<string> Probes { get; init; } = [];

    /// <summary>The address of an app's store page, with {0} for its package name.</summary>
    public string StorePage { get; init; } = "https://play.google.com/store/apps/details?id={0}";

    public string AdAppId { get; init; } = "";
    public string BannerId { get; init; } = "";
    public string InterstitialId { get; init; } = "";
    public string TestBannerId { get; init; } = "test-banner";
    public string TestInterstitialId { get; init; } = "test-interstitial";
    public string TestRewardId { get; init; } = "test-reward";
}
