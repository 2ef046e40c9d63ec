/*
 * Takes a plate over from PizzaPlate.OnRelease and bakes it in a chain of callbacks: slide to the
 * mouth, TakeIn, slide to the fire, Roast, timer, EndRoast. With the half-second slides this takes
 * 5.5 seconds, or 3 in a lesson. SetPizzaOnOven turns canRoast off, and PizzaPlate turns it on
 * again when the pizza is served.
 */
using OvenBake_Scripts.Tycoon.Tutorial;

namespace OvenBake_Scripts.Tycoon.Pizza;

/// <summary>Bakes one pizza, and holds it at its mouth until it is served.</summary>
public sealed class PizzaOven : Component
{
    private const float MoveSeconds = 0.5f, BakeSeconds = 4, LessonBakeSeconds = 1.5f;

    /// <summary>By the fire the pizza is farther away, and looks smaller.</summary>
    private const float InsideScale = 0.48f;

    /// <summary>Free for the next pizza.</summary>
    public bool canRoast = true;

    /// <summary>The mouth, and the place by the fire.</summary>
    public required SceneObject attachPoint, ovenReachPoint;

    public required MiniTimer miniTimer;
    public required SceneObject smokeLoopParticle;

    /// <summary>
    /// Unset until the first SetPizzaOnOven; the later steps rely on it.
    /// </summary>
    private PizzaPlate _pizzaPlate = null!;

    public void SetPizzaOnOven(PizzaPlate pizzaPlate)
    {
        Kitchen.Report("_oven");
        (canRoast, _pizzaPlate) = (false, pizzaPlate);
        Kitchen.Lesson.PauseTutorial();
        Kitchen.Lesson.SetCanPizzaTopping(false);
        // From here on the baker's pizzaPlate is a new plate, so the ban on carrying that comes
        // with it does not touch the baking one.
        Kitchen.Scene.ovenBaker.ChangePizzaPlate();

        pizzaPlate.Owner.SetParent(attachPoint);
        Sounds.Play("tycoon_3_pizza_oven_in");
        Tweens.Sequence()
            .Append(Slide(attachPoint, PizzaPlate.BakedScale))
            .AppendCall(TakeIn)
            .Append(Slide(ovenReachPoint, InsideScale))
            .OnComplete(Roast);
    }

    /// <summary>
    /// Touch went off at the drop and comes back here, after ReadyToSell has made the mouth the
    /// place to return to.
    /// </summary>
    public void EndRoast() => Slide(attachPoint, PizzaPlate.BakedScale).OnComplete(() =>
    {
        _pizzaPlate.GuideGgulung(true);
        _pizzaPlate.ReadyToSell();
        _pizzaPlate.SetActiveTouch(true);
        Kitchen.Lesson.StepCompleteTutorial(PizzaLesson.OvenStep, -1);
    });

    private TweenSequence Slide(SceneObject to, float scale) => Tweens.Sequence()
        .Append(_pizzaPlate.Owner.MoveTo(to.Position, MoveSeconds).Linear())
        .Join(_pizzaPlate.Owner.ScaleTo(scale, MoveSeconds).Linear());

    /// <summary>
    /// PizzaPlate.OnPress raised the plate by CarryLift, and a drop on the oven skips the return
    /// that would lower it.
    /// </summary>
    private void TakeIn()
    {
        Kitchen.Lesson.PauseTutorial();
        _pizzaPlate.ChangePizzaPlateGrip();
        _pizzaPlate.AddPlateOrder(-PizzaPlate.CarryLift);
    }

    private void Roast()
    {
        var inLesson = Kitchen.InLesson;
        Kitchen.Lesson.PauseTutorial();
        _pizzaPlate.GuideGgulung(true);
        Sounds.Play(inLesson ? "tycoon_3_pizza_tuto" : "tycoon_3_pizza_oven");
        miniTimer.StartTimer(inLesson ? LessonBakeSeconds : BakeSeconds, EndRoast);
        _pizzaPlate.RoastPizza(inLesson);
    }
}
