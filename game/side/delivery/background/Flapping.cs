namespace OvenBake_Scripts.Delivery;

/// <summary>Beats a pair of wings, which are drawn raised and with their origin on the shoulder.</summary>
public sealed class Flapping : Component
{
    private const float Pace = 7, Middle = 0.15f, Stroke = 0.85f;

    // The height of its flight gives each bird a beat of its own.
    protected override void OnFrame() =>
        Owner.Scaled((1, Middle + Stroke * MathF.Sin((float)(Clock.Elapsed * Pace % Math.Tau) + Owner.Y * Pace)));
}
