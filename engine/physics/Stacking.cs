namespace OvenBake.Engine;

/// <summary>How high an object lies in the picture. One that draws nothing lies where the nearest drawn thing does.</summary>
internal sealed class Stacking : IComparable<Stacking>
{
    // From the outermost sorting group in to the renderer.
    private readonly List<(int Order, SceneObject Item)> _levels = [];

    public Stacking(SceneObject item)
    {
        var renderer = item.GetBelow<Renderer>() ?? item.GetAbove<Renderer>();
        _levels.Add((renderer?.SortingOrder ?? 0, item));
        for (var above = item; above is not null; above = above.Parent)
        {
            if (above.Get<SortingGroup>() is { IsLive: true } group)
                _levels.Insert(0, (group.SortingOrder, above));
        }
    }

    public int CompareTo(Stacking? other)
    {
        foreach (var (mine, theirs) in _levels.Zip(other!._levels))
        {
            if (mine.Order != theirs.Order)
                return mine.Order.CompareTo(theirs.Order);
            if (mine.Item != theirs.Item)
                return Place(mine.Item).SequenceCompareTo(Place(theirs.Item));
        }
        return _levels.Count.CompareTo(other._levels.Count);
    }

    private static int[] Place(SceneObject item) =>
        item.Parent is { } parent ? [.. Place(parent), item.SiblingIndex] : [item == Scenes.Root ? 0 : 1];
}
