/*
 * Starts a runtime for each test, loads a language bundle on request and collects the outcome,
 * progress and logged errors for the subclass to assert on. Subclasses set up Host first, then
 * call Load, and use Play for further frames.
 */
using Varnik.Module.Localize;

namespace OvenBake.Tests;

/// <summary>A bare game in which a language bundle can be loaded.</summary>
public abstract class LocalizeGame : IDisposable
{
    /// <summary>
    /// Field initializers of a subclass run before this one, so they must not touch Host or
    /// Manager.
    /// </summary>
    private readonly Runtime _game = Runtime.Start(seed: 1);

    protected LocalizeGame() => Log.Written += (level, message) =>
    {
        if (level == LogLevel.Error) Errors.Add(message);
    };

    protected static HostServices Host => Runtime.State<HostServices>();
    protected static LocalizeResourceManager Manager => LocalizeResourceManager.Instance;
    protected List<string> Errors { get; } = [];
    protected List<float> Progress { get; } = [];
    protected (bool Loaded, string Error)? Result { get; private set; }

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Load(DeviceLanguage language)
    {
        Host.Language = language;
        Manager.LoadBundleProcess(Progress.Add, (loaded, error) =>
        {
            // A second callback fails here, so each test may finish only one load.
            Assert.Null(Result);
            Result = (loaded, error.GetErrorStringOrEmpty());
            Manager.LoadTextDataFromBundle(LocalizeResourceManager.GameTexts);
        });
        Play();
    }

    protected void Play()
    {
        // Thirty frames make half a second of game time.
        for (var frame = 0; frame < 30; frame++) _game.Step(1 / 60f);
    }
}
