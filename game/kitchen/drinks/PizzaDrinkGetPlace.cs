/*
 * Carries a cup from its arrival to a packed drink that can be touched again. GetDrink shuts the
 * nozzle and starts CGetDrink, which slides the cup under the stream, runs the flow and the timer,
 * waits for the drink to report itself full, and then has it packed. The nozzle stays shut after
 * that, until ReadyToNextDrink is called.
 */
using OvenBake_Scripts.Tycoon.Tutorial;

namespace OvenBake_Scripts.Tycoon;

/// <summary>A nozzle of the drink machine. It fills a cup and holds it, taking no other, until it is served.</summary>
public sealed class PizzaDrinkGetPlace : Component
{
    private const string _on = "on";
    private const float SlideSpeed = 5, LessonSpeedUp = 2;

    public required SceneObject drinkTargetPoint;
    public required Rig drinkFlow;
    public required MiniTimer getTimer;

    /// <summary>The skin of the stream, and of the drink in the cup.</summary>
    public required string drinkKind;

    public float getDuration = 3;

    /// <summary>On while the nozzle is free.</summary>
    public required Collider placeCol2D;

    public required SpriteRenderer guideSr;

    private TweenSequence _guideSeq = null!;

    public void PlayCupGuide(string cupColor, bool on)
    {
        // A shut nozzle ignores hiding as well as showing, which is why GetDrink has to hide the
        // guide itself.
        if (!placeCol2D.Enabled)
            return;
        if (on)
            UISetter.SetSprite(guideSr, Kitchen.Scene.tycoonAtlas, "tycoon_cup_" + cupColor);
        _guideSeq.Show(on);
    }

    public void GetDrink(OvenBakeDrink drink, bool isTutorial)
    {
        Kitchen.Lesson.SetCanPizzaDrink(false);
        _guideSeq.Show(false);
        placeCol2D.Enabled = false;
        drink.SetActiveTouch(false);
        Run(CGetDrink(drink, isTutorial));
    }

    public void ReadyToNextDrink() => placeCol2D.Enabled = true;

    protected override void OnFirstFrame() => _guideSeq = Ghost.Blink(guideSr);

    private Steps CGetDrink(OvenBakeDrink drink, bool isTutorial)
    {
        Kitchen.Report("_drink_put");
        drink.Owner.SetParent(drinkTargetPoint);
        yield return drink.Owner.MoveLocalTo(Vec2.Zero, SlideSpeed).AsSpeed();

        var (speed, isFull) = (isTutorial ? LessonSpeedUp : 1, false);
        Sounds.Play(isTutorial ? "tycoon_3_drink_tuto" : "tycoon_2_drink_machine");
        drink.SetDrinkOn(drinkKind, () => isFull = true, speed);
        (drinkFlow.Enabled, drinkFlow.Skin) = (true, drinkKind);
        drinkFlow.Play(_on, loop: true);
        // getDuration sets the timer alone: 3 / 1 = 3 seconds, or 3 / 2 = 1.5 in a lesson. The
        // wait below ends on the callback given to SetDrinkOn, not on this timer.
        getTimer.StartTimer(getDuration / speed);
        yield return Wait.Until(() => isFull);

        Kitchen.Lesson.StepCompleteTutorial(PizzaLesson.FillStep, -1);
        drinkFlow.Enabled = false;
        drinkFlow.Stop();
        // Touch was taken away in GetDrink and comes back when the packing is done, so a cup can't
        // be carried off half full.
        drink.SetDrinkPackage(() => drink.SetActiveTouch(true));
    }
}
