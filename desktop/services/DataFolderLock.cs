namespace OvenBake.Desktop;

/// <summary>Keeps a second game off a data folder. The system frees the lock when the process ends, however it ends.</summary>
public static class DataFolderLock
{
    private const int HeldOnLinux = 11, HeldOnMac = 35, HeldOnWindows = unchecked((int)0x80070020);

    /// <summary>
    /// Makes the folder and locks it. A folder that cannot be written is no reason not to play: that is only returned.
    /// </summary>
    public static string? Take(DataFolder folder, out IDisposable? held)
    {
        held = null;
        try
        {
            Directory.CreateDirectory(folder.Location);
            held = File.OpenHandle(folder.PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return null;
        }
        catch (IOException exception) when (exception.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            throw new StartupException($"Oven Bake is already running on the data folder {folder.Location}")
            {
                TextKey = "already_running",

                // The game's own window is there to be seen.
                ClosesByItself = true,
            };
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            return $"The data folder cannot be written, so progress may be lost: {exception.Message}";
        }
    }
}
