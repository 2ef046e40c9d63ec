namespace OvenBake_Scripts.Delivery;

public sealed partial class DeliveryNiloBody
{
    private bool _onFever, _onMotorCycle;
    private Action? _feverStartCallback;

    /// <summary>A fever runs, or waits for a hurt to end.</summary>
    public bool OnFever => _onFever;

    public void SetFeverStartCallback(Action callback) => _feverStartCallback = callback;

    /// <summary>While he is hurt the fever is only promised: the end of the hurt calls again.</summary>
    public void StartFeverTime()
    {
        _onFever = true;
        feverTailParticle.Owner.SetActive(true);
        feverTailParticle.On();
        if (onHurt)
            return;
        _feverStartCallback?.Invoke();
        _onMotorCycle = true;
        SetNiloAnim(_myState, loop: true);
    }

    /// <summary>During a hand-over he stays seated: the end of the hand-over calls again.</summary>
    public void EndFeverTime()
    {
        (_feverStartCallback, _onFever, _onMotorCycle) = (null, false, false);
        if (niloController.deliveryEnding || playDeliveryEvent)
            return;
        PutMotorCycleAway();
        SetNiloAnim(_myState, loop: true);
        SetCanReact(false);
        _invincibleBlinkSeq.Restart();
    }

    private void PutMotorCycleAway()
    {
        feverTailParticle.Off();
        feverTailParticle.Owner.SetActive(false);
        motorCycleTailParticle.Off();
        motorCycle.Owner.SetActive(false);
    }
}
