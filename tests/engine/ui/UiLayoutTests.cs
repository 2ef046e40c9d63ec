/*
 * Checks where canvas elements end up in canvas units, world units and pixels, and what is drawn
 * or clicked there. The tests build elements under the HUD canvas that the base class opens, then
 * resize the screen, move or reparent elements, change scene or step frames before measuring. At
 * the usual camera, 100 canvas units are one world unit and the origin is the centre, so half a
 * canvas of 1280 by 720 is 6.4 by 3.6.
 */
using Varnik.Module.Resolution;

namespace OvenBake.Tests;

public sealed class UiLayoutTests : UiBench
{
    /// <summary>
    /// The canvas is at least 1280 by 720 and grows along one axis to suit the screen, up to 960
    /// high or 1560 wide. The 5:4 and 20:9 rows go past those limits and get the limit.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(1600, 1280, 1280, 960)]
    [InlineData(2400, 1080, 1560, 720)]
    public void AnchorsFollowThePlayAreaOfAnyScreen(int width, int height, float canvasWidth, float canvasHeight)
    {
        var corner = Hud.Element("Corner", (-20, -10), (100, 50)).Pinned(Anchor.TopRight);
        var inner = Hud.Element("Sheet").Stretched(10, 20, 30, 40).Element("Inner").Stretched(5).Rect();
        Player.Resize(width, height);

        Near((canvasWidth / 200 - 0.2f, canvasHeight / 200 - 0.1f), corner.Rect().WorldBox.Max);
        // The insets run left, top, right, bottom. Width loses 10 + 30 and twice the inner 5,
        // which is 50; height loses 20 + 40 + 10, which is 70. The lower left corner is therefore
        // 15 and 45 units in.
        Near((canvasWidth - 50, canvasHeight - 70), inner.Size);
        Near((0.15f - canvasWidth / 200, 0.45f - canvasHeight / 200), inner.WorldBox.Min);
    }

    [Fact]
    public void WorldAndAnchoredPositionStayInStep()
    {
        var coin = Hud.Element("Coin", (100, -100), (50, 50)).Anchored(Anchor.TopLeft);
        coin.MoveTo((0, 0), 0.2f);
        Player.Wait(0.3f);
        Near((640, -360), coin.Rect().AnchoredPosition);

        coin.Rect().SlideTo((40, -60), 0.2f);
        Player.Wait(0.3f);
        // Measured from the top left corner at (-6.4, 3.6), the anchored (40, -60) is (-6, 3).
        // Reparenting keeps that world place, and at a width of 1560 the corner moves to -7.8,
        // taking the coin to -7.4.
        Near((-6, 3), coin.Position);

        coin.SetParent(null);
        Near((-6, 3), coin.Position);
        coin.SetParent(Hud);
        Player.Resize(1560, 720);
        Near((-7.4f, 3), coin.Position);

        // Without keepPlace the anchored (40, -60) is kept instead of the world place, now counted
        // from the box's corner at (-1, 1).
        coin.SetParent(Hud.Element("Box", size: (200, 200)), keepPlace: false);
        Near((-0.6f, 0.4f), coin.Position);
    }

    [Fact]
    public void ALastingCanvasFollowsEachScenesCamera()
    {
        var button = NamedButton(Hud.KeepAcrossScenes(), "Lasting", (400, 0));
        Hud.Require<Canvas>().Camera = Camera.Main;
        Player.Open(scene => scene.Child("Camera", (50, 7)).Add(new Camera { HalfHeight = 7.2f }));

        // The new camera shows twice the height, so the button's 400 units are 8 world units from
        // the camera's 50. On screen it is still 400 pixels right of the centre, at 1040.
        Near((58, 7), button.Owner.Position);
        Player.Tap(Aim.AtPixel((1040, 360)));
        Assert.Equal(["Lasting"], Heard);
    }

    [Fact]
    public void NestedGridsSettleInOneFrameAndThenCostNoMemory()
    {
        var column = Hud.Element("Column").Column(spacing: 10, padding: (5, 5));
        var text = column.Element("Text").Label("Some words that have to wrap", 30).FitsText(max: (150, 500));
        var grid = column.Element("Grid").Grid(perLine: 2, spacing: (20, 10), align: Anchor.TopLeft);
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Element("Cell", size: (100, 40))).ToList();
        cells[0].Hidden();
        cells[3].SiblingIndex = 0;
        Player.Step();

        Assert.InRange(text.Rect().Width, 50, 150);
        Assert.True(text.Require<Label>().LineCount > 2);
        // The hidden cell takes no room, so three cells fill two lines: 100 + 20 + 100 wide and 40
        // + 10 + 40 high. The column adds 10 to the width for padding, and to the height 10 for
        // padding and 10 for spacing.
        Near((230, text.Rect().Height + 110), column.Rect().Size);
        Assert.Equal(
            [(-60, 25), (60, 25), (-60, -25)], new[] { cells[3], cells[1], cells[2] }.Select(cell => cell.LocalPosition));

        Player.Step(5);
        var cost = Allocations.CheapestOf(
            () => Player.MoveTo(Aim.AtPixel((600, 300)), seconds: 2), () => Player.MoveTo(Aim.AtPixel((100, 100)), seconds: 2));
        Assert.InRange(cost, 0, 600);
    }

    [Fact]
    public void GroupsFadeAndClipsCutWhatIsUnderThem()
    {
        var window = Hud.Element("Window", size: (100, 100)).Clipped().With(new CanvasGroup { Alpha = 0.5f });
        window.Element("Paint", size: (400, 400)).Image(Color.White);
        var frame = FrameRenderer.Capture();
        // The window covers pixels 590 to 690 across. Its centre shows white at half alpha; pixel
        // 700 lies outside it, though the paint itself would reach 840.
        Assert.Equal(0.5f, frame[640, 360].R, 0.02f);
        Assert.Equal(0, frame[700, 360].R);
    }

    [Fact]
    public void TheZoomButtonIsLockedWhileItZooms()
    {
        var fitter = Player.Find<CameraAutoAspect>();
        fitter.isRefreshPerUpdate = false;
        var button = Hud.Element("Zoom").Label("").Button(Skin["pill_green"]);
        button.Clicked = Hud.Add(new ZoomInOutManager { cameraAutoAspect = fitter, zoomInOutButton = button }).OnZoomInOut;

        Player.Tap(button);
        // This tap comes while the first zoom runs and must do nothing, or the camera would not
        // finish at 1.8, half of its 3.6.
        Player.Tap(button);
        Player.Wait(1.2f);
        Assert.Equal(1.8f, Camera.Main!.HalfHeight, 0.001f);
        Assert.Equal("Zoom Out", button.Owner.Require<Label>().Text);
        Player.Tap(button);
        Player.Wait(1.2f);
        Assert.Equal(3.6f, Camera.Main.HalfHeight, 0.001f);
    }
}
