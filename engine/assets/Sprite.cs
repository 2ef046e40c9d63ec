using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>A picture with a pivot and a size in the world: part of an atlas page, or a whole texture.</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    /// <summary>A sprite over a whole texture, pivoted at its centre, which shows every later change of the pixels.</summary>
    public Sprite(Texture texture, float pixelsPerUnit = PixelsPerUnit)
    {
        var half = new Vec2(texture.Width, texture.Height) / (2 * pixelsPerUnit);
        (Name, Source) = (texture.Name, texture);
        Bounds = Ink = new Box(-half, half);
        Texels = new SKRect(0, texture.Height, texture.Width, 0); // A texture's rows run upwards.
    }

    internal Sprite(BakedSprite baked, ImageSource? page)
    {
        (Name, Source, Texels, IsOpaque) = (baked.Name, page, baked.Texels, baked.IsOpaque);
        (Bounds, Ink) = (InWorld(baked.Frame), InWorld(baked.Ink));
        BorderMin = new Vec2(baked.Slice.Left, baked.Slice.Bottom) / PixelsPerUnit;
        BorderMax = new Vec2(baked.Slice.Right, baked.Slice.Top) / PixelsPerUnit;
    }

    public string Name { get; }

    /// <summary>The whole drawing, margins included, in world units from the pivot.</summary>
    public Box Bounds { get; }

    /// <summary>The part of <see cref="Bounds"/> that has anything drawn in it.</summary>
    public Box Ink { get; }

    public Vec2 Size => Bounds.Size;

    /// <summary>Whether it has borders that keep their width when it is drawn at another size.</summary>
    public bool IsSliced => BorderMin != Vec2.Zero || BorderMax != Vec2.Zero;

    /// <summary>The texture it was made from; none for a sprite of an atlas.</summary>
    public Texture? Texture => Source as Texture;

    internal ImageSource? Source { get; }
    internal SKRect Texels { get; }
    internal bool IsOpaque { get; }
    internal SpriteFit NaturalFit => IsSliced ? SpriteFit.Sliced : SpriteFit.Stretched;

    /// <summary>The widths of the left and bottom borders.</summary>
    internal Vec2 BorderMin { get; }

    /// <summary>The widths of the right and top borders.</summary>
    internal Vec2 BorderMax { get; }

    /// <summary>A new texture of the whole drawing at 100 pixels to a unit, for code that reads or paints pixels.</summary>
    public Texture ToTexture()
    {
        int width = Pixels(Size.X), height = Pixels(Size.Y);
        using var bitmap = new SKBitmap(AtlasFile.PageInfo(width, height));
        using var canvas = new SKCanvas(bitmap);
        using var page = Source?.Load();
        canvas.Clear();
        if (page is not null)
        {
            canvas.Scale(width / Size.X, -height / Size.Y);
            canvas.Translate(-Bounds.Min.X, -Bounds.Max.Y);
            canvas.Translate(Ink.Min.X, Ink.Max.Y);
            canvas.Scale(Ink.Width / Texels.Width, -Ink.Height / Texels.Height);
            canvas.Translate(-Texels.Left, -Texels.Top);
            canvas.ClipRect(Texels.Standardized);
            canvas.DrawImage(page, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }
        return Texture.From(bitmap, Name);

        static int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * PixelsPerUnit));
    }

    public override string ToString() => Name;

    internal static Sprite Missing(string name)
    {
        var frame = new SKRect(-PixelsPerUnit / 2, -PixelsPerUnit / 2, PixelsPerUnit / 2, PixelsPerUnit / 2);
        return new(new BakedSprite(name, 0, frame, frame, frame, default, false), null);
    }

    /// <summary>Its bounds at another size, with the pivot at the same share of them.</summary>
    internal Box BoundsAt(Vec2? size) => size is { } other ? new(Bounds.Min / Size * other, Bounds.Max / Size * other) : Bounds;

    internal SKPoint TexelAt(Vec2 point) => new(
        Texels.Left + (point.X - Ink.Min.X) / Ink.Width * Texels.Width,
        Texels.Top + (Ink.Max.Y - point.Y) / Ink.Height * Texels.Height);

    private static Box InWorld(SKRect drawn) =>
        new(new Vec2(drawn.Left, -drawn.Bottom) / PixelsPerUnit, new Vec2(drawn.Right, -drawn.Top) / PixelsPerUnit);
}
