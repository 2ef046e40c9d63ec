namespace Varnik.Module.Core;

public static class ButtonLayout
{
    private const float TouchMargin = 8;

    /// <summary>
    /// Makes the element a <see cref="CustomUIButton"/>, of the sprite's size unless it has one. Only its child picture
    /// shrinks, so a finger near the rim does not slip off. Captions and icons go under <c>scaleTarget.Owner</c>.
    /// </summary>
    public static CustomUIButton PictureButton(this SceneObject item, Sprite sprite, Action? onComplete = null)
    {
        if (item.Rect().Size == Vec2.Zero)
            item.Sized(sprite.Size * Sprite.PixelsPerUnit);
        item.Add(new Image { Color = Color.Clear, TouchMargin = TouchMargin });
        var picture = item.Element("Picture").Stretched().Image(sprite, blocksPointer: false).Image();
        return item.Add(new CustomUIButton { scaleTarget = picture, isBasedScale = true, onComplete = onComplete });
    }

    /// <summary>The back key clicks it too.</summary>
    public static CustomUIButton OnBackKey(this CustomUIButton button)
    {
        button.Owner.Add<BackKey>();
        return button;
    }
}
