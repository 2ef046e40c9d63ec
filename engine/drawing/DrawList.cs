/*
 * Rebuild walks both scene roots depth first and files each renderer under the innermost sorting
 * group around it, or under the scene. Flatten then sorts each of these scopes and writes a
 * group's members out where the group itself sorts, which gives Items from back to front. Masks
 * are gathered on the same walk. Both spans look into lists that the next Rebuild clears, so they
 * must not be kept.
 */
using System.Runtime.InteropServices;

namespace OvenBake.Engine;

/// <summary>Every live renderer from back to front: by sorting order, then by hierarchy, and each group as one thing.</summary>
internal sealed class DrawList
{
    private readonly List<Item> _items = [];
    private readonly List<(SpriteMask Mask, SortingGroup? Group)> _masks = [];

    /// <summary>What sorts directly in each group; the first is the scene's. The lists are kept from frame to frame.</summary>
    private readonly List<List<Member>> _scopes = [];
    /// <summary>
    /// Lists from this index on are empty and wait to be reused.
    /// </summary>
    private int _scopeCount;

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>The live masks, each with the group that confines it.</summary>
    public ReadOnlySpan<(SpriteMask Mask, SortingGroup? Group)> Masks => CollectionsMarshal.AsSpan(_masks);

    public void Rebuild()
    {
        _items.Clear();
        _masks.Clear();
        _scopeCount = 0;
        var scene = NewScope();
        var plain = new Inherited(1, null, null);
        Visit(Scenes.Root, scene, null, plain);
        Visit(Scenes.LastingRoot, scene, null, plain);
        Flatten(scene);
    }

    private List<Member> NewScope()
    {
        if (_scopeCount == _scopes.Count)
            _scopes.Add([]);
        return _scopes[_scopeCount++];
    }

    /// <summary>
    /// Inherited comes by value, so changes made here reach this object and its descendants but not
    /// its siblings.
    /// </summary>
    private void Visit(SceneObject at, List<Member> scope, SortingGroup? group, Inherited inherited)
    {
        if (!at.IsActive)
            return;

        var components = at.Components;
        // Parents and groups are settled before any renderer is filed, so the order of components
        // on one object doesn't decide whether they apply to its renderers.
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsLive)
                continue;
            if (components[i] is IDrawingParent parent)
                parent.PassDown(ref inherited);
            if (components[i] is SortingGroup inner)
            {
                // An overriding group leaves the groups around it and sorts directly in the
                // scene's scope.
                var outer = inner.OverridesSorting ? _scopes[0] : scope;
                (scope, group) = (NewScope(), inner);
                outer.Add(new(inner.SortingOrder, outer.Count, default, scope));
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsLive: true } renderer && inherited.Alpha > 0)
                scope.Add(new(renderer.SortingOrder, scope.Count, new(renderer, inherited), null));
            else if (components[i] is SpriteMask { IsLive: true } mask)
                _masks.Add((mask, group));
        }
        for (var i = 0; i < at.Children.Count; i++)
            Visit(at.Children[i], scope, group, inherited);
    }

    private void Flatten(List<Member> scope)
    {
        // Sort is not stable, so Place settles ties: orders 1, 0, 1 at places 0, 1, 2 come out as
        // places 1, 0, 2.
        CollectionsMarshal.AsSpan(scope).Sort();
        foreach (var member in scope)
        {
            if (member.Group is null)
                _items.Add(member.Item);
            else
                Flatten(member.Group);
        }
        // Emptied here because NewScope hands lists out again without clearing them.
        scope.Clear();
    }

    public readonly record struct Item(Renderer Renderer, Inherited Inherited);

    private readonly record struct Member(int Order, int Place, Item Item, List<Member>? Group) : IComparable<Member>
    {
        /// <summary>
        /// Places are list indexes, so their difference can't overflow; orders may be any integers
        /// and are compared instead.
        /// </summary>
        public int CompareTo(Member other) => Order != other.Order ? Order.CompareTo(other.Order) : Place - other.Place;
    }
}
