using Varnik.Module.Server;

namespace Varnik.Module.Popup.Scripts.Types;

/// <summary>A notice or a question, and one button.</summary>
public sealed class SimpleOneButton : ConfirmPopup
{
    private const int LongestNotice = 5000;

    public required Image backgroundImage;
    public required Label titleText;

    /// <summary>Holds the title and has its size, until a long notice has to scroll in it.</summary>
    public required TextWindow titleWindow;

    public override void SetTitleText(string contents) => titleText.Text = contents.AtMost(LongestNotice);

    public override void ResetPadding() =>
        EndWithButton(backgroundImage, WidthOf(titleWindow) + 2 * SideMargin, Hang(titleWindow, -TopMargin) - Gap);
}
