using Varnik.Module.Localize;
using Varnik.Module.Popup;

/// <summary>Guards an action that is meant for grown-ups.</summary>
public static class Parentgate
{
    /// <summary>
    /// <paramref name="onClose"/> runs however the gate closes; after the right answer <paramref name="onSuccess"/>
    /// follows.
    /// </summary>
    public static void Open(Action? onSuccess, Action? onClose, int track = PopupManager.NoTrack)
    {
        var gate = PopupManager.Instance.Extension.CreateKidslockOrNull(
            Text("parents_gate"), Text("yellow"), Text("green"), Text("blue"), Pass, track, canRewind: false);
        gate?.onDestroyed += onClose;

        static string Text(string key) => LocalizeResourceManager.Instance.GetStringByKey(key);

        void Pass(PopupBase _)
        {
            PopupManager.Instance.DestroyPopup();
            onSuccess?.Invoke();
        }
    }
}
