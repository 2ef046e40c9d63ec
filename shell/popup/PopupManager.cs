using Varnik.Module.Core;

namespace Varnik.Module.Popup;

/// <summary>
/// Keeps the stack of open popups, on a canvas that outlives scenes. A popup hides the one below it when both are on the
/// same track, and closing it closes that track back to its last rewind point.
/// </summary>
public sealed class PopupManager : PersistentSingleton<PopupManager>
{
    /// <summary>The track of a popup that hides nothing and rewinds nothing.</summary>
    public const int NoTrack = -1;

    private const float OpeningSeconds = 0.25f;

    private readonly Dictionary<EType, Template<PopupBase>> _templates = PopupTemplates.Kinds();
    private readonly Template<Toast> _toastTemplate = PopupTemplates.Toast();
    private readonly Stack<PopupBase> _popupStack = new();
    private Canvas? _popupCanvas;
    private SceneObject _darkBg = null!, _popupRoot = null!, _toastRoot = null!;

    public PopupExtension Extension => field ??= new();

    /// <summary>The open popups, hidden ones included.</summary>
    public int ActiveCount => _popupStack.Count;

    /// <param name="endCallback">Sets the new popup up, before it grows in.</param>
    /// <returns>Null for a kind that does not exist.</returns>
    public PopupBase? CreatePopup(EType type, Action<PopupBase>? endCallback = null, int track = NoTrack, bool canRewind = false)
    {
        SetUpCanvas();
        if (!_templates.TryGetValue(type, out var template))
        {
            Log.Warning("유효하지 않는 팝업 타입입니다. 팝업이 생성되지 않습니다.");
            return null;
        }

        var popup = template.Make(_popupRoot);
        _darkBg.SetActive(true);
        (popup.trackNumber, popup.canRewind) = (track, canRewind);
        TopOnTrack(track)?.Owner.SetActive(false);
        _popupStack.Push(popup);
        endCallback?.Invoke(popup);

        // A scene change may end every tween, and must not leave the popup tiny.
        popup.Owner.Scaled(0).ScaleTo(1, OpeningSeconds).Eased(Ease.OutBack).OnKill(() => popup.Owner.Scaled(1));
        return popup;
    }

    /// <summary>Closes the top popup.</summary>
    public void DestroyPopup()
    {
        if (!_popupStack.TryPop(out var popup))
        {
            Log.Warning("삭제할 팝업이 없습니다.");
            return;
        }

        while (TopOnTrack(popup.trackNumber) is { canRewind: false })
            _popupStack.Pop().Owner.Destroy();
        TopOnTrack(popup.trackNumber)?.Owner.SetActive(true);

        Log.Guard(popup.onDestroyed);
        popup.Owner.Destroy();
        _darkBg.SetActive(_popupStack.Count > 0);
    }

    public Toast CreateToast()
    {
        SetUpCanvas();
        var toast = _toastTemplate.Make(_toastRoot);
        toast.Owner.Rect().AnchoredPosition = (0, Define.TOAST_BOTTOM_PADDING);
        return toast;
    }

    private PopupBase? TopOnTrack(int track) =>
        track != NoTrack && _popupStack.TryPeek(out var top) && top.trackNumber == track ? top : null;

    private void SetUpCanvas()
    {
        if (_popupCanvas is not null)
            return;
        var canvas = PopupTemplates.Canvas().Make(Owner);
        _popupCanvas = canvas.Require<Canvas>();
        (_darkBg, _popupRoot, _toastRoot) = (canvas.Children[0], canvas.Children[1], canvas.Children[2]);
    }
}
