/*
 * Tracks components from going live until they are switched off. SetLive lists those without a
 * first frame as newcomers; RunFirstFrames moves them into the roster for their run order, and
 * RunFrames steps the rosters in ascending order. Doomed things queue until DestroyDoomed.
 */
namespace OvenBake.Engine;

/// <summary>Gives the live components their frames, by run order, and destroys what was doomed.</summary>
internal sealed class LifeCycle
{
    public static readonly Comparison<Component> ByRunOrder =
        (a, b) => a.RunOrder != b.RunOrder ? a.RunOrder.CompareTo(b.RunOrder) : a.Serial.CompareTo(b.Serial);

    private readonly SortedList<int, Roster<Component>> _running = [];
    private readonly Queue<IMortal> _doomed = new();
    private List<Component> _newcomers = [], _starting = [];
    private long _serial;

    public long NextSerial() => ++_serial;

    public void SetLive(Component component, bool live)
    {
        if (!live)
            Running(component).Remove(component);
        else if (component.HadFirstFrame)
            Running(component).Add(component);
        else
            _newcomers.Add(component);
    }

    /// <summary>
    /// The lists swap first, so a component that goes live during this pass waits for the next call
    /// and leaves the loop's list unchanged.
    /// </summary>
    public void RunFirstFrames()
    {
        (_starting, _newcomers) = (_newcomers, _starting);
        _starting.Sort(ByRunOrder);
        foreach (var component in _starting)
        {
            // Switching off does not unlist a newcomer, and switching it on again lists it twice;
            // this skips both cases.
            if (!component.IsLive || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            Running(component).Add(component);
            Log.Guard(static c => c.OnFirstFrame(), component);
        }
        _starting.Clear();
    }

    public void RunFrames()
    {
        for (var i = 0; i < _running.Count; i++)
        {
            // If order 5 at index 0 brings in order 2, 5 moves to index 1 and the loop goes on
            // from there, leaving 2 for the next call. Rosters are never taken out, so the key is
            // always found.
            var order = _running.GetKeyAtIndex(i);
            foreach (var component in _running.GetValueAtIndex(i))
            {
                try
                {
                    component.OnFrame();
                }
                catch (Exception exception)
                {
                    Log.Error(exception);
                }
            }

            // A step may have brought a new run order in ahead of this one.
            i = _running.IndexOfKey(order);
        }
    }

    public void Announce(Action<Component> notice)
    {
        // Works on a copy, yet tests IsLive just before each notice, so one switched off by an
        // earlier notice is passed over.
        var live = _running.Values.SelectMany(roster => roster.ToList()).Concat(_newcomers).Distinct().ToList();
        foreach (var component in live.Where(component => component.IsLive))
            Log.Guard(notice, component);
    }

    public void Doom(IMortal thing) => _doomed.Enqueue(thing);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var thing))
        {
            if (thing is Component component)
                component.Owner.Remove(component);
            else
                ((SceneObject)thing).DestroyNow();
        }
    }

    /// <summary>
    /// The run order picks the roster, so it must be the same when a component is removed as when
    /// it was added.
    /// </summary>
    private Roster<Component> Running(Component component)
    {
        if (!_running.TryGetValue(component.RunOrder, out var roster))
            _running.Add(component.RunOrder, roster = new());
        return roster;
    }
}
