using System.Collections.Concurrent;
using System.Diagnostics;

namespace OvenBake.Tests;

/// <summary>A program that a test has started, with the lines it has printed so far. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    // Only a failing test ever waits this long; a passing one may need much of it on a busy machine.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly Thread[] _readers;

    /// <param name="environment">Variables to set or, with null, to remove.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _readers = [Read(_process.StandardOutput), Read(_process.StandardError)];
    }

    public int Id => _process.Id;
    public IReadOnlyList<string> Lines => [.. _lines];

    public void WaitUntil(Func<bool> condition, string what, int minutes = 1)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            var ended = _readers.All(reader => !reader.IsAlive);
            if (condition())
                return;
            if (ended || waited.Elapsed > Patience * minutes)
                Assert.Fail($"Waited in vain for {what}. The last lines:\n{string.Join('\n', Lines.TakeLast(40))}");
        }
    }

    /// <summary>The first line that holds the text, once there is one.</summary>
    public string WaitForLine(string text)
    {
        WaitUntil(() => Count(text) > 0, $"\"{text}\"");
        return Lines.First(line => line.Contains(text));
    }

    public int Count(string text) => _lines.Count(line => line.Contains(text));

    public int WaitForExit()
    {
        WaitUntil(() => _readers.All(reader => !reader.IsAlive), "the end");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void AskToEnd()
    {
        using var signal = Process.Start("sh", ["-c", $"kill {Id}"]);
        signal.WaitForExit();
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private Thread Read(StreamReader output)
    {
        var reader = new Thread(() =>
        {
            while (output.ReadLine() is { } line)
                _lines.Enqueue(line);
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }
}
