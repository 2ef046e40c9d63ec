using Varnik.Module.Server;

namespace MoreApp;

/// <summary>Gives the button on its object a picture from the web. When none comes, the layout's picture stays.</summary>
public sealed class ImageUrlButton : Component
{
    public required Image image;

    public void Init(string imgUrl, Action? onInit, Action? onClick)
    {
        Owner.Require<Button>().Clicked = onClick;
        WebTextureCache.Instance.GetTexture(imgUrl, (_, texture) =>
        {
            if (texture is not null)
                image.Sprite = new Sprite(texture);
            onInit?.Invoke();
        });
    }
}
