using System.Diagnostics;
using OvenBake.Desktop;

namespace OvenBake.Dev;

/// <summary>The figures that belong to the whole program rather than to a scene.</summary>
public static class ProcessMeter
{
    private const int SceneChanges = 50, Starts = 3, FramesInAScene = 3;

    public static double Megabytes => Environment.WorkingSet / (double)(1 << 20);

    /// <summary>The resident memory after a few rounds of the scenes, and in the same scene some fifty changes later.</summary>
    public static (double Before, double After) MemoryAcrossSceneChanges(IReadOnlyList<string> scenes)
    {
        using var player = new Player();
        using var window = TourMeter.OpenWindow();
        player.StepFrame += _ =>
        {
            window.PumpEvents();
            window.Draw();
            window.Present();
        };
        return (After(rounds: 2), After(rounds: (SceneChanges + scenes.Count - 1) / scenes.Count));

        double After(int rounds)
        {
            for (var i = 0; i < rounds * scenes.Count; i++)
            {
                player.Open(scenes[i % scenes.Count]);
                player.Step(FramesInAScene);
            }

            // What the collector merely has not got round to is no leak.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
            return Megabytes;
        }
    }

    /// <param name="game">An executable, or null for the game that these tools were built with.</param>
    public static double SecondsToFirstFrame(string? game)
    {
        var times = new Samples();
        for (var i = 0; i < Starts; i++)
            times.Add(TimeOneStart(game is null ? ["dotnet", typeof(Launcher).Assembly.Location] : [game]));
        return times.Median;
    }

    private static double TimeOneStart(string[] command)
    {
        var data = Directory.CreateTempSubdirectory("oven-bake-");
        var start = new ProcessStartInfo(command[0], [.. command[1..], "--verbose", "--data-dir", data.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            var complaints = process.StandardError.ReadToEndAsync();
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(GameWindow.FirstFrameNote))
                    return watch.Elapsed.TotalSeconds;
            }
            throw new PlayFailure($"The game ended before its first frame: {complaints.Result}");
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
