/*
 * Dresses the chef in the intro scene by dragging each garment from the list onto the character.
 * PlayToEnd does the whole visit and is shared by the tour and the romp; it expects the intro
 * scene to be open already. The tour goes through every level twice and restarts the player after
 * each visit.
 */
using OvenBake_Scripts;
using OvenBake_Scripts.Common;
using OvenBake_Scripts.Intro;
using Varnik.Module.Core;

namespace OvenBake.Dev;

/// <summary>The dress-up intro: both chefs in the outfit of every level.</summary>
public static class IntroTour
{
    public static Tour Tour { get; } = new("intro", Play) { BusiestMoment = "nilo-green-dressed" };

    public static Romp Romp { get; } = new("intro", Begin, player => PlayToEnd(player))
    {
        Exits = () => Scenes.FindAll<CustomUIButton>(),
    };

    /// <summary>Puts on whatever is left in the cabinet, and waits until the intro is over.</summary>
    public static void PlayToEnd(Player player, string visit = "intro")
    {
        var intro = OvenBakeIntroScene.Instance;
        // Blocked input already counts as over, before the scene is gone. IsAlive is asked first,
        // so that setUI is not read on a dead scene.
        bool IsOver() => !intro.IsAlive() || intro.setUI.blockInput.IsActive;

        // The first garment is taken afresh each time round, so the loop relies on the scene to
        // remove what has been put on.
        while (intro.dressList is [var dress, ..])
        {
            player.WaitUntil(() => dress.Interactable || IsOver());
            // The wait may have ended because the intro did, and then there is nothing left to
            // drag.
            if (IsOver())
                break;
            player.Moment($"{visit}-{dress.Owner.Name.ToLowerInvariant()}");
            player.Drag(dress, intro.introChar);
            player.Wait(0.3f);
        }
        player.Moment($"{visit}-dressed");
        player.WaitUntil(IsOver);
        player.Wait(0.8f);
        player.Moment($"{visit}-leaving");
        player.WaitUntil(() => !intro.IsAlive());
    }

    private static void Play(Player player)
    {
        for (var level = 0; level <= OvenBakeGameData.MaxLevel; level++)
        {
            foreach (var chef in (string[])["nilo", "rufa"])
            {
                OvenBakeGameData.Instance.SetCurrLevel(level);
                player.Open(OvenBakeGameData.Intro);
                // The chef's name goes only into the moment names, together with the skin's, which
                // gives names like nilo-green-dressed.
                PlayToEnd(player, $"{chef}-{OvenBakeGameData.Instance.GetNiloRufaSkinStr()}");
                player.Restart();
            }
        }
    }

    private static void Begin(Player player)
    {
        player.Open(OvenBakeGameData.Intro);

        // A second visit has the skip button.
        if (player.Options.Seed % 2 == 0)
            player.Open(OvenBakeGameData.Intro);
    }
}
