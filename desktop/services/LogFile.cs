/*
 * Turns each log message into one stamped entry, appends it to the file whatever its level, and
 * echoes it to the console from the chosen level up.
 */
using System.Text.RegularExpressions;

namespace OvenBake.Desktop;

/// <summary>Writes the developer log to log.txt, and what matters of it to the console.</summary>
public sealed partial class LogFile(DataFolder folder, LogLevel? consoleLevel) : IDisposable
{
    public const string FileName = "log.txt";

    private readonly LineFile _file = new(folder, FileName);

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {StyleTag().Replace(message, "")}";
        _file.Append(line);
        // With a null consoleLevel this comparison is false, so the console stays silent.
        if (level >= consoleLevel)
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
    }

    public void Dispose() => _file.Dispose();

    /// <summary>
    /// Strips "&lt;color=red&gt;Hi&lt;/color&gt;" to "Hi".
    /// </summary>
    [GeneratedRegex("</?(color(=[^<>]*)?|b)>")]
    private static partial Regex StyleTag();
}
