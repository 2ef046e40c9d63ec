using Varnik.Module.Core;

namespace Varnik.Module.Popup;

/// <summary>What all the kinds share: an exit button to listen to, and a layout that follows the texts.</summary>
public abstract class PopupKind : PopupBase
{
    protected const float TopMargin = 67, SideMargin = 130, BottomMargin = 53, Gap = 42;

    /// <summary>Otherwise it is first laid out in its first frame, and only if it follows its texts.</summary>
    protected virtual bool LaysOutWhenCreated => true;

    public override void SetExitButton(Action<PopupBase>? endCallback) => Listen(exitButton, endCallback);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (LaysOutWhenCreated)
            ResetPadding();
    }

    protected override void OnFrame()
    {
        if (!isUpdateRefresh)
            return;
        Ui.LayOutNow(Owner);
        ResetPadding();
    }

    protected void Listen(CustomUIButton button, Action<PopupBase>? callback) =>
        button.onComplete += () => callback?.Invoke(this);

    /// <summary>Hangs a part below a height, counted from the panel's top, and returns the height of its lower edge.</summary>
    protected static float Hang(Component part, float top)
    {
        var rect = part.Owner.Rect();
        rect.AnchoredY = top;
        return top - rect.Height;
    }

    protected static float WidthOf(Component part) => part.Owner.Rect().Width;
}
