namespace OvenBake.Engine;

/// <summary>Something that is drawn. Higher sorting orders cover lower ones; among equals the hierarchy decides.</summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>How it answers to the <see cref="SpriteMask"/>s that reach it.</summary>
    public Masking Masking { get; set; }

    /// <summary>What it covers, in its object's space.</summary>
    public abstract Box LocalBounds { get; }

    /// <summary>What it covers, in the world.</summary>
    public Box Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    /// <summary>Whether it is worth drawing for a camera that sees this part of the world. Bounds can be dear to find.</summary>
    protected internal virtual bool IsSeenIn(in Box view) => view.Contains(Owner.Position) || Bounds.Overlaps(view);

    protected internal abstract void Draw(Painter painter);
}
