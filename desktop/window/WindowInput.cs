using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace OvenBake.Desktop;

/// <summary>
/// Turns the window's events into the engine's pointer, keys and pause. SDL reports the first finger as the mouse.
/// </summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    private Box? _typingArea;

    /// <summary>Called before SDL starts.</summary>
    public static void SetHints()
    {
        // A child's click counts even when it is the one that brings the window to the front.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through XInput2 a quick click arrives twice under a click-to-focus window manager, and a drag that starts on the way
        // in may never hear of its release outside. X's core events do neither, and bring the first finger as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // The text field shows what the input method is putting together; its list of candidates stays the system's.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(false);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The click that brings the focus back may arrive ahead of the focus.
                SetPaused(false);
                Point(PointerAction.Press, happened.button.x, happened.button.y, happened.button.which);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Point(PointerAction.Release, happened.button.x, happened.button.y, happened.button.which);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Mouse.FeedRight(happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL when !App.IsPaused:
                Mouse.FeedWheel(happened.wheel.y);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Point(PointerAction.Move, happened.motion.x, happened.motion.y, happened.motion.which);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !App.IsPaused:
                Key(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keys.Composition = "";
                Keys.Feed(new Keystroke(happened.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                Keys.Composition = happened.edit.GetText() ?? "";
                break;
        }
    }

    /// <summary>Takes text only while a field wants it, and keeps the input method's windows beside that field.</summary>
    public void FollowTypingArea()
    {
        if (Keys.TypingArea == _typingArea)
            return;
        _typingArea = Keys.TypingArea;
        if (_typingArea is not { } area)
        {
            SDL_StopTextInput(window);
            Keys.Composition = "";
            return;
        }

        var density = SDL_GetWindowPixelDensity(window);
        var rect = new SDL_Rect
        {
            x = (int)(area.Min.X / density),
            y = (int)((Screen.Height - area.Max.Y) / density),
            w = (int)(area.Width / density),
            h = (int)(area.Height / density),
        };
        SDL_SetTextInputArea(window, &rect, cursor: 0);
        if (!SDL_TextInputActive(window))
            SDL_StartTextInput(window);
    }

    private static void SetPaused(bool paused)
    {
        if (paused != App.IsPaused)
            Log.Info(paused ? "Paused" : "Resumed");
        App.SetPaused(paused);
    }

    private void Point(PointerAction action, float x, float y, SDL_MouseID mouse)
    {
        if (App.IsPaused)
            return;
        var density = SDL_GetWindowPixelDensity(window);
        Pointer.Feed(action, (x * density, Screen.Height - y * density), isFinger: mouse == SDL_TOUCH_MOUSEID);
    }

    private void Key(in SDL_KeyboardEvent key)
    {
        if (key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !key.repeat)
            Keys.FeedBack(key.down);
        else if (key.down && _typingArea is not null && Keys.Composition == "" && EditOf(key.key) != EditKey.None)
            Keys.Feed(new Keystroke("", EditOf(key.key)));
    }

    private static EditKey EditOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_UP => EditKey.Up,
        SDL_Keycode.SDLK_DOWN => EditKey.Down,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        _ => EditKey.None,
    };
}
