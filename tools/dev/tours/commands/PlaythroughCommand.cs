/*
 * Builds the command that plays tours by name, either headless or shown in a window. Create turns
 * each matching tour into a labelled action for Trials.Run, and Play carries one out with a Player
 * of its own, so tours do not share a player. In the window, a handler on the player's StepFrame
 * draws the game as the tour advances.
 */
using System.CommandLine;
using OvenBake.Desktop;

namespace OvenBake.Dev;

/// <summary><c>./dev playthrough</c>: the tours, headless or in the window.</summary>
public static class PlaythroughCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name")
        {
            Description = "A tour, or the beginning of some tours' names",
            DefaultValueFactory = _ => "",
        };
        var window = new Option<bool>("--window") { Description = "Play in the window, in real time" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };

        var command = new Command("playthrough", "Plays the game by pointer alone.") { name, window, seed };
        command.SetAction(given =>
        {
            var tours = Tours.Named(given.GetRequiredValue(name));
            if (tours.Count == 0)
                return Trials.Unknown(given.GetRequiredValue(name), Tours.All.Select(tour => tour.Name));
            var inWindow = given.GetValue(window);
            return Trials.Run(
                tours.Select(tour => (tour.Name, new Action(() => Play(tour, given.GetValue(seed), inWindow)))), inWindow);
        });
        return command;
    }

    private static void Play(Tour tour, int seed, bool inWindow)
    {
        using var player = new Player(new PlayerOptions { Seed = seed });
        // Stays null when headless, which using accepts. Being declared after the player, the
        // window is disposed before it.
        using var window = inWindow ? new GameWindow(new WindowOptions { TakesInput = false }) : null;
        if (window is not null)
        {
            player.StepFrame += _ =>
            {
                // Events are pumped before drawing, and a closed window ends the tour as a failure
                // instead of playing on unseen.
                if (!window.PumpEvents())
                    throw new PlayFailure("The window was closed.");
                window.Draw();
                window.Present();
                window.WaitForNextFrame();
            };
        }
        tour.Play(player);
    }
}
