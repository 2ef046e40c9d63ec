namespace OvenBake.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component whose fields are set. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"The component is already on {component.Owner.Path}.");
        component.Owner = this;
        component.Serial = Runtime.State<LifeCycle>().NextSerial();
        _components.Add(component);
        if (IsDestroyed)
            component.End();
        else
            component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of that class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the layout must have put there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first one on this object or under it, leaving out what is switched off unless asked.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i]._activeSelf)
                found = _children[i].GetBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every one on this object and under it, leaving out what is switched off unless asked.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal void Remove(Component component)
    {
        component.End();
        _components.Remove(component);
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child._activeSelf)
                child.Collect(found, includeInactive);
        }
    }
}
