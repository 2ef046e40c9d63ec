/*
 * Describes the particles of the three cleanings as styles, most of them variations on the shared
 * ones in Effects. Each property builds a new style whenever it is read, so a caller can change
 * its copy with no effect on another's. The layouts turn the styles into emitters that follow a
 * tool or into templates for single bursts. Children are further styles that belong to the same
 * effect.
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>What flies about while cleaning.</summary>
public static class CleanEffects
{
    /// <summary>
    /// Shared by the faucet's jet and the ripple of a popped bubble, so that both look like the
    /// same water.
    /// </summary>
    private static readonly Color[] Waters = Effects.Colors("#FFFFFF", "#8FD8F8", "#6CC4F5", "#4FB0EE");

    /// <summary>Rises from a mess in the hall.</summary>
    public static ParticleStyle Whiff => Effects.Steam with { Colors = Effects.Colors("#A9B860"), Rate = 2, Size = (0.5f, 0.7f) };

    /// <summary>
    /// Blows to the left, from the spray's nozzle towards the point where its foam is painted. At
    /// 110 a second and lives of 0.25 to 0.4 seconds, roughly 28 to 44 puffs are in the air at
    /// once, so a longer life also makes the cloud denser.
    /// </summary>
    public static ParticleStyle Mist => new()
    {
        Sprites = Effects.Sprites("puff_0", "puff_1", "dot", "bubble"),
        Colors = Effects.Colors("#FFFFFF", "#BCE9F7", "#8FD8F8"),
        Rate = 110,
        Loops = true,
        Lifetime = (0.25f, 0.4f),
        Direction = 180,
        Spread = 56,
        Speed = (2.5f, 6),
        Drag = 4,
        Size = (0.4f, 0.9f),
        Tilt = (0, 360),
        SizeOverLife = Ease.Through((0, 0.3f), (0.3f, 0.8f), (1, 1.2f)),
        AlphaOverLife = Effects.FadeOut,
    };

    /// <summary>Twinkles and a few soap bubbles where it has just got clean.</summary>
    public static ParticleStyle Shine => Effects.Sparkle.Streaming(16) with
    {
        StaysInWorld = true,
        Radius = (0.4f, 0.9f),
        Speed = (0, 0.6f),
        Children = [Effects.Bubbles with { Area = (1.4f, 0.8f) }],
    };

    /// <summary>
    /// The area is a little smaller than the sponge's touch box of 2.1 by 1.8, so the bubbles seem
    /// to come from under it.
    /// </summary>
    public static ParticleStyle Lather => Effects.Bubbles with { Rate = 22, Area = (1.5f, 0.9f), Speed = (0.6f, 2) };

    /// <summary>
    /// Falls from a wide, flat slit below the faucet head, 1.35 across and 0.05 high. The splash
    /// stays in the world, so drops already thrown do not move along with the dragged head.
    /// </summary>
    public static ParticleStyle Water => new()
    {
        Sprites = Effects.Sprites("streak"),
        Colors = Waters,
        Rate = 190,
        Loops = true,
        Lifetime = (0.25f, 0.36f),
        Area = (1.35f, 0.05f),
        Direction = -90,
        Spread = 16,
        Speed = (3.5f, 5),
        Gravity = 6,
        Size = (0.55f, 0.85f),
        FacesFlight = true,
        Children = [Effects.Splash.Streaming(16) with { StaysInWorld = true, Direction = -90, Spread = 70, Area = (0.9f, 0) }],
    };

    /// <summary>
    /// Kept to a few small drops because each spot of suds has this effect, and a dish carries 18
    /// to 20 spots.
    /// </summary>
    public static ParticleStyle Pop => Effects.Splash with
    {
        Burst = 4,
        Size = (0.35f, 0.6f),
        Children = [Effects.Ripple with { Colors = Waters, Size = 1 }, Effects.Sparkle with { Burst = 2 }],
    };

    /// <summary>
    /// Serves the vacuum cleaner as a template, small enough to be repeated for several pieces of
    /// trash.
    /// </summary>
    public static ParticleStyle Gulp => Effects.StarBurst with { Burst = 5, Speed = (2.5f, 4), Size = (0.4f, 0.65f) };

    /// <summary>All clean: stars, and the whole picture twinkles among rising bubbles.</summary>
    public static ParticleStyle Spotless => Effects.StarBurst with
    {
        Burst = 14,
        Speed = (7, 13),
        Lifetime = (1, 1.3f),
        Size = (0.8f, 1.3f),
        Children =
        [
            Effects.Ripple with { Size = 6, Lifetime = 0.55f },
            Effects.Sparkle with { Burst = 12, Rate = 22, Duration = 2.6f, Area = (6.5f, 4), Size = (0.7f, 1.6f) },
            Effects.Bubbles with { Loops = false, Rate = 16, Duration = 2, Area = (9, 5), Size = (0.6f, 1.5f) },
        ],
    };
}
