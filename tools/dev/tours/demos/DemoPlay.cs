using System.Runtime.CompilerServices;

namespace OvenBake.Dev;

/// <summary>What the tours of the demo scenes share.</summary>
internal static class DemoPlay
{
    public static void Expect(
        this Player player, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        player.WaitUntil(condition, withinSeconds: 0.1f, what);

    /// <summary>Taps, and expects lines that begin like these to be logged because of it.</summary>
    public static void TapForLog(this Player player, Aim aim, params string[] lines)
    {
        var before = player.Logged.Count;
        player.Tap(aim);
        foreach (var line in lines)
            player.Expect(() => player.Logged.Skip(before).Any(logged => logged.Message.StartsWith(line)), $"\"{line}\"");
    }
}
