namespace OvenBake_Scripts.Common;

/// <summary>An analytics event that a layout binds to a button's click.</summary>
public sealed class AnalyticsClickButton : Component
{
    public required AnalyticsManager.EventType eventType;
    public required string eventName;

    public void PlayAnalyticsEvent() => AnalyticsManager.Instance.LogEvent(eventType, eventName);
}
