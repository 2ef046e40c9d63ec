using System.Diagnostics;
using OvenBake.Desktop;

namespace OvenBake.Dev;

/// <summary>Plays a tour in the window and measures the frames that follow its busiest moment, in milliseconds.</summary>
public sealed class TourMeter
{
    /// <summary>Outside the measured frames, one in so many is drawn: enough to load what has been seen by then.</summary>
    private const int GlanceEvery = 20;

    /// <summary>The reference frame is drawn in between, so that whatever else the machine is doing slows both alike.</summary>
    private const int ReferenceEvery = 3;

    private const int WarmUpFrames = 120;

    private readonly GameWindow _window;
    private readonly Action<SkiaSharp.SKCanvas> _drawReference;
    private readonly PullMeter _device;
    private int _framesLeft;

    private TourMeter(GameWindow window, ReferenceFrame reference, PullMeter device) =>
        (_window, _drawReference, _device) = (window, reference.Draw, device);

    public Samples Reference { get; } = new();
    public Samples Frame { get; } = new();
    public Samples Logic { get; } = new();
    public Samples DrawCalls { get; } = new();

    /// <summary>Allocated by a frame's logic and drawing. Their median is a frame in which nothing is made.</summary>
    public Samples Bytes { get; } = new();

    /// <summary>The longest that a scene took from its layout to its first picture.</summary>
    public double LongestLoad { get; private set; }

    public double Megabytes { get; private set; }

    /// <summary>The sound device's pulls through the measured frames, as it pulls the game's mixer on its own thread.</summary>
    public Samples PullTime => _device.Time;

    /// <inheritdoc cref="PullTime"/>
    public Samples PullBytes => _device.Bytes;

    /// <summary>Where the busiest moment is.</summary>
    public string Scene { get; private set; } = "";

    public static TourMeter InWindow(Tour tour, int frames)
    {
        GC.Collect();
        using var player = new Player();
        using var window = OpenWindow();
        WarmUp(player, window);
        using var reference = new ReferenceFrame();
        var device = new PullMeter();
        var meter = new TourMeter(window, reference, device);
        player.StepFrame = meter.Step;
        player.ReachedMoment += moment =>
        {
            if (moment == tour.BusiestMoment && meter.Scene == "")
                meter.Begin(frames);
        };
        tour.Play(player);
        player.Step(meter._framesLeft);
        device.Dispose();
        return meter.Scene != "" ? meter : throw new PlayFailure($"{tour.Name} has no moment \"{tour.BusiestMoment}\".");
    }

    /// <summary>Game time over real time with nothing drawn, once the code is compiled and the assets are read.</summary>
    public static double HeadlessSpeed(Tour tour)
    {
        Play();
        return Play();

        double Play()
        {
            using var player = new Player();
            var (played, spent) = (0.0, 0.0);
            player.StepFrame = seconds =>
            {
                var (scene, start) = (Scenes.Root, Stopwatch.GetTimestamp());
                Runtime.Current.Step(seconds);
                if (scene == Scenes.Root) // Loading has a budget of its own.
                    (played, spent) = (played + seconds, spent + Since(start) / 1000);
            };
            tour.Play(player);
            return played / spent;
        }
    }

    internal static GameWindow OpenWindow() =>
        new(new WindowOptions { Size = WindowShapes.Standard, Vsync = false, TakesInput = false, PlaysSound = false });

    // Shaders and the drawing code are compiled as they are met. The game pays for that once, not with each scene.
    private static void WarmUp(Player player, GameWindow window)
    {
        player.Open(Gallery.Name);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            player.Step();
            window.Draw();
            window.Present();
        }
        player.Restart();
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private void Begin(int frames)
    {
        (Scene, _framesLeft) = (Scenes.Current, frames);
        _device.Measuring = true;
        _window.Draw();
        _window.Present();
    }

    private void Step(float seconds)
    {
        _device.Follow();
        var (scene, bytes, start) = (Scenes.Root, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Runtime.Current.Step(seconds);
        var (logic, loaded) = (Since(start), scene != Scenes.Root);
        if (_framesLeft == 0 && !loaded && Clock.Frame % GlanceEvery != 0)
            return;

        _window.Draw();
        _window.FinishDrawing();
        var (whole, allocated) = (Since(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        _window.Present();
        _window.PumpEvents();
        Megabytes = Math.Max(Megabytes, ProcessMeter.Megabytes);
        if (loaded)
            LongestLoad = Math.Max(LongestLoad, whole);
        else if (_framesLeft > 0)
            Record(logic, whole, allocated);
    }

    private void Record(double logic, double whole, long allocated)
    {
        if (Frame.Count % ReferenceEvery == 0)
        {
            var start = Stopwatch.GetTimestamp();
            _window.Draw(_drawReference);
            _window.FinishDrawing();
            Reference.Add(Since(start));
        }
        Logic.Add(logic);
        Frame.Add(whole);
        Bytes.Add(allocated);
        DrawCalls.Add(FrameRenderer.DrawCalls);
        _device.Measuring = --_framesLeft > 0;
    }
}
