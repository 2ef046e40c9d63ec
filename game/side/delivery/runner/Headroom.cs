namespace OvenBake_Scripts.Delivery;

/// <summary>Raises the camera when a jump from a high platform would take the runner out of the view.</summary>
public sealed class Headroom : Component
{
    /// <summary>From his soles to a little above his hat.</summary>
    private const float RunnerHeight = 2.3f;

    /// <summary>The camera takes up his speed over this much of his rise, so that it never jerks.</summary>
    private const float EasingRise = 1.2f;

    private const float SkyTop = 4.8f;

    public required Camera camera;
    public required SceneObject runner, sky;

    protected override void OnFrame()
    {
        var excess = runner.Y + RunnerHeight - camera.HalfHeight;
        var eased = Math.Clamp(excess + EasingRise / 2, 0, EasingRise);
        camera.Owner.Y = MathF.Max(excess, eased * eased / (2 * EasingRise));
        sky.Y = MathF.Max(0, camera.View.Max.Y - SkyTop);
    }
}
