using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>Draws a renderer through the masks that reach it.</summary>
internal sealed class Masker : IDisposable
{
    private readonly List<SpriteMask> _reaching = [];
    private readonly SKPaint _keep = new() { BlendMode = SKBlendMode.DstIn };

    public void Draw(Renderer renderer, ReadOnlySpan<(SpriteMask Mask, SortingGroup? Group)> masks, Painter painter)
    {
        var bounds = renderer.Bounds.Within(painter.View);
        _reaching.Clear();
        foreach (var (mask, group) in masks)
        {
            if (renderer.SortingOrder >= mask.FromOrder && renderer.SortingOrder <= mask.ToOrder
                && (group is null || renderer.Owner == group.Owner || renderer.Owner.IsUnder(group.Owner))
                && mask.LocalBounds.Transformed(mask.Owner.WorldMatrix).Overlaps(bounds))
                _reaching.Add(mask);
        }

        var inside = renderer.Masking == Masking.Inside;
        if (_reaching is [{ IsBox: true, Owner.WorldMatrix: { M12: 0, M21: 0 } } box])
            DrawClipped(renderer, box.LocalBounds.Transformed(box.Owner.WorldMatrix), inside, painter);
        else if (_reaching.Count > 0)
            DrawInLayers(renderer, bounds, inside, painter);
        else if (!inside)
            renderer.Draw(painter);
    }

    public void Dispose() => _keep.Dispose();

    // A wipe across a whole background would cost three more screens of filling if it went through layers.
    private static void DrawClipped(Renderer renderer, Box box, bool inside, Painter painter)
    {
        painter.Canvas.Save();
        painter.Canvas.ClipRect(Painter.Rect(box), inside ? SKClipOperation.Intersect : SKClipOperation.Difference);
        renderer.Draw(painter);
        painter.Canvas.Restore();
    }

    private void DrawInLayers(Renderer renderer, Box bounds, bool inside, Painter painter)
    {
        var canvas = painter.Canvas;
        var depth = canvas.SaveLayer(Painter.Rect(bounds), null);
        renderer.Draw(painter);

        // Masks can be rubbed out one by one, but what is to be kept must be gathered first.
        if (inside)
            painter.Canvas.SaveLayer(Painter.Rect(bounds), _keep);
        (painter.Alpha, painter.Shading, painter.Erases) = (1, Shading.None, !inside);
        foreach (var mask in _reaching)
            mask.Draw(painter);
        painter.Erases = false;
        painter.Canvas.RestoreToCount(depth);
    }
}
