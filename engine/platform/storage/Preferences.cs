/*
 * Forwards each call to the store in the running game's HostServices, looked up anew every time,
 * so nothing is cached between games. Set and Remove change memory only; the file is written by a
 * save.
 */
namespace OvenBake.Engine;

/// <summary>The running game's <see cref="PreferenceStore"/>. The host also saves it when the game pauses or quits.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.State<HostServices>().Preferences;

    public static bool Has(string key) => Store.Has(key);
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);
    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);
    public static void Set(string key, int value) => Store.Set(key, value);
    public static void Set(string key, float value) => Store.Set(key, value);
    public static void Set(string key, string value) => Store.Set(key, value);
    public static void Remove(string key) => Store.Remove(key);
    public static void Save() => Store.Save();
    /// <summary>
    /// Batches may nest: a Save inside one does nothing, and the outermost writes once at its end.
    /// </summary>
    public static void SaveTogether(Action changes) => Store.SaveTogether(changes);
}
