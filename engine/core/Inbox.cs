using System.Collections.Concurrent;

namespace OvenBake.Engine;

/// <summary>
/// Work for the start of the next frame: plug-in messages and finished requests.
/// Take it on the game's thread; after that any thread may post to it.
/// </summary>
public sealed class Inbox
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public static Inbox Current => Runtime.State<Inbox>();

    public void Post(Action message) => _posted.Enqueue(message);

    internal void Deliver()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var message); left--)
            Log.Guard(message);
    }
}
