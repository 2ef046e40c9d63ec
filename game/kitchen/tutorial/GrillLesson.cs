namespace OvenBake_Scripts.Tycoon.Tutorial;

/// <summary>How the burger's and the hot dog's lessons both begin: a bun, something to roast, and that on the bun.</summary>
public abstract class GrillLesson(GrillCounter counter, SortingGroup bundle, int stepCount) : Lesson(stepCount)
{
    public const int BunStep = 0, RoastStep = 1, StackStep = 2;

    protected static readonly Vec2 BunGrip = (0.3f, 0.3f);

    private bool _onceActive = true;

    public GrillCounter Counter => counter;

    private Component[] Roasting => [counter.Stack.Owner.Require<Renderer>(), .. counter.Stack.heaterArr.Select(GroupOf)];

    public override void Begin() => SetOpen(false);

    public override void Play()
    {
        switch (Step)
        {
            case BunStep:
                Manager.SetDragHand(counter.Buns[0].Owner.Position + BunGrip, Board);
                Manager.OnForceTutorial(LiftBuns);
                break;
            case RoastStep:
                Manager.SetDragHand(counter.Stack.Owner.Position + (0, 0.3f), counter.Stack.heaterArr[1].Owner.Position);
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

    private static SortingGroup GroupOf(Component thing) => thing.Owner.Require<SortingGroup>();

    private void LiftBuns()
    {
        Lift(counter.Board, bundle);
        foreach (var bun in counter.Buns)
            Lift([bun.Owner.Add<SortingGroup>(), .. bun.bunSrArr]);
    }

    private void TurnToHeaters()
    {
        Drop(counter.Board, bundle);
        foreach (var bun in counter.Buns)
        {
            Drop([GroupOf(bun), .. bun.bunSrArr]);
            GroupOf(bun).DestroyComponent();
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
