/*
 * Probes the addresses from the build settings one after another on the first frame and stops at
 * the first that answers without an error. The result either raises onInternetConnectChecked or
 * opens the error popup.
 */
using Varnik.Module.Localize;
using Varnik.Module.Popup;

namespace Varnik.Module.Services;

/// <summary>The splash's first gate. Without a connection the player gets a popup that can only quit.</summary>
public sealed class CheckInternetConnect : Component
{
    /// <summary>
    /// Raised once at most and not repeated for late subscribers, so attach before the probes end.
    /// </summary>
    public event Action? onInternetConnectChecked;

    public Steps CCheckInternetConnection(Action<bool>? syncResult)
    {
        // Stays false when there are no addresses to probe, which counts as no connection.
        var isConnected = false;
        foreach (var address in BuildSettings.Current.Probes)
        {
            var probe = Http.Head(address);
            yield return probe;
            isConnected = probe.Reply.Error is null;
            if (isConnected)
            {
                Log.Info("인터넷 연결 확인");
                break;
            }
        }
        syncResult?.Invoke(isConnected);
    }

    public void InternetErrorPopup()
    {
        // The language bundle is not loaded yet.
        var texts = LocalizeResourceManager.Instance;
        // The popup may be null, and then nothing is shown and the event stays unraised.
        PopupManager.Instance.Extension
            .CreateInternetExceptionOrNull(
                texts.GetDefaultStringByKey("internet_error"), texts.GetDefaultStringByKey("confirm"), _ => Quit())
            ?.SetActiveExitButton(false);
    }

    public void Quit() => App.Quit();

    protected override void OnFirstFrame() => Run(CCheckInternetConnection(isConnected =>
    {
        if (isConnected)
            onInternetConnectChecked?.Invoke();
        else
            InternetErrorPopup();
    }));
}
