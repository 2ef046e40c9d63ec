namespace OvenBake.Engine;

/// <summary>The game's own <see cref="Dice"/>. One seed and one input give one game.</summary>
public static class Chance
{
    private static Dice Dice => Runtime.State<Holder>().Dice;

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => Dice.Value;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int limit) => Dice.Range(min, limit);

    public static float Range(float min, float max) => Dice.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => Dice.Pick(choices);

    /// <summary>A fresh generator, seeded from the game's.</summary>
    public static Dice NewDice() => new(Range(0, int.MaxValue));

    internal static void Seed(int seed) => Runtime.State<Holder>().Dice = new Dice(seed);

    private sealed class Holder
    {
        public Dice Dice = new(0);
    }
}
