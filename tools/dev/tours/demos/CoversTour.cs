/*
 * Plays a scene change under each screen effect except the None and Length entries of the enum.
 * Every round registers a small scene whose back button uses that effect and leads to the same
 * scene, then taps it and pictures the cover.
 */
using OvenBake_Scripts.Common;
using Varnik.Module.Resolution;
using static Varnik.Module.ScreenEffect.ScreenData;

namespace OvenBake.Dev;

/// <summary>The four covers of a scene change, each started by a back button.</summary>
public static class CoversTour
{
    private const string Scene = "Covers";

    public static Tour Tour { get; } = new("covers", Play);

    private static void Play(Player player)
    {
        foreach (var cover in Enum.GetValues<ScreenEffectType>().Except([ScreenEffectType.None, ScreenEffectType.Length]))
        {
            Scenes.Register(Scene, scene =>
            {
                scene.FittedCamera(Palette.Sky);
                new Hud(scene, cover).BackButton(to: Scene);
            });
            player.Open(Scene);
            // The new scene has the same name as the old, so only the destruction of this root
            // shows that the change took place.
            var left = Scenes.Root;

            player.Tap(player.Find("Back"));
            player.Wait(0.9f);
            player.Moment($"{cover}");
            player.WaitUntil(() => left.IsDestroyed);
            player.Wait(2);
        }
    }
}
