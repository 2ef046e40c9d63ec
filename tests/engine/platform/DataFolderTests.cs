/*
 * Checks that a folder standing where a file must be written is moved aside with its contents, and
 * that writing then succeeds. The tests put such a folder at the final name or at the temporary
 * one, write through DataFolder or LineFile, and read the disk and the collected log lines to see
 * what happened.
 */
using OvenBake.Desktop;

namespace OvenBake.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Runtime _runtime = Runtime.Start(seed: 1);
    private readonly List<string> _log = [];

    public DataFolderTests() => Log.Written += (_, message) => _log.Add(message);

    /// <summary>
    /// Disposes in the reverse of the order in which the fields are created.
    /// </summary>
    public void Dispose()
    {
        _runtime.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("server_data_init.json")]
    [InlineData("server_data_init.json.tmp")]
    public void AFolderInTheWayOfAWriteIsSetAsideWithWhatItHoldsAndTheFileIsWritten(string place)
    {
        var data = new DataFolder(_folder.Path);
        for (var time = 1; time <= 2; time++)
        {
            // In the second round the file written by the first may hold this name, and
            // CreateDirectory throws where a file stands. Deleting a missing file does nothing.
            File.Delete(_folder[place]);
            Directory.CreateDirectory(_folder[place]);
            File.WriteAllText(Path.Combine(_folder[place], "kept.txt"), $"{time}");

            Assert.True(data.Write("server_data_init.json", $"reply {time}"));
            Assert.Equal($"reply {time}", data.ReadText("server_data_init.json"));
            // Each round's folder gets the next number, so the second does not replace what the
            // first held.
            Assert.Equal($"{time}", File.ReadAllText(Path.Combine(_folder[$"{place}.damaged-{time}"], "kept.txt")));
        }
        Assert.Equal(2, _log.Count(line => line.Contains("is a folder, not a file, and was set aside")));
        Assert.DoesNotContain(_log, line => line.Contains("Could not write"));
    }

    [Theory]
    [InlineData("lines.txt")]
    [InlineData("lines.txt.tmp")]
    public void AFolderWhereALogGoesIsSetAsideAndItsLinesGoOn(string place)
    {
        Directory.CreateDirectory(_folder[place]);
        using (var file = new LineFile(new DataFolder(_folder.Path), "lines.txt", limit: 64))
        {
            // Enough to drop the older half twice, which is when the temporary is written.
            for (var line = 1; line <= 20; line++)
                file.Append($"line {line}");
        }

        Assert.EndsWith("line 19\nline 20\n", File.ReadAllText(_folder["lines.txt"]));
        Assert.True(Directory.Exists(_folder[place + ".damaged-1"]));
        // One line for all twenty appends: the folder is moved once, and later writes find the way
        // free.
        Assert.Single(_log, line => line.Contains("is a folder, not a file, and was set aside"));
        Assert.DoesNotContain(_log, line => line.Contains("Could not write"));
    }
}
