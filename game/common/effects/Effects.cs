/*
 * Describes effects as data; emitters elsewhere play them. Each style property builds a new
 * ParticleStyle whenever it is read and looks its sprites up then, while the curves and the two
 * palettes are made once and shared. Several styles are variations of another: Splash starts from
 * Crumbs, ConfettiRain and Celebration from Confetti, and CoinGlitter from Sparkle. They keep
 * every setting that they don't name, so a change to a base reaches them too. StarBurst and
 * Celebration also carry further styles as Children. A style that loops is not destroyed by
 * ParticleScaler, so whoever starts it has to end it.
 */
namespace OvenBake_Scripts.Common;

/// <summary>The particle effects that all scenes share. Each is a single burst unless it says otherwise.</summary>
public static class Effects
{
    /// <summary>Springs up past its size, settles, and shrinks away.</summary>
    public static readonly Ease Pop = Ease.Through((0, 0), (0.15f, 1.15f), (0.3f, 1), (0.7f, 0.9f), (1, 0));

    /// <summary>
    /// Two flashes in one life: a sparkle that lives 0.8 seconds is largest at 0.2, dips to 0.6 of
    /// its size at 0.4, flares to 0.9 at 0.56 and is gone at the end.
    /// </summary>
    public static readonly Ease Twinkle = Ease.Through((0, 0), (0.25f, 1), (0.5f, 0.6f), (0.7f, 0.9f), (1, 0));
    /// <summary>
    /// Ends larger than it began and never reaches zero, so a particle that uses it needs an alpha
    /// curve as well, or it would vanish at its largest. Steam and Bubbles both pair it with one.
    /// </summary>
    public static readonly Ease Swell = Ease.Through((0, 0.35f), (0.3f, 0.85f), (1, 1.15f));
    /// <summary>
    /// Zero at both ends, so that in an endless stream like Steam no particle is seen to pop up or
    /// cut out.
    /// </summary>
    public static readonly Ease FadeInAndOut = Ease.Through((0, 0), (0.25f, 1), (0.55f, 0.8f), (1, 0));
    /// <summary>
    /// Holds on for long and drops late: 0.75 is left at half the life and 0.19 at nine tenths. A
    /// Ripple of 0.4 seconds is therefore still clear at 0.2, when it has done most of its
    /// widening.
    /// </summary>
    public static readonly Ease FadeOut = new(t => 1 - t * t);

    /// <summary>
    /// One array for all sparkles, those inside StarBurst, CoinGlitter and Celebration included.
    /// Changing an element would recolour every style that holds it, so give a style an array of
    /// its own instead.
    /// </summary>
    public static readonly Color[] Golds = Colors("#FFFFFF", "#FFF3B0", "#FFCF3D", "#FFB52E");
    /// <summary>
    /// Confetti's colours, which ConfettiRain and Celebration inherit. Celebration's stars and
    /// glitter keep the colours of their own styles.
    /// </summary>
    public static readonly Color[] Rainbow = Colors("#EC4A3F", "#FA8B2E", "#FFCF3D", "#58BB47", "#3D97E3", "#C5A3F2", "#FF8EB4");

    /// <summary>Something is new, clean or ready.</summary>
    public static ParticleStyle Sparkle => new()
    {
        Sprites = Sprites("sparkle"),
        Colors = Golds,
        Burst = 10,
        Lifetime = (0.55f, 0.9f),
        Radius = (0.15f, 0.5f),
        Speed = (0.8f, 2.4f),
        Drag = 4,
        Size = (0.45f, 0.95f),
        Spin = (-50, 50),
        SizeOverLife = Twinkle,
    };

    /// <summary>
    /// The gravity has the opposite sign to that of falling crumbs and confetti, so the hearts go
    /// on rising after drag has used up their first push. Pop brings them to size zero at the end,
    /// which is why they need no fade.
    /// </summary>
    public static ParticleStyle Hearts => new()
    {
        Sprites = Sprites("heart"),
        Burst = 6,
        Lifetime = (1, 1.4f),
        Spread = 150,
        Radius = 0.2f,
        Speed = (1.8f, 3),
        Drag = 3,
        Gravity = -1.6f,
        Sway = 0.06f,
        Size = (0.55f, 1),
        Tilt = (-20, 20),
        SizeOverLife = Pop,
    };

    /// <summary>A party popper that fills most of the screen.</summary>
    public static ParticleStyle Confetti => new()
    {
        Sprites = Sprites("confetti_strip", "confetti_strip", "confetti_curl", "confetti_triangle"),
        Colors = Rainbow,
        Burst = 110,
        Lifetime = (2, 3),
        Spread = 220,
        Speed = (3, 16),
        Drag = 2.6f,
        Gravity = 5,
        Sway = 0.14f,
        Size = (0.7f, 1.1f),
        Tilt = (0, 360),
        Spin = (-200, 200),
        Flutter = (0.4f, 1.1f),
    };

    /// <summary>Endless confetti, for an emitter just above the top of the view.</summary>
    public static ParticleStyle ConfettiRain => Confetti.Streaming(34) with
    {
        Area = (16, 0),
        Lifetime = (4, 5),
        Direction = -90,
        Spread = 60,
        Speed = (0, 4),
        Gravity = 6,
    };

