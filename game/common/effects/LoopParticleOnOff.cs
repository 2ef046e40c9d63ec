namespace OvenBake_Scripts.Common;

/// <summary>Switches a looping effect without restarting it when it is already as wanted.</summary>
public sealed class LoopParticleOnOff : Component
{
    public bool isOn;

    private ParticleEmitter? _particleSystem;

    public void On()
    {
        if (isOn)
            return;
        isOn = true;
        _particleSystem?.Play();
    }

    public void Off()
    {
        if (!isOn)
            return;
        isOn = false;
        _particleSystem?.Stop();
    }

    protected override void OnCreate()
    {
        _particleSystem = Owner.GetBelow<ParticleEmitter>();

        // It may have been switched on before its object was first shown.
        if (isOn)
            _particleSystem?.Play();
    }
}
