namespace OvenBake_Scripts;

/// <summary>The backdrop of a forced tutorial: it dims the scene, and what the player is to touch is lifted above it.</summary>
public class TutorialBase : Component
{
    /// <summary>The scripted tutorial is under way.</summary>
    public bool canTutorial;

    public required SpriteRenderer blackBack;
    public List<Renderer> onBlackObj = [];
    public List<SortingGroup> onBlackSortingGroupList = [];
    public int blackBackSortingOrder;

    /// <summary>The extra lift that brings the most negative order so far up to 0.</summary>
    public int addOrder;

    // Each lift is remembered, since addOrder may have grown by the time it is undone.
    private readonly List<(Component Target, int Lift)> _lifts = [];

    public void OnForceTutorial(Action? onCallback = null) => ShowBackdrop(true, onCallback);
    public void OffForceTutorial(Action? offCallback = null) => ShowBackdrop(false, offCallback);

    public void PopOnBlackBack(Renderer target) => target.SortingOrder += Lift(target, target.SortingOrder);
    public void PopOnBlackBack(SortingGroup target) => target.SortingOrder += Lift(target, target.SortingOrder);

    /// <summary>Undoes the target's latest lift; one that is not lifted stays as it is.</summary>
    public void PopOffBlackBack(Renderer target) => target.SortingOrder -= TakeLift(target);

    /// <inheritdoc cref="PopOffBlackBack(Renderer)"/>
    public void PopOffBlackBack(SortingGroup target) => target.SortingOrder -= TakeLift(target);

    protected override void OnCreate() => blackBackSortingOrder = blackBack.SortingOrder;

    private void ShowBackdrop(bool shown, Action? callback)
    {
        if (blackBack.Owner.IsActive == shown)
            return;
        blackBack.Owner.SetActive(shown);
        callback?.Invoke();
        InputManager.Instance.SortByZOrder();
    }

    private int Lift(Component target, int order)
    {
        addOrder = Math.Max(addOrder, -order);
        _lifts.Add((target, blackBackSortingOrder + addOrder + 1));
        return _lifts[^1].Lift;
    }

    private int TakeLift(Component target)
    {
        var index = _lifts.FindLastIndex(lift => lift.Target == target);
        if (index < 0)
            return 0;
        var lift = _lifts[index].Lift;
        _lifts.RemoveAt(index);
        return lift;
    }
}
