/*
 * Supplies the image that PicturePopup sizes and places its button against.
 */
namespace Varnik.Module.Popup;

/// <summary>Announces a partner's event.</summary>
public sealed class Affiliate : PicturePopup
{
    public required Image affiliateImage;

    protected override Image Picture => affiliateImage;
}
