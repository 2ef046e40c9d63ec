namespace OvenBake.Engine;

/// <summary>
/// One running game. It belongs to the thread that started it and owns everything that is otherwise process-wide,
/// so a test gets a fresh game by starting another, and several can run side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? _current;
    private static int _slotCount;

    private readonly List<IDisposable> _disposables = [];
    private object?[] _states = new object?[64];

    private Runtime() { }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");
    public static bool IsRunning => _current is not null;

    public static Runtime Start(int seed)
    {
        if (_current is not null)
            throw new InvalidOperationException("A game already runs on this thread.");
        _current = new Runtime();
        Chance.Seed(seed);
        return _current;
    }

    /// <summary>The running game's one <typeparamref name="T"/>: the home of whatever would be a mutable static.</summary>
    public static T State<T>() where T : class, new()
    {
        var states = Current._states;
        var slot = Slot<T>.Index;
        return slot < states.Length && states[slot] is T state ? state : Current.AddState<T>(slot);
    }

    /// <summary>Plays one frame. The host draws it afterwards, if anybody is looking.</summary>
    public void Step(float seconds)
    {
        if (App.IsPaused)
            return;

        var lifeCycle = State<LifeCycle>();
        var steps = State<StepRunner>();

        Clock.Advance(seconds);
        Pointer.BeginFrame();
        Mouse.BeginFrame();
        Keys.BeginFrame();
        State<OpenRequests>().Poll(Clock.UnscaledDelta);
        State<Inbox>().Deliver();
        Scenes.ActivatePending();

        lifeCycle.RunFirstFrames();

        Physics.Update();

        Ui.RoutePointer();

        lifeCycle.RunFrames();
        steps.Run();

        Tweens.Update();

        State<RigStage>().Step();

        ParticleEmitter.AdvanceAll();

        Ui.LayOut();

        steps.RunEndOfFrame();
        lifeCycle.DestroyDoomed();
        Audio.EndFrame();
    }

    /// <summary>Ends the game: components hear of it, then every disposable state is let go, the newest first.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        try
        {
            App.AnnounceQuit();
            for (var i = _disposables.Count - 1; i >= 0; i--)
                _disposables[i].Dispose();
        }
        finally
        {
            _current = null;
        }
    }

    private T AddState<T>(int slot) where T : class, new()
    {
        var state = new T();
        if (slot >= _states.Length)
            Array.Resize(ref _states, slot * 2);
        _states[slot] = state;
        if (state is IDisposable disposable)
            _disposables.Add(disposable);
        return state;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
