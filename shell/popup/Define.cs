/*
 * Keeps the toast's timing, size and colours and the popup text colours in one place.
 */
namespace Varnik.Module.Popup;

/// <summary>The style constants of the popups and the toast.</summary>
public static class Define
{
    public const float TOAST_DURATION = 2;
    public const int TOAST_FONT_SIZE = 26;
    public const float TOAST_BOTTOM_PADDING = 48.5f;

    public static readonly Color ACTIVE_TEXT_COLOR = Color.Hex("#482A14");
    public static readonly Color INACTIVE_TEXT_COLOR = Color.Hex("#818181");
    public static readonly Color TOAST_TEXT_COLOR = Color.White;
    /// <summary>
    /// The last pair of digits is the alpha: B2 is 178 of 255, about 70 percent opaque.
    /// </summary>
    public static readonly Color TOAST_BACKGROUND_COLOR = Color.Hex("#000000B2");
}
