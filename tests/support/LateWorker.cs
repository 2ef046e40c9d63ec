namespace OvenBake.Tests;

/// <summary>
/// A worker for the sounds' file work that can be held back, as a busy machine might hold it. Whatever it holds it lets go
/// of by itself after a while, so that a device that waits for it is slow, and a test fails, instead of hanging.
/// </summary>
public sealed class LateWorker : TaskScheduler, IDisposable
{
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(5);

    private readonly List<Task> _held = [];
    private readonly Timer _patience;
    private bool _holds;

    public LateWorker() => _patience = new(_ => LetGo());

    public void Hold()
    {
        lock (_held)
            _holds = true;
        _patience.Change(Longest, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Does the work held back, on this thread, and from now on all work as it comes.</summary>
    public void LetGo()
    {
        Task[] held;
        lock (_held)
        {
            (held, _holds) = ([.. _held], false);
            _held.Clear();
        }
        foreach (var task in held)
            TryExecuteTask(task);
    }

    public void Dispose()
    {
        _patience.Dispose();
        LetGo();
    }

    protected override void QueueTask(Task task)
    {
        lock (_held)
        {
            if (_holds)
            {
                _held.Add(task);
                return;
            }
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => TryExecuteTask(task), null);
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (_held)
            return [.. _held];
    }
}
