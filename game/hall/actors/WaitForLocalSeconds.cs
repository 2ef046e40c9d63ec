namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A wait by an actor's own clock, which stands still while the hall is paused.</summary>
public sealed class WaitForLocalSeconds(float seconds, Func<float> getDeltaTime) : IWait
{
    private double _elapsed;

    public bool KeepWaiting => (_elapsed += getDeltaTime()) < seconds;
}
