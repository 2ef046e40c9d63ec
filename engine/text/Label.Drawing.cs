using SkiaSharp;

namespace OvenBake.Engine;

public sealed partial class Label
{
    private const float UnderlineDepthPerSize = 0.14f;
    private const float UnderlineWidthPerSize = 0.06f;
    private static readonly Color LinkColor = Color.Hex("#2479C4");

    protected internal override void Draw(Painter painter)
    {
        var alpha = Alpha * painter.Alpha;
        if (Text.Length == 0 || alpha <= 0) return;

        var (place, paints, canvas) = (Place(), Runtime.State<Paints>(), painter.Canvas);
        var m = place.Matrix * Owner.WorldMatrix;
        canvas.Save();
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (OutlineWidth > 0)
        {
            // It fades ahead of the letters, or its inner half would show through them.
            paints.Outline.ColorF = ToSkia(OutlineColor, OutlineColor.A * alpha * alpha);
            paints.Outline.StrokeWidth = 2 * OutlineWidth;
            foreach (var line in place.Layout.Lines)
            {
                foreach (var run in line.Runs)
                    canvas.DrawText(run.Blob, place.LeftOf(line), line.Baseline, paints.Outline);
            }
        }
        foreach (var line in place.Layout.Lines)
        {
            foreach (var run in line.Runs)
                Fill(canvas, run, place.LeftOf(line), line.Baseline, paints.Fill, alpha);
        }
        canvas.Restore();
    }

    private void Fill(SKCanvas canvas, GlyphRun run, float x, float baseline, SKPaint paint, float alpha)
    {
        var span = run.Span;
        paint.ColorF = ToSkia(span.Color ?? (span.Link is null ? Color : LinkColor), alpha);
        canvas.DrawText(run.Blob, x, baseline, paint);
        if (span.Link is null) return;
        var underline = baseline + span.Size * UnderlineDepthPerSize;
        canvas.DrawRect(x + run.Left, underline, run.Width, span.Size * UnderlineWidthPerSize, paint);
    }

    private static SKColorF ToSkia(Color color, float alpha) => new(color.R, color.G, color.B, alpha);

    private sealed class Paints
    {
        public readonly SKPaint Fill = new() { IsAntialias = true };
        public readonly SKPaint Outline =
            new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    }
}
