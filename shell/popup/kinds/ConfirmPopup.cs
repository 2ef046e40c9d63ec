using Varnik.Module.Core;
using Varnik.Module.Server;

namespace Varnik.Module.Popup;

/// <summary>A kind with one captioned button.</summary>
public abstract class ConfirmPopup : PopupKind
{
    protected const int LongestCaption = 80;
    private const float CaptionMargin = 80;

    public required CustomUIButton confirmButton;

    public Label confirmText => field ??= confirmButton.Owner.GetBelow<Label>()!;

    public override void SetButton1Text(string contents) => confirmText.Text = contents.AtMost(LongestCaption);

    public override void AddListenerButton1(Action<PopupBase>? endCallback) => Listen(confirmButton, endCallback);

    /// <summary>Makes the button as wide as its caption needs.</summary>
    protected UiRect FitButton()
    {
        var button = confirmButton.Owner.Rect();
        button.Width = WidthOf(confirmText) + 2 * CaptionMargin;
        return button;
    }

    /// <summary>Ends the panel with the button, below a height counted from its top.</summary>
    protected void EndWithButton(Image panel, float width, float buttonTop)
    {
        var button = FitButton();
        panel.Rect.Size = (width, -buttonTop + button.Height + BottomMargin);
        button.AnchoredY = -(panel.Rect.Height / 2 - button.Height / 2 - BottomMargin);
    }
}
