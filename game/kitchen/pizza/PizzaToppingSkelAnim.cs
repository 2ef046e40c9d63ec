/*
 * Plays the arrival of a piece on its spot, either as a short fall with a fade or as a sauce
 * growing from nothing, and reports the matching part of the lesson's topping step.
 */
using OvenBake_Scripts.Tycoon.Tutorial;

namespace OvenBake_Scripts.Tycoon.Pizza;

/// <summary>One piece of topping, or one drizzle of sauce, on a pizza.</summary>
public sealed class PizzaToppingSkelAnim : Component
{
    private const float DropHeight = 0.5f, DropSeconds = 0.25f;

    public required Rig toppingSkelAnim;

    private Vec2 _localPos;

    public void DropToppingSkelAnim(RigData data, float angle)
    {
        Kitchen.Lesson.StepCompleteTutorial(PizzaLesson.ToppingStep, 1);
        (toppingSkelAnim.Data, toppingSkelAnim.Alpha) = (data, 0);
        // Starts 0.5 above the resting place. Only Y is moved afterwards, since X is already
        // right.
        Owner.Rotated(angle).LocalPosition = _localPos + (0, DropHeight);
        toppingSkelAnim.FadeTo(1, DropSeconds).Linear();
        Owner.MoveLocalYTo(_localPos.Y, DropSeconds).Linear().OnComplete(() => UISetter.Ggulung(Owner));
    }

    public void ScaleToppingSkelAnim(RigData data, string skinName)
    {
        Kitchen.Lesson.StepCompleteTutorial(PizzaLesson.ToppingStep, 0);
        Sounds.PlayOncePerFrame("tycoon_3_pizza_sauce");
        toppingSkelAnim.Data = data;
        toppingSkelAnim.Skin = skinName;
        Owner.Scaled(0).ScaleTo(1, 0.3f).Linear();
    }

    /// <summary>
    /// The resting place has to be stored before a drop shifts the piece.
    /// </summary>
    protected override void OnCreate() => _localPos = Owner.LocalPosition;
}
