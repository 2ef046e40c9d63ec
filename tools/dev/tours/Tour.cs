using OvenBake_Scripts.Common;

namespace OvenBake.Dev;

/// <summary>
/// A named part of the play-through: it starts on an empty data folder, opens its scene and plays by pointer alone, naming
/// its moments on the way. The tests, <c>playthrough</c>, <c>shot</c>, <c>bench</c> and <c>check</c> all play the tours.
/// </summary>
public sealed record Tour(string Name, Action<Player> Play)
{
    /// <summary>The moment from which <c>./dev bench</c> measures, while the tour plays on.</summary>
    public string? BusiestMoment { get; init; }
}

/// <summary>A scene under the monkey: how to get there by a seed, and how a sensible player ends it from any state.</summary>
public sealed record Romp(string Name, Action<Player> Begin, Action<Player> Finish)
{
    /// <summary>When the monkey leaves the scene it is done, and there is nothing left to finish.</summary>
    public void Play(int seed, float seconds)
    {
        using var player = new Player(new PlayerOptions { Seed = seed, Size = WindowShapes.All[seed % WindowShapes.All.Count] });
        Begin(player);
        var scene = Scenes.Root;
        new Monkey(player, seed).Play(seconds, stop: () => scene.IsDestroyed);

        // Its last act may have been to leave.
        player.WaitUntil(() => scene.IsDestroyed || App.IsQuitRequested || !SceneLoad.Instance.IsChanging);
        if (!scene.IsDestroyed && !App.IsQuitRequested)
            Finish(player);
    }
}
