using Varnik.Module.Native;

namespace Varnik.Module.Services;

/// <summary>
/// Opens the link that is tapped in the label on its object. The object needs an image, a clear one, to take the tap.
/// </summary>
public sealed class RichTextHyperLink : Component, IPressTarget
{
    private Label m_RichText => field ??= Owner.Require<Label>();

    public void SetMessage(string message) => m_RichText.Text = message;

    public void OnPointerClick(PointerEvent eventData)
    {
        if (m_RichText.LinkAt(Owner.ToWorld(eventData.In(Owner))) is { } address)
            NativeManager.NativeBridge.OpenWebView(address);
    }
}
