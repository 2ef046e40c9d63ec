/*
 * Parses the arguments, plays the game until its window is done, and turns a StartupException from
 * either step into a console line and exit code 1. Other exceptions pass through.
 */
namespace OvenBake.Desktop;

/// <summary>From the command line to the exit code.</summary>
public static class Launcher
{
    private const int CouldNotStart = 1;

    /// <param name="addScenes">Registers scenes beyond the product's own, for tools and tests.</param>
    public static int Run(string[] arguments, Action? addScenes = null)
    {
        // Declared outside the try so that the catch can read the language.
        Launch? launch = null;
        try
        {
            launch = CommandLine.Parse(arguments);
            if (launch is not null)
                Play(launch, addScenes);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            // Play has already disposed of its game here, so the refusal window can start a
            // runtime of its own. Without a text key, as for a mistyped option, the console line
            // is all.
            if (exception.TextKey is { } key && (launch?.Game.Language ?? exception.Language) is { } language)
                RefusalWindow.Show(key, language, exception.ClosesByItself);
            return CouldNotStart;
        }
    }

    private static void Play(Launch launch, Action? addScenes)
    {
        // Runs before DesktopGame, so a damaged install creates and locks no data folder.
        InstalledFiles.Check();
        using var game = new DesktopGame(launch.Game);
        addScenes?.Invoke();
        // Scene names are known only once DesktopGame and addScenes have registered them.
        if (launch.Scene is { } scene && !Scenes.IsKnown(scene))
            throw new StartupException(
                $"There is no scene \"{scene}\". The scenes are: {string.Join(", ", Scenes.Names.Order())}");

        Rigs.ReadAhead();
        // Declared after the game, so it is disposed of first.
        using var window = new GameWindow(launch.Window);
        Log.Info($"Oven Bake {launch.Game.Settings.Version}, seed {launch.Game.Seed}, {launch.Game.Language}");
        if (launch.Scene is null)
            Scenes.Load(SceneList.First);
        else
            game.OpenDirectly(launch.Scene);
        window.Run();
    }
}
