namespace OvenBake.Tests;

public static class OpenFiles
{
    /// <summary>Whether something holds the file open: then it cannot be opened for oneself alone.</summary>
    public static bool IsHeld(string file)
    {
        try
        {
            using var alone = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
