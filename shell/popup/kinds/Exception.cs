namespace Varnik.Module.Popup;

/// <summary>An error: an icon, what went wrong, and one button.</summary>
public sealed class Exception : IconPopup
{
    protected override bool LaysOutWhenCreated => false;
}
