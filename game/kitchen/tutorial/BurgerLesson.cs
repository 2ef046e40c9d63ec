using static OvenBake_Scripts.Tycoon.TycoonCustomerSpawner;

namespace OvenBake_Scripts.Tycoon.Tutorial;

/// <summary>Bun, roast, stack, close, serve; then fry, pack, and serve again.</summary>
public sealed class BurgerLesson(GrillCounter counter, SortingGroup hamBurgerBundle, SceneObject burgerTopPos)
    : GrillLesson(counter, hamBurgerBundle, stepCount: 8)
{
    public const int CoverStep = 3, ServeStep = 4, FryStep = 5, PackStep = 6, SideStep = 7;

    private Vec2 Basket => Counter.Fryer.sideFry.Owner.Position + (0.35f, 1);
    private Component[] Frying =>
        [Counter.Fryer.sideFryer, Counter.Fryer.sideFry, Counter.Fryer.miniTimer.Owner.GetAbove<SortingGroup>()!];

    public override void Play()
    {
        switch (Step)
        {
            case CoverStep:
                Manager.SetTouchHand(burgerTopPos.Position + (0.35f, 0.3f));
                break;
            case ServeStep:
                Manager.SetDragHand(Counter.Board.Owner.Position, Customer);
                break;
            case FryStep:
                Manager.SetTouchHand(Basket);
                Manager.OnForceTutorial(() => Lift(Frying));
                break;
            case PackStep:
                Manager.SetDragHand(Basket, Counter.Fryer.sidePackArr[1].TouchCollider!.Bounds.Center);
                Manager.OffForceTutorial(() => Drop(Frying));
                break;
            case SideStep:
                Manager.SetDragHand(Manager.currSidePack!.Position + (0, 0.5f), Customer);
                break;
            default:
                base.Play();
                break;
        }
    }

    public override EOrderKind BeginSecondOrder()
    {
        Manager.SetCanBurgerTopping(false);
        Manager.SetSideInput(true);
        Manager.StepCompleteTutorial(ServeStep, -1);
        return EOrderKind.Side;
    }

    public override void End()
    {
        base.End();
        Manager.SetCanBurgerTopping(true);
    }

    protected override void SetOpen(bool on)
    {
        Manager.SetCanBurgerDrink(on);
        Manager.SetSideInput(on);
    }
}
