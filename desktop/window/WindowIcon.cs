/*
 * Gives the window its icon from the app atlas, passing through PNG so that Skia decodes it to the
 * unpremultiplied RGBA bytes SDL expects.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace OvenBake.Desktop;

public static unsafe class WindowIcon
{
    public static Sprite Sprite => Art.Atlas("app")["icon"];

    internal static void Set(SDL_Window* window)
    {
        var texture = Sprite.ToTexture();
        using var bitmap = SKBitmap.Decode(
            texture.EncodePng(), new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // Borrows the bitmap's pixels, so the bitmap must outlive the surface.
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
