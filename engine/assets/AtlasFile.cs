using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>Where one sprite lies in a baked atlas. Lengths are design pixels from the pivot, y down, as in its SVG.</summary>
/// <param name="Frame">The whole drawing, margins included.</param>
/// <param name="Ink">The part of the frame that is stored: transparent margins are trimmed.</param>
/// <param name="Texels">Where the ink lies on its page.</param>
/// <param name="Slice">The widths of the four borders that do not stretch.</param>
internal sealed record BakedSprite(string Name, int Page, SKRect Frame, SKRect Ink, SKRect Texels, SKRect Slice, bool IsOpaque);

/// <summary>The files of a baked atlas: one index and its pages. The baker compiles this file too.</summary>
internal static class AtlasFile
{
    public const string IndexExtension = ".atlas";

    // Pages are premultiplied pixels under the lightest Brotli, which loads several times faster than PNG.
    private const int Quality = 1, Window = 22, PageHeader = 8;

    // What no baked atlas comes near: a damaged file may claim anything.
    private const int LongestPageSide = 8192, FarthestEdge = 1 << 20, MostPages = 1024;
    private const int SmallestIndexEntry = 1 + sizeof(int) + 16 * sizeof(float) + sizeof(bool);
    private const long LargestPageFile = 4L * LongestPageSide * LongestPageSide;

    public static string PagePath(string index, int page) => Path.ChangeExtension(index, $"{page}.page");

    public static SKImageInfo PageInfo(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static void WriteIndex(string path, string fingerprint, IReadOnlyList<BakedSprite> sprites)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write(fingerprint);
        file.Write(sprites.Count);
        foreach (var sprite in sprites)
        {
            file.Write(sprite.Name);
            file.Write(sprite.Page);
            foreach (var rect in new[] { sprite.Frame, sprite.Ink, sprite.Texels, sprite.Slice })
            {
                foreach (var edge in new[] { rect.Left, rect.Top, rect.Right, rect.Bottom })
                    file.Write(edge);
            }
            file.Write(sprite.IsOpaque);
        }
    }

    /// <summary>Reads an index; a file cut short or garbled throws <see cref="InvalidDataException"/>.</summary>
    public static (string Fingerprint, BakedSprite[] Sprites) ReadIndex(string path)
    {
        using var stream = File.OpenRead(path);
        using var file = new BinaryReader(stream);
        try
        {
            var fingerprint = file.ReadString();
            var count = file.ReadInt32();

            // Each sprite takes at least a name's length, its page, four rectangles and a flag.
            if (count < 0 || count > (stream.Length - stream.Position) / SmallestIndexEntry)
                throw new InvalidDataException($"{path} is damaged: it cannot hold {count} sprites.");
            var sprites = new BakedSprite[count];
            for (var i = 0; i < sprites.Length; i++)
            {
                var name = file.ReadString();
                var page = file.ReadInt32();
                sprites[i] = new(name, page, Rect(), Rect(), Rect(), Rect(), file.ReadBoolean());
                if (page is < 0 or > MostPages)
                    throw new InvalidDataException($"{path} is damaged: the sprite {i} is on page {page}.");
            }
            return (fingerprint, sprites);
        }
        catch (Exception exception) when (exception is EndOfStreamException or FormatException or OverflowException)
        {
            throw new InvalidDataException($"{path} is damaged: {exception.Message}", exception);
        }

        SKRect Rect() => new(Edge(), Edge(), Edge(), Edge());

        float Edge() => file.ReadSingle() is var edge && float.IsFinite(edge) && MathF.Abs(edge) <= FarthestEdge
            ? edge
            : throw new InvalidDataException($"{path} is damaged: a sprite has an edge at {edge}.");
    }

    public static void WritePage(string path, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var packed = GC.AllocateUninitializedArray<byte>(BrotliEncoder.GetMaxCompressedLength(pixels.Length));
        if (!BrotliEncoder.TryCompress(pixels, packed, out int length, Quality, Window))
            throw new IOException($"Could not compress {path}.");
        using var file = new BinaryWriter(File.Create(path));
        file.Write(width);
        file.Write(height);
        file.Write(packed, 0, length);
    }

    /// <summary>Reads a page; a file cut short or garbled throws <see cref="InvalidDataException"/>.</summary>
    public static SKImage ReadPage(string path)
    {
        using var stream = File.OpenRead(path);
        Span<byte> header = stackalloc byte[PageHeader];
        if (stream.Length is < PageHeader or > LargestPageFile || stream.ReadAtLeast(header, PageHeader, false) < PageHeader)
            throw new InvalidDataException($"{path} is damaged: it holds {stream.Length} bytes.");
        var (width, height) = (BinaryPrimitives.ReadInt32LittleEndian(header), BinaryPrimitives.ReadInt32LittleEndian(header[4..]));
        if (width is < 1 or > LongestPageSide || height is < 1 or > LongestPageSide)
            throw new InvalidDataException($"{path} is damaged: it claims {width} by {height} pixels.");

        var packed = new byte[stream.Length - PageHeader];
        stream.ReadExactly(packed);
        using var page = new SKBitmap(PageInfo(width, height));
        var pixels = page.GetPixelSpan();
        if (!BrotliDecoder.TryDecompress(packed, pixels, out var unpacked) || unpacked != pixels.Length)
            throw new InvalidDataException($"{path} is damaged.");
        page.SetImmutable(); // The image then shares the pixels instead of copying them.
        return SKImage.FromBitmap(page);
    }
}
