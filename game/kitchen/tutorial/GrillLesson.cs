namespace OvenBake_Scripts.Tycoon.Tutorial;

/// <summary>How the burger's and the hot dog's lessons both begin: a bun, something to roast, and that on the bun.</summary>
public abstract class GrillLesson(int stepCount) : Lesson(stepCount)
{
    public const int BunStep = 0, RoastStep = 1, StackStep = 2;

    private static readonly Vec2 BunGrip = (0.3f, 0.3f), TrayGrip = (0, 0.3f);

    private bool _onceActive = true;

    protected abstract SceneObject[] Buns { get; }

    /// <summary>The board, and the food on it.</summary>
    protected abstract Component[] Assembly { get; }

    /// <summary>The tray, the heater that the hand points at, and whatever else is lifted with them.</summary>
    protected abstract Component[] Roasting { get; }

    public override void Begin() => SetOpen(false);

    public override void Play()
    {
        switch (Step)
        {
            case BunStep:
                Manager.SetDragHand(Buns[0].Position + BunGrip, Board);
                Manager.OnForceTutorial(LiftBuns);
                break;
            case RoastStep:
                Manager.SetDragHand(Roasting[0].Owner.Position + TrayGrip, Roasting[1].Owner.Position);
                OnceActive(TurnToHeaters);
                break;
            case StackStep:
                Manager.SetDragHand(Manager.currMainTopping!.Position, Board);
                Manager.OffForceTutorial(() => Drop(Roasting));
                break;
        }
    }

    public override void End()
    {
        SetOpen(true);
        Manager.SetMainToppingInput(true);
    }

    /// <summary>The drinks and the fryer are closed from the start.</summary>
    protected abstract void SetOpen(bool on);

    private void LiftBuns()
    {
        Lift(Assembly);
        foreach (var bun in Buns)
            Lift([bun.Add<SortingGroup>(), .. bun.GetAllBelow<Renderer>()]);
    }

    private void TurnToHeaters()
    {
        Drop(Assembly);
        foreach (var bun in Buns)
        {
            var group = bun.Require<SortingGroup>();
            Drop([group, .. bun.GetAllBelow<Renderer>()]);
            group.DestroyComponent();
        }
        Lift(Roasting);
    }

    private void OnceActive(Action callBack)
    {
        if (!_onceActive)
            return;
        _onceActive = false;
        callBack();
        InputManager.Instance.SortByZOrder();
    }
}
