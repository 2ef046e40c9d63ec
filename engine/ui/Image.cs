namespace OvenBake.Engine;

/// <summary>
/// A sprite, or a plain colour, that fills its rectangle and takes the pointer there. A sliceable sprite is sliced.
/// </summary>
public sealed class Image : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows the whole sprite as large as fits, in place of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>With <see cref="KeepAspect"/>: as small as covers the whole rectangle instead, as a background wants.</summary>
    public bool Overflows { get; set; }

    /// <summary>How much of the sprite is shown, as a gauge.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; } = FillDirection.Rightwards;

    /// <summary>On even while it is clear, which makes an invisible shield.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>How far outside its rectangle it still takes the pointer.</summary>
    public float TouchMargin { get; set; }

    public UiRect Rect => field ??= Owner.Rect();

    /// <summary>A widget's own tint, kept apart so that the game's colour survives a press.</summary>
    internal Color StateTint { get; set; } = Color.White;

    public override Box LocalBounds
    {
        get
        {
            if (!KeepAspect || Sprite is null)
                return Rect.LocalBox;
            var room = Rect.Size / Sprite.Size;
            return Box.Around(
                Rect.LocalBox.Center, Sprite.Size * (Overflows ? Math.Max(room.X, room.Y) : Math.Min(room.X, room.Y)));
        }
    }

    /// <summary>Gives the rectangle the size that the sprite was drawn at.</summary>
    public void FitToSprite()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size * Sprite.PixelsPerUnit;
    }

    protected internal override void Draw(Painter painter)
    {
        var color = Color * StateTint;
        if (Sprite is null)
        {
            painter.Rectangle(LocalBounds, Owner.WorldMatrix, color);
            return;
        }
        var fit = Sprite.IsSliced && !KeepAspect ? SpriteFit.Sliced : SpriteFit.Stretched;
        painter.Sprite(Sprite, LocalBounds, Owner.WorldMatrix, color, fit, new(FillAmount, FillDirection), Sprite.PixelsPerUnit);
    }
}
