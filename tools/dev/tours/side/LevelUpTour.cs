/*
 * Opens the level-up cutscene for a level and records it at fixed times until its scene is
 * destroyed. Open stores the level before loading, and PlayToEnd reads it back to name the
 * moments.
 */
using OvenBake_Scripts;
using OvenBake_Scripts.Common;

namespace OvenBake.Dev;

/// <summary>Both level-up cutscenes, watched to their end.</summary>
public static class LevelUpTour
{
    /// <summary>
    /// Each time counts from the moment before, so the six fall at about 0.4, 1.5, 2.9, 3.6, 4.4
    /// and 6.7 seconds.
    /// </summary>
    private static readonly (string Name, float After)[] Moments =
        [("before", 0.4f), ("building", 1.1f), ("drum-roll", 1.4f), ("unveiling", 0.7f), ("confetti", 0.8f), ("party", 2.3f)];

    public static Tour Tour { get; } = new("level-up", Play) { BusiestMoment = "2-unveiling" };

    public static Romp Romp { get; } = new("level-up", player => Open(player, 1 + player.Options.Seed % 2), PlayToEnd);

    public static void PlayToEnd(Player player)
    {
        // The root is kept from the start, because Scenes.Root may be another scene by the time
        // this one is destroyed.
        var (scene, level) = (Scenes.Root, OvenBakeGameData.Instance.GetCurrLevel());
        foreach (var (name, after) in Moments)
        {
            player.Wait(after);
            player.Moment($"{level}-{name}");
        }
        player.WaitUntil(() => scene.IsDestroyed);
    }

    private static void Play(Player player)
    {
        for (var level = 1; level <= OvenBakeGameData.MaxLevel; level++)
        {
            player.Restart();
            Open(player, level);
            PlayToEnd(player);
        }
    }

    private static void Open(Player player, int level)
    {
        OvenBakeGameData.Instance.SetCurrLevel(level);
        player.Open(OvenBakeGameData.LevelUp);
    }
}
