/*
 * Builds the command that saves PNG pictures at the named moments of a tour. A name that matches
 * no tour is taken as a scene and wrapped by SceneTour in a small tour with one moment, so both
 * kinds go through Shoot. Each tour is played once for every size that Sizes reads from the
 * option, with a fresh Player each time.
 */
using System.CommandLine;

namespace OvenBake.Dev;

/// <summary><c>./dev shot</c>: pictures of a scene, or of the moments of a tour.</summary>
public static class ShotCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "A scene, a tour, or the beginning of some tours' names" };
        var moment = new Option<string>("--moment") { Description = "Only the moments whose names hold this" };
        var after = new Option<float>("--after") { Description = "Seconds to let a scene run", DefaultValueFactory = _ => 2 };
        var size = new Option<string>("--size")
        {
            Description = "WxH, or all for 16:9, 4:3 and 13:6",
            DefaultValueFactory = _ => "1280x720",
        };
        var language = new Option<DeviceLanguage>("--language") { DefaultValueFactory = _ => DeviceLanguage.English };
        var folder = new Option<string>("--out")
        {
            Description = "The folder",
            DefaultValueFactory = _ => Repository.PathOf("artifacts/shots"),
        };
        // Refuses an unreadable size while parsing. Without this, Sizes would give an empty list,
        // the query below would yield no runs, and no picture would be tried.
        size.Validators.Add(result =>
        {
            if (Sizes(result.GetValueOrDefault<string>()).Count == 0)
                result.AddError("--size takes WxH or all.");
        });

        var command = new Command("shot", "Saves PNG pictures of a scene or of a tour's moments.")
        {
            name, moment, after, size, language, folder,
        };
        command.SetAction(given =>
        {
            var subject = given.GetRequiredValue(name);
            // Tours win over a scene of the same name, and --after has an effect only on the scene
            // made here.
            var tours = Tours.Named(subject) is [_, ..] named ? named : [SceneTour(subject, given.GetValue(after))];
            return Trials.Run(
                from tour in tours
                from shape in Sizes(given.GetRequiredValue(size))
                let options = new PlayerOptions { Size = shape, Language = given.GetValue(language) }
                select (tour.Name,
                    new Action(() => Shoot(tour, options, given.GetValue(moment) ?? "", given.GetRequiredValue(folder)))));
        });
        return command;
    }

    private static Tour SceneTour(string scene, float seconds) => new(scene, player =>
    {
        player.Open(scene);
        player.Wait(seconds);
        player.Moment("scene");
    });

    private static void Shoot(Tour tour, PlayerOptions options, string wanted, string folder)
    {
        using var player = new Player(options);
        var taken = new HashSet<string>();
        player.ReachedMoment += moment =>
        {
            // The order of the tests matters: a moment that does not match is never added, so an
            // empty set at the end means that nothing matched. Add returns false for a moment
            // reached again, so only its first picture is kept. An empty wanted text matches every
            // moment.
            if (!moment.Contains(wanted) || !taken.Add(moment))
                return;
            var path = Path.Combine(folder, $"{tour.Name}.{moment}.{Screen.Width}x{Screen.Height}.png");
            player.SavePicture(path);
            Console.WriteLine(path);
        };
        tour.Play(player);
        if (taken.Count == 0)
            throw new PlayFailure($"It has no moment \"{wanted}\".");
    }

    /// <summary>
    /// "1280x720" splits into two numbers and gives one size. "1280", "1x2x3" and "axb" give an
    /// empty list, which the validator reports.
    /// </summary>
    private static IReadOnlyList<(int Width, int Height)> Sizes(string text) =>
        text == "all" ? WindowShapes.All
        : text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            ? [(width, height)]
        : [];
}
