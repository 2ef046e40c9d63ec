namespace OvenBake.Engine;

/// <summary>
/// A recipe for an object that is made while the game runs. Its components are created and enabled inside
/// <c>Make</c>, after the recipe has set their fields, and get their first frame in the next frame.
/// </summary>
public class Template
{
    private readonly Func<SceneObject, object> _build;

    public Template(string name, Action<SceneObject> build) : this(Returning(build), name)
    {
    }

    private protected Template(Func<SceneObject, object> build, string name)
    {
        Name = name;
        _build = build;
        if (Runtime.IsRunning)
            Runtime.State<Watchers>().Defined?.Invoke(this);
    }

    /// <summary>Lets the content check find every template that a scene refers to.</summary>
    public static event Action<Template> Defined
    {
        add => Runtime.State<Watchers>().Defined += value;
        remove => Runtime.State<Watchers>().Defined -= value;
    }

    public string Name { get; }

    /// <summary>Makes one under a parent (else at the top of the scene), at a world position if one is given.</summary>
    public SceneObject Make(SceneObject? parent = null, Vec2? at = null) => Build(parent, at).Item;

    private protected (SceneObject Item, object Result) Build(SceneObject? parent, Vec2? at)
    {
        var item = new SceneObject(Name, parent);
        item.BeginConstruction();
        var result = _build(item);
        if (at is { } position)
            item.Position = position;
        item.FinishConstruction();
        return (item, result);
    }

    private static Func<SceneObject, object> Returning(Action<SceneObject> build) => item =>
    {
        build(item);
        return item;
    };

    private sealed class Watchers
    {
        public Action<Template>? Defined;
    }
}

/// <summary>A template that hands back the component its maker wants to talk to.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(build, name) where T : class
{
    /// <inheritdoc cref="Template.Make"/>
    public new T Make(SceneObject? parent = null, Vec2? at = null) => (T)Build(parent, at).Result;
}