    /// <summary>Bread, unless it is given other colours.</summary>
    public static ParticleStyle Crumbs => new()
    {
        Sprites = Sprites("crumb_0", "crumb_1", "crumb_2"),
        Colors = Colors("#EBA957", "#FFE6AE", "#D98F45"),
        Burst = 9,
        Lifetime = (0.5f, 0.75f),
        Area = (0.3f, 0.1f),
        Spread = 170,
        Speed = (1.2f, 2.8f),
        Gravity = 10,
        Size = (0.45f, 0.9f),
        Tilt = (0, 360),
        Spin = (-300, 300),
    };

    /// <summary>
    /// Takes the burst, lifetime, area, gravity and size from Crumbs. White replaces the bread
    /// colours, which would otherwise tint the drops, and a fixed tilt without spin replaces the
    /// random tumbling, which would work against facing the flight.
    /// </summary>
    public static ParticleStyle Splash => Crumbs with
    {
        Sprites = Sprites("drop"),
        Colors = [Color.White],
        Spread = 130,
        Speed = (2, 3.6f),
        Tilt = 90,
        Spin = 0,
        FacesFlight = true,
    };

    /// <summary>Endless wisps over something hot.</summary>
    public static ParticleStyle Steam => new()
    {
        Sprites = Sprites("steam"),
        Rate = 3.5f,
        Loops = true,
        Lifetime = (1.2f, 1.6f),
        Area = (0.8f, 0.1f),
        Spread = 10,
        Speed = (0.5f, 0.75f),
        Sway = 0.05f,
        Size = (0.65f, 0.95f),
        Tilt = (-8, 8),
        SizeOverLife = Swell,
        AlphaOverLife = FadeInAndOut,
    };

    /// <summary>A puff where something lands, appears or vanishes; streaming, the trail of a runner or a chimney.</summary>
    public static ParticleStyle Dust => new()
    {
        Sprites = Sprites("puff_0", "puff_1"),
        Colors = Colors("#FFFFFF", "#FFF7E6"),
        Burst = 9,
        StaysInWorld = true,
        Lifetime = (0.5f, 0.75f),
        Radius = 0.15f,
        Speed = (1.8f, 3),
        Drag = 5,
        Gravity = -1.2f,
        Size = (0.55f, 0.95f),
        Tilt = (-30, 30),
        Spin = (-50, 50),
        SizeOverLife = Pop,
    };

    /// <summary>Endless soap bubbles.</summary>
    public static ParticleStyle Bubbles => new()
    {
        Sprites = Sprites("bubble"),
        Rate = 10,
        Loops = true,
        StaysInWorld = true,
        Lifetime = (0.9f, 1.6f),
        Area = (0.7f, 0.3f),
        Spread = 160,
        Speed = (0.3f, 1.2f),
        Drag = 2,
        Gravity = -1.8f,
        Sway = 0.08f,
        Size = (0.35f, 1),
        SizeOverLife = Swell,
        AlphaOverLife = Ease.Through((0.9f, 1), (1, 0)),
    };

    /// <summary>One widening ring.</summary>
    public static ParticleStyle Ripple => new()
    {
        Sprites = Sprites("ring"),
        Colors = Colors("#FFF3B0"),
        Burst = 1,
        Lifetime = 0.4f,
        Size = 1.9f,
        SizeOverLife = Ease.OutCubic,
        AlphaOverLife = FadeOut,
    };

    /// <summary>Well done!</summary>
    public static ParticleStyle StarBurst => new()
    {
        Sprites = Sprites("star"),
        Burst = 9,
        Lifetime = (0.7f, 0.95f),
        Radius = 0.2f,
        Speed = (4, 6.5f),
        Drag = 4,
        Gravity = 2.5f,
        Size = (0.55f, 1),
        Tilt = (-30, 30),
        Spin = (-160, 160),
        SizeOverLife = Pop,
        Children = [Ripple, Sparkle with { Speed = (1, 4.5f) }],
    };

    /// <summary>The endless trail of a flying coin.</summary>
    public static ParticleStyle CoinGlitter => Sparkle.Streaming(28) with
    {
        StaysInWorld = true,
        Lifetime = (0.35f, 0.6f),
        Radius = (0, 0.25f),
        Speed = (0, 0.6f),
        Gravity = 2,
        Size = (0.3f, 0.6f),
    };

    /// <summary>The end of a game: confetti, big stars and glitter over the whole screen.</summary>
    public static ParticleStyle Celebration => Confetti with
    {
        Children =
        [
            StarBurst with { Burst = 16, Lifetime = (1.2f, 1.7f), Speed = (7, 15), Drag = 3, Size = (0.9f, 1.6f), Children = [] },
            Sparkle with { Burst = 0, Rate = 26, Duration = 1.8f, Area = (11, 6), Size = (0.6f, 1.3f) },
        ],
    };

    /// <summary>
    /// Keeps the order and the repeats of the names: Confetti lists its strip twice and so gets
    /// four entries from three pictures. The atlas is asked for again each time a style is read.
    /// </summary>
    public static Sprite[] Sprites(params string[] names) => Array.ConvertAll(names, name => Art.Atlas("particles")[name]);
    /// <summary>
    /// Golds and Rainbow call this while the class is still being initialised, so it must not come
    /// to rely on a static field declared after them.
    /// </summary>
    public static Color[] Colors(params string[] hex) => Array.ConvertAll(hex, Color.Hex);
}
