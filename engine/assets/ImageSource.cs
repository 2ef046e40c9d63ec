using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>Pixels that sprites are cut from. A game loads them when it draws them and may let go of them at any time.</summary>
public abstract class ImageSource
{
    /// <summary>Changes whenever the pixels do.</summary>
    internal int Version { get; private protected set; }

    /// <summary>A new premultiplied image, which the caller owns.</summary>
    internal abstract SKImage Load();
}

internal sealed class AtlasPage(string path) : ImageSource
{
    /// <summary>Reads the page, on any thread.</summary>
    public SKImage Unpack() => AtlasFile.ReadPage(path);

    internal override SKImage Load() => OrBlank(Unpack);

    internal static SKImage OrBlank(Func<SKImage> unpack)
    {
        try
        {
            return unpack();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            // Its sprites go missing, but the rest of the picture is still drawn.
            Log.Error($"{exception.Message} Its sprites are left out.");
            return new Texture(1, 1).Load();
        }
    }
}
