/*
 * Covers the view with a colour and leaves a hole that is sized against the view at each drawing.
 * Draw turns Size into a radius and picks one of three ways: a plain rectangle when closed, a ring
 * of triangles for a round hole, or an inverted copy of Shape with rectangles around it. That copy
 * is made at the first shaped drawing and kept in _stencil.
 */
using System.Numerics;

namespace OvenBake.Engine;

/// <summary>Covers the camera's whole view in its colour, but for a hole.</summary>
public sealed class Spotlight : Renderer
{
    /// <summary>The <see cref="Size"/> at which nothing is covered.</summary>
    public const float FullyOpen = 2.5f;

    private const int Sides = 96;

    /// <summary>A shape has dents, so it must grow further than a circle to clear the corners.</summary>
    private const float ShapeReach = 2.5f;

    private Sprite? _stencil;

    /// <summary>The hole's middle, in fractions of the screen.</summary>
    public Vec2 Center { get; set; } = (0.5f, 0.5f);

    /// <summary>From 0, closed, to <see cref="FullyOpen"/>.</summary>
    public float Size { get; set; } = FullyOpen;

    /// <summary>The hole is where this texture is solid; with none it is round.</summary>
    public Texture? Shape
    {
        get;
        // The right side is evaluated first, so value is compared with the old texture. Setting
        // the same one keeps the stencil, even if its pixels have changed since.
        set => (field, _stencil) = (value, value == field ? _stencil : null);
    }

    public override Box LocalBounds => default;

    /// <summary>
    /// Replaces the test by bounds, which are empty here because the cover follows the camera and
    /// not the object.
    /// </summary>
    protected internal override bool IsSeenIn(in Box view) => Size < FullyOpen && Alpha > 0;

    protected internal override void Draw(Painter painter)
    {
        var view = painter.View;
        var center = view.At(Center);
        // Distance to the view's farthest corner, so a round hole clears the whole view at
        // FullyOpen wherever Center lies. In a 16 by 9 view with a central hole it is about 9.18,
        // and Size 1.25 gives a radius of 4.59.
        var farthest = Vec2.Max(center - view.Min, view.Max - center).Length;
        var radius = farthest * Size / FullyOpen;
        if (radius <= 0)
            painter.Rectangle(view, Matrix3x2.Identity, Color);
        else if (Shape is null)
            DrawRound(painter, center, radius, 2 * farthest);
        else
            DrawShaped(painter, center, 2 * radius * ShapeReach, _stencil ??= Stencil(Shape));
    }

    private static Sprite Stencil(Texture shape)
    {
        var stencil = new Texture(shape.Width, shape.Height);
        var pixels = stencil.EditPixels();
        // Inverts the alpha, so solid 255 becomes a clear 0 and 200 becomes 55; white lets the
        // tint set the colour.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new(byte.MaxValue, byte.MaxValue, byte.MaxValue, (byte)~shape.Pixels[i].A);
        return new(stencil);
    }

    private void DrawRound(Painter painter, Vec2 center, float radius, float beyondView)
    {
        var (rim, clear) = (radius + 1.5f / painter.PixelsPerUnit, Color.WithAlpha(0));
        for (var side = 0; side < Sides; side++)
        {
            // The modulo brings the last side back to exactly the first point, leaving no crack.
            Vec2 a = Vec2.FromAngle(360f * side / Sides), b = Vec2.FromAngle(360f * ((side + 1) % Sides) / Sides);
            // A soft edge 1.5 pixels wide, from clear to full colour, and then the solid cover out
            // past the corners.
            Sector(radius, clear, rim);
            Sector(rim, Color, beyondView);

            void Sector(float from, Color inner, float to) => painter.Triangles(
                [center + a * from, center + b * from, center + b * to, center + a * from, center + b * to, center + a * to],
                [inner, inner, Color, inner, Color, Color]);
        }
    }

    private void DrawShaped(Painter painter, Vec2 center, float side, Sprite stencil)
    {
        // Scales the shorter side to the wanted length and keeps the proportions: a 4 by 2 stencil
        // with side 10 becomes 20 by 10.
        var hole = Box.Around(center, stencil.Size * (side / Math.Min(stencil.Size.X, stencil.Size.Y)));
        var (min, max) = painter.View.Including(hole);
        painter.Sprite(stencil, hole, Matrix3x2.Identity, Color);
        // Below and above run the full width, left and right only the hole's height, so a
        // translucent colour is not laid twice. Where the hole reaches past the view, the strip
        // has no thickness.
        painter.Rectangle(new(min, (max.X, hole.Min.Y)), Matrix3x2.Identity, Color);
        painter.Rectangle(new((min.X, hole.Max.Y), max), Matrix3x2.Identity, Color);
        painter.Rectangle(new((min.X, hole.Min.Y), (hole.Min.X, hole.Max.Y)), Matrix3x2.Identity, Color);
        painter.Rectangle(new((hole.Max.X, hole.Min.Y), (max.X, hole.Max.Y)), Matrix3x2.Identity, Color);
    }
}
