namespace OvenBake.Engine;

/// <summary>A named thing in the scene: a place in the hierarchy, a transform and some components.</summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<SceneObject> _children = [];
    private bool _activeSelf = true;
    private bool _underConstruction;

    /// <summary>Makes an empty object, at the top of the current scene unless a parent is given.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent ?? Scenes.Root;
        Parent._children.Add(this);
        IsActive = Parent.IsActive;

        // What is made under a destroyed object is never seen or run.
        IsDestroyed = Parent.IsDestroyed;
    }

    private SceneObject(string name, bool underConstruction)
    {
        Name = name;
        _underConstruction = underConstruction;
        IsActive = !underConstruction;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Null only for the two roots: the scene's, and that of the objects that outlive it.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf => _activeSelf;

    /// <summary>Switched on, as is everything above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn over earlier ones of the same order.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null && Parent._children.Remove(this))
                Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public SceneObject SetActive(bool active)
    {
        _activeSelf = active;
        RefreshActive();
        return this;
    }

    /// <summary>Moves the object under another (null: to the top of the scene), by default staying where it is seen.</summary>
    public void SetParent(SceneObject? parent, bool keepPlace = true)
    {
        parent ??= Scenes.Root;
        if (IsDestroyed || parent == Parent)
            return;
        if (parent == this || parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot go under itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Moved();
        if (keepPlace)
            (Position, Rotation, Scale) = (position, rotation, scale);
        Get<UiRect>()?.Refit(keepPlace);
        RefreshActive();
    }

    /// <summary>Lets the object and all under it outlive scene changes.</summary>
    public SceneObject KeepAcrossScenes()
    {
        SetParent(Scenes.LastingRoot);
        return this;
    }

    public bool IsUnder(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsUnder(ancestor));

    /// <summary>This object and all under it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>The first object of that name under this one, active or not.</summary>
    public SceneObject? Find(string name) => Subtree().Skip(1).FirstOrDefault(found => found.Name == name);

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy() => Runtime.State<LifeCycle>().Doom(this);

    public void Destroy(float afterSeconds) => Scenes.Keeper.After(afterSeconds, Destroy);

    public override string ToString() => Path;

    internal static SceneObject NewRoot(string name, bool underConstruction) => new(name, underConstruction);

    /// <summary>Holds the life cycle back until <see cref="FinishConstruction"/>, while a layout fills the object.</summary>
    internal void BeginConstruction()
    {
        _underConstruction = true;
        RefreshActive();
    }

    internal void FinishConstruction()
    {
        _underConstruction = false;
        RefreshActive();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        var doomed = Subtree().ToList();
        foreach (var item in doomed)
            item.IsDestroyed = true;
        foreach (var component in doomed.SelectMany(item => item._components).ToList())
            component.End();
        Parent?._children.Remove(this);
    }

    private bool ShouldBeActive => _activeSelf && !_underConstruction && !IsDestroyed && (Parent?.IsActive ?? true);

    private void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole subtree switches before any component hears of it, so each finds its neighbours as they will be.
        var touched = new List<Component>();
        Switch(touched);
        touched.Sort(LifeCycle.ByRunOrder);
        foreach (var component in touched)
            component.Refresh();
    }

    private void Switch(List<Component> touched)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        touched.AddRange(_components);
        foreach (var child in _children)
            child.Switch(touched);
    }
}
