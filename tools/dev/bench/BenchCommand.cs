/*
 * Measures the chosen tours one after another, first headless and then in a window, and fills a
 * table with a row for each. It then revisits the scenes they showed to see how memory grows,
 * times a start and puts both into a second table for the process. The exit code is 0 only if both
 * tables are within budget.
 */
using System.CommandLine;
using OvenBake.Desktop;

namespace OvenBake.Dev;

/// <summary><c>./dev bench</c>: the game against its budgets, in a real window. It fails when a figure is over.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "How some tours' names begin", DefaultValueFactory = _ => "" };
        var frames = new Option<int>("--frames") { Description = "Frames to measure", DefaultValueFactory = _ => 300 };
        var game = new Option<FileInfo>("--game") { Description = "A published executable whose start is timed" };

        var command = new Command("bench", "Measures the game against its budgets.") { name, frames, game };
        command.SetAction(given =>
        {
            var measurable = Tours.All.Where(tour => tour.BusiestMoment is not null).ToList();
            // A tour without a busiest moment cannot be measured, so even its exact name ends in
            // the message below, which lists only those that can.
            var tours = Tours.Named(given.GetRequiredValue(name)).FindAll(measurable.Contains);
            if (tours.Count == 0)
                return Trials.Unknown(given.GetRequiredValue(name), measurable.Select(tour => tour.Name));
            try
            {
                // Zero or a negative number of frames is raised to 1, so there is always something
                // to measure.
                return Run(tours, Math.Max(1, given.GetValue(frames)), given.GetValue(game)?.FullName);
            }
            catch (Exception exception) when (exception is StartupException or PlayFailure)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Run(List<Tour> tours, int frames, string? game)
    {
        // Columns marked x are ratios. With a reference of 4 ms, a median frame of 3.2 ms gives
        // 0.8 and passes, while a 99th percentile of 6.4 ms gives 1.6 and is over 1.5.
        var scenes = new BudgetTable("tour",
            new("reference ms", "0.0"), new("frame ms", "0.0"),
            new("median x", "0.00", AtMost: 1), new("99th x", "0.00", AtMost: 1.5),
            new("logic 99th ms", "0.00", AtMost: 1), new("bytes a frame", "0", AtMost: 256),
            new("pull ms", "0.00"), new("pull 99th ms", "0.00"), new("bytes a pull", "0", AtMost: 0), new("draw calls", "0"),
            new("load s", "0.00", AtMost: 0.5), new("memory MB", "0", AtMost: 500), new("headless x", "0", AtLeast: 100));
        var visited = new List<string>();
        foreach (var tour in tours)
        {
            var speed = TourMeter.HeadlessSpeed(tour);
            var meter = TourMeter.InWindow(tour, frames);
            var reference = meter.Reference.Median;
            // Values are matched to the columns by position, so a new column needs its value at
            // the same place here. Tours that are not of the game appear in brackets and are added
            // as not binding. Load time is divided by 1000 to fit its column in seconds.
            scenes.Add(tour.IsOfTheGame ? tour.Name : $"({tour.Name})", binding: tour.IsOfTheGame,
                reference, meter.Frame.Median, meter.Frame.Median / reference, meter.Frame.Percentile99 / reference,
                meter.Logic.Percentile99, meter.Bytes.Median,
                meter.PullTime.Mean, meter.PullTime.Percentile99, meter.PullBytes.Mean, meter.DrawCalls.Median,
                meter.LongestLoad / 1000, meter.Megabytes, speed);
            visited.Add(meter.Scene);
        }

        Console.WriteLine();
        var process = new BudgetTable("process",
            new("start s", "0.00", AtMost: 1), new("memory MB", "0", AtMost: 500),
            new("% more after 50 scenes", "0.0", AtMost: 10));
        // Several tours may end in the same scene, so each scene is passed once.
        var (before, after) = ProcessMeter.MemoryAcrossSceneChanges([.. visited.Distinct()]);
        var start = ProcessMeter.SecondsToFirstFrame(game);
        // Growth is a percentage: from 200 MB to 215 MB is 7.5, within the limit of 10.
        process.Add(game is null ? "this build" : "published", start, after, 100 * (after / before - 1));
        return scenes.IsWithinBudget && process.IsWithinBudget ? 0 : 1;
    }
}
