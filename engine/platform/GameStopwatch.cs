/*
 * Measures unscaled game time, so it moves on only between frames, and reads 0 until Restart is
 * first called.
 */
namespace OvenBake.Engine;

/// <summary>A stopwatch on the game's clock.</summary>
public sealed class GameStopwatch
{
    private double? _startedAt;

    public bool IsRunning => _startedAt is not null;
    public long ElapsedMilliseconds => _startedAt is { } start ? (long)((Clock.Elapsed - start) * 1000) : 0;

    public void Restart() => _startedAt = Clock.Elapsed;
}
