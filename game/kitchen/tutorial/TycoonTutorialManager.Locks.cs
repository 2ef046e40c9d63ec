/*
 * Turns stations on and off for the lessons by passing one change to each object of a list. All
 * the public switches end in InLesson, which drops the change unless a lesson is running, so
 * callers need not check.
 */
namespace OvenBake_Scripts.Tycoon.Tutorial;

// What a lesson keeps out of reach until its turn has come. Outside a lesson nothing is locked or unlocked.
public sealed partial class TycoonTutorialManager
{
    public void SetCanPizzaDrink(bool on) => SetCanDrink(pizza.pizzaDrinkCupPlaceArr, on);
    public void SetCanBurgerDrink(bool on) => SetCanDrink(burger.burgerDrinkCupPlaceArr, on);
    public void SetCanHotDogDrink(bool on) => SetCanDrink(hotDog.hotDogDrinkCupPlaceArr, on);

    public void SetCanPizzaTopping(bool on) => SetCanTouch(pizza.pizzaToppingArr, on);
    public void SetCanBurgerTopping(bool on) => SetCanTouch(burger.burgerToppingArr, on);
    public void SetCanHotDogTopping(bool on) => SetCanTouch(hotDog.hotDogToppingArr, on);

    /// <summary>
    /// Burger and hot dog trays are switched together, whichever food is being taught. The stack is
    /// found on the same object as the renderer.
    /// </summary>
    public void SetMainToppingInput(bool on) => InLesson(
        [burger.burgerPattyBundle, hotDog.hotDogSausageBundle], tray => tray.Owner.Require<MainToppingStack>().SetCanInput(on));

    public void SetSideInput(bool on) =>
        InLesson([burger.burgerSideFryer, hotDog.hotDogSideFryer], fryer => fryer.Owner.Require<UserInput>().Enabled = on);

    private void SetCanDrink(PizzaDrinkCupPlace[] stacks, bool on) => InLesson(stacks, stack => stack.SetActiveTouch(on));
    private void SetCanTouch(TycoonGrabObjectBase[] sources, bool on) => InLesson(sources, source => source.SetActiveTouch(on));

    private void InLesson<T>(T[] things, Action<T> change)
    {
        // EndTutorial clears canTutorial only after the lesson's End, or the final unlocking would
        // be dropped here.
        if (canTutorial)
            Array.ForEach(things, change);
    }
}
