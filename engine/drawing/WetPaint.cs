using System.Runtime.InteropServices;
using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>
/// A texture that is being painted on, as Skia sees it. Skia's images cannot change, so every stroke needs a new image and
/// shader; they are made and kept as bare handles, since their managed wrappers would be garbage in every frame.
/// </summary>
internal sealed unsafe partial class WetPaint : IDisposable
{
    private const string Skia = "libSkiaSharp";

    private readonly Texture _texture;
    private readonly SKBitmap _premultiplied;
    private readonly SKPixmap _target, _source = new();
    private int _version = -1;
    private nint _shader;

    public WetPaint(Texture texture)
    {
        _texture = texture;
        _premultiplied = new SKBitmap(AtlasFile.PageInfo(texture.Width, texture.Height));
        _target = _premultiplied.PeekPixels();
    }

    public void ApplyTo(SKPaint paint)
    {
        if (_version != _texture.Version)
            Renew();
        SetShader(paint.Handle, _shader);
    }

    public void Dispose()
    {
        ReleaseShader(_shader);
        _source.Dispose();
        _target.Dispose();
        _premultiplied.Dispose();
    }

    private void Renew()
    {
        _version = _texture.Version;
        _texture.Premultiply(_source, _target);

        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);

        // The pixels are lent, not copied: they change again only in a later frame, when this one has been drawn.
        var image = MakeImage(_target.Handle, null, null);
        ReleaseShader(_shader);
        _shader = MakeShader(image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
        ReleaseImage(image);
    }

    [LibraryImport(Skia, EntryPoint = "sk_image_new_raster")]
    private static partial nint MakeImage(nint pixmap, void* onRelease, void* context);

    [LibraryImport(Skia, EntryPoint = "sk_image_make_shader")]
    private static partial nint MakeShader(nint image, SKShaderTileMode x, SKShaderTileMode y, void* sampling, void* matrix);

    [LibraryImport(Skia, EntryPoint = "sk_image_unref")]
    private static partial void ReleaseImage(nint image);

    [LibraryImport(Skia, EntryPoint = "sk_shader_unref")]
    private static partial void ReleaseShader(nint shader);

    [LibraryImport(Skia, EntryPoint = "sk_paint_set_shader")]
    private static partial void SetShader(nint paint, nint shader);
}
