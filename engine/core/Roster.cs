/*
 * Keeps the items in a list in the order they were added, and each item's index in a dictionary.
 * Remove only blanks the slot, so the indexes that open walks hold stay right, and a later Add
 * closes the gaps once no walk is open. Walks are counted, so an enumerator must be disposed
 * exactly once, as foreach does.
 */
namespace OvenBake.Engine;

/// <summary>
/// An ordered set that may be changed while it is walked, without allocating: what is removed is not visited any more,
/// and what is added waits for the next walk.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _items = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _places.Count;

    public void Add(T item)
    {
        // With 3 items left, 7 slots are closed up and 6 are not.
        if (_items.Count > 2 * _places.Count)
            CloseGaps();
        // A duplicate keeps its old place; an item removed and added again goes to the end.
        if (_places.TryAdd(item, _items.Count))
            _items.Add(item);
    }

    public void Remove(T item)
    {
        if (_places.Remove(item, out var place))
            _items[place] = null;
    }

    public void Reserve(int capacity)
    {
        _items.EnsureCapacity(capacity);
        _places.EnsureCapacity(capacity);
    }

    public List<T> ToList() => [.. _items.OfType<T>()];

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        // Moving items now would make an open walk skip some or index past the end.
        if (_walks > 0)
            return;
        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i] is not { } item)
                continue;
            // Kept never passes i, so no unread slot is overwritten.
            _items[kept] = item;
            _places[item] = kept++;
        }
        _items.RemoveRange(kept, _items.Count - kept);
    }

    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _next;

        internal Enumerator(Roster<T> roster)
        {
            _roster = roster;
            _end = roster._items.Count;
            roster._walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_roster._items[_next++] is not { } item)
                    continue;
                Current = item;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => _roster._walks--;
    }
}
