using OvenBake.Desktop;

namespace OvenBake.Tests;

/// <summary>
/// The game as a process of its own, in a real window on its own display. The window's top-left corner is the screen's,
/// so the pixels given here count from there, with Y down.
/// </summary>
public sealed class RealGame : IDisposable
{
    private readonly string _window;

    /// <param name="options">Options for the game's command line.</param>
    /// <param name="recordsSound">Whether there is a sound device, which then plays into <see cref="Recording"/>.</param>
    /// <param name="tracesSockets">Whether every socket that it opens is written down in <see cref="SocketTrace"/>.</param>
    /// <param name="copy">Another installation of the game to start, such as a damaged one.</param>
    /// <param name="beforeStart">Puts files into the data folder.</param>
    public RealGame(
        string[] options, bool recordsSound = false, bool tracesSockets = false, InstalledCopy? copy = null,
        Action<TemporaryFolder>? beforeStart = null)
    {
        beforeStart?.Invoke(DataFolder);
        // With -D the game is the child and the tracer a bystander, which ends with it.
        string[] tracer = tracesSockets ? ["strace", "-D", "-f", "--seccomp-bpf", "-e", "trace=socket", "-o", SocketTrace] : [];
        Process = StartUnder(tracer, copy?.Program, ["--verbose", "--data-dir", DataFolder.Path, .. options],
            ("DISPLAY", Display.Name), ("SDL_AUDIO_DRIVER", recordsSound ? "disk" : "none"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", Recording));
        try
        {
            Process.WaitUntil(() => Xdotool("getactivewindow getwindowname") == GameWindow.Title, "the window");
            _window = Xdotool("getactivewindow");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public TemporaryFolder DataFolder { get; } = new();
    public VirtualDisplay Display { get; } = new();
    public ChildProcess Process { get; }

    /// <summary>Raw stereo samples, as floats.</summary>
    public string Recording => DataFolder["recording.raw"];

    /// <summary>What is on the disk now.</summary>
    public PreferenceStore Saved => new(new DataFolder(DataFolder.Path));

    public string SocketTrace => DataFolder["sockets.txt"];

    /// <summary>Starts the game, which knows the scenes of the tests too, with no display unless one is given.</summary>
    public static ChildProcess Start(string[] options, params (string, string?)[] environment) =>
        StartUnder([], null, options, environment);

    /// <summary>Starts another installation of the game, with no display unless one is given.</summary>
    public static ChildProcess Start(InstalledCopy copy, string[] options, params (string, string?)[] environment) =>
        StartUnder([], copy.Program, options, environment);

    /// <summary>Runs a chain of commands, in which WINDOW stands for the game's.</summary>
    public string Xdotool(string commands) => Display.Run("xdotool", commands.Replace("WINDOW", _window).Split(' '));

    public void Click(int x, int y) => Xdotool($"mousemove {x} {y} click 1");

    public void WaitForColor(int x, int y, int rgb) =>
        Process.WaitUntil(() => Display.ColorAt(x, y) == rgb, $"the colour {rgb:X6} at {x}, {y}");

    /// <summary>Closes the window as its close button does, and returns the exit code.</summary>
    public int Close()
    {
        Display.Run("wmctrl", "-i", "-c", _window);
        return Process.WaitForExit();
    }

    public void Dispose()
    {
        Process.Dispose();
        Display.Dispose();
        DataFolder.Dispose();
    }

    private static ChildProcess StartUnder(
        string[] wrapper, string? program, string[] options, params (string, string?)[] environment)
    {
        string[] command = [.. wrapper, "dotnet", program ?? typeof(RealGame).Assembly.Location, .. options];
        return new(command[0], command[1..],
            [("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null), ("LC_ALL", "C.UTF-8"), .. environment]);
    }
}
