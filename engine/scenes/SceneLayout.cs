namespace OvenBake.Engine;

/// <summary>The basic words of a layout. Each feature adds its own beside its component.</summary>
public static class SceneLayout
{
    /// <summary>A new object under this one; <paramref name="at"/> is local.</summary>
    public static SceneObject Child(this SceneObject parent, string name, Vec2 at = default) =>
        new(name, parent) { LocalPosition = at };

    /// <summary>An empty child that only marks a place.</summary>
    public static SceneObject Point(this SceneObject parent, string name, Vec2 at) => parent.Child(name, at);

    public static SceneObject Scaled(this SceneObject item, float scale) => item.Scaled(Vec2.All(scale));

    public static SceneObject Scaled(this SceneObject item, Vec2 scale)
    {
        item.LocalScale = scale;
        return item;
    }

    public static SceneObject Rotated(this SceneObject item, float degrees)
    {
        item.LocalRotation = degrees;
        return item;
    }

    public static SceneObject Tagged(this SceneObject item, string tag)
    {
        item.Tag = tag;
        return item;
    }

    /// <summary>Starts switched off.</summary>
    public static SceneObject Hidden(this SceneObject item) => item.SetActive(false);

    /// <summary>Adds a component and goes on with the object.</summary>
    public static SceneObject With(this SceneObject item, Component component) => item.Add(component).Owner;
}
