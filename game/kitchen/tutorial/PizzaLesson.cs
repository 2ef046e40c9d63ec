/*
 * Drives the pizza lesson by turning the current step into a hand path and a set of objects lifted
 * above the backdrop. The manager calls Play after each report and may call it again for the same
 * step, so a case only shows its step and leaves Step alone. Lifts and drops come in pairs: what
 * one step raises, the next one lowers.
 */
using static OvenBake_Scripts.Tycoon.TycoonCustomerSpawner;

namespace OvenBake_Scripts.Tycoon.Tutorial;

/// <summary>Dough, topping, oven, serve; then a cup under the nozzle, and serve again.</summary>
public sealed class PizzaLesson() : Lesson(stepCount: 6)
{
    public const int DoughStep = 0, ToppingStep = 1, OvenStep = 2, ServeStep = 3, FillStep = 4, DrinkStep = 5;

    public required TycoonGrabObjectBase[] pizzaToppingArr;
    public required PizzaDrinkCupPlace[] pizzaDrinkCupPlaceArr;
    public required Renderer pizzaDough, pizzaDough1, pizzaDough2;
    public required SortingGroup pizzaPlate;
    public required Renderer topping, oven;
    public required SceneObject drinkMachine;
    public required Renderer drinkCupRight, drinkCupLeft;

    /// <summary>
    /// The right cup decides the kind, as the fill step's hand starts from that cup.
    /// </summary>
    public override string FetchedDrink => drinkCupRight.Owner.Require<PizzaDrinkCupPlace>().cupColorKind;

    public override void Begin() => Manager.SetCanPizzaDrink(false);

    public override void Play()
    {
        // Once the drink step is reported, Step is 6, no case matches and no new hand is set.
        switch (Step)
        {
            case DoughStep:
                Manager.SetDragHand(pizzaDough.Owner.Position + (0.3f, 0.3f), Board);
                Manager.OnForceTutorial(() => Lift(pizzaDough, pizzaDough1, pizzaDough2, pizzaPlate));
                break;
            case ToppingStep:
                Manager.SetDragHand(topping.Owner.Position, Board);
                Manager.OffForceTutorial(() => Drop(pizzaDough, pizzaDough1, pizzaDough2, pizzaPlate));
                break;
            case OvenStep:
                Manager.SetDragHand(pizzaPlate.Owner.Position, oven.Owner.Position);
                break;
            case ServeStep:
                Manager.SetDragHand(oven.Owner.Position, Customer);
                break;
            case FillStep:
                Manager.SetDragHand(drinkCupRight.Owner.Position, drinkMachine.Position);
                Manager.OnForceTutorial(LiftDrinks);
                break;
            case DrinkStep:
                Manager.SetDragHand(drinkMachine.Position, Customer);
                Manager.OffForceTutorial(DropDrinks);
                break;
        }
    }

    public override EOrderKind BeginSecondOrder()
    {
        // Reporting the serve step moves Step from 3 to 4 and shows the fill hand. If it was
        // reported before, the current step is only shown again.
        Manager.StepCompleteTutorial(ServeStep, -1);
        return EOrderKind.Drink;
    }

    public override void End()
    {
        Manager.SetCanPizzaDrink(true);
        Manager.SetCanPizzaTopping(true);
    }

    private void LiftDrinks()
    {
        Manager.SetCanPizzaDrink(true);
        Lift(drinkMachine.Add<SortingGroup>(), drinkCupRight, drinkCupLeft);
    }

    private void DropDrinks()
    {
        // Needs the sorting group that LiftDrinks added, so a drop must follow a lift.
        var machine = drinkMachine.Require<SortingGroup>();
        Drop(machine, drinkCupRight, drinkCupLeft);
        machine.Enabled = false;
    }
}
