using OvenBake_Scripts.Common;
using Varnik.Module.Core;

namespace OvenBake.Dev;

/// <summary>A scene under the monkey: how to get there by a seed, and how a sensible player ends it from any state.</summary>
public sealed record Romp(string Name, Action<Player> Begin, Action<Player> Finish)
{
    // Both are prime, so that they do not fall into step with what a romp picks by the seed.
    private const int RoamsEvery = 5, NextVisit = 1009;

    private const float LongestWayOut = 2;

    /// <summary>The ways out of the scene. The monkey takes them only on every fifth seed.</summary>
    public Func<IEnumerable<Component>> Exits { get; init; } = BackButtons;

    public static IEnumerable<Component> BackButtons() => Scenes.FindAll<BackKey>().Where(key => key.Owner.IsUnder(Scenes.Root));

    /// <summary>All the time is spent in the scene: when that ends or is left, a new game with a new seed begins there.</summary>
    public void Play(int seed, float seconds)
    {
        for (; seconds > 0; seed += NextVisit)
            seconds -= Visit(seed, seconds);
    }

    /// <summary>Gives the time that the monkey played.</summary>
    private float Visit(int seed, float seconds)
    {
        using var player = new Player(new PlayerOptions { Seed = seed, Size = WindowShapes.All[seed % WindowShapes.All.Count] });
        var (narrations, coins, sounds) = (new NarrationWatch(player), new CoinWatch(player), new SoundWatch(player));
        Begin(player);
        var (scene, start) = (Scenes.Root, Clock.Elapsed);
        var monkey = new Monkey(player, seed) { Avoids = () => seed % RoamsEvery == 1 || scene.IsDestroyed ? [] : Exits() };
        monkey.Play(seconds, stop: () => scene.IsDestroyed);
        var played = (float)(Clock.Elapsed - start);

        // What the monkey began last may still be on its way, and no cover may stay up.
        player.Wait(LongestWayOut);
        player.WaitUntil(() => !SceneLoad.Instance.IsChanging || App.IsQuitRequested);
        if (!scene.IsDestroyed && !App.IsQuitRequested)
            Finish(player);
        narrations.FailOnOverlaps();
        coins.FailOnMiscount();
        sounds.FailOnFaults();
        return played;
    }
}
