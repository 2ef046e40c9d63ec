/*
 * Keeps the running sequences and gives them two chances to go on: Run polls them for ordinary
 * waits, and RunEndOfFrame resumes those waiting for the frame's end. A sequence leaves the roster
 * through its own Stop, which calls Forget.
 */
namespace OvenBake.Engine;

/// <summary>Resumes the running step sequences, in the order they were started.</summary>
internal sealed class StepRunner
{
    private readonly Roster<StepSequence> _running = new();

    public StepSequence Start(Component owner, Steps steps)
    {
        var sequence = new StepSequence(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.IsActive)
        {
            Log.Error($"{owner.GetType().Name} cannot start a step sequence: {owner.Owner.Path} is not active.");
            sequence.Stop();
            return sequence;
        }
        owner.RunsSteps = true;
        // Added before the first Resume, which may already finish the sequence; its Stop must find
        // it here to remove it.
        _running.Add(sequence);
        // The first steps run within this call, up to their first wait.
        sequence.Resume();
        return sequence;
    }

    public void Forget(StepSequence sequence) => _running.Remove(sequence);

    public void StopAll(Component owner)
    {
        owner.RunsSteps = false;
        foreach (var sequence in _running)
        {
            if (sequence.Owner == owner)
                sequence.Stop();
        }
    }

    public void Run()
    {
        var frame = Clock.Frame;
        foreach (var sequence in _running)
            sequence.Poll(frame);
    }

    public void RunEndOfFrame()
    {
        foreach (var sequence in _running)
        {
            if (sequence.WaitsForEndOfFrame)
                sequence.Resume();
        }
    }
}
