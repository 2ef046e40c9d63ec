using Varnik.Module.Server;

namespace MoreApp;

/// <summary>A banner of the carousel or an entry of the list: a button with a picture from the web and a caption.</summary>
public sealed class AppTile : Component
{
    private const int LongestCaption = 80;

    public required Button button;
    public required Image image;
    public required Label text;

    public UiRect Show(string packageName, string imgUrl, string caption, Action onClick)
    {
        Owner.Name = packageName;
        button.Clicked += onClick;
        text.Text = caption.AtMost(LongestCaption);
        WebTextureCache.Instance.GetSprite(imgUrl, sprite => image.OrNull()?.Sprite = sprite);
        return Owner.Rect();
    }
}
