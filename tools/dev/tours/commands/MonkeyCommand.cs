/*
 * Builds the command that plays romps with seeded random input. Create only declares the options;
 * its action runs on invocation, keeps the romps whose names begin with the given text, matching
 * case, and pairs each with a run of consecutive seeds. Trials.Run gets the pairs as labelled
 * actions, so the query itself plays nothing.
 */
using System.CommandLine;

namespace OvenBake.Dev;

/// <summary><c>./dev monkey</c>: seeded random input, after which the scene must still be finishable.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name")
        { Description = "The beginning of some romps' names", DefaultValueFactory = _ => "" };
        var first = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--seeds") { Description = "How many seeds for each romp", DefaultValueFactory = _ => 5 };
        var minutes = new Option<float>("--minutes") { Description = "Game time for each seed", DefaultValueFactory = _ => 2 };

        var command = new Command("monkey", "Plays at random, and prints the seed of a failure.") { name, first, count, minutes };
        command.SetAction(given =>
        {
            var romps = Tours.Romps
                .Where(romp => romp.Name.StartsWith(given.GetRequiredValue(name), StringComparison.Ordinal)).ToList();
            if (romps.Count == 0)
                return Trials.Unknown(given.GetRequiredValue(name), Tours.Romps.Select(romp => romp.Name));
            // Each label repeats the option that replays its run: with the defaults, a romp named
            // clean gives "clean --seed 1" to "clean --seed 5". Minutes become seconds here, so 2
            // is passed as 120.
            return Trials.Run(
                from romp in romps
                from seed in Enumerable.Range(given.GetValue(first), given.GetValue(count))
                select ($"{romp.Name} --seed {seed}", new Action(() => romp.Play(seed, given.GetValue(minutes) * 60))));
        });
        return command;
    }
}
