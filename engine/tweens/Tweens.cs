namespace OvenBake.Engine;

/// <summary>Makes tweens of plain values and reaches running ones. <see cref="ObjectTweens"/> has those of objects.</summary>
public static class Tweens
{
    public static int Count => Running.Count;

    internal static Roster<Tween> Running => Runtime.State<Roster<Tween>>();

    /// <summary>Raised for each tween as it is made, also for one that goes into a sequence: how a test sees motion.</summary>
    public static event Action<Tween> Made
    {
        add => Runtime.State<TweenNews>().Made += value;
        remove => Runtime.State<TweenNews>().Made -= value;
    }

    public static TweenSequence Sequence() => new();

    /// <summary>A tween that lays its own course when it begins.</summary>
    public static Tween Custom(IMortal? target, float seconds, Func<Course> lay) => new CourseTween(target, seconds, lay);

    public static Tween Value(IMortal? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Custom(target, seconds, () =>
        {
            var from = get();
            return new Course(t => set(float.Lerp(from, to, t)), MathF.Abs(to - from));
        });

    public static Tween Value(IMortal? target, Func<Vec2> get, Action<Vec2> set, Vec2 to, float seconds) =>
        Custom(target, seconds, () =>
        {
            var from = get();
            return new Course(t => set(Vec2.Lerp(from, to, t)), Vec2.Distance(from, to));
        });

    /// <summary>A move, a turn or a change of size belongs to the object; a fade to its renderer.</summary>
    public static void KillAllOf(IMortal target, bool complete = false) => KillWhere(tween => tween.Target == target, complete);

    public static void KillAllWithId(string id) => KillWhere(tween => tween.Id == id, complete: false);

    public static void KillAll(string? exceptId = null) =>
        KillWhere(tween => exceptId is null || tween.Id != exceptId, complete: false);

    internal static void Announce(Tween tween) => Runtime.State<TweenNews>().Made?.Invoke(tween);

    /// <summary>Makes room for this many tweens at once, so that play does not have to.</summary>
    public static void Reserve(int count) => Running.Reserve(count);

    internal static void Update()
    {
        var (delta, unscaledDelta) = (Clock.Delta, Clock.UnscaledDelta);
        foreach (var tween in Running)
        {
            try
            {
                if (tween.HasLostTarget)
                    tween.Discard();
                else if (tween.IsPlaying)
                    tween.Advance(tween.IsUnscaled ? unscaledDelta : delta);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
                tween.Discard();
            }
        }
    }

    private static void KillWhere(Func<Tween, bool> matches, bool complete)
    {
        foreach (var tween in Running)
        {
            if (matches(tween))
                tween.Kill(complete);
        }
    }

    private sealed class TweenNews
    {
        public Action<Tween>? Made;
    }
}
