/*
 * Particle styles for the feeding game, each a copy of a shared style with a few values replaced;
 * whatever is not named here follows the shared style. The properties build a new style at each
 * read, and the layout turns them into templates or attaches them to objects. Hearts has to write
 * Effects.Hearts, since the bare name would mean the property itself.
 */
using static OvenBake_Scripts.Common.Effects;

namespace OvenBake_Scripts.SpecialGuest;

internal static class GuestEffects
{
    public static ParticleStyle Touch =>
        Sparkle with { Burst = 6, Lifetime = (0.35f, 0.55f), Children = [Ripple with { Size = 1.3f }] };

    public static ParticleStyle FeverTouch => StarBurst with
    {
        Sprites = Sprites("star_plain"),
        Colors = Rainbow,
        Lifetime = (0.45f, 0.65f),
        Children = [Ripple],
    };

    /// <summary>
    /// Keeps the plain stars and rainbow colours of FeverTouch, but its own Children list replaces
    /// the inherited one, so the ripple gives way to confetti.
    /// </summary>
    public static ParticleStyle Fever => FeverTouch with
    {
        Burst = 36,
        Lifetime = (1, 1.4f),
        Radius = 1.5f,
        Speed = (8, 20),
        Size = (0.8f, 1.6f),
        Children = [Confetti with { Burst = 40 }],
    };

    /// <summary>Late by the time that the morsel takes to his mouth.</summary>
    public static ParticleStyle Bite => Crumbs with
    {
        Colors = Colors("#EBA957", "#FFCF3D", "#FFE6AE", "#EC4A3F"),
        Delay = 0.14f,
        Area = (0.6f, 0.1f),
        Spread = 200,
        Speed = (1.8f, 3.4f),
    };

    /// <summary>A ring of them, wide enough to leave his face free.</summary>
    public static ParticleStyle Hearts =>
        Effects.Hearts with { Spread = 220, Radius = 1.15f, Speed = (1, 2), Lifetime = (0.7f, 1) };

    public static ParticleStyle Ink => Splash with
    {
        Sprites = Sprites("dot"),
        Colors = Rainbow,
        Burst = 26,
        Spread = 360,
        Speed = (3, 7),
        Size = (0.6f, 1.3f),
    };

    public static ParticleStyle AlienTrail => Bubbles with { Rate = 7, Gravity = -0.4f, Lifetime = (0.6f, 1) };

    public static ParticleStyle Beckon => Ripple.Streaming(1.2f) with { Size = 2.8f, Lifetime = 0.8f };

    /// <summary>
    /// With no drag, speed and lifetime alone carry a speck between 4 × 0.5 = 2 and 6 × 0.7 = 4.2
    /// units.
    /// </summary>
    public static ParticleStyle Beam => Sparkle.Streaming(40) with
    {
        Area = (3, 1),
        Radius = 0,
        Spread = 10,
        Speed = (4, 6),
        Drag = 0,
        Lifetime = (0.5f, 0.7f),
    };

    public static ParticleStyle Stars => Sparkle.Streaming(5) with
    {
        Area = (15, 4.6f),
        Speed = 0,
        Lifetime = (1.2f, 2),
        Size = (0.3f, 0.6f),
    };
}
