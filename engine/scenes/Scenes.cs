namespace OvenBake.Engine;

/// <summary>The known scenes, and the one that is open. A scene is a name and a layout that fills its root.</summary>
public static class Scenes
{
    private static ScenesState State => Runtime.State<ScenesState>();

    /// <summary>The open scene's name; empty before the first.</summary>
    public static string Current => Root.Name;

    public static SceneObject Root => State.Root;

    /// <summary>The parent of the objects that outlive scenes. It is drawn after <see cref="Root"/>.</summary>
    public static SceneObject LastingRoot => State.LastingRoot;

    public static IReadOnlyCollection<string> Names => State.Layouts.Keys;

    /// <summary>Raised with the name once the new scene's components are created, before their first frame.</summary>
    public static event Action<string> Loaded { add => State.Loaded += value; remove => State.Loaded -= value; }

    /// <summary>Runs the engine's own delays.</summary>
    internal static Component Keeper => State.Keeper ??= LastingRoot.Add(new Timekeeper());

    public static void Register(string name, Action<SceneObject> layout) => State.Layouts[name] = layout;

    public static bool IsKnown(string name) => State.Layouts.ContainsKey(name);

    /// <summary>
    /// Replaces the open scene at the start of the next frame or, when held, of the first frame after
    /// <see cref="SceneLoading.AllowActivation"/>. An unknown name is logged and gives null.
    /// </summary>
    public static SceneLoading? Load(string name, bool holdActivation = false)
    {
        if (!IsKnown(name))
        {
            Log.Error($"There is no scene \"{name}\".");
            return null;
        }
        State.Pending?.Finish();
        return State.Pending = new SceneLoading(name, holdActivation);
    }

    /// <summary>Every component of a kind on an active object, in the scene or outliving it. Slow: for set-up only.</summary>
    public static List<T> FindAll<T>() where T : class => [.. Root.GetAllBelow<T>(), .. LastingRoot.GetAllBelow<T>()];

    internal static void ActivatePending()
    {
        var state = State;
        if (state.Pending is not { IsHeld: false } loading)
            return;
        state.Pending = null;

        state.Root.DestroyNow();
        state.Root = SceneObject.NewRoot(loading.Name, underConstruction: true);
        Log.Guard(state.Layouts[loading.Name], state.Root);
        state.Root.FinishConstruction();

        Log.Info($"Opened the scene {loading.Name}");
        loading.Finish();
        foreach (var listener in Delegate.EnumerateInvocationList(state.Loaded))
            Log.Guard(listener, loading.Name);
    }

    private sealed class Timekeeper : Component;

    private sealed class ScenesState
    {
        public readonly Dictionary<string, Action<SceneObject>> Layouts = [];
        public readonly SceneObject LastingRoot = SceneObject.NewRoot("Lasting", underConstruction: false);
        public SceneObject Root = SceneObject.NewRoot("", underConstruction: false);
        public SceneLoading? Pending;
        public Component? Keeper;
        public Action<string>? Loaded;
    }
}
