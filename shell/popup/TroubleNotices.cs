using Varnik.Module.Core;
using Varnik.Module.Localize;

namespace Varnik.Module.Popup;

/// <summary>
/// Tells a grown-up, who sees no console, of trouble that play goes on in spite of. Each text is shown once in a run, as a
/// toast that waits for the one before it. They are built-in texts, since there may be no language bundle.
/// </summary>
public sealed class TroubleNotices : PersistentSingleton<TroubleNotices>
{
    private const float ReadingSeconds = 6, FadeAndPauseSeconds = 1.5f;

    private readonly HashSet<string> _told = [];
    private double _freeAt;

    public void Tell(SaveTrouble trouble) => Tell(trouble switch
    {
        SaveTrouble.Restored => "save_restored",
        SaveTrouble.Unreadable => "save_unreadable",
        _ => "save_failed",
    });

    public void Tell(string key)
    {
        if (!_told.Add(key))
            return;
        var text = LocalizeResourceManager.Instance.GetDefaultStringByKey(key);
        var wait = Math.Max(0, _freeAt - Clock.Elapsed);
        _freeAt = Clock.Elapsed + wait + ReadingSeconds + FadeAndPauseSeconds;
        After((float)wait, () => PopupManager.Instance.CreateToast().Build().Show(text, ReadingSeconds));
    }
}
