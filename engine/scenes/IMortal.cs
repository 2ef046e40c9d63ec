using System.Diagnostics.CodeAnalysis;

namespace OvenBake.Engine;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortal
{
    /// <summary>Set, and not destroyed. Use it in place of a null test on objects and components.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed: <c>dish.OrNull()?.Destroy()</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IMortal => thing.IsAlive() ? thing : null;
}
