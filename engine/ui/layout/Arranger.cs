namespace OvenBake.Engine;

/// <summary>
/// Sizes its own rectangle, and may place its children, once a frame. It only compares a few numbers while nothing has
/// changed, which is cheaper than having everything it depends on report to it.
/// </summary>
public abstract class Arranger : Component
{
    internal static Roster<Arranger> All => Runtime.State<Roster<Arranger>>();

    public UiRect Rect => field ??= Owner.Rect();

    public abstract void Arrange();

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
