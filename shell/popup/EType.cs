/*
 * Tells PopupManager.CreatePopup which popup to make.
 */
namespace Varnik.Module.Popup;

/// <summary>The kinds of popup.</summary>
public enum EType
{
    None = -1,
    SimpleOneButton,
    Exception,
    Advertisement,
    Affiliate,
    ReviewStar,
    ReviewInput,
    Kidslock,
    Setting,
    Home,
    Image4Button,
    PrivacyPolicy,
    /// <summary>
    /// Must stay last: values count up from None = -1, so this equals the number of real kinds, 11.
    /// </summary>
    Length,
}
