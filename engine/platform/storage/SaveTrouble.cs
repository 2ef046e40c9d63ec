namespace OvenBake.Engine;

/// <summary>What can go wrong with the saved progress, beyond what only the log needs to know.</summary>
public enum SaveTrouble
{
    /// <summary>
    /// The file was damaged and its last good copy was read, or a folder stood where it is written and was set aside. What was
    /// saved is not lost.
    /// </summary>
    Restored,

    /// <summary>Neither the file nor its copy could be read. Both are kept, under other names.</summary>
    Unreadable,

    /// <summary>The disk is full or read-only. What was saved before stays as it is.</summary>
    CannotSave,
}
