using System.Diagnostics;

namespace OvenBake.Dev;

/// <summary>Runs jobs side by side, each with a game of its own, and prints a line for each.</summary>
public static class Trials
{
    /// <summary>Gives the exit code: 0 when every job went through.</summary>
    public static int Run(IEnumerable<(string Name, Action Job)> jobs, bool oneAtATime = false)
    {
        var failures = 0;
        if (oneAtATime)
            jobs.ToList().ForEach(Try);
        else
            Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, Try);
        return failures == 0 ? 0 : 1;

        void Try((string Name, Action Job) trial)
        {
            var watch = Stopwatch.StartNew();
            try
            {
                trial.Job();
                Console.WriteLine($"ok      {trial.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
            }
            catch (Exception exception)
            {
                Interlocked.Increment(ref failures);
                Console.WriteLine($"FAILED  {trial.Name}: {exception}");
            }
        }
    }

    public static int Unknown(string name, IEnumerable<string> known)
    {
        Console.Error.WriteLine($"There is no \"{name}\". There are: {string.Join(", ", known)}");
        return 1;
    }
}
