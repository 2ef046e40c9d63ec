/*
 * Shows the runner's state and turns contact with obstacles into a hurt. SetNiloAnim is the gate
 * for the poses: it stores the state, then shows it through Show and SetTails or, for a hurt,
 * starts CHurtTime. Show picks the pose on foot or on the motorcycle by _onMotorCycle. OnContact
 * calls the gate when an obstacle is hit, the controller when he jumps or lands, and the
 * coroutines when they give the pose back.
 */
namespace OvenBake_Scripts.Delivery;

/// <summary>The part of the runner that is seen and that bumps into obstacles.</summary>
public sealed partial class DeliveryNiloBody : Component, IContactListener
{
    public enum EPlayerState { Run, Jump, Hurt }

    public enum EPlayerReactState { Normal, Invincible, MotorCycle }

    private const string _run01 = "game02_run/run_01", _run02 = "game02_run/run_02";
    private const string _jump01 = "game02_run/jump_01", _jump02 = "game02_run/jump_02";
    private const string _delivery01 = "game02_run/delivery_01", _delivery02 = "game02_run/delivery_02";
    private const string _hurt = "game02_run/hurt", _ending = "game02_run/ending";
    private const int InvincibleBlinks = 10;

    public required DeliveryNiloController niloController;
    public required Rig motorCycle;
    public required LoopParticleOnOff runTailParticle, motorCycleTailParticle, feverTailParticle;
    /// <summary>
    /// Either flag makes SetNiloAnim hold back new poses; the controller also reads onHurt, so that
    /// a landing in mid-hurt has no effect.
    /// </summary>
    public bool onHurt, playDeliveryEvent;

    private Collider _bodyCol = null!;
    private Body _rigid2D = null!;
    private Rig _bodySkelAnim = null!;
    private TweenSequence _invincibleBlinkSeq = null!;
    private EPlayerState _myState;
    /// <summary>
    /// Flips with each hurt, so that the two screams alternate.
    /// </summary>
    private bool _hurtSoundInverse;

    private static OvenBakeDeliveryScene Scene => OvenBakeDeliveryScene.Instance;

    public void SetCanReact(bool active) => _rigid2D.Simulated = _bodyCol.Enabled = active;

    /// <summary>While he is hurt or hands over, the state is only remembered.</summary>
    public void SetNiloAnim(EPlayerState state, bool loop)
    {
        // Stored before the check, since CDeliveryEvent shows it when the hand-over ends: a runner
        // who lands in the middle goes on running, not jumping.
        _myState = state;
        if (onHurt || playDeliveryEvent)
            return;
        switch (state)
        {
            case EPlayerState.Run:
                Show(_run01, _run02, "run_02", loop);
                SetTails(running: !_onMotorCycle, riding: _onMotorCycle);
                break;
            case EPlayerState.Jump:
                Show(_jump01, _jump02, "jump_02", loop);
                SetTails(running: false, riding: false);
                break;
            case EPlayerState.Hurt:
                Run(CHurtTime());
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    public void AddNiloAnim(string animName, bool loop) => _bodySkelAnim.Queue(animName, loop);

    public void DeliveryEvent(Action endCallback) => Run(CDeliveryEvent(endCallback));

    /// <summary>Back on foot and at the normal speed, whatever was going on.</summary>
    public void ForceReset()
    {
        PutMotorCycleAway();
        (onHurt, _onFever, _onMotorCycle, _feverStartCallback) = (false, false, false, null);
        _invincibleBlinkSeq.Kill();
        _bodySkelAnim.Alpha = 1;
        // This works only after the flags are cleared above; with onHurt still set the pose would
        // not be shown.
        SetNiloAnim(EPlayerState.Run, loop: true);
        Scene.ResetSpeed();
    }

    public void EndDeliveryEvent()
    {
        runTailParticle.Off();
        // Played directly, so _myState stays as it was. Once deliveryEnding is set the controller
        // ignores landings, so the run does not replace this pose.
        _bodySkelAnim.Play(_ending, loop: true);
    }

    public void OnContact(Collider other)
    {
        // Colliders without a body, and bodies without an item or with another kind of item, are
        // passed over.
        if (other.Body?.Owner.Get<OvenBakeDeliveryItem>() is not { myKind: OvenBakeDeliveryItem.EItemKind.Danger } obstacle)
            return;
        if (_onMotorCycle)
        {
            obstacle.Out();
            return;
        }
        Sounds.Play(obstacle.dangerHitSoundKey);
        SetNiloAnim(EPlayerState.Hurt, loop: false);
    }

    protected override void OnCreate()
    {
        (_bodyCol, _rigid2D, _bodySkelAnim) = (Owner.Require<Collider>(), Owner.Require<Body>(), Owner.GetBelow<Rig>()!);
        // Built once and restarted after each hurt; its end gives him back his collider and body.
        _invincibleBlinkSeq = UISetter.TweenDamageBlink(_bodySkelAnim, InvincibleBlinks, () => SetCanReact(true));
    }

    protected override void OnFirstFrame()
    {
        _bodySkelAnim.Skin = OvenBakeGameData.Instance.GetNiloRufaSkinStr();
        runTailParticle.On();
    }

    private TrackEntry Show(string onFoot, string riding, string ofMotorCycle, bool loop)
    {
        // It appears only with a ridden pose, so a hand-over begun on foot is finished without it.
        if (_onMotorCycle)
        {
            motorCycle.Owner.SetActive(true);
            motorCycle.Play(ofMotorCycle, loop: true);
        }
        // The entry is returned so that CDeliveryEvent can wait for its end.
        return _bodySkelAnim.Play(_onMotorCycle ? riding : onFoot, loop);
    }

    private void SetTails(bool running, bool riding)
    {
        Switch(runTailParticle, running);
        Switch(motorCycleTailParticle, riding);

        static void Switch(LoopParticleOnOff tail, bool on)
        {
            if (on)
                tail.On();
            else
                tail.Off();
        }
    }
}
