using static SDL.SDL3;

namespace OvenBake.Desktop;

/// <summary>Measures frames, and holds them to the target rate where waiting for the display does not already.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;
    private const float UsualRefreshRate = 60;

    // At the display's own rate the pacer aims a little high, so that it never sleeps while vsync is doing the waiting.
    private const double Slack = 0.98;

    private double _frameStart = Now;
    private double _due;

    private static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <summary>Forgets the time that has passed, which belonged to no frame.</summary>
    public void Restart() => _frameStart = Now;

    public float TakeFrameTime()
    {
        var previous = _frameStart;
        Restart();
        return (float)(_frameStart - previous);
    }

    public void Wait(int? targetRate, float refreshRate)
    {
        if (refreshRate <= 0)
            refreshRate = UsualRefreshRate;

        // A whole number of refreshes for each frame moves more evenly than the exact target would.
        var refreshes = targetRate is > 0 and var target ? Math.Max(1, (int)((refreshRate + 1) / target)) : 1;
        var now = Now;
        _due = Math.Max(now, _due + (refreshes == 1 ? Slack : refreshes) / refreshRate);
        SDL_DelayNS((ulong)((_due - now) * NanosecondsPerSecond));
    }
}
