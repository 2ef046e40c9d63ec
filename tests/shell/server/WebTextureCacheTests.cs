/*
 * Runs a game against a loopback server and a data folder of its own to check which downloaded
 * pictures are cached, and where. Get asks the cache for one path and reports whether the cache
 * supplied it, while Stored lists what reached the disk. Restarting the player drops what was in
 * memory but keeps the folder, which is how the tests tell the two apart.
 */
using Varnik.Module.Server;

namespace OvenBake.Tests;

public sealed class WebTextureCacheTests : IDisposable
{
    private readonly LoopbackServer _server = new LoopbackServer().On("/", Answer.Png(40, 20));
    private readonly TemporaryFolder _parent = new();
    private readonly Player _player;

    public WebTextureCacheTests() => _player = new Player(new() { Settings = _server.Settings, DataDir = _parent["data"] });

    /// <summary>
    /// The search starts at the parent, so a file written one level above the data folder is
    /// counted too, as is a leftover such as "icon.png.tmp".
    /// </summary>
    private string[] Stored => [.. Directory.GetFiles(_parent.Path, "*.png*", SearchOption.AllDirectories)];

    public void Dispose()
    {
        _server.Dispose();
        _player.Dispose();
        _parent.Dispose();
    }

    [Theory]
    [InlineData("/a/icon.png", "icon.png")]
    [InlineData("/a/아이콘 2.png", "아이콘 2.png")]
    [InlineData("/icon.png?v=2", null)]
    [InlineData("/x.png/../../escaped.png", null)]
    [InlineData("/..\\..\\escaped.png", null)]
    [InlineData("/CON.png", null)]
    [InlineData("/LONG.png", null)]
    public void APngLiesDirectlyInTheDataFolderAndOutlivesTheGame(string path, string? plainName)
    {
        // A hundred of these letters take 300 bytes in UTF-8, more than the 255 that many file
        // systems allow in a name.
        path = path.Replace("LONG", new string('가', 100));
        Assert.True(Get(path) is (false, { Width: 40 }));

        var file = Assert.Single(Stored);
        Assert.Equal(_player.DataDir, Path.GetDirectoryName(file));
        Assert.Matches(plainName is null ? "^image-[0-9a-f]+.png$" : $"^{plainName}$", Path.GetFileName(file));

        _player.Restart();
        Assert.True(Get(path) is (true, { Width: 40 }));
        Assert.Single(_server.Requests);
    }

    [Fact]
    public void AnyOtherPictureIsKeptInMemoryOnly()
    {
        // The server sends a PNG here too, so the path decides, not the content.
        var (_, first) = Get("/photo.jpg");
        Assert.Equal((true, first), Get("/photo.jpg"));
        _player.Restart();
        Assert.True(Get("/photo.jpg") is (false, not null));
    }

    [Fact]
    public void BrokenPicturesAreNeitherKeptNorBelieved()
    {
        _server.On("/missing", Answer.Json("", 404)).On("/junk", Answer.Json("not a picture"));
        Assert.Equal((false, null), Get("/missing.png"));
        Assert.Equal((false, null), Get("/junk.png"));
        Assert.Empty(Stored);

        // The damaged file has the name that "/icon.png" is stored under. The cache must report a
        // download and leave one readable file in its place.
        File.WriteAllText(Path.Combine(_player.DataDir, "icon.png"), "cut off");
        Assert.True(Get("/icon.png") is (false, not null));
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(Assert.Single(Stored))));
    }

    [Fact]
    public void ASpriteGetsASecondTry()
    {
        var sprites = new List<Sprite?>();
        // A request is recorded before its rule runs, so the count is 1 while the first is being
        // answered: that one gets the 503, the next the picture.
        _server.On("/", _ => _server.Requests.Count == 1 ? Answer.Json("", 503) : Answer.Png(200, 100));
        ServerManager.Instance.DownloadSprite("", sprites.Add);
        ServerManager.Instance.DownloadSprite(_server.Address + "/a.png", sprites.Add);
        _player.WaitUntil(() => sprites.Count == 2);
        // The null belongs to the empty address; 200 by 100 pixels become 2 by 1 units.
        Assert.Equal([null, Box.Around(Vec2.Zero, (2, 1))], sprites.Select(sprite => sprite?.Bounds));
    }

    private (bool UsedCache, Texture? Texture) Get(string path)
    {
        var results = new List<(bool, Texture?)>();
        WebTextureCache.Instance.GetTexture(_server.Address + path, (usedCache, texture) => results.Add((usedCache, texture)));
        _player.WaitUntil(() => results.Count > 0);
        return Assert.Single(results);
    }
}
