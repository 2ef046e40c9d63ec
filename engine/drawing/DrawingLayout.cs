/*
 * Builds drawing components with their settings already in place, adds them to an object and
 * returns that same object, so calls can be chained, as in owner.Sprite(picture).Grouped(2).
 */
namespace OvenBake.Engine;

/// <summary>The words a layout uses for pictures.</summary>
public static class DrawingLayout
{
    /// <summary>Adds a <see cref="SpriteRenderer"/>.</summary>
    public static SceneObject Sprite(
        this SceneObject owner, Sprite? sprite, int order = 0, Color? color = null, Vec2? size = null, bool flipX = false,
        Masking masking = Masking.None)
    {
        // A null colour becomes white.
        var renderer = new SpriteRenderer
        {
            Sprite = sprite,
            SortingOrder = order,
            Color = color ?? Color.White,
            FlipX = flipX,
            Masking = masking,
        };
        // Without a size the property is left untouched, so the renderer keeps whatever it has by
        // itself.
        if (size is { } chosen)
            renderer.Size = chosen;
        owner.Add(renderer);
        return owner;
    }

    /// <summary>Adds a <see cref="SpriteMask"/>.</summary>
    public static SceneObject Mask(this SceneObject owner, Sprite? sprite = null, Vec2? size = null)
    {
        // Here a null size is handed on to the mask as it is.
        owner.Add(new SpriteMask { Sprite = sprite, Size = size });
        return owner;
    }

    /// <summary>Adds a <see cref="SortingGroup"/>.</summary>
    public static SceneObject Grouped(this SceneObject owner, int order = 0)
    {
        owner.Add(new SortingGroup { SortingOrder = order });
        return owner;
    }
}
