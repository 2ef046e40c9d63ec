/*
 * Drives nested iterators on a stack, of which the top one runs. Resume asks the current wait and,
 * once it is over, RunToNextWait advances until a new wait is yielded or the stack is empty. An
 * exception from a wait or a step is logged and stops the whole sequence.
 */
namespace OvenBake.Engine;

/// <summary>A flow that runs across frames, written as an iterator of waits and started by <see cref="Component.Run"/>.</summary>
public sealed class StepSequence : IWait
{
    private readonly Stack<Steps> _nesting = new();
    /// <summary>
    /// This wait never holds, so the first Resume starts the steps at once.
    /// </summary>
    private IWait _wait = Wait.NextFrame;
    private long _waitingSince;

    internal StepSequence(Component owner, Steps steps)
    {
        Owner = owner;
        _nesting.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    bool IWait.KeepWaiting => IsRunning;

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame => _wait == Wait.EndOfFrame;

    public void Stop()
    {
        IsRunning = false;
        Runtime.State<StepRunner>().Forget(this);
    }

    internal void Poll(long frame)
    {
        // A wait yielded in this frame is first asked in the next, or a countdown would lose a
        // frame's time too early.
        if (_waitingSince != frame && !WaitsForEndOfFrame)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (!_wait.KeepWaiting)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Stop();
        }
    }

    private void RunToNextWait()
    {
        // Steps may stop their own sequence while running, hence the check on each round.
        while (IsRunning && _nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer steps go on in the same frame.
                _nesting.Pop();
            }
            else if (steps.Current is Wait.Nested nested)
            {
                _nesting.Push(nested.Steps);
            }
            else
            {
                (_wait, _waitingSince) = (steps.Current, Clock.Frame);
                return;
            }
        }
        Stop();
    }
}
