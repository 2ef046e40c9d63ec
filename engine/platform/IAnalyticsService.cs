namespace OvenBake.Engine;

/// <summary>Where usage events go.</summary>
public interface IAnalyticsService
{
    /// <summary>The status of a service that can take events.</summary>
    const string Available = "Available";

    /// <summary>Gets the service ready and reports its status, later and on the game's thread.</summary>
    void CheckDependencies(Action<string> onStatus);

    void Send(string name, params ReadOnlySpan<(string Name, long Value)> parameters);
}
