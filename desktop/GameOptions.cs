namespace OvenBake.Desktop;

/// <summary>
/// How a game is started. The defaults are a headless run's: standalone, quiet, repeatable, and without a browser.
/// </summary>
public sealed record GameOptions
{
    public required string DataDir { get; init; }
    public int Seed { get; init; } = 1;
    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;
    public BuildSettings Settings { get; init; } = new();

    /// <summary>The least level of the log that the console shows, or null for none.</summary>
    public LogLevel? ConsoleLevel { get; init; }

    /// <summary>Gets the web addresses that the game opens.</summary>
    public Action<Uri>? Browser { get; init; }

    /// <summary>Whether frames follow the wall clock, as they do for a person at the window.</summary>
    public bool RunsInRealTime { get; init; }
}
