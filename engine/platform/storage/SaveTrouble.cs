namespace OvenBake.Engine;

/// <summary>What can go wrong with the saved progress, beyond what only the log needs to know.</summary>
public enum SaveTrouble
{
    /// <summary>
    /// The file was damaged, or a folder stood in its place, and its last good copy was read. Nothing saved is lost.
    /// </summary>
    Restored,

    /// <summary>Neither the file nor its copy could be read. Both are kept, under other names.</summary>
    Unreadable,

    /// <summary>The disk is full or read-only. What was saved before stays as it is.</summary>
    CannotSave,
}
