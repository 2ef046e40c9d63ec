namespace OvenBake.Engine;

/// <summary>A value that each particle draws for itself. A number or a pair converts by itself.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);
    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    internal float Roll(Dice dice) => dice.Range(Min, Max);
}
