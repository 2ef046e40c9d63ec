namespace OvenBake.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is created when its object is first active, after the layout
/// has set its fields; then enabled, given its first frame, and a frame step for as long as it stays enabled.
/// </summary>
public abstract class Component : IMortal
{
    private bool _enabled = true;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsCreated)
                Refresh();
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool HadFirstFrame { get; set; }

    /// <summary>Counts up as components are added: the layout order.</summary>
    internal long Serial { get; set; }

    /// <summary>Lower goes first, at creation and in every frame.</summary>
    protected internal virtual int RunOrder => 0;

    /// <summary>Starts a step sequence and runs its first step. It stops when the object is deactivated.</summary>
    public StepSequence Run(Steps steps) => Runtime.State<StepRunner>().Start(this, steps);

    /// <summary>Calls back after a while, unless the object is deactivated first.</summary>
    public StepSequence After(float seconds, Action callback)
    {
        return Run(WaitThenCall());

        Steps WaitThenCall()
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }

    public void StopAllSteps() => Runtime.State<StepRunner>().StopAll(this);

    /// <summary>Takes this component, and only it, off its object at the end of the frame.</summary>
    public void DestroyComponent() => Runtime.State<LifeCycle>().Doom(this);

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected internal virtual void OnFirstFrame() { }
    protected internal virtual void OnFrame() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnAppPause(bool paused) { }
    protected internal virtual void OnAppQuit() { }

    /// <summary>Brings the life cycle in line with the object's and the component's switches.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (!IsCreated && Owner.IsActive)
        {
            IsCreated = true;
            Log.Guard(static component => component.OnCreate(), this);
        }
        if (!Owner.IsActive && RunsSteps)
            StopAllSteps();
        SetLive(_enabled && Owner.IsActive && !IsDestroyed);
    }

    /// <summary>Spares the many components that never ran a sequence the search for theirs.</summary>
    internal bool RunsSteps { get; set; }

    internal void End()
    {
        if (IsDestroyed)
            return;
        SetLive(false);
        IsDestroyed = true;
        if (RunsSteps)
            StopAllSteps();
        if (IsCreated)
            Log.Guard(static component => component.OnDestroy(), this);
    }

    private void SetLive(bool live)
    {
        if (IsLive == live)
            return;
        IsLive = live;
        Runtime.State<LifeCycle>().SetLive(this, live);
        Log.Guard(live ? static component => component.OnEnable() : static component => component.OnDisable(), this);
    }
}
