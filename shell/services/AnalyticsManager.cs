/*
 * Sends usage events to the device's analytics service once Init has found it available; events
 * logged before that are lost, not queued. Play time runs through ContentsPlaytimeStart, then any
 * number of pauses and replays, then ContentsPlaytimeEnd. These calls share the content's name,
 * the start second and a running flag, and each stretch between them is reported separately.
 */
using System.Diagnostics.CodeAnalysis;
using Varnik.Module.Core;

namespace Varnik.Module.Services;

/// <summary>
/// Reports usage, and measures the play time of one content at a time. Until the service is ready it does nothing.
/// </summary>
public sealed class AnalyticsManager : PersistentSingleton<AnalyticsManager>
{
    /// <summary>The names are the first half of an event's name.</summary>
    public enum EventType
    {
        session_start,
        contents_show,
        contents_click,
        btn_click,
    }

    private const string Playtime = "contents_playtime_";

    private string? _contentName;
    private long _startTime;
    private IAnalyticsService? _app;
    private bool _bCheckTime;

    [MemberNotNullWhen(true, nameof(_app))]
    private bool _available => _app != null;

    private static long Now => Clock.Now.ToUnixTimeSeconds();

    public void Init()
    {
        var service = Device.Analytics;
        if (service == null)
            OnStatus("there is no service");
        else
            service.CheckDependencies(OnStatus);

        void OnStatus(string status)
        {
            if (status == IAnalyticsService.Available)
                _app = service;
            else
                Log.Error($"Analytics are unavailable: {status}");
        }
    }

    public void LogEvent(EventType eventType, string eventName)
    {
        if (!_available)
            return;
        // A click is sent twice, once for all contents and once under its own name.
        if (eventType == EventType.contents_click)
            _app.Send("contents_click_all");
        _app.Send($"{eventType}_{eventName}");
    }

    public void GameEntry(string name)
    {
        if (!_available)
            return;
        Log.Info("game_entry_" + name);
        _app.Send("game_entry_" + name);
    }

    /// <summary>Starts measuring a content. A measurement that was running is dropped unreported.</summary>
    public void ContentsPlaytimeStart(string contentName)
    {
        if (!_available)
            return;
        _contentName = contentName;
        ContentsReplay();
    }

    /// <summary>
    /// Measures the content named last from now on; seconds before a pause are not carried over.
    /// </summary>
    public void ContentsReplay()
    {
        if (!_available)
            return;
        _bCheckTime = true;
        _startTime = Now;
        Log.Info(Playtime + _contentName);
    }

    public void ContentsPlayPause() => ReportPlaytime(alsoInTotal: false);

    public void ContentsPlaytimeEnd() => ReportPlaytime(alsoInTotal: true);

    private void ReportPlaytime(bool alsoInTotal)
    {
        // The flag lets a stretch be reported only once: an end that follows a pause without a
        // replay sends nothing.
        if (!_available || !_bCheckTime)
            return;
        _bCheckTime = false;

        var seconds = Now - _startTime;
        Log.Info($"{Playtime}{_contentName} : {seconds}");
        ReadOnlySpan<(string, long)> parameters = [("play_time", seconds), ("value", seconds)];
        // A pause sends the "all" event without seconds. Start at 100, pause at 130, replay at 200
        // and end at 210: the content's own event carries 30 and then 10, the "all" event only the
        // 10.
        _app.Send(Playtime + "all", alsoInTotal ? parameters : []);
        _app.Send(Playtime + _contentName, parameters);
    }
}
