/*
 * Drives the baker through a scratch art folder, which each test fills with small SVG drawings and
 * loose files and then bakes. The outcome is read back as atlas bounds, pixels, built files or a
 * list of faults. Each case runs on a new instance with its own ArtFolder, which Dispose releases.
 */
namespace OvenBake.Tests;

public sealed class BakerTests : IDisposable
{
    private const string Square = "<rect width='10' height='10'/>";

    private readonly ArtFolder _art = new();

    public void Dispose() => _art.Dispose();

    [Fact]
    public void ASpriteKeepsItsPivotAndMarginsThoughOnlyItsInkIsStored()
    {
        _art.Draw("a/hung", "-50 -20 100 200", "<rect x='10' y='0' width='20' height='40' fill='red' opacity='0.5'/>");
        _art.Draw("a/centred", "0 0 100 50", Square);
        var atlas = _art.Baked("a");

        Assert.Equal(new Box((-0.5f, -0.25f), (0.5f, 0.25f)), atlas["centred"].Bounds);
        // A hundred drawing units make one unit of the bounds, measured from the drawing's own
        // origin with y turned upward: the top at -20 becomes 0.2, the bottom at 180 becomes -1.8.
        Assert.Equal(new Box((-0.5f, -1.8f), (0.5f, 0.2f)), atlas["hung"].Bounds);
        Assert.InRange(atlas["hung"].Ink.Height, 0.4f, 0.44f);

        var pixels = atlas["hung"].ToTexture();
        Assert.Equal((100, 200), (pixels.Width, pixels.Height));
        Assert.Equal(20 * 40, pixels.GetPixels().Count(color => color.A > 0.25f));
        // Column 60 is drawing x 60 - 50 = 10, and rows count from the bottom, so row 179 is
        // drawing y 199 - 179 - 20 = 0: the rectangle's top left pixel.
        Assert.Equal((1, 0.5), (pixels[60, 179].R, Math.Round(pixels[60, 179].A, 1)));
    }

    [Fact]
    public void OnlyWhatChangedIsBakedAgainAndWhatLostItsSourceGoes()
    {
        static string Parts(string color) =>
            $"<linearGradient id='paint'><stop stop-color='{color}'/></linearGradient>"
            + "<rect id='part' width='10' height='10' fill='url(#paint)'/>";

        _art.Draw("_parts", "0 0 10 10", Parts("red"));
        // The id paint is in both drawings. The borrowed part must still be filled by the gradient
        // in _parts, not by this empty group.
        _art.Draw("borrows/one", "0 0 10 10", "<g id='paint'/><use href='../_parts.svg#part'/>");
        _art.Draw("kept/one", "0 0 10 10", Square);
        _art.Draw("gone/one", "0 0 10 10", Square);
        _art.Write("fonts/gone.txt", "");
        _art.Write("fonts/edited.txt", "before");
        Assert.Equal(Color.Hex("#FF0000"), _art.Baked("borrows")["one"].ToTexture()[5, 5]);
        // The old time stamp is a marker: baking kept again would write the file and lose it.
        File.SetLastWriteTimeUtc(_art.Built("art/kept.atlas"), DateTime.UnixEpoch);

        _art.Draw("_parts", "0 0 10 10", Parts("blue"));
        _art.Write("fonts/edited.txt", "after");
        File.Delete(_art.Source("art/gone/one.svg"));
        File.Delete(_art.Source("fonts/gone.txt"));

        Assert.Equal(Color.Hex("#0000FF"), _art.Baked("borrows")["one"].ToTexture()[5, 5]);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(_art.Built("art/kept.atlas")));
        Assert.Equal("after", File.ReadAllText(_art.Built("fonts/edited.txt")));
        Assert.Empty(Directory.GetFiles(_art.Built(""), "gone*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("0 0 10 10", "<g>", "", "well-formed")]
    [InlineData("0 0 10", Square, "", "viewBox")]
    [InlineData("0 0 10 10", Square, "data-density='0'", "data-density")]
    [InlineData("0 0 10 10", Square, "data-slice='6 0 6 0'", "data-slice")]
    [InlineData("0 0 10 10", "<text>Hi</text>", "", "<text>")]
    [InlineData("0 0 10 10", "<use href='#typo'/>", "", "typo")]
    [InlineData("0 0 10 10", "<use href='_lost.svg#part'/>", "", "_lost.svg")]
    public void ABadDrawingFailsEveryBakeByItsName(string viewBox, string shapes, string attributes, string complaint)
    {
        _art.Draw("a/good", "0 0 10 10", Square);
        _art.Draw("a/bad", viewBox, shapes, attributes);
        _art.Bake();

        // The second bake must report the unchanged fault again, so a failed drawing may not pass
        // as up to date.
        var fault = Assert.Single(_art.Bake());
        Assert.Equal("bad.svg", Path.GetFileName(fault.File));
        Assert.Contains(complaint, fault.Message);
    }
}
