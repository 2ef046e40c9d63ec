/*
 * Adds the burger's own steps to the three that GrillLesson plays. Play places the guiding hand
 * for the current Step and passes steps below CoverStep to the base. After the burger is served,
 * BeginSecondOrder swaps the open controls from toppings to fryer for the side order, and End
 * opens everything again.
 */
using static OvenBake_Scripts.Tycoon.TycoonCustomerSpawner;

namespace OvenBake_Scripts.Tycoon.Tutorial;

/// <summary>Bun, roast, stack, close, serve; then fry, pack, and serve again.</summary>
public sealed class BurgerLesson() : GrillLesson(stepCount: 8)
{
    /// <summary>
    /// These continue from the base's steps 0 to 2, and the last one, 7, fits the step count of 8.
    /// Other classes report completion with these numbers.
    /// </summary>
    public const int CoverStep = 3, ServeStep = 4, FryStep = 5, PackStep = 6, SideStep = 7;

    public required TycoonGrabObjectBase[] burgerToppingArr;
    public required PizzaDrinkCupPlace[] burgerDrinkCupPlaceArr;
    public required SceneObject hamBurgerBun, hamBurgerBun1, hamBurgerBun2;
    public required Renderer hamBurgerBoard, burgerPattyBundle;
    public required SortingGroup hamBurgerBundle, burgerHeater0, burgerHeater1;
    public required SceneObject burgerTopPos, sidePackPos;

    /// <summary>The fryer's basket, and its body.</summary>
    public required Renderer burgerSide, burgerSideFryer;

    public required SortingGroup burgerSideGauge;

    protected override SceneObject[] Buns => [hamBurgerBun, hamBurgerBun1, hamBurgerBun2];
    protected override Component[] Assembly => [hamBurgerBoard, hamBurgerBundle];
    /// <summary>
    /// Order matters: the base starts the drag at the first entry and ends it at the second.
    /// </summary>
    protected override Component[] Roasting => [burgerPattyBundle, burgerHeater1, burgerHeater0];

    private Vec2 Basket => burgerSide.Owner.Position + (0.35f, 1);
    private Component[] Frying => [burgerSide, burgerSideFryer, burgerSideGauge];

    public override void Play()
    {
        switch (Step)
        {
            case CoverStep:
                Manager.SetTouchHand(burgerTopPos.Position + (0.35f, 0.3f));
                break;
            case ServeStep:
                Manager.SetDragHand(hamBurgerBoard.Owner.Position, Customer);
                break;
            case FryStep:
                Manager.SetTouchHand(Basket);
                // What is lifted here is dropped in PackStep with the same Frying list, so both
                // steps have to run for the fryer to return to its normal order.
                Manager.OnForceTutorial(() => Lift(Frying));
                break;
            case PackStep:
                Manager.SetDragHand(Basket, sidePackPos.Position);
                Manager.OffForceTutorial(() => Drop(Frying));
                break;
            case SideStep:
                // Needs the pack that CPackaging stored during the lesson; without one this
                // throws.
                Manager.SetDragHand(Manager.currSidePack!.Position + (0, 0.5f), Customer);
                break;
            default:
                base.Play();
                break;
        }
    }

    public override EOrderKind BeginSecondOrder()
    {
        // The toppings close and the fryer opens before ServeStep is reported, so the controls are
        // ready when the lesson moves on.
        Manager.SetCanBurgerTopping(false);
        Manager.SetSideInput(true);
        Manager.StepCompleteTutorial(ServeStep, -1);
        return EOrderKind.Side;
    }

    public override void End()
    {
        base.End();
        // The base reopens drinks, fryer and main topping, but not the toppings that
        // BeginSecondOrder closed.
        Manager.SetCanBurgerTopping(true);
    }

    /// <summary>
    /// Called with false when the lesson begins and true when it ends.
    /// </summary>
    protected override void SetOpen(bool on)
    {
        Manager.SetCanBurgerDrink(on);
        Manager.SetSideInput(on);
    }
}
