using static SDL.SDL3;

namespace OvenBake.Desktop;

/// <summary>The user's own web browser.</summary>
public static class SystemBrowser
{
    /// <summary>Hands the address to the system's opener as one argument; no shell ever sees it.</summary>
    public static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open the browser: {SDL_GetError()}");
    }
}
