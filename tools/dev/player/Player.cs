using OvenBake.Desktop;
using Varnik.Module.Localize;

namespace OvenBake.Dev;

/// <summary>
/// A game on a manual clock, with a scripted pointer and no window: <c>Tap(bubble); WaitUntil(() => dish.IsAlive())</c>.
/// Any error that the game logs ends the play with a <see cref="PlayFailure"/>, unless it was expected.
/// </summary>
public sealed partial class Player : IDisposable
{
    private readonly string? _ownDataDir;
    private readonly List<string> _expectedErrors = [];
    private readonly Queue<string> _errors = new();
    private DesktopGame _game;

    public Player(PlayerOptions? options = null)
    {
        Options = options ?? new();
        DataDir = Options.DataDir ?? (_ownDataDir = Directory.CreateTempSubdirectory("oven-bake-").FullName);
        _game = StartGame();
    }

    public PlayerOptions Options { get; }
    public string DataDir { get; }
    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>What the game asked the browser to open.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Plays one frame of the given length. A tool wraps it to draw or to measure.</summary>
    public Action<float> StepFrame { get; set; } = seconds => Runtime.Current.Step(seconds);

    /// <summary>Raised by <see cref="Moment"/>.</summary>
    public event Action<string>? ReachedMoment;

    /// <summary>Opens a registered scene the way <c>--scene</c> does, and plays its first frame.</summary>
    public void Open(string scene)
    {
        var loading = _game.OpenDirectly(scene);
        Step();
        WaitUntil(() => loading?.IsDone != false, what: $"the scene {scene}");
    }

    /// <summary>Opens a makeshift scene, with the texts loaded but no other start-up, and plays its first frame.</summary>
    public void Open(Action<SceneObject> layout)
    {
        Scenes.Register(nameof(Player), layout);
        LocalizeResourceManager.Instance.LoadAtOnce();
        Scenes.Load(nameof(Player));
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepFrame(1 / Options.FrameRate);
            FailOnError();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Options.FrameRate));

    /// <summary>Plays on until something holds; fails when it does not within that much game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = (int)(withinSeconds * Options.FrameRate); !condition(); frames--)
        {
            if (frames <= 0)
                throw Failure($"Waited {withinSeconds} s for {what}");
            Step();
        }
    }

    public void WaitForScene(string scene) => WaitUntil(() => Scenes.Current == scene, what: $"the scene {scene}");

    /// <summary>The first component of a kind on an active object. Slow: keep it instead of asking every frame.</summary>
    public T Find<T>(Func<T, bool>? which = null) where T : class =>
        Scenes.FindAll<T>().FirstOrDefault(which ?? (_ => true)) ?? throw Failure($"There is no such {typeof(T).Name}");

    /// <summary>The first active object of that name.</summary>
    public SceneObject Find(string name) =>
        Scenes.Root.Subtree().Concat(Scenes.LastingRoot.Subtree()).FirstOrDefault(item => item.IsActive && item.Name == name)
        ?? throw Failure($"There is no object \"{name}\"");

    /// <summary>Names what is on the screen now, for <c>./dev shot</c> and <c>./dev bench</c>.</summary>
    public void Moment(string name) => ReachedMoment?.Invoke(name);

    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, FrameRenderer.Capture().EncodePng());
    }

    /// <summary>From now on, errors that hold this text do not fail the play.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public bool HasLogged(string text) => Logged.Any(line => line.Message.Contains(text));

    /// <summary>Quits the game and starts it again on the same data folder, with no scene open.</summary>
    public void Restart()
    {
        _game.Dispose();
        _game = StartGame();
    }

    public void Dispose()
    {
        _game.Dispose();
        if (_ownDataDir is not null)
            Directory.Delete(_ownDataDir, recursive: true);
        FailOnError();
    }

    private DesktopGame StartGame()
    {
        var game = new DesktopGame(new GameOptions
        {
            DataDir = DataDir,
            Seed = Options.Seed,
            Language = Options.Language,
            Settings = Options.Settings,
            Browser = OpenedUrls.Add,
        });
        Scenes.Register(Gallery.Name, Gallery.Layout);
        Screen.Resize(Options.Size.Width, Options.Size.Height);
        Log.Written += Note;
        return game;
    }

    private void Note(LogLevel level, string message)
    {
        Logged.Add((level, message));
        if (level == LogLevel.Error && !_expectedErrors.Any(message.Contains))
            _errors.Enqueue(message);
    }

    private void FailOnError()
    {
        if (_errors.Count == 0)
            return;
        var errors = string.Join('\n', _errors.Distinct());
        _errors.Clear();
        throw new PlayFailure($"The game logged an error (seed {Options.Seed}):\n{errors}");
    }

    private PlayFailure Failure(string what) =>
        new($"{what} (scene {Scenes.Current}, {Clock.Elapsed:0.0} s in, seed {Options.Seed}).");
}
