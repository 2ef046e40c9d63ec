/*
 * Rubs and paints a small scratch layer with simulated strokes and checks its progress, pixels,
 * saved sketches and use as a mask. Arm has to run first, since it builds the layer and starts it;
 * Stroke then draws along the middle of the visible half. Results are read from _layer directly,
 * and _finished counts the calls of its completion callback.
 */
using OvenBake_Scripts.ContentsSelect;

namespace OvenBake.Tests;

public sealed class AlphaScratchTests : IDisposable
{
    /// <summary>
    /// In pixels. The layer measures 4 by 1 in the scene, so 100 pixels make one unit.
    /// </summary>
    private const int Width = 400, Height = 100;

    private readonly Player _player = new();
    private AlphaScratch _layer = null!;
    private int _finished;

    /// <summary>
    /// Copied into a new array, so a snapshot stays as it was when the layer changes afterwards.
    /// </summary>
    private Pixel[] Shown => _layer.sketchTexture2!.Pixels.ToArray();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_layer_counts_each_visible_pixel_once_and_finishes_once(bool isDraw)
    {
        Arm(isDraw);
        Stroke(from: -2.5f, to: -0.5f);
        Stroke(from: -0.5f, to: -2.5f);
        // The brush reaches 0.5 past the stroke's end at -0.5, so the strokes cover x from -2 to
        // 0, half of the width of 4. Going back over the same pixels must add nothing.
        Assert.Equal(0.5f, _layer.EraseProgress, tolerance: 0.01f);
        Assert.Equal(0, _finished);

        Stroke(from: 0, to: 2.5f);
        // Passes over finished ground, so a second call of the callback would show here.
        Stroke(from: 2.5f, to: 0);
        Assert.Equal(1, _finished);
    }

    [Fact]
    public void A_saved_sketch_comes_back_and_a_missing_one_changes_nothing()
    {
        Arm(isDraw: false);
        Stroke(from: -2.5f, to: -0.5f);
        var saved = Shown;
        _layer.SaveSketch("half");
        // Makes the layer differ from the saved sketch, so that loading has something to bring
        // back.
        _layer.AllDraw();
        Assert.NotEqual(saved, Shown);

        _layer.LoadSketch("half");
        Assert.Equal(saved, Shown);
        _player.ExpectError(Path.Combine(_player.DataDir, "none.png"));
        _layer.LoadSketch("none");
        Assert.True(_player.HasLogged("none.png"));
        Assert.Equal(saved, Shown);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("..\\outside")]
    [InlineData("/outside")]
    public void A_sketch_stays_inside_the_data_folder(string name)
    {
        Arm(isDraw: true);
        // Saving and loading must both refuse a name that leads out of the folder, with either
        // kind of slash.
        Assert.Throws<ArgumentException>(() => _layer.SaveSketch(name));
        Assert.Throws<ArgumentException>(() => _layer.LoadSketch(name));
    }

    [Fact]
    public void A_crop_is_widened_by_half_the_brush_and_ends_at_the_edges()
    {
        Arm(isDraw: true);
        var origin = Enumerable.Repeat(Color.White.WithAlpha(0.2f), Width * Height).ToArray();
        // The corners come with the larger one first. Half the brush is 50 pixels: x runs from 300
        // - 50 = 250 to 430, cut at 400, and y from 10 - 50, cut at 0, to 20 + 50 = 70. That gives
        // a block of 150 by 70.
        var cropped = _layer.CropColor(origin, (380, 20), (300, 10), out var x, out var y, out var width, out var height);

        Assert.Equal((250, 0, 150, 70), (x, y, width, height));
        Assert.Equal(Enumerable.Repeat(Color.White, 150 * 70), cropped);
        // Exactly the block is painted and nothing around it.
        Assert.Equal(150 * 70, Shown.Count(pixel => pixel.A > 0));
        // The pixel at column 250 in row 69, a corner of the block. The layer shows the origin's
        // own faint white there, while the returned block is opaque.
        Assert.Equal((Pixel)origin[0], Shown[69 * Width + 250]);
    }

    [Fact]
    public void As_a_mask_the_layer_is_not_seen_itself()
    {
        Arm(isDraw: true);
        var sketch = _layer.GetSpriteRaenderer();
        // The mask has to be on the sketch's object before SetMask, which hides the renderer and
        // leaves its shape to the mask.
        var mask = sketch.Owner.Add<SpriteMask>();
        _layer.SetMask();

        Assert.False(sketch.Enabled);
        Assert.Equal((4, 1), mask.Sprite!.Size);
    }

    private static Lazy<Texture> Filled(int width, int height, int visibleRows)
    {
        var texture = new Texture(width, height);
        // Pixels are stored row by row, so the first width * visibleRows of them are the visible
        // rows; for the layer that is 400 * 50 = 20000.
        texture.EditPixels()[..(width * visibleRows)].Fill((Pixel)Color.White);
        return new(texture);
    }

    private void Arm(bool isDraw)
    {
        _player.Open(scene =>
        {
            scene.Child("Camera").Add<Camera>();
            // Parent climbs back from "Sketch" to "Layer", so the AlphaScratch sits above the
            // renderer it draws on, which already exists by then.
            scene.Child("Layer").Child("Sketch").With(new SpriteRenderer()).Parent!.Add(_layer = new AlphaScratch
            {
                sketchTexture = Filled(Width, Height, visibleRows: 50),
                brushTexture = Filled(8, 8, visibleRows: 8),
                isDraw = isDraw,
                onPaintComplete = () => _finished++,
            });
        });
        _layer.SketchInit();
        _layer.SketchStart();
    }

    private void Stroke(float from, float to)
    {
        _player.Press((from, -0.25f));
        // Set after the press and before the next frame, anew for each stroke, so that the layer
        // takes up the touch from its starting point.
        _layer.isTouchReady = true;
        _player.Step();
        _player.MoveTo((to, -0.25f), seconds: 0.1f);
        _player.Release();
    }
}
