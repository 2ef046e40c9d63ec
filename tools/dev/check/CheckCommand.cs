using System.CommandLine;

namespace OvenBake.Dev;

/// <summary><c>./dev check</c>: the content is checked like code. Each rule gives the problems it finds, a line each.</summary>
public static class CheckCommand
{
    // In order: what nothing uses is known only once everything has been built and played.
    private static readonly (string Name, Func<IEnumerable<string>> Problems)[] Rules =
    [
        ("rigs", () => Rigs.Library.Problems),
        ("scenes", SceneCheck.Problems),
        ("sounds", Studio.SoundsCommand.Problems),
        ("languages", LanguageCheck.Problems),
        ("art", ArtCheck.Problems),
    ];

    public static Command Create()
    {
        var only = new Argument<string[]>("rules")
        {
            Description = $"Some of: {string.Join(", ", Rules.Select(rule => rule.Name))}",
        };
        only.AcceptOnlyFromAmong([.. Rules.Select(rule => rule.Name)]);
        var command = new Command("check", "Checks scenes, art, rigs, sounds and texts.") { only };
        command.SetAction(given =>
        {
            var wanted = given.GetValue(only) ?? [];
            var total = 0;
            foreach (var (name, rule) in Rules.Where(rule => wanted.Length == 0 || wanted.Contains(rule.Name)))
            {
                var problems = rule().Distinct().ToList();
                Console.WriteLine(problems.Count == 0 ? $"{name}: clean" : $"{name}: {problems.Count} problems");
                problems.ForEach(problem => Console.WriteLine($"  {problem}"));
                total += problems.Count;
            }
            return total == 0 ? 0 : 1;
        });
        return command;
    }
}
