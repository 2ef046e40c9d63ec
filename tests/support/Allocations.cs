namespace OvenBake.Tests;

/// <summary>
/// What a stretch of work allocates on this thread. The count is the thread's own, and the runtime now and then charges it
/// with most of an allocation block at once while other tests run (4 to 8 KB, with no collection, compilation, lock or log
/// in the stretch). Work that allocates does so in every stretch, so the cheapest of a few equal ones tells.
/// </summary>
public static class Allocations
{
    private const int Stretches = 3;

    /// <summary>Runs the stretch a few times over and returns the fewest bytes one of them allocated.</summary>
    public static long Cheapest(Action stretch)
    {
        var cheapest = long.MaxValue;
        for (var i = 0; i < Stretches; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            cheapest = Math.Min(cheapest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return cheapest;
    }

    /// <summary>The same, for stretches that differ but should cost alike: each is run once.</summary>
    public static long CheapestOf(params Action[] stretches)
    {
        var cheapest = long.MaxValue;
        foreach (var stretch in stretches)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            cheapest = Math.Min(cheapest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return cheapest;
    }
}
