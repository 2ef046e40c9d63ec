/*
 * Brings sound tables up to date on request, and lists the sounds' problems for the checks. Both
 * ways in go through InStudio, which makes a fresh SoundStudio over the assets folder and returns
 * faults as a list of messages; an empty list means success.
 */
using System.CommandLine;

namespace OvenBake.Dev.Studio;

/// <summary><c>./dev sounds</c>, and the sounds' rule of <c>./dev check</c>.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("tables") { Description = "The sound tables to bring up to date; all by default" };
        var command = new Command("sounds", "Renders the sound sources that changed, and writes the sound tables.") { names };
        command.SetAction(given =>
        {
            var faults = InStudio(studio => Render(studio, given.GetValue(names) ?? []));
            faults.ForEach(Console.Error.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static IEnumerable<string> Problems() => InStudio(studio => new SoundCheck(studio).Faults());

    private static List<string> Render(SoundStudio studio, string[] tables)
    {
        var known = studio.Sheets.Tables.ToArray();
        // One unknown name stops the run before anything is rendered, and the first such name is
        // reported. No names at all means all known tables.
        return tables.Except(known).FirstOrDefault() is { } unknown
            ? [$"there is no assets/studio/{unknown}.sounds; the tables are: {string.Join(' ', known)}"]
            : studio.Render(tables.Length > 0 ? tables : known);
    }

    private static List<string> InStudio(Func<SoundStudio, List<string>> work)
    {
        try
        {
            // The studio is made inside the try because its constructor already reads the library,
            // which can fault too.
            return work(new SoundStudio(Repository.PathOf("assets"), Console.WriteLine));
        }
        catch (StudioException fault)
        {
            return [fault.Message];
        }
    }
}
