namespace OvenBake_Scripts.Common;

/// <summary>Sits on a one-shot effect: lifts it above the scene, and destroys it once it has played out.</summary>
public sealed class ParticleScaler : Component
{
    public const int AboveTheScene = 990;

    public float scaleSize = 1;
    public int particleSortingOrder = AboveTheScene;

    public void SetParticleSortingOrder(int order)
    {
        particleSortingOrder = order;
        foreach (var renderer in Owner.GetAllBelow<Renderer>())
            renderer.SortingOrder = order;
    }

    public void ParticleScaleChange()
    {
        foreach (var emitter in Owner.GetAllBelow<ParticleEmitter>(includeInactive: true))
            emitter.Owner.Scaled(scaleSize);
    }

    protected override void OnFirstFrame()
    {
        var emitters = Owner.GetAllBelow<ParticleEmitter>();
        foreach (var emitter in emitters)
        {
            emitter.ScalesWithParents = true;
            emitter.SortingOrder += particleSortingOrder;
        }
        if (emitters.Count == 0)
            Owner.Destroy();
        else if (!emitters.Exists(emitter => emitter.Style.Loops))
            Owner.Destroy(emitters.Max(emitter => EndTime(emitter.Style)));
    }

    // The lifetime counts twice over: as the multiplier, and as the value of its curve.
    private static float EndTime(ParticleStyle style) =>
        (style.Duration + style.Lifetime.Max * style.Lifetime.Max + style.Delay) / style.Pace;
}
