namespace OvenBake.Desktop;

/// <summary>The game cannot start, for a reason that its message tells the user in one line.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>The key of a built-in text that says it in a window too, where the cause is not the command line.</summary>
    public string? TextKey { get; init; }

    /// <summary>Whether that window may close by itself: otherwise it waits to be read, and closed.</summary>
    public bool ClosesByItself { get; init; }

    /// <summary>The language of that window, when the refusal comes before the game knows it.</summary>
    public DeviceLanguage? Language { get; set; }
}
