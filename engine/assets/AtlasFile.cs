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

    public static (string Fingerprint, BakedSprite[] Sprites) ReadIndex(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        var fingerprint = file.ReadString();
        var sprites = new BakedSprite[file.ReadInt32()];
        for (var i = 0; i < sprites.Length; i++)
            sprites[i] = new(file.ReadString(), file.ReadInt32(), Rect(), Rect(), Rect(), Rect(), file.ReadBoolean());
        return (fingerprint, sprites);

        SKRect Rect() => new(file.ReadSingle(), file.ReadSingle(), file.ReadSingle(), file.ReadSingle());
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

    public static SKImage ReadPage(string path)
    {
        var file = File.ReadAllBytes(path);
        using var page = new SKBitmap(PageInfo(BitConverter.ToInt32(file, 0), BitConverter.ToInt32(file, sizeof(int))));
        if (!BrotliDecoder.TryDecompress(file.AsSpan(PageHeader), page.GetPixelSpan(), out _))
            throw new InvalidDataException($"{path} is damaged.");
        page.SetImmutable(); // The image then shares the pixels instead of copying them.
        return SKImage.FromBitmap(page);
    }
}
