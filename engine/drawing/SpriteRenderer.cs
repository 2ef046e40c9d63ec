using System.Numerics;

namespace OvenBake.Engine;

/// <summary>Draws a sprite with its pivot at its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }

    /// <summary>
    /// The size it is drawn at: the sprite's own until another is set. A sprite with borders is then sliced, any other
    /// stretched, and the pivot keeps its share of the width and height.
    /// </summary>
    public Vec2 Size { get => ChosenSize ?? Sprite?.Size ?? Vec2.Zero; set => ChosenSize = value; }

    /// <summary>Repeats the sprite over <see cref="Size"/> instead.</summary>
    public bool Tiled { get; set; }

    /// <summary>The share that is shown, from 0 to 1, growing in <see cref="FillDirection"/>.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Multiplies the colour, and may be above 1.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>White light added to the colour, from 0 to 1.</summary>
    public float Emission { get; set; }

    public override Box LocalBounds => Sprite?.BoundsAt(ChosenSize).Transformed(Flip) ?? default;

    private Vec2? ChosenSize { get; set; }
    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        var fit = Tiled ? SpriteFit.Tiled : ChosenSize is null ? SpriteFit.Stretched : Sprite.NaturalFit;
        painter.Shading = new(Brightness, Emission);
        painter.Sprite(Sprite, Sprite.BoundsAt(ChosenSize), Flip * Owner.WorldMatrix, Color, fit, new(FillAmount, FillDirection));
    }
}
