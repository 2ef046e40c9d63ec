using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace OvenBake.Desktop;

/// <summary>
/// Has Ctrl+C, or the system's request to end, close the window and so save the game. A second one ends it at once.
/// </summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration _interrupt, _terminate;
    private bool _asked;

    public QuitSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
    }

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
    }

    private void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !Interlocked.Exchange(ref _asked, true) && SDL_PushEvent(&quit);
    }
}
