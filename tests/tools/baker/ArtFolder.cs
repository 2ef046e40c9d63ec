/*
 * Gives a test its own sources and built folders under one temporary root: Write and Draw fill the
 * first, and Bake turns it into the second.
 */
using OvenBake.Baker;

namespace OvenBake.Tests;

/// <summary>A throw-away assets folder to draw into and bake.</summary>
public sealed class ArtFolder : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("art").FullName;

    public string Source(string path) => Path.Combine(_root, "sources", path);
    public string Built(string path) => Path.Combine(_root, "built", path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    public void Draw(string sprite, string viewBox, string shapes, string attributes = "") =>
        Write($"art/{sprite}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{viewBox}' {attributes}>{shapes}</svg>");

    /// <summary>
    /// An empty path makes Source and Built return the two folders themselves.
    /// </summary>
    public IReadOnlyList<Fault> Bake() => Bakery.Bake(Source(""), Built(""));

    /// <summary>
    /// Bakes the whole folder on each call and fails the test on any fault, so draw everything
    /// first.
    /// </summary>
    public Atlas Baked(string atlas)
    {
        Assert.Empty(Bake());
        return new Atlas(atlas, Built($"art/{atlas}.atlas"));
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
