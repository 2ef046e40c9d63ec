namespace OvenBake_Scripts.Common;

/// <summary>Turns its object for as long as it shows. Unlike a tween, it does not stop when a scene change begins.</summary>
public sealed class Spinning : Component
{
    public required float degreesPerSecond;

    protected override void OnFrame() => Owner.LocalRotation = (Owner.LocalRotation + degreesPerSecond * Clock.Delta) % 360;
}
