/*
 * Runs the hot dog lesson by naming the objects that the shared grill lesson works with, and keeps
 * only the serving hand, the topping unlock and the drink and side locks here.
 */
namespace OvenBake_Scripts.Tycoon.Tutorial;

/// <summary>Bun, roast, fill, serve.</summary>
public sealed class HotDogLesson() : GrillLesson(stepCount: 4)
{
    public const int ServeStep = 3;

    public required TycoonGrabObjectBase[] hotDogToppingArr;
    public required PizzaDrinkCupPlace[] hotDogDrinkCupPlaceArr;
    public required SceneObject hotDogBun, hotDogBun1, hotDogBun2;
    public required Renderer hotDogBoard, hotDogSausageBundle, hotDogSideFryer;
    public required SortingGroup hotDogBundle, hotDogHeater0, hotDogHeater1, hotDogSideGauge;

    protected override SceneObject[] Buns => [hotDogBun, hotDogBun1, hotDogBun2];
    protected override Component[] Assembly => [hotDogBoard, hotDogBundle];
    protected override Component[] Roasting => [hotDogSausageBundle, hotDogHeater1, hotDogHeater0, hotDogSideGauge];

    public override void Play()
    {
        // Serving is a drag from board to customer. Steps 0 to 2, and the 4 that follows the last
        // report, go to the base lesson.
        if (Step == ServeStep)
            Manager.SetDragHand(Board, Customer);
        else
            base.Play();
    }

    public override void End()
    {
        base.End();
        Manager.SetCanHotDogTopping(true);
    }

    protected override void SetOpen(bool on)
    {
        // Drinks and the side fryer share one switch, so they lock and unlock together.
        Manager.SetCanHotDogDrink(on);
        Manager.SetSideInput(on);
    }
}
