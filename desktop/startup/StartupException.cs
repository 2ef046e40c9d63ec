namespace OvenBake.Desktop;

/// <summary>The game cannot start, for a reason that its message tells the user in one line.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
