namespace OvenBake.Engine;

public static class ParticleLayout
{
    /// <summary>Adds an emitter, and a child object with another for each of the style's children.</summary>
    /// <param name="playing">Whether it starts by itself when it is shown.</param>
    public static SceneObject Particles(this SceneObject item, ParticleStyle style, int order = 0, bool playing = true)
    {
        item.Add(new ParticleEmitter(style) { SortingOrder = order, PlaysOnEnable = playing });
        foreach (var child in style.Children)
            item.Child("Particles").Particles(child, order, playing);
        return item;
    }
}
