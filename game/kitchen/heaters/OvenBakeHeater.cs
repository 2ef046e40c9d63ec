/*
 * Holds one item while a timer runs. MainTopping calls OnHeater on a drop, the timer ends in
 * OffHeater, which makes the item touchable again, and ResetHeater frees the place once the item
 * is on its bun. The timer and the item's own roast animation run separately, and onMainTopping
 * stays true well after the timer has ended.
 */
using OvenBake_Scripts.Tycoon.Tutorial;

namespace OvenBake_Scripts.Tycoon;

/// <summary>A little grill. It roasts one patty or sausage and holds it, taking no other, until that is on a bun.</summary>
public sealed class OvenBakeHeater : Component
{
    private const string _off = "off", _on = "on";
    private const float LessonShare = 0.3f;

    public bool onMainTopping;
    public required Rig heaterSkelAnim;
    public required MiniTimer heaterTimer;

    /// <summary>Off while the timer runs.</summary>
    public required Collider heaterCol2D;

    public float heatDuration = 5;
    public required SpriteRenderer guideSr;
    public required SceneObject targetAttachPoint;

    /// <summary>Shows that it is ready, until it is first picked up.</summary>
    public required LoopParticleOnOff loopParticle;

    public required UserInput heaterInput;

    /// <summary>The outline on the bars of what belongs there.</summary>
    public required SceneObject mainToppingDummy;

    private TycoonGrabObjectBase? _target;
    private TweenSequence _guideBlinkSeq = null!;

    /// <summary>
    /// ResetHeater leaves _target as it was, so it may still refer to an item that has been
    /// destroyed, and it is null before the first one.
    /// </summary>
    public void SetMainToppingCanMove(bool on) => _target.OrNull()?.SetCanMove(on);
    public void ResetHeater() => onMainTopping = false;

    public void SetAlphaGuide(bool on)
    {
        // An occupied heater ignores off as well as on, so the guide must be put out before
        // OnHeater; MainTopping.OnRelease keeps that order.
        if (!onMainTopping)
            _guideBlinkSeq.Show(on);
    }

    public void OnHeater(TycoonGrabObjectBase target)
    {
        Kitchen.Lesson.SetMainToppingInput(false);
        Sounds.Play(Kitchen.InLesson ? "tycoon_3_hotdog_tuto" : "tycoon_3_patty_induction");
        (_target, onMainTopping) = (target, true);
        target.SetActiveTouch(false);
        target.Owner.SetParent(targetAttachPoint);
        target.Owner.LocalPosition = Vec2.Zero;
        heaterCol2D.Enabled = false;
        heaterSkelAnim.Play(_on, loop: true, mix: 0);
        // In a lesson the default 5 seconds become 5 * 0.3 = 1.5.
        heaterTimer.StartTimer(heatDuration * (Kitchen.InLesson ? LessonShare : 1), OffHeater);
    }

    public void OffHeater()
    {
        var target = _target!;
        Kitchen.Lesson.StepCompleteTutorial(GrillLesson.RoastStep, -1);
        loopParticle.On();
        target.SetActiveTouch(true);
        // Works once: the first press stops the particles and clears the callback, so later
        // presses leave them alone.
        target.onPressCallback += () =>
        {
            loopParticle.Off();
            target.onPressCallback = null;
        };
        heaterSkelAnim.Play(_off, loop: true, mix: 0);
        // The heater can be found again here though it still holds its item, which is why a drop
        // also checks onMainTopping.
        heaterCol2D.Enabled = true;
    }

    protected override void OnCreate()
    {
        _guideBlinkSeq = Ghost.Blink(guideSr);
        heaterInput.onPress += OnPressHeater;
    }

    private void OnPressHeater(UserInput input)
    {
        Sounds.Play("tycoon_3_empty");
        UISetter.Ggulung(mainToppingDummy, 0.07f);
    }
}
