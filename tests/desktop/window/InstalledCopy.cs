using OvenBake.Engine;

namespace OvenBake.Tests;

/// <summary>The built game and its assets, copied where a test may damage them.</summary>
public sealed class InstalledCopy : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public InstalledCopy()
    {
        Copy(AppContext.BaseDirectory, _folder.Path);
        Copy(AssetFolder.Root, _folder["assets"]);
    }

    /// <summary>The game's program, which finds the assets beside it.</summary>
    public string Program => _folder[Path.GetFileName(typeof(InstalledCopy).Assembly.Location)];

    /// <summary>The full path of an asset, such as "art/common.atlas".</summary>
    public string this[string asset] => Path.Combine(_folder["assets"], asset);

    public void Dispose() => _folder.Dispose();

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
