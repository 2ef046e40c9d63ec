/*
 * Supplies the picture that PicturePopup sizes, and adds a title to it.
 */
using Varnik.Module.Server;

namespace Varnik.Module.Popup;

/// <summary>Promotes another of the maker's apps.</summary>
public sealed class Advertisement : PicturePopup
{
    public required Image advertisementImage;
    public required Label titleText;

    protected override Image Picture => advertisementImage;

    public void SetPopUpTitle(string? contents)
    {
        titleText.Text = contents.AtMost(LongestCaption);
        // Hides the parent along with the label when the title is null or blank.
        titleText.Owner.Parent!.SetActive(!string.IsNullOrWhiteSpace(contents));
    }
}
