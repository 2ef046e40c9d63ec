using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace OvenBake.Desktop;

/// <summary>
/// The window of the game that runs on this thread. <see cref="Run"/> plays in real time; a tool that steps the game itself
/// calls <see cref="PumpEvents"/>, <see cref="Draw()"/> and <see cref="Present"/> for each frame.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Oven Bake";

    /// <summary>Logged when the first picture is on the screen, which is how the start is timed.</summary>
    public const string FirstFrameNote = "The first frame is shown";

    private const int DesignWidth = 1280, DesignHeight = 720, SmallestSide = 120;
    private const int PausedWakeMilliseconds = 250;

    private readonly SDL_Window* _window;
    private readonly GlSurface _surface;
    private readonly WindowInput? _input;
    private readonly AudioDevice? _audio;
    private readonly FramePacer _pacer = new();
    private readonly bool _closesOnClickOrKey;
    private readonly float? _stillAfterSeconds;
    private float _unchangedSeconds;

    public GameWindow(WindowOptions options)
    {
        SDL_SetAppMetadata(Title, BuildSettings.Current.Version, BuildSettings.Current.PackageName);
        WindowInput.SetHints();
        NativeHeap.ReturnLargeBlocks();

        // Left to itself SDL would knock noisily at a Wayland that is not there and, with no display at all, draw into memory.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        try
        {
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new StartupException($"Oven Bake needs a display and found none: {SDL_GetError()}");

            _window = Create(options);
            _surface = new GlSurface(_window, options.Vsync);
        }
        catch
        {
            SDL_Quit();
            throw;
        }
        WindowIcon.Set(_window);
        _input = options.TakesInput ? new WindowInput(_window) : null;
        _audio = options.PlaysSound ? new AudioDevice() : null;
        _closesOnClickOrKey = options.ClosesOnClickOrKey;
        _stillAfterSeconds = options.StillAfterSeconds;
        _surface.FollowWindowSize();
    }

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        using var signals = new QuitSignals();
        while (PumpEvents())
        {
            if (App.IsPaused || IsStill)
            {
                // Still drawn now and then, since the window may be uncovered or resized meanwhile.
                Draw();
                Present();
                SDL_WaitEventTimeout(null, PausedWakeMilliseconds);
                _pacer.Restart();
                continue;
            }
            Runtime.Current.Step(_pacer.TakeFrameTime());
            // As the game has played it, so that a slow first frame on a busy machine still lets the picture settle.
            _unchangedSeconds += Clock.UnscaledDelta;
            Draw();
            Present();
            if (Clock.Frame == 1)
                Log.Info(FirstFrameNote);
            WaitForNextFrame();
        }
    }

    /// <summary>Hands the game what has happened to the window. False once the game is to end.</summary>
    public bool PumpEvents()
    {
        _audio?.Follow();
        _input?.FollowTypingArea();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED
                || (_closesOnClickOrKey && IsClickOrKey(happened)))
                App.Quit();
            else
                _input?.Handle(happened);
        }
        // A resized picture lays itself out again before it is still once more.
        if (_surface.FollowWindowSize())
            _unchangedSeconds = 0;
        return !App.IsQuitRequested;
    }

    private bool IsStill => _unchangedSeconds > _stillAfterSeconds;

    public void Draw() => Draw(FrameRenderer.Draw);

    public void Draw(Action<SKCanvas> paint) => _surface.Draw(paint);

    /// <summary>Returns when the graphics device has really drawn everything, for timing a frame.</summary>
    public void FinishDrawing() => _surface.Finish();

    /// <summary>The frame that has been drawn and not yet presented.</summary>
    public SKBitmap Capture() => _surface.Capture();

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Holds the game to its frame-rate target.</summary>
    public void WaitForNextFrame()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        _pacer.Wait(App.TargetFrameRate, mode is null ? 0 : mode->refresh_rate);
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    // The release, since the press began the click in this window; a key held since before the window came is no answer.
    private static bool IsClickOrKey(in SDL_Event happened) =>
        happened.Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
        || (happened.Type is SDL_EventType.SDL_EVENT_KEY_DOWN && !happened.key.repeat && IsAnswer(happened.key));

    // Nor is a key that only changes what the others do (a modifier, a lock, the switch of the letters typed, or Compose
    // wherever the desktop has put it), nor the menu key: Alt-Tab away from the window begins with one, and Caps Lock is
    // pressed by mistake as often.
    private static bool IsAnswer(in SDL_KeyboardEvent key) =>
        key.key != SDL_Keycode.SDLK_MULTI_KEY_COMPOSE
        && key.scancode is not ((>= SDL_Scancode.SDL_SCANCODE_LCTRL and <= SDL_Scancode.SDL_SCANCODE_RGUI)
            or (>= SDL_Scancode.SDL_SCANCODE_LANG1 and <= SDL_Scancode.SDL_SCANCODE_LANG5)
            or SDL_Scancode.SDL_SCANCODE_MODE or SDL_Scancode.SDL_SCANCODE_CAPSLOCK or SDL_Scancode.SDL_SCANCODE_NUMLOCKCLEAR
            or SDL_Scancode.SDL_SCANCODE_SCROLLLOCK or SDL_Scancode.SDL_SCANCODE_APPLICATION or SDL_Scancode.SDL_SCANCODE_MENU);

    private static SDL_Window* Create(WindowOptions options)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (options.Fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        var (width, height) = options.Size ?? UsualSize();

        GlSurface.AskForBuffers();
        var window = SDL_CreateWindow(Title, width, height, flags);
        if (window is null)
            throw new StartupException($"Oven Bake could not open its window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        return window;
    }

    private static (int Width, int Height) UsualSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / DesignWidth, (float)room.h / DesignHeight));
        return ((int)(DesignWidth * scale), (int)(DesignHeight * scale));
    }
}
