/*
 * Moves a sound table's rows to or from a spreadsheet, or looks for the clips of its rows, and
 * ends with exit code 0 or 1. Create describes the command line and, once invoked, builds a
 * GoogleSheetManager from the given values and hands it to Run. Run reads the file into the
 * manager's own row list where the operation needs it, turns down bad input before it makes a
 * player, then puts the manager into a scene and steps the player while a request runs. A fault
 * travels back as text, which Create prints to the error output.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Varnik.Module.Sound;

namespace OvenBake.Dev.Studio;

/// <summary><c>./dev sound-table</c>: the spreadsheet tool's three operations, on a table's file.</summary>
public static class SoundTableCommand
{
    /// <summary>Narration is no resource: the English bundle stands for all of them.</summary>
    private const string NarrationRoot = "../languages/english/sounds";

    public static Command Create()
    {
        var operation = new Argument<string>("operation").AcceptOnlyFromAmong("download", "upload", "find-audio");
        var table = new Argument<string>("table") { Description = "A table's name, or the path of a .json file" };
        var app = Setting("--app-url", "SOUND_SHEET_APP_URL", "The address of the spreadsheet's web app");
        var document = Setting("--sheet-url", "SOUND_SHEET_URL", "The document's address, or just its id");
        var prefix = Setting("--document-prefix", "SOUND_SHEET_PREFIX", "What comes before the id in the document's address");
        var sheet = new Option<string>("--sheet") { Description = "The sheet's name; the table's by default" };
        Option<string> category1 = new("--category1"), category2 = new("--category2");
        var command = new Command("sound-table", "Exchanges a sound table with a spreadsheet, or looks for its clips.")
        {
            operation, table, app, document, prefix, sheet, category1, category2,
        };
        command.SetAction(given =>
        {
            var name = given.GetRequiredValue(table);
            // A name that ends in ".json" is used as a path just as it stands; "animals" becomes
            // assets/sound_tables/animals.json in the repository.
            var file = name.EndsWith(".json") ? name : Repository.PathOf($"assets/sound_tables/{name}.json");
            var fault = Run(given.GetRequiredValue(operation), given.InvocationConfiguration.Output, new GoogleSheetManager
            {
                SCRIPT_APP_URL = given.GetRequiredValue(app),
                SHEET_URL = given.GetRequiredValue(document),
                DOCUMENT_PREFIX = given.GetRequiredValue(prefix),
                sheetName = given.GetValue(sheet) ?? Path.GetFileNameWithoutExtension(file),
                category1 = given.GetValue(category1) ?? "",
                category2 = given.GetValue(category2) ?? "",
                data = new SoundSourceData { SourceFile = file },
                NARRATION_PATH_ROOT = NarrationRoot,
            });
            if (fault is not null) given.InvocationConfiguration.Error.WriteLine(fault);
            return fault is null ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The variable is read when the option is left out, not when the command is built. An unset
    /// variable gives "" rather than null, and Run tests for that.
    /// </summary>
    private static Option<string> Setting(string name, string variable, string description) => new(name)
    {
        Description = $"{description} (or ${variable})",
        DefaultValueFactory = _ => Environment.GetEnvironmentVariable(variable) ?? "",
    };

    /// <summary>Returns why it failed, or null.</summary>
    private static string? Run(string operation, TextWriter output, GoogleSheetManager tool)
    {
        // This is the manager's own list, not a copy: rows added below are the ones that it
        // uploads or finds clips for.
        var (file, rows) = (tool.data.SourceFile!, tool.data.soundSourceList);
        if (operation != "download")
        {
            // A download skips this block, so its file need not exist beforehand.
            if (!File.Exists(file) || SoundSheet.FromJson(File.ReadAllText(file)) is not { } sheet)
                return $"{file} is no sound table";
            rows.AddRange(sheet.ToRows(_ => []));
        }
        if (operation != "find-audio" && (tool.SCRIPT_APP_URL == "" || tool.SHEET_URL == ""))
            return "give --app-url and --sheet-url";
        // A bare id holds no "://" and passes without a prefix; a full address needs a prefix that
        // it starts with.
        if (tool.SHEET_URL.Contains("://") && (tool.DOCUMENT_PREFIX == "" || !tool.SHEET_URL.StartsWith(tool.DOCUMENT_PREFIX)))
            return "--sheet-url must start with --document-prefix";

        // A game without a server opens no socket.
        using var player = new Player(new() { Settings = new() { Server = tool.SCRIPT_APP_URL } });
        player.ExpectError("");
        // Log lines lose their colour tags on the way out: "<color=red>late</color>" is printed as
        // "late".
        Log.Written += (_, line) => output.WriteLine(Regex.Replace(line, "</?color[^>]*>", ""));
        new SceneObject("Spreadsheet").Add(tool);

        if (operation == "find-audio")
        {
            tool.FindAudioFile();
            rows.ForEach(row => output.WriteLine($"{row.key}: {string.Join(' ', row.clips.Select(clip => clip.Name))}"));
            var silent = rows.Where(row => !row.HasClip()).Select(row => row.key).ToList();
            return silent.Count == 0 ? null : $"no clips for: {string.Join(' ', silent)}";
        }

        // The callback sets this while the player steps. A request that ends without calling back
        // therefore counts as failed.
        var succeeded = false;
        var request = operation == "download"
            ? tool.Download(result => succeeded = result)
            : tool.Upload(result => succeeded = result);
        while (request.IsRunning) player.Step();
        return succeeded ? null : $"the {operation} failed";
    }
}
