/*
 * Runs the fryer as a small state machine that NextState moves forward. A tap goes through
 * OnPress, which closes input before the step starts; input opens again when frying ends, when a
 * pack takes the fries, or when PrevState puts them back. Frying and refilling run as step
 * sequences, and the refill calls NextState itself to start the next batch. The fries lifted out
 * are a separate OvenBakeSide that reports back to this object.
 */
using OvenBake_Scripts.Tycoon.Tutorial;

namespace OvenBake_Scripts.Tycoon;

/// <summary>The fryer. One tap fries, the next lifts the fries out, and the third refills it and fries again.</summary>
public sealed class OvenBakeSideMake : Component
{
    public const string Potato = "potato";

    private const string _idle = "idle", _fride01 = "fride_01", _empty = "empty", _move = "move", _on = "on", _off = "off";
    private const float FrySeconds = 3, FrySpeed = 1.33f, LessonSpeedUp = 2, RefillHeight = 0.5f, RefillSeconds = 0.5f;
    private const int GhostOrder = -16;

    /// <summary>The skin of the fries. Anything but <see cref="Potato"/> is onion rings.</summary>
    public required string sideKind;

    public required UserInput sideInput;

    /// <summary>The body, and the basket.</summary>
    public required Rig sideFryer, sideFry;

    public required Template<OvenBakeSide> sideFryPref;
    public required MiniTimer miniTimer;
    public required LoopParticleOnOff loopParticle, endCookLoopParticle;
    public required OvenBakeSidePack[] sidePackArr;
    public bool canInput = true;

    private ESideFryerState _currState;

    /// <summary>Raw; frying or fried; taken out. The last is only the name of an animation.</summary>
    public enum ESideFryerState { idle, move, fride_01, empty }

    public void NextState()
    {
        // The switch tests the old state, while the field has already moved on. A tap on idle
        // therefore starts frying with the state at move, and the tap after that lifts the fries.
        switch (_currState++)
        {
            case ESideFryerState.idle:
                Run(CFrySide());
                break;
            case ESideFryerState.move:
                sideFry.Play(_empty, mix: 0);
                // Finishes any tween still running on the body before the fries are made as its
                // child.
                Tweens.KillAllOf(sideFryer.Owner, complete: true);
                sideFryPref.Make(sideFryer.Owner).InitSide(this, sideKind);
                break;
            default:
                // Overrides the increment, so that the NextState at the end of the refill finds
                // idle and starts frying.
                _currState = ESideFryerState.idle;
                Run(CRefillFry());
                break;
        }
    }

    /// <summary>The fries have come back to the basket.</summary>
    public void PrevState()
    {
        // Going back to move makes the next tap lift the fries again instead of refilling.
        UISetter.Ggulung(sideFry.Owner);
        (canInput, _currState) = (true, ESideFryerState.move);
        sideFry.Play(_fride01, mix: 0);
    }

    public void SetAlphaGuide(bool on)
    {
        // The pack pictures belong to the burger and hot dog stations, so their atlases are
        // borrowed from those makers.
        var (sprite, atlas) = sideKind == Potato
            ? ("package_potato", Kitchen.Scene.hamburgerMaker.makeAtlas)
            : ("package_onionring", Kitchen.Scene.hotDogMaker.makeAtlas);
        Array.ForEach(sidePackArr, pack => pack.SetAlphaGuide(sprite, on, atlas, GhostOrder));
    }

    protected override void OnCreate() => sideInput.onPress += OnPress;

    private void OnPress(UserInput input)
    {
        if (!canInput)
            return;
        canInput = false;
        endCookLoopParticle.Off();
        Sounds.Play("tycoon_2_fry_select");
        Kitchen.Lesson.PauseTutorial();
        NextState();
    }

    private Steps CFrySide()
    {
        // In a lesson the timer runs 3 / 2 = 1.5 seconds and the rigs play at 1.33 * 2 = 2.66.
        var haste = Kitchen.InLesson ? LessonSpeedUp : 1;
        Sounds.Play(Kitchen.InLesson ? "tycoon_3_frying_tuto"
            : sideKind == Potato ? "tycoon_3_potato_fry" : "tycoon_3_onionring_fry");
        loopParticle.On();
        miniTimer.StartTimer(FrySeconds / haste);
        sideFryer.TimeScale = sideFry.TimeScale = FrySpeed * haste;
        sideFryer.Play(_on);
        sideFryer.Queue(_off, loop: true);
        // The basket's animation decides when the fries are done, not the timer. If FrySeconds or
        // FrySpeed changes alone, the two drift apart.
        yield return sideFry.Play(_move).Completion;

        Kitchen.Lesson.StepCompleteTutorial(BurgerLesson.FryStep, -1);
        sideFryer.TimeScale = sideFry.TimeScale = 1;
        loopParticle.Off();
        endCookLoopParticle.On();
        canInput = true;
    }

    private Steps CRefillFry()
    {
        sideFry.Alpha = 0;
        sideFry.Play(_idle, mix: 0);
        // Raised by 0.5 and then lowered to local zero, so the basket's resting place has to be
        // its parent's origin.
        sideFry.Owner.LocalY += RefillHeight;
        sideFry.FadeTo(1, RefillSeconds).Linear();
        yield return sideFry.Owner.MoveLocalTo(Vec2.Zero, RefillSeconds).Linear();

        UISetter.Ggulung(sideFryer.Owner);
        NextState();
    }
}
