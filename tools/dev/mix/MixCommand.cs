using System.Collections.Concurrent;
using System.CommandLine;

namespace OvenBake.Dev;

/// <summary>
/// <c>./dev mix</c>: plays tours headless and renders the game's own mixer in step with its clock, then writes the mix,
/// each channel apart, and what it says of the mix around the spoken lines.
/// </summary>
public static class MixCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("tours")
        {
            Description = "Tours, or the beginnings of some tours' names",
            Arity = ArgumentArity.OneOrMore,
        };
        var folder = new Option<string>("--out")
        {
            Description = "The folder: a folder for each tour, with out.wav, a wav for each channel and report.txt",
            DefaultValueFactory = _ => Repository.PathOf("artifacts/mix"),
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };

        var command = new Command("mix", "Measures the mix of tours, layer by layer: each sound under the lines, the holds, the loudness.")
        {
            names, folder, seed,
        };
        command.SetAction(given =>
        {
            var tours = new List<Tour>();
            foreach (var name in given.GetRequiredValue(names))
            {
                if (Tours.Named(name) is not [_, ..] named)
                    return Trials.Unknown(name, Tours.All.Select(tour => tour.Name));
                tours.AddRange(named);
            }
            var (summaries, into) = (new ConcurrentDictionary<string, string>(), given.GetRequiredValue(folder));
            var failed = Trials.Run(tours.Distinct().Select(tour => (tour.Name, new Action(() =>
                summaries[tour.Name] = Measure(tour, given.GetValue(seed), Path.Combine(into, tour.Name))))));
            var table = string.Join('\n', tours.Where(tour => summaries.ContainsKey(tour.Name))
                .Select(tour => $"{tour.Name,-22} {summaries[tour.Name]}"));
            Console.WriteLine(table);
            return failed;
        });
        return command;
    }

    /// <summary>Plays a tour with its mix recorded, writes the files and returns a line of figures.</summary>
    public static string Measure(Tour tour, int seed, string folder)
    {
        MixRecording recording;
        using (var player = new Player(new PlayerOptions { Seed = seed }))
        {
            recording = MixRecording.Of(player);
            tour.Play(player);
        }
        Directory.CreateDirectory(folder);
        WaveFile.Write(Path.Combine(folder, "out.wav"), recording.Output, 2, MixRecording.Rate);
        // A channel that was never heard gets no file, nor keeps one from an earlier run.
        foreach (var (stem, samples) in recording.Channels)
        {
            var file = Path.Combine(folder, $"{stem}.wav");
            if (!samples.IsSilent)
                WaveFile.Write(file, samples, 2, MixRecording.Rate);
            else
                File.Delete(file);
        }
        var figures = new MixFigures(recording);
        File.WriteAllText(Path.Combine(folder, "report.txt"), $"{tour.Name} (seed {seed})\n{figures.Report()}");
        return figures.Summary();
    }
}
