namespace OvenBake_Scripts.Common;

/// <summary>
/// How much of a level-up's show is still to come: a game closed before its end shows the rest at the next hall start.
/// </summary>
public enum LevelUpShow
{
    None,

    /// <summary>The cutscene was seen; the hall's new table has yet to slide into view.</summary>
    NewTable,

    /// <summary>The cutscene, and then the new table.</summary>
    Whole,
}
