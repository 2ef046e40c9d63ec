using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>Everything that decides how a laid-out text looks, wherever it stands and however faded it is.</summary>
internal readonly record struct TextLook(Placement Lines, Color Color, Color OutlineColor, float OutlineWidth);

/// <summary>
/// A label's text painted once and then drawn like any sprite. Painting glyphs straight onto the frame is many times
/// dearer while a label grows or turns, and lets the outline show through the letters while it fades.
/// </summary>
internal sealed class TextPicture : ImageSource
{
    // Painted finer than the screen, like the art, so that it stays sharp between pixels and through a bounce.
    private const float Oversampling = 1.5f, MostEnlarged = 1.3f, MostReduced = 0.7f;
    private const float LongestSide = 4096;
    private const float OverhangPerLineHeight = 0.25f;
    private const float UnderlineDepthPerSize = 0.14f, UnderlineWidthPerSize = 0.06f;
    private static readonly Color LinkColor = Color.Hex("#2479C4");

    private TextLook _look;
    private float _magnification;
    private SKRect _area, _texels;
    private Sprite? _sprite;

    /// <param name="magnification">Pixels of the screen to a design pixel of the text.</param>
    /// <returns>A sprite whose pivot is the layout's top-left corner.</returns>
    public Sprite SpriteFor(in TextLook look, float magnification)
    {
        if (_sprite is not null && look == _look && magnification / _magnification is > MostReduced and < MostEnlarged)
            return _sprite;

        (_look, _magnification, _area) = (look, magnification, AreaOf(look));
        var density = Math.Min(magnification * Oversampling, LongestSide / Math.Max(_area.Width, _area.Height));
        _texels = SKRect.Create(MathF.Ceiling(_area.Width * density), MathF.Ceiling(_area.Height * density));
        Version++;
        return _sprite = new Sprite(new BakedSprite("text", 0, _area, _area, _texels, default, IsOpaque: false), this);
    }

    internal override SKImage Load()
    {
        using var bitmap = new SKBitmap(AtlasFile.PageInfo((int)_texels.Width, (int)_texels.Height));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Scale(_texels.Width / _area.Width, _texels.Height / _area.Height);
        canvas.Translate(-_area.Left, -_area.Top);
        if (_look.OutlineWidth > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * _look.OutlineWidth);
            Paint(canvas, paint, _ => _look.OutlineColor);
        }
        paint.Style = SKPaintStyle.Fill;
        Paint(canvas, paint, span => span.Color ?? (span.Link is null ? _look.Color : LinkColor));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKRect AreaOf(TextLook look)
    {
        var (place, lines) = (look.Lines, look.Lines.Layout.Lines);
        var area = new SKRect(lines.Min(place.LeftOf), 0, lines.Max(line => place.LeftOf(line) + line.Width), lines[^1].Bottom);
        var margin = look.OutlineWidth + lines.Max(line => line.Height) * OverhangPerLineHeight;
        return SKRect.Inflate(area, margin, margin);
    }

    private void Paint(SKCanvas canvas, SKPaint paint, Func<TextSpan, Color> colorOf)
    {
        foreach (var line in _look.Lines.Layout.Lines)
        {
            var (x, y) = (_look.Lines.LeftOf(line), line.Baseline);
            foreach (var run in line.Runs)
            {
                var (color, size) = (colorOf(run.Span), run.Span.Size);
                paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
                using var blob = run.MakeBlob();
                canvas.DrawText(blob, x, y, paint);
                if (run.Span.Link is not null)
                    canvas.DrawRect(
                        x + run.Left, y + size * UnderlineDepthPerSize, run.Width, size * UnderlineWidthPerSize, paint);
            }
        }
    }
}
