using System.Numerics;
using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>
/// What renderers draw with. It takes world coordinates and gathers whatever shares a page and a shading into one draw call.
/// </summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>Plain filtering is sharper and cheaper, but shimmers when a pixel spans more texels than this.</summary>
    private const float MostTexelsToAPixel = 2.2f;

    /// <summary>An opaque picture of this many pixels is worth a draw call of its own, without blending.</summary>
    private const float LargeArea = 40_000;

    private static readonly Vec2[] UnitCorners = [(0, 0), (1, 0), (1, 1), (0, 1)];

    private readonly TriangleBatch _batch = new();
    private readonly ShadingFilters _filters = new();
    private readonly SKPaint _paint = new() { Color = SKColors.White };
    private SKCanvas _canvas = null!;
    private Ink _ink;

    /// <summary>Multiplies every colour's alpha: the fade that the renderer being drawn inherits from its parents.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>Applies until the renderer being drawn is done.</summary>
    public Shading Shading { get; set; } = Shading.None;

    /// <summary>The part of the world that the camera sees.</summary>
    public Box View { get; private set; }

    /// <summary>Pixels of the frame to a world unit.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>
    /// Skia's own canvas, in world coordinates (y up), with everything so far drawn. Restore what you change, and apply
    /// <see cref="Alpha"/> yourself.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            Flush();
            return _canvas;
        }
    }

    /// <summary>Rubs out instead of painting.</summary>
    internal bool Erases { get; set; }

    internal ImageCache Images { get; } = new();
    internal int DrawCalls { get; set; }

    /// <summary>The part of the world that may be drawn on, if it is less than the view.</summary>
    internal Box? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            Flush();
            if (field is not null)
                _canvas.Restore();
            field = value;
            if (value is { } box)
            {
                _canvas.Save();
                _canvas.ClipRect(box.Width > 0 && box.Height > 0 ? Rect(box) : SKRect.Empty);
            }
        }
    }

    public void Dispose()
    {
        _paint.Dispose();
        _filters.Dispose();
        Images.Dispose();
    }

    /// <summary>A box in one flat colour.</summary>
    public void Rectangle(Box box, in Matrix3x2 matrix, Color color)
    {
        if (color.A * Alpha <= 0)
            return;
        Use(new Ink(null, false, Blend(opaque: false), Shading), 4);
        var tint = Tint(color);
        foreach (var corner in UnitCorners)
            _batch.Add(Corner(box, corner).Transformed(matrix), default, tint);
        _batch.ClosePolygon(4);
    }

    /// <summary>Untextured triangles, three world points each, with a colour at every point.</summary>
    public void Triangles(ReadOnlySpan<Vec2> points, ReadOnlySpan<Color> colors)
    {
        for (var first = 0; first + 2 < points.Length; first += 3)
        {
            Use(new Ink(null, false, Blend(opaque: false), Shading), 3);
            for (var i = first; i < first + 3; i++)
                _batch.Add(points[i], default, Tint(colors[i]));
            _batch.ClosePolygon(3);
        }
    }

    /// <summary>Starts drawing what a camera sees into a rectangle of the canvas.</summary>
    internal void Begin(SKCanvas target, SKRect pixels, Box view)
    {
        (_canvas, View, PixelsPerUnit) = (target, view, pixels.Height / view.Height);
        _canvas.Save();
        _canvas.ClipRect(pixels);
        _canvas.Translate(pixels.Left, pixels.Top);
        _canvas.Scale(pixels.Width / view.Width, -PixelsPerUnit);
        _canvas.Translate(-view.Min.X, -view.Max.Y);
    }

    internal void Background(Color color)
    {
        Alpha = 1;
        _canvas.DrawColor(Tint(color), SKBlendMode.SrcOver);
    }

    internal void End()
    {
        Clip = null;
        Canvas.Restore();
    }

    internal static SKRect Rect(Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    // Exactly the box's own numbers, so that boxes which share an edge leave no crack.
    private static Vec2 Corner(Box box, Vec2 corner) => box.Min * (Vec2.One - corner) + box.Max * corner;

    private SKColor Tint(Color color)
    {
        var pixel = (Pixel)color.WithAlpha(color.A * Alpha);
        return new(pixel.R, pixel.G, pixel.B, pixel.A);
    }

    private SKBlendMode Blend(bool opaque) => Erases ? SKBlendMode.DstOut : opaque ? SKBlendMode.Src : SKBlendMode.SrcOver;

    private void Use(in Ink next, int vertices)
    {
        if (next != _ink || !_batch.HasRoomFor(vertices))
        {
            Flush();
            _ink = next;
        }
    }

    private void Flush()
    {
        if (_batch.IsEmpty)
            return;
        Images.Apply(_paint, _ink.Source, _ink.Shrunk);
        _paint.ColorFilter = _filters.For(_ink.Shading);
        _paint.BlendMode = _ink.Blend;
        _batch.Draw(_canvas, _paint, textured: _ink.Source is not null);
        DrawCalls++;
    }

    /// <summary>Everything that the triangles of one draw call have in common.</summary>
    private readonly record struct Ink(ImageSource? Source, bool Shrunk, SKBlendMode Blend, Shading Shading);
}
