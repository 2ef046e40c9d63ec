using static Varnik.Module.Services.AnalyticsManager;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Games leave the restaurant dirty. After two of them this arms a cleaning: window, floor and dish in turn.</summary>
public sealed class OvenBakeHallClean : Component
{
    private const int DirtForAnEvent = 2, Kinds = 3, NoEvent = -1;

    public required HallCleanBase windowPopUp, floorPopUp, washPopUp;

    /// <summary>The event that waits to be cleaned, if one does.</summary>
    public HallCleanBase? Pending => Data.GetDirtyEventCount() < DirtForAnEvent ? null : Data.GetCurrDirtyEvent() switch
    {
        0 => windowPopUp,
        1 => floorPopUp,
        2 => washPopUp,
        _ => null,
    };

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public void InitCleanEvent()
    {
        if (Arm() is not { } cleaning)
            return;
        if (Data.PlayAnalyticsDirtyEvent())
            AnalyticsManager.Instance.LogEvent(EventType.contents_show, cleaning.AnalyticsName);
        cleaning.InitCleanEvent();
    }

    public void SetCleanAlertScale(bool on) => Arm()?.ScaleAlertBubble(on, HallCleanBase.AlertSeconds);

    private HallCleanBase? Arm()
    {
        if (Data.GetDirtyEventCount() >= DirtForAnEvent && Data.GetCurrDirtyEvent() == NoEvent)
        {
            Data.SaveCurrDirtyEvent(Data.contentsDirtyIndex);
            Data.contentsDirtyIndex = (Data.contentsDirtyIndex + 1) % Kinds;
        }
        return Pending;
    }
}
