/*
 * Runs after the bodies have moved in each fixed step: it gathers the colliders that take part,
 * tests them in pairs and tells the listeners on both sides. Comparing this step's pairs with the
 * last step's shows which contacts ended and which began, and ends are told first. Each collider
 * keeps its last seen centre and step number, from which the distance it has moved is worked out.
 */
namespace OvenBake.Engine;

/// <summary>A component that hears of the trigger contacts of its object's colliders, or of its object's body.</summary>
public interface IContactListener
{
    void OnContact(Collider other);

    void OnContactEnd(Collider other) { }
}

/// <summary>
/// Raises a contact, once per entry, when two colliders meet of which at least one is a trigger and at least one has a
/// body. The way between two steps counts too, so a fast drag jumps over nothing.
/// </summary>
internal sealed class Contacts
{
    private const float SweepStride = 0.1f;
    private const int MostSweepStrides = 200;

    private readonly List<Party> _parties = [];
    private List<Pair> _touching = [], _touchedBefore = [];
    private long _step;

    public void Step()
    {
        _step++;
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        // After the swap this list holds the pairs from two steps ago, so it can be emptied and
        // refilled.
        _touching.Clear();
        Gather();

        for (var i = 0; i < _parties.Count; i++)
        {
            if (!_parties[i].Listens)
                continue;
            for (var j = 0; j < _parties.Count; j++)
            {
                // Two listeners are tested only when j is above i, and a silent party only from
                // the listener's side, so no pair is tested twice.
                if (j > i || !_parties[j].Listens)
                    Test(_parties[i], _parties[j]);
            }
        }

        foreach (var pair in _touchedBefore)
        {
            if (!_touching.Contains(pair))
                Tell(pair, begins: false);
        }
        foreach (var pair in _touching)
        {
            // An earlier contact of this step may have switched one of them off.
            if (!_touchedBefore.Contains(pair) && pair.First.TakesPart && pair.Second.TakesPart)
                Tell(pair, begins: true);
        }
    }

    private void Gather()
    {
        _parties.Clear();
        foreach (var collider in Physics.Colliders)
        {
            var body = collider.Body;
            if (body is { Simulated: false })
                continue;
            var bounds = collider.Bounds;
            // A collider that missed the last step counts as unmoved, so switching it on elsewhere
            // sweeps nothing in between.
            var moved = collider.LastSeen.Step == _step - 1 ? bounds.Center - collider.LastSeen.Center : Vec2.Zero;
            collider.LastSeen = (bounds.Center, _step);
            var listens = (collider.Owner.Get<IContactListener>() ?? body?.Owner.Get<IContactListener>()) is not null;
            _parties.Add(new Party(collider, body, bounds.Including(bounds.Moved(-moved)), moved, listens));
        }
    }

    private void Test(Party a, Party b)
    {
        // Two colliders without a body also compare equal here, null to null, and are dropped.
        if (!a.Reach.Overlaps(b.Reach) || a.Body == b.Body || !(a.Collider.IsTrigger || b.Collider.IsTrigger))
            return;

        // Ordering by serial makes the pair equal to last step's, whichever party came first.
        var pair = a.Collider.Serial < b.Collider.Serial ? new Pair(a.Collider, b.Collider) : new Pair(b.Collider, a.Collider);
        // A pair that already touched is tested only where it is now, so that its contact can end.
        var way = _touchedBefore.Contains(pair) ? Vec2.Zero : b.Moved - a.Moved;
        // Stride 0 tests the present places, and later ones go back towards those of the last
        // step. A way of 0.35 gives 4 strides, at 0, 1/4, 1/2 and 3/4 of it.
        var strides = Math.Min(MostSweepStrides, (int)(way.Length / SweepStride)) + 1;
        for (var i = 0; i < strides; i++)
        {
            if (!a.Collider.Outline.Touches(b.Collider.Outline, way * i / strides))
                continue;
            _touching.Add(pair);
            return;
        }
    }

    private static void Tell(Pair pair, bool begins)
    {
        if (pair.First.IsDestroyed || pair.Second.IsDestroyed)
            return;
        Tell(pair.First, pair.Second, begins);
        Tell(pair.Second, pair.First, begins);
    }

    private static void Tell(Collider own, Collider other, bool begins)
    {
        Tell(own.Owner, other, begins);
        if (own.Body is { } body && body.Owner != own.Owner)
            Tell(body.Owner, other, begins);
    }

    private static void Tell(SceneObject item, Collider other, bool begins)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is not (IContactListener listener and Component { IsLive: true }))
                continue;
            if (begins)
                Log.Guard(static told => told.listener.OnContact(told.other), (listener, other));
            else
                Log.Guard(static told => told.listener.OnContactEnd(told.other), (listener, other));
        }
    }

    private readonly record struct Party(Collider Collider, Body? Body, Box Reach, Vec2 Moved, bool Listens);

    private readonly record struct Pair(Collider First, Collider Second);
}
