namespace Varnik.Module.Core;

/// <summary>A component of which only the first one lives: it registers itself, and later copies remove themselves.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The registered instance. Reading it never makes one.</summary>
    public static T? Instance
    {
        get => Runtime.State<Slot>().Registered.OrNull();
        protected set => Runtime.State<Slot>().Registered = value;
    }

    public static bool Exist => Instance is not null;

    // Managers go ahead of the components that use them.
    protected override int RunOrder => -100;

    protected override void OnCreate()
    {
        if (Exist)
            DestroyComponent();
        else
            Instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (Runtime.State<Slot>().Registered == this)
            Instance = null;
    }

    private sealed class Slot
    {
        public T? Registered;
    }
}
