/*
 * Stacks the icon, the texts and the button downwards from the panel's top, then sizes the panel
 * around them.
 */
namespace Varnik.Module.Popup;

/// <summary>A kind with an icon over its text, and one button.</summary>
public abstract class IconPopup : ConfirmPopup
{
    public required Image backgroundImage, titleImage;
    public required Label titleText;

    public override void SetTitleText(string contents) => titleText.Text = contents;

    public override void SetSprite(Sprite? sprite)
    {
        titleImage.Sprite = sprite;
        titleImage.FitToSprite();
    }

    public override void ResetPadding()
    {
        // Heights run negative from the top: an icon 100 high hangs at -67 and ends at -167, so
        // the texts start at -209.
        var textEnd = HangTexts(Hang(titleImage, -TopMargin) - Gap);
        EndWithButton(backgroundImage, WidthOf(titleText) + 2 * SideMargin, textEnd - Gap);
    }

    protected virtual float HangTexts(float top) => Hang(titleText, top);
}
