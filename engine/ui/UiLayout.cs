namespace OvenBake.Engine;

/// <summary>The layout words of the UI. Places and sizes are in design pixels, with Y up.</summary>
public static class UiLayout
{
    /// <summary>A new canvas that keeps the design height.</summary>
    public static SceneObject Canvas(this SceneObject parent, string name, int order) => parent.Child(name).AsCanvas(order);

    /// <summary>Makes this object a canvas, as the root of a template does.</summary>
    public static SceneObject AsCanvas(this SceneObject item, int order) => item
        .Scaled(1 / Sprite.PixelsPerUnit).Sized(Engine.Canvas.DesignSize)
        .With(new CanvasScaler()).With(new Canvas { SortingOrder = order });

    /// <summary>A new rectangle, placed from its parent's centre until it is anchored elsewhere.</summary>
    public static SceneObject Element(this SceneObject parent, string name, Vec2 at = default, Vec2 size = default) =>
        parent.Child(name, at).Sized(size);

    /// <summary>A child in which world units hold again, for sprites, rigs and particles under a canvas.</summary>
    public static SceneObject WorldUnits(this SceneObject parent, string name, Vec2 at = default) =>
        parent.Child(name, at).Scaled(Sprite.PixelsPerUnit);

    /// <summary>The object's rectangle, which it gets now if it had none.</summary>
    public static UiRect Rect(this SceneObject item)
    {
        if (item.Get<UiRect>() is { } known)
            return known;
        var rect = item.Add(new UiRect());
        rect.Refit();
        return rect;
    }

    public static SceneObject Sized(this SceneObject item, Vec2 size)
    {
        item.Rect().Size = size;
        return item;
    }

    /// <summary>Counts its place from that point of the parent, to its own centre unless a pivot is given.</summary>
    public static SceneObject Anchored(this SceneObject item, Vec2 anchor, Vec2? pivot = null)
    {
        item.Rect().SetAnchors(anchor, anchor);
        item.Rect().Pivot = pivot ?? item.Rect().Pivot;
        return item;
    }

    /// <summary>
    /// Counts its place from that point of the parent to the same point of its own: corner to corner, edge to edge.
    /// </summary>
    public static SceneObject Pinned(this SceneObject item, Vec2 anchor) => item.Anchored(anchor, anchor);

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static SceneObject Stretched(this SceneObject item, float margin = 0) =>
        item.Stretched(margin, margin, margin, margin);

    public static SceneObject Stretched(this SceneObject item, float left, float top, float right, float bottom)
    {
        var rect = item.Rect();
        rect.SetAnchors(Vec2.Zero, Vec2.One);
        rect.OwnSize = (-left - right, -top - bottom);
        rect.AnchoredPosition = new Vec2(left, bottom) + rect.OwnSize * rect.Pivot;
        return item;
    }

    /// <summary>Shows a sprite, at its own size if the object has none yet.</summary>
    public static SceneObject Image(this SceneObject item, Sprite? sprite, bool keepAspect = false, bool blocksPointer = true)
    {
        var image = item.Add(new Image { Sprite = sprite, KeepAspect = keepAspect, BlocksPointer = blocksPointer });
        if (image.Rect.OwnSize == Vec2.Zero && image.Rect.AnchorMin == image.Rect.AnchorMax)
            image.FitToSprite();
        return item;
    }

    /// <summary>Fills the rectangle with a colour; a clear one is an invisible shield.</summary>
    public static SceneObject Image(this SceneObject item, Color color, bool blocksPointer = true) =>
        item.Rect().Owner.With(new Image { Color = color, BlocksPointer = blocksPointer });

    /// <summary>The image that the layout has put on this object.</summary>
    public static Image Image(this SceneObject item) => item.Require<Image>();

    /// <summary>Cuts what is under it off at its rectangle.</summary>
    public static SceneObject Clipped(this SceneObject item) => item.Rect().Owner.With(new UiClip());
}
