namespace OvenBake_Scripts.Common;

// Textures keep their pixels in memory and show every change by themselves, so there is nothing to apply,
// and no compressed format that would need a way of its own.
public sealed partial class CommonUtil
{
    public Sprite ToSprite(Texture t, int pixelsPerUnit) => new(t, pixelsPerUnit);

    public Texture GetClone(Texture t, bool applyImmediately = true)
    {
        var clone = new Texture(t.Width, t.Height);
        CopyTexture(t, new Box(Vec2.Zero, (t.Width, t.Height)), clone);
        return clone;
    }

    public Texture GetClone_1(Texture t, bool applyImmediately = true) => GetClone(t, applyImmediately);

    /// <summary>A clone whose invisible pixels have no colour either.</summary>
    public static Texture GetClone2(Texture t, bool applyImmediately = true)
    {
        var clone = new Texture(t.Width, t.Height);
        clone.SetPixels(Array.ConvertAll(t.GetPixels(), color => color.A > 0 ? color : Color.Clear));
        return clone;
    }

    /// <summary>Copies a region, given in pixels, to the destination's origin.</summary>
    public void CopyTexture(Texture source, Box sourceRect, Texture destination)
    {
        var (left, bottom, width) = ((int)sourceRect.Min.X, (int)sourceRect.Min.Y, (int)sourceRect.Width);
        var pixels = destination.EditPixels();
        for (var row = 0; row < (int)sourceRect.Height; row++)
            source.Pixels.Slice((bottom + row) * source.Width + left, width).CopyTo(pixels[(row * destination.Width)..]);
    }

    public void CopyTextureWithASTCSupport(Texture source, Box sourceRect, Texture destination) =>
        CopyTexture(source, sourceRect, destination);

    /// <summary>Each new pixel is the mean of the source pixels around its bottom-left corner.</summary>
    public Texture ResizeTexture(Texture source, Vec2 size)
    {
        var resized = new Texture((int)size.X, (int)size.Y);
        var stride = new Vec2(source.Width, source.Height) / size;
        var colors = new Color[resized.Width * resized.Height];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = Mean(source, Box.Around(new Vec2(i % resized.Width, i / resized.Width) * stride, stride));
        resized.SetPixels(colors);
        return resized;
    }

    private static Color Mean(Texture source, Box window)
    {
        var (mean, count) = (Color.Clear, 0);
        for (var y = Math.Max(0, (int)MathF.Floor(window.Min.Y)); y < MathF.Min(source.Height, window.Max.Y); y++)
        {
            for (var x = Math.Max(0, (int)MathF.Floor(window.Min.X)); x < MathF.Min(source.Width, window.Max.X); x++)
                mean = Color.Lerp(mean, source[x, y], 1f / ++count);
        }
        return mean;
    }
}
