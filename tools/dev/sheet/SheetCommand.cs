/*
 * Reads the command line, then tries the subject as an atlas and as a comma-separated list of
 * rigs; a name that is both gets a contact sheet and film strips. ContactSheet and FilmStrip do
 * the drawing, and the action's result is the exit code.
 */
using System.CommandLine;

namespace OvenBake.Dev;

/// <summary><c>./dev sheet</c>: a contact sheet of an atlas, or film strips of rigs.</summary>
public static class SheetCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "An atlas (cast/nilo), a rig (nilo) or several (gusi,dapo)" };
        var animation = new Argument<string>("animation")
        {
            Description = "Only the animations whose names hold this",
            DefaultValueFactory = _ => "",
        };
        var frames = new Option<int>("--frames") { Description = "Frames in a film strip", DefaultValueFactory = _ => 8 };
        var skin = new Option<string>("--skin") { Description = "The skin that the rigs wear" };
        var folder = new Option<string>("--out") { DefaultValueFactory = _ => Repository.PathOf("artifacts/sheets") };

        var command = new Command("sheet", "Saves a contact sheet of an atlas or film strips of rigs.")
        {
            name, animation, frames, skin, folder,
        };
        command.SetAction(given =>
        {
            var (subject, filter) = (given.GetRequiredValue(name), given.GetRequiredValue(animation));
            // Slashes become dots, so the output stays in one folder: "cast/nilo" without a filter
            // gives "cast.nilo", and "nilo" with "walk" gives "nilo.walk".
            var stem = Path.Combine(given.GetRequiredValue(folder), $"{subject}/{filter}".TrimEnd('/').Replace('/', '.'));
            var isAtlas = filter == "" && Art.AtlasNames.Contains(subject);
            if (isAtlas)
            {
                ContactSheet.Save(Art.Atlas(subject), stem + ".png");
                Console.WriteLine(stem + ".png");
            }
            // An atlas that is no rig is done at this point and succeeds; a subject that is
            // neither is reported with the known names.
            if (subject.Split(',').FirstOrDefault(rig => Rigs.Library.Find(rig) is null) is { } unknown)
                return isAtlas ? 0 : Trials.Unknown(unknown, Art.AtlasNames.Union(Rigs.Library.Names));

            List<RigData> rigs = [.. subject.Split(',').Select(Rigs.Load)];
            var strip = new FilmStrip(Math.Max(1, given.GetValue(frames)), given.GetValue(skin));
            // Save is what draws the pages, by enumerating them. Zero pages means that the filter
            // matched no animation.
            if (Save(strip.Pages(rigs, filter), stem) == 0)
                return Trials.Unknown(filter, rigs.SelectMany(rig => rig.Animations).Select(known => known.Name).Distinct());
            // The strips are saved even for a rig with problems; only the exit code tells of them.
            return rigs.Exists(rig => rig.Problems.Count > 0) ? 1 : 0;
        });
        return command;
    }

    /// <summary>
    /// Writes each page before the next is drawn, numbering from 1, as in "nilo.walk.1.png".
    /// </summary>
    private static int Save(IEnumerable<byte[]> pages, string stem)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(stem)!);
        var count = 0;
        foreach (var page in pages)
        {
            var path = $"{stem}.{++count}.png";
            File.WriteAllBytes(path, page);
            Console.WriteLine(path);
        }
        return count;
    }
}
