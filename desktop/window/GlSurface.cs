/*
 * Lets callers paint with Skia into framebuffer 0 of the window's OpenGL context. AskForBuffers
 * has to run before the window is created, the constructor then builds the GL and Skia contexts,
 * and the first FollowWindowSize makes the surface, without which Draw and Capture throw. Later
 * calls replace that surface when the pixel size changes and pass the new size to Screen. Draw
 * only flushes the commands; swapping the buffers is left to the caller.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace OvenBake.Desktop;

/// <summary>A Skia canvas on a window's OpenGL back buffer, kept at the window's size in real pixels.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    /// <summary>
    /// Both requested for the window's buffers and declared to Skia's render target, so the two
    /// must agree.
    /// </summary>
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public GlSurface(SDL_Window* window, bool vsync)
    {
        _window = window;
        _gl = SDL_GL_CreateContext(window);
        if (_gl is null)
            throw NoOpenGl(SDL_GetError());
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);

        // GLX hands out an address for any name at all, and Skia would then call EGL functions that are not there.
        _functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw NoOpenGl("the driver lacks functions that are needed");
        _skia = GRContext.CreateGl(_functions) ?? throw NoOpenGl("the driver is too old");
    }

    private SKSurface Surface => _surface ?? throw NoOpenGl("the window cannot be drawn into");

    /// <summary>Called before the window is made.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Returns whether the size changed.</summary>
    public bool FollowWindowSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        // An empty size keeps the old surface, as nothing can be drawn into 0 x 0. Before the
        // first surface _target is null, so the comparison fails and one is made.
        if (width <= 0 || height <= 0 || (width == _target?.Width && height == _target.Height))
            return false;

        ReleaseSurface();
        _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        // OpenGL counts rows from the bottom; with a top-left origin the picture would stand on
        // its head.
        _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        Screen.Resize(width, height);
        return true;
    }

    public void Draw(Action<SKCanvas> paint)
    {
        paint(Surface.Canvas);
        _skia.Flush();
    }

    public void Finish() => _skia.Flush(submit: true, synchronous: true);

    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public void Dispose()
    {
        ReleaseSurface();
        // Skia deletes its GL objects here, which needs the GL context still alive, so that one is
        // destroyed last.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }

    private static StartupException NoOpenGl(string? reason) => new($"Oven Bake needs OpenGL, but {reason}");
}
