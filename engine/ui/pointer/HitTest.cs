/*
 * Walks the tree under each canvas depth first and carries the best hit upwards. A hit counts only
 * when it reaches a live sorting group that overrides sorting: there it competes for _top, and
 * what Search returns to TopMost is dropped.
 */
namespace OvenBake.Engine;

/// <summary>Finds the image that is drawn on top at a point, among those that take the pointer.</summary>
internal struct HitTest
{
    private SceneObject? _top;
    private SortingGroup? _topGroup;

    public static SceneObject? TopMost(Vec2 pixel)
    {
        var test = new HitTest();
        foreach (var canvas in Canvas.All)
            test.Search(canvas.Owner, canvas.ScreenToWorld(pixel));
        return test._top;
    }

    private Hit Search(SceneObject item, Vec2 point)
    {
        if (!item.IsActive || item.Get<CanvasGroup>() is { IsLive: true, BlocksPointer: false })
            return default;
        if (item.Get<UiClip>() is { IsLive: true } clip && !clip.Rect.Contains(point))
            return default;

        var top = default(Hit);
        if (item.Get<Image>() is { IsLive: true, BlocksPointer: true } image && image.Rect.Contains(point, image.TouchMargin))
            top = new(item, image.SortingOrder);
        for (var i = 0; i < item.Children.Count; i++)
        {
            // On equal orders the later sibling wins, and a child beats its parent's image.
            if (Search(item.Children[i], point) is { Item: not null } hit && (top.Item is null || hit.Order >= top.Order))
                top = hit;
        }

        if (top.Item is null || item.Get<SortingGroup>() is not { IsLive: true } group)
            return top;
        // Seen from outside, the whole group has one order, whatever its images had among
        // themselves.
        if (!group.OverridesSorting)
            return top with { Order = group.SortingOrder };
        if (_topGroup is null || Covers(group, _topGroup))
            (_top, _topGroup) = (top.Item, group);
        return default;
    }

    private static bool Covers(SortingGroup a, SortingGroup b) =>
        a != b && (a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : ComesAfter(a.Owner, b.Owner));

    private static bool ComesAfter(SceneObject a, SceneObject b)
    {
        if (a.IsUnder(b) || b.IsUnder(a))
            return a.IsUnder(b);
        while (a.Parent is not null && !b.IsUnder(a.Parent))
            a = a.Parent;
        // The two share no ancestor, so only the lasting root's objects come after those of
        // another root.
        if (a.Parent is null)
            return a == Scenes.LastingRoot;
        // Raises b to a's level, so that the sibling indices compare children of one parent.
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return a.SiblingIndex > b.SiblingIndex;
    }

    private readonly record struct Hit(SceneObject? Item, int Order);
}
