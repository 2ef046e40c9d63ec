/*
 * Turns the raw arguments into a Launch, or into a StartupException whose message tells the player
 * what was wrong. Syntax errors are dealt with first, then help, and only then are the values
 * converted, each by a small parser that throws on bad input. The language is chosen before the
 * rest, because a refusal of the settings file has to carry it.
 */
using System.CommandLine;

namespace OvenBake.Desktop;

/// <summary>What the command line asks for. Without a scene the game starts from its beginning.</summary>
public sealed record Launch(GameOptions Game, WindowOptions Window, string? Scene);

/// <summary>The options of the game's executable.</summary>
public static class CommandLine
{
    /// <summary>Null when only the help was asked for, and has been printed.</summary>
    public static Launch? Parse(string[] arguments)
    {
        var scene = Named<string>("--scene", "NAME", "Open this scene, doing the start-up's work unseen");
        var dataDir = Named<string>("--data-dir", "DIR", "Keep the progress and the log in this folder");
        var language = Named<string>("--language", "NAME", $"One of {string.Join(", ", Languages.Names)}");
        var size = Named<string>("--size", "WxH", "The window's size, such as 1280x720");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen" };
        var seed = Named<string>("--seed", "N", "The same seed and the same input give the same game");
        var settings = Named<string>("--settings", "FILE", "A JSON file that overrides keys of settings.json");
        var verbose = new Option<bool>("--verbose") { Description = "Show the whole log, not only warnings and errors" };

        var command = new RootCommand("Oven Bake, a restaurant game for children of three to six")
        {
            scene, dataDir, language, size, fullscreen, seed, settings, verbose,
        };
        // Without a replacer, an argument that starts with @ is taken literally instead of being
        // read as the name of a file holding more arguments.
        var given = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Checked before Action, since a failed parse brings an action of its own, which would
        // otherwise be invoked below. Only the first error is told.
        if (given.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");
        // The command sets no action itself, so one found here belongs to the options that
        // RootCommand brings along, --help and --version.
        if (given.Action is not null)
        {
            given.Invoke();
            return null;
        }

        var chosen = given.GetValue(language) is { } name ? Languages.Parse(name) : Languages.OfSystem();
        // The initializers run from top to bottom, so of several bad values the first in this
        // order is the one reported. Without --seed each start draws a new one.
        var game = new GameOptions
        {
            DataDir = given.GetValue(dataDir) is { } folder ? ParseFolder(folder) : UsualDataDir(),
            Seed = given.GetValue(seed) is { } number ? ParseSeed(number) : Random.Shared.Next(),
            Language = chosen,
            Settings = LoadSettings(given.GetValue(settings), chosen),
            ConsoleLevel = given.GetValue(verbose) ? LogLevel.Info : LogLevel.Warning,
            Browser = SystemBrowser.Open,
            RunsInRealTime = true,
        };
        var window = new WindowOptions
        {
            Size = given.GetValue(size) is { } pixels ? ParseSize(pixels) : null,
            Fullscreen = given.GetValue(fullscreen),
        };
        return new Launch(game, window, given.GetValue(scene));
    }

    /// <summary>The settings, whose refusal is told in the language already chosen: the options are not whole yet.</summary>
    private static BuildSettings LoadSettings(string? overrides, DeviceLanguage language)
    {
        try
        {
            return SettingsFile.Load(overrides);
        }
        catch (StartupException refusal)
        {
            // Launcher has no Launch to take the language from when this is thrown, so it falls
            // back on the exception's.
            refusal.Language = language;
            throw;
        }
    }

    /// <summary>
    /// "1280x720" gives (1280, 720). "1280" and "1x2x3" fail for not having two parts, and
    /// "100x720" fails because 100 is below the smallest.
    /// </summary>
    public static (int Width, int Height) ParseSize(string text)
    {
        const int smallest = 120, largest = 8192;
        return text.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width is >= smallest and <= largest
            && int.TryParse(down, out var height) && height is >= smallest and <= largest
                ? (width, height)
                : throw new StartupException($"--size takes WxH, each from {smallest} to {largest}, not \"{text}\".");
    }

    private static int ParseSeed(string text) =>
        int.TryParse(text, out var seed) ? seed : throw new StartupException($"--seed takes a whole number, not \"{text}\".");

    /// <summary>
    /// A folder that does not exist yet passes, as DataFolderLock creates it; a path that names an
    /// existing file is refused.
    /// </summary>
    private static string ParseFolder(string text) => string.IsNullOrWhiteSpace(text) || File.Exists(text)
        ? throw new StartupException($"--data-dir takes a folder, not \"{text}\".")
        : text;

    /// <summary>
    /// DoNotVerify returns the path even when the folder is missing. Otherwise it would come back
    /// empty, and the data would land in an "OvenBake" under the working directory.
    /// </summary>
    private static string UsualDataDir() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "OvenBake");

    private static Option<T> Named<T>(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };
}
