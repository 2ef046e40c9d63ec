namespace OvenBake.Desktop;

/// <summary>
/// What the game cannot go on without. A file that is missing or damaged within these folders is left out, and play goes
/// on; without a folder, nothing could be shown or heard.
/// </summary>
public static class InstalledFiles
{
    private static readonly string[] Folders = ["art", "fonts", "languages", "resources", "rigs", "sound_tables"];

    public static void Check()
    {
        if (Folders.FirstOrDefault(folder => !Directory.Exists(AssetFolder.PathOf(folder))) is { } missing)
        {
            throw new StartupException(
                $"The installation is damaged: there is no folder {AssetFolder.PathOf(missing)}. Please install the game again.")
            {
                // Its texts are built into the program, and without the fonts it says them in the system's letters.
                TextKey = "files_missing",
            };
        }
    }
}
