using System.Text.RegularExpressions;

namespace Varnik.Module.Samples;

/// <summary>Shows the latest lines of the developer log, which is all the answer that many demo controls give.</summary>
public sealed partial class LogView : Component
{
    private const int LongestLine = 150;
    private const string Ellipsis = "…";

    public required Label[] rows;

    /// <summary>Lines that start like this come too often to be shown.</summary>
    public string? skippedPrefix;

    // Ahead of the demo, which may log as soon as it is created.
    protected override int RunOrder => -200;

    [GeneratedRegex(@"(</?(color|b)\b[^>]*>|\s)+")]
    private static partial Regex TagsAndSpace { get; }

    protected override void OnEnable() => Log.Written += Show;

    protected override void OnDisable() => Log.Written -= Show;

    private void Show(LogLevel level, string message)
    {
        if (skippedPrefix is not null && message.StartsWith(skippedPrefix, StringComparison.Ordinal))
            return;
        for (var i = 1; i < rows.Length; i++)
            (rows[i - 1].Text, rows[i - 1].Color) = (rows[i].Text, rows[i].Color);
        var line = TagsAndSpace.Replace(message, " ").Trim();
        rows[^1].Text = line.Length > LongestLine ? line[..LongestLine] : line;
        rows[^1].Color = level == LogLevel.Info ? DemoKit.Cream : Color.Hex("#FFCF3D");
        Shorten(rows[^1]);
    }

    /// <summary>A line that is wider than its row ends in an ellipsis, rather than in half a letter.</summary>
    private static void Shorten(Label row)
    {
        var (line, room) = (row.Text, row.Owner.Rect().OwnSize.X);
        if (row.PreferredWidth <= room)
            return;
        var (fits, fails) = (0, line.Length);
        while (fails - fits > 1)
        {
            var middle = (fits + fails) / 2;
            row.Text = line[..middle].TrimEnd() + Ellipsis;
            (fits, fails) = row.PreferredWidth <= room ? (middle, fails) : (fits, middle);
        }
        row.Text = line[..fits].TrimEnd() + Ellipsis;
    }
}
