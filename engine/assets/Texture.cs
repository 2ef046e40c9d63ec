using System.Runtime.InteropServices;
using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>
/// Pixels that code can read and change, row by row from the bottom left. A change costs nothing more until the texture is
/// next drawn, when it is uploaded once.
/// </summary>
public sealed class Texture : ImageSource
{
    /// <summary>Pictures come from servers too, and a tiny file may claim to be enormous.</summary>
    private const int LongestDecodedSide = 8192;

    private readonly Pixel[] _pixels;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, _pixels) = (width, height, new Pixel[width * height]);
    }

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public ReadOnlySpan<Pixel> Pixels => _pixels;

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Color this[int x, int y]
    {
        get => Row(y)[x];
        set
        {
            Row(y)[x] = (Pixel)value;
            Version++;
        }
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are not a whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestDecodedSide)
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        using var bitmap = new SKBitmap(texture.Info);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        texture.ReadRowsOf(bitmap);
        return texture;
    }

    public byte[] EncodePng()
    {
        using var bitmap = new SKBitmap(Info);
        var rows = MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan());
        for (var y = 0; y < Height; y++)
            Row(Height - 1 - y).CopyTo(rows[(y * Width)..]);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>The pixels themselves, to change now: the cheapest way to paint every frame.</summary>
    public Span<Pixel> EditPixels()
    {
        Version++;
        return _pixels;
    }

    public Color[] GetPixels() => Array.ConvertAll(_pixels, pixel => (Color)pixel);

    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, _pixels.Length);
        var target = EditPixels();
        for (var i = 0; i < target.Length; i++)
            target[i] = (Pixel)colors[i];
    }

    internal static Texture From(SKBitmap bitmap, string name = "")
    {
        var texture = new Texture(bitmap.Width, bitmap.Height) { Name = name };
        texture.ReadRowsOf(bitmap);
        return texture;
    }

    internal override SKImage Load()
    {
        using var bitmap = new SKBitmap(AtlasFile.PageInfo(Width, Height));
        using SKPixmap source = new(), target = bitmap.PeekPixels();
        Premultiply(source, target);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <param name="spare">Any pixmap: it is pointed at these pixels while they are read.</param>
    internal unsafe void Premultiply(SKPixmap spare, SKPixmap target)
    {
        fixed (Pixel* first = _pixels)
        {
            spare.Reset(Info, (nint)first, Info.RowBytes);
            spare.ReadPixels(target);
        }
    }

    private Span<Pixel> Row(int y) => _pixels.AsSpan(y * Width, Width);

    private unsafe void ReadRowsOf(SKBitmap bitmap)
    {
        using var source = bitmap.PeekPixels();
        var oneRow = Info.WithSize(Width, 1);
        for (var y = 0; y < Height; y++)
        {
            fixed (Pixel* row = Row(Height - 1 - y))
                source.ReadPixels(oneRow, (nint)row, oneRow.RowBytes, 0, y);
        }
    }
}
