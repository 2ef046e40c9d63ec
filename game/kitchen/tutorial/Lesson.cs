using static OvenBake_Scripts.Tycoon.TycoonCustomerSpawner;

namespace OvenBake_Scripts.Tycoon.Tutorial;

/// <summary>The script of one food's lesson: numbered steps, each with a hand and what it lifts above the backdrop.</summary>
public abstract class Lesson(int stepCount)
{
    private readonly bool[] _reported = new bool[stepCount];

    public int Step { get; private set; }
    public bool IsOver { get; set; }

    protected static TycoonTutorialManager Manager => Kitchen.Lesson;
    protected static Vec2 Board => Manager.boardPos.Position;
    protected static Vec2 Customer => Manager.tutorialCustomerPos.Position;

    /// <summary>The drink that the hand fetches, if the customer orders one.</summary>
    public virtual string? FetchedDrink => null;

    /// <summary>Locks what the lesson does not need yet.</summary>
    public abstract void Begin();

    /// <summary>Shows <see cref="Step"/>. It may be called any number of times for one step.</summary>
    public abstract void Play();

    /// <summary>Only for a lesson whose customer orders twice.</summary>
    public virtual EOrderKind BeginSecondOrder() => throw new InvalidOperationException("This lesson has one order.");

    /// <summary>Unlocks everything.</summary>
    public abstract void End();

    /// <summary>Goes on to the step after this one, if this is its first report.</summary>
    public bool Complete(int step)
    {
        if (step >= _reported.Length || _reported[step])
            return false;
        (_reported[step], Step) = (true, step + 1);
        return true;
    }

    /// <summary>Lifts renderers and sorting groups above the backdrop.</summary>
    protected static void Lift(params Component[] things) => ForEach(things, Manager.PopOnBlackBack, Manager.PopOnBlackBack);

    protected static void Drop(params Component[] things) => ForEach(things, Manager.PopOffBlackBack, Manager.PopOffBlackBack);

    private static void ForEach(Component[] things, Action<Renderer> onRenderer, Action<SortingGroup> onGroup)
    {
        foreach (var thing in things)
        {
            if (thing is SortingGroup group)
                onGroup(group);
            else
                onRenderer((Renderer)thing);
        }
    }
}
