/*
 * The constructor draws two ovals into images and lays out the batch once, and Draw then sends the
 * same picture to whichever canvas it is given. TourMeter creates it after the warm-up and passes
 * Draw to the window between measured frames. As nothing changes from one call to the next,
 * differences in its time come from the machine.
 */
using SkiaSharp;

namespace OvenBake.Dev;

/// <summary>
/// The yardstick for a frame's time: a full-screen background and 300 rotated, tinted sprites of 150 pixels in one batch.
/// It goes to Skia directly, so that it does not slow down along with the engine.
/// </summary>
public sealed class ReferenceFrame : IDisposable
{
    private const int Count = 300, Side = 150;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage _background = Picture(Screen.Width, Screen.Height, SKColors.Wheat);
    private readonly SKImage _sprite = Picture(Side, Side, SKColors.Transparent);
    private readonly SKRect[] _sources = [.. Enumerable.Repeat(SKRect.Create(Side, Side), Count)];
    private readonly SKRotationScaleMatrix[] _places = new SKRotationScaleMatrix[Count];
    private readonly SKColor[] _tints = new SKColor[Count];
    private readonly SKPaint _paint = new();

    public ReferenceFrame()
    {
        var dice = new Dice(1);
        for (var i = 0; i < Count; i++)
        {
            // The anchor is half of Side, so that each sprite turns about its middle, and its
            // centre falls on the screen even where its edges do not.
            _places[i] = SKRotationScaleMatrix.CreateDegrees(
                1, dice.Range(0f, 360), dice.Range(0, Screen.Width), dice.Range(0, Screen.Height), Side / 2f, Side / 2f);
            _tints[i] = SKColor.FromHsl(dice.Range(0f, 360), 80, 70);
        }
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(_background, 0, 0, Smooth);
        // Modulate multiplies each sprite by its tint: the white oval takes on the tint, and the
        // transparent ground stays transparent.
        canvas.DrawAtlas(_sprite, _sources, _places, _tints, SKBlendMode.Modulate, Smooth, _paint);
    }

    public void Dispose()
    {
        _background.Dispose();
        _sprite.Dispose();
        _paint.Dispose();
    }

    private static SKImage Picture(int width, int height, SKColor ground)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(ground);
        surface.Canvas.DrawOval(SKRect.Create(width, height), paint);
        return surface.Snapshot();
    }
}
