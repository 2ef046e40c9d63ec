namespace Varnik.Module.Popup;

/// <summary>A kind that frames a picture from the server, with a button over its lower edge.</summary>
public abstract class PicturePopup : ConfirmPopup
{
    private const float ButtonOverlap = 20;

    // From room for the button and the title, to what stays on the smallest screen.
    private static readonly Box Sizes = new((600, 300), (960, 440));

    protected abstract Image Picture { get; }

    /// <summary>Shows it at its own size as far as that fits. Without one, the layout's picture stays.</summary>
    public override void SetSprite(Sprite? sprite)
    {
        if (sprite is null)
            return;
        Picture.Sprite = sprite;
        var size = sprite.Size * Sprite.PixelsPerUnit;
        Picture.Rect.Size = Sizes.Clamp(size * Math.Min(1, Math.Min(Sizes.Max.X / size.X, Sizes.Max.Y / size.Y)));
    }

    public override void ResetPadding()
    {
        var button = FitButton();
        button.AnchoredY = -(button.Height / 2 + Picture.Rect.Height / 2 - ButtonOverlap);
    }
}
