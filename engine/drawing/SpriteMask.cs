namespace OvenBake.Engine;

public enum Masking
{
    None,

    /// <summary>Seen only where a mask is; with no mask, not at all.</summary>
    Inside,

    /// <summary>Seen everywhere but where a mask is.</summary>
    Outside,
}

/// <summary>
/// An unseen shape, the alpha of a sprite, that cuts the renderers which ask for it with <see cref="Renderer.Masking"/>.
/// In a sorting group it reaches only that group.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>Stretches or slices the sprite to this size. With no sprite it is a plain box, the cheapest mask.</summary>
    public Vec2? Size { get; set; }

    /// <summary>The lowest sorting order that it cuts.</summary>
    public int FromOrder { get; set; } = int.MinValue;

    /// <summary>The highest sorting order that it cuts.</summary>
    public int ToOrder { get; set; } = int.MaxValue;

    internal bool IsBox => Sprite is null || (Sprite.IsOpaque && Sprite.Ink == Sprite.Bounds);
    internal Box LocalBounds => Sprite?.BoundsAt(Size) ?? Box.Around(Vec2.Zero, Size ?? Vec2.Zero);

    internal void Draw(Painter painter)
    {
        if (Sprite is null)
            painter.Rectangle(LocalBounds, Owner.WorldMatrix, Color.White);
        else
            painter.Sprite(Sprite, LocalBounds, Owner.WorldMatrix, Color.White, Sprite.NaturalFit);
    }
}
