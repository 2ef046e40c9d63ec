namespace OvenBake_Scripts.Tycoon;

/// <summary>What the layouts of the burger and the hot dog station have in common.</summary>
internal static class Grill
{
    /// <summary>A source lies behind the food on the board (-17), and in front of it while it is carried (5 more).</summary>
    public const int MatOrder = -26, FurnitureOrder = -22, SourceOrder = -20;

    public static Atlas Atlas => Art.Atlas("kitchen/grill");

    /// <summary>Steam and glitter over what has just been cooked.</summary>
    public static ParticleStyle Ready => Effects.Steam with
    {
        Rate = 2.5f,
        Children = [Effects.Sparkle.Streaming(4) with { Area = (1.2f, 0.5f), Speed = 0, Size = (0.35f, 0.6f) }],
    };
}
