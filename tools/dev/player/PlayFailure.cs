namespace OvenBake.Dev;

/// <summary>The game logged an error, or did not do what the script waited for.</summary>
public sealed class PlayFailure(string message) : Exception(message);
