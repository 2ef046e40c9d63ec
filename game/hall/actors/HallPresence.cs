namespace OvenBake_Scripts.ContentsSelect;

/// <summary>
/// All that is seen of an actor, with the actor's own clock. A pause stops the clock and shrinks this object away. As nothing
/// else scales it, pauses and resumes may follow each other in any order, whatever the actor is doing with its facing.
/// </summary>
public sealed class HallPresence : Component
{
    private const float Seconds = 0.3f;

    private Tween? _change;

    /// <summary>0 from the start of a pause until the actor has grown back, and otherwise 1.</summary>
    public float TimeScale { get; private set; } = 1;

    public void Set(bool on, Action? resumed = null)
    {
        _change?.Kill();
        Owner.SetActive(true);
        _change = Owner.Pop(on, Seconds).OnComplete(() =>
        {
            Owner.SetActive(on);
            if (!on)
                return;
            TimeScale = 1;
            resumed?.Invoke();
        });
        if (!on)
            TimeScale = 0;
    }

    public WaitForLocalSeconds Wait(float seconds) => new(seconds, () => Clock.Delta * TimeScale);
}
