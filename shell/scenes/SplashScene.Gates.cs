/*
 * Decides from the server's start-up reply whether the splash may go on. PassGates, called once
 * the language bundle has loaded, tests for maintenance first and for an outdated version second,
 * and shows at most one popup. When both tests pass it registers the local pushes and returns
 * true; on false its caller stops the start.
 */
using Varnik.Module.Native;
using Varnik.Module.Server;

namespace Varnik.Module.CommonScene;

// What can stop the start. None of these popups can be dismissed, and the button of each quits.
public sealed partial class SplashScene
{
    public static bool IsMaintenance(InitResponse initRes)
    {
        var (init, now) = (initRes.data.init, Server.CurrentTimeMS);
        // The window is half open: with a start of 1000 and an end of 2000, the time 1000 is
        // inside and 2000 is not. The flag must be 1 as well.
        return init.maintenance == 1 && init.maintenance_info.start_date <= now && now < init.maintenance_info.end_date;
    }

    /// <summary>
    /// Either test is enough. Version compares number by number, so 1.9.0 is below 1.10.0. A name
    /// that does not parse, such as "5", skips the second test and leaves the decision to the
    /// version code.
    /// </summary>
    public static bool IsForceUpdate(InitResponse initRes) =>
        NativeManager.NativeBridge.GetVersionCode() < initRes.data.init.force_code
        || (Version.TryParse(BuildSettings.Current.Version, out var own)
            && Version.TryParse(initRes.data.init.force_version, out var least) && own < least);

    public static void SetLocalPush(InitResponse initRes)
    {
        foreach (var push in initRes.data.localpush.Where(push => push.tbl_key is not ("" or "0")))
            NativeManager.NativeBridge.SetLocalPush(push.tbl_key, push.title, push.text, push.duration, push.renew_time, false);
    }

    /// <summary>The device's local time. A server's number may lie beyond the calendar, and then gives its end.</summary>
    public static DateTime GetDateTimeByMilliseconds(long milliseconds) => DateTimeOffset
        .FromUnixTimeMilliseconds(Math.Clamp(milliseconds, 0, DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())).LocalDateTime;

    public void ShowMaintenancePopup(long endMilliSec)
    {
        var end = GetDateTimeByMilliseconds(endMilliSec);
        var message = string.Format(Texts.GetStringByKey("maintenance"),
            end.Year, $"{end.Month:00}", $"{end.Day:00}", $"{end.Hour:00}", $"{end.Minute:00}");
        // Shaping comes after the formatting, so that the date is part of the string that gets
        // shaped.
        if (Texts.isUseArabic)
            message = ArabicShaper.Shape(message);
        Popups.CreateServiceExceptionOrNull(message, Texts.GetStringByKey("confirm"), _ => Quit())?.SetActiveExitButton(false);
    }

    public void ShowForceUpdatePopup(InitResponse initRes) =>
        Popups.CreateNotificationOrNull(Texts.GetStringByKey("update_latest"), Texts.GetStringByKey("confirm"), _ =>
        {
            Device.OpenUrl(initRes.data.init.store_link);
            Quit();
        })?.SetActiveExitButton(false);

    /// <summary>
    /// Runs when the start-up request fails, which is before the language bundle is loaded, so it
    /// takes the default strings.
    /// </summary>
    public void ShowExceptionPopup() =>
        ShowBundleLoadExceptionPopup(Texts.GetDefaultStringByKey("unknown_error"), Texts.GetDefaultStringByKey("confirm"));

    public void ShowBundleLoadExceptionPopup(string message, string button) =>
        Popups.CreateRPCExceptionOrNull(message, button, _ => Quit())?.SetActiveExitButton(false);

    public void Quit() => App.Quit();

    private bool PassGates(InitResponse initRes)
    {
        // An outdated app under maintenance shows the maintenance popup alone.
        if (IsMaintenance(initRes))
        {
            ShowMaintenancePopup(initRes.data.init.maintenance_info.end_date);
            return false;
        }
        if (IsForceUpdate(initRes))
        {
            ShowForceUpdatePopup(initRes);
            return false;
        }
        SetLocalPush(initRes);
        return true;
    }
}
