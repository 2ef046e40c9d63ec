/*
 * Holds the coroutines for being hurt and for a hand-over. Each raises its flag, onHurt or
 * playDeliveryEvent, so that SetNiloAnim only remembers new states while the pose plays, then
 * lowers it, picks the speed and lets the run or the fever go on.
 */
namespace OvenBake_Scripts.Delivery;

// The two things for which the world stands still.
public sealed partial class DeliveryNiloBody
{
    private Steps CHurtTime()
    {
        SetCanReact(false);
        OvenBakeDeliveryScene.Report("delivery_obstacle");
        Scene.SetHurtSpeed();
        Sounds.Play(_hurtSoundInverse ? "delivery_1_nilo_scream_01" : "delivery_1_nilo_scream_02");
        (onHurt, _hurtSoundInverse) = (true, !_hurtSoundInverse);
        niloController.PlayHurtEff();
        niloController.canJump = false;
        runTailParticle.Off();
        yield return _bodySkelAnim.Play(_hurt).End;

        (onHurt, _myState) = (false, EPlayerState.Run);
        if (_onFever)
            StartFeverTime();
        else
        {
            Scene.ResetSpeed();
            SetNiloAnim(EPlayerState.Run, loop: true);
        }
        niloController.canJump = true;
        // The end of the blink calls SetCanReact(true), which undoes the switching off at the
        // start; till then he passes through obstacles.
        _invincibleBlinkSeq.Restart();
    }

    private Steps CDeliveryEvent(Action endCallback)
    {
        SetTails(running: false, riding: false);
        Scene.SetZeroSpeed();
        playDeliveryEvent = true;
        After(0.8f, () => Sounds.Play("delivery_1_nilo_joy_01"));
        Sounds.Play("delivery_1_pizza");
        yield return Show(_delivery01, _delivery02, "delivery_02", loop: false).End;

        // This must be lowered before SetNiloAnim below, which would otherwise return without
        // showing the remembered state.
        playDeliveryEvent = false;
        if (_onMotorCycle)
            Scene.SetFeverSpeed();
        else
        {
            EndFeverTime();
            Scene.ResetSpeed();
        }
        SetNiloAnim(_myState, loop: true);
        endCallback();
    }
}
