namespace OvenBake_Scripts.Delivery;

/// <summary>Wobbles like a jelly. The beat depends on the place, so that a row of them ripples.</summary>
public sealed class Wobbling : Component
{
    private const float Pace = 5, Squash = 0.06f, Degrees = 7;

    protected override void OnFrame()
    {
        var beat = (float)(Clock.Elapsed * Pace % Math.Tau) - Owner.X * 0.4f;
        var squash = Squash * MathF.Sin(beat);
        Owner.Scaled((1 + squash, 1 - squash)).Rotated(Degrees * MathF.Cos(beat));
    }
}
