namespace OvenBake_Scripts.Common;

public static class EffectLayout
{
    /// <summary>
    /// A template that plays the effect above the scene and, unless the effect loops, destroys itself afterwards.
    /// It starts at the given scale in the world, whatever it is made under, a canvas included.
    /// </summary>
    public static Template AsTemplate(this ParticleStyle style, float scale = 1, int order = ParticleScaler.AboveTheScene) =>
        new("Effect", effect =>
        {
            effect.Scale = Vec2.All(scale);
            effect.Particles(style).Add(new ParticleScaler { particleSortingOrder = order });

            // The scaler acts only in its first frame; what is born before that must have the right size too.
            effect.GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.ScalesWithParents = true);
        });

    /// <summary>A child with an effect that waits to be switched on.</summary>
    public static LoopParticleOnOff SwitchedEffect(
        this SceneObject parent, ParticleStyle style, Vec2 at = default, int order = 0) =>
        parent.Child("Effect", at).Particles(style, order, playing: false).Add<LoopParticleOnOff>();
}
