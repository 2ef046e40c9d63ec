using System.Buffers.Binary;

namespace OvenBake.Tests;

/// <summary>
/// An X display of one test's own, with a window manager, so that focus, resizing and closing are the real thing.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ChildProcess _server;
    private readonly ChildProcess _manager;

    public VirtualDisplay()
    {
        // The server picks a free display itself, and prints its number when it is ready.
        _server = new(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1600x1000x24", "-nolisten", "tcp", "-noreset", "-fbdir", _folder.Path]);
        _server.WaitUntil(() => _server.Lines.Any(IsNumber), "a display");
        Name = ":" + _server.Lines.First(IsNumber);

        // The one mouse binding replaces the usual ones, under which clicks less than 5 ms apart get lost.
        File.WriteAllText(_folder["rc.xml"], """
            <openbox_config xmlns="http://openbox.org/3.4/rc">
              <theme><keepBorder>no</keepBorder><animateIconify>no</animateIconify></theme>
              <mouse>
                <context name="Root"><mousebind button="Left" action="Press"><action name="Focus"/></mousebind></context>
              </mouse>
              <applications>
                <application class="*"><decor>no</decor><position force="yes"><x>0</x><y>0</y></position></application>
              </applications>
            </openbox_config>
            """);
        _manager = new("openbox", ["--sm-disable", "--config-file", _folder["rc.xml"], "--startup", "echo managing"],
            ("DISPLAY", Name), ("XDG_CACHE_HOME", _folder.Path));
        _manager.WaitForLine("managing");

        static bool IsNumber(string line) => int.TryParse(line, out _);
    }

    public string Name { get; }

    /// <summary>Runs an X client to its end and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var client = new ChildProcess(program, arguments, ("DISPLAY", Name));
        client.WaitForExit();
        return string.Join('\n', client.Lines);
    }

    /// <summary>The colour on the screen as 0xRRGGBB, read from the window dump that the server draws into.</summary>
    public int ColorAt(int x, int y) => Colors(x, y, 1, 1)[0, 0];

    /// <summary>The colours of a stretch of the screen, by row and column, read at once.</summary>
    public int[,] Colors(int left, int top, int width, int height)
    {
        const int HeaderSizeAt = 0, RowBytesAt = 48, PaletteLengthAt = 76, PaletteEntryBytes = 12;
        using var dump = File.OpenHandle(_folder["Xvfb_screen0"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var (pixels, rowBytes) = (Field(HeaderSizeAt) + Field(PaletteLengthAt) * PaletteEntryBytes, Field(RowBytesAt));
        var (colors, row) = (new int[height, width], new byte[width * sizeof(int)]);
        for (var y = 0; y < height; y++)
        {
            RandomAccess.Read(dump, row, pixels + (long)(top + y) * rowBytes + left * sizeof(int));
            for (var x = 0; x < width; x++)
                colors[y, x] = BinaryPrimitives.ReadInt32LittleEndian(row.AsSpan(x * sizeof(int))) & 0xFFFFFF;
        }
        return colors;

        int Field(int offset)
        {
            var word = new byte[sizeof(int)];
            RandomAccess.Read(dump, word, offset);
            return BinaryPrimitives.ReadInt32BigEndian(word);
        }
    }

    public void Dispose()
    {
        _manager.Dispose();

        // Asked to end rather than killed, so that it removes its socket.
        _server.AskToEnd();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
