/*
 * Films the guides of the intro, the cleanings and the kitchen as runs of named moments, in one
 * play that opens each scene in turn. Film itself only waits and never presses, so a guide keeps
 * running while it is filmed; the steps between the films do what moves the play on to the next
 * guide.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.Intro;
using static OvenBake_Scripts.Tycoon.OvenBakeTycoonScene;

namespace OvenBake.Dev;

/// <summary>The guides in motion: a film strip of each, from the moment it may first be followed.</summary>
public static class GuidesTour
{
    public static Tour Tour { get; } = new("guides", Play);

    private static void Play(Player player)
    {
        player.Open(OvenBakeGameData.Intro);
        var intro = OvenBakeIntroScene.Instance;
        player.WaitUntil(() => intro.dressList[0].Interactable);
        Film(player, "intro", seconds: 7.2f, frames: 12);
        IntroTour.PlayToEnd(player);

        foreach (var cleaning in (int[])[CleaningTours.Window, CleaningTours.Floor, CleaningTours.Dish])
        {
            CleaningTours.OpenDirty(player, cleaning);
            var janitor = new Janitor(player) { Speed = 12 };
            janitor.Open();
            // Each tool is filmed before it is used, and the loop ends when the janitor has no
            // next tool.
            while (janitor.NextTool() is { } tool)
            {
                Film(player, tool.Owner.Name, seconds: 7.2f, frames: 12);
                janitor.Scribble(tool);
            }
        }

        KitchenTours.Open(player);
        player.Wait(1.2f);
        Film(player, "menu", seconds: 1.6f);
        Cook.Choose(player, ETycoonType.Pizza);
        KitchenTours.WaitForTheHand(player);
        Film(player, "lesson", seconds: 3.2f);

        // Later visits pulse one food after another, each with a tap.
        KitchenTours.Open(player, level: 2, knows: ETycoonType.Pizza);
        player.Wait(4.8f);
        Film(player, "menu-pulse", seconds: 1.2f);
    }

    /// <summary>
    /// The moment comes before the wait, so the strip starts at once: 7.2 s in 12 frames gives one
    /// each 0.6 s, the last at 6.6 s.
    /// </summary>
    private static void Film(Player player, string name, float seconds, int frames = 8)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            player.Moment($"{name}-{frame:00}");
            player.Wait(seconds / frames);
        }
    }
}
