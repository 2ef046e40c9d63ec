namespace OvenBake_Scripts.Common;

public sealed partial class CommonUtil
{
    public static Vec2 GetAnglePos(float pow, float angle, float xx, float yy) => Vec2.FromAngle(angle) * pow + (xx, yy);

    /// <summary>A point on the quadratic Bézier curve.</summary>
    public static Vec2 GetCurve(Vec2 startPos, Vec2 centerPos, Vec2 endPos, float time)
    {
        var t = Math.Clamp(time, 0, 1);
        return Vec2.Lerp(Vec2.Lerp(startPos, centerPos, t), Vec2.Lerp(centerPos, endPos, t), t);
    }

    /// <summary>No banner is shown over the game, so nothing has to make way for one.</summary>
    public static void MoveToBannerHeight(SceneObject target, float bannerHeightRatio) { }

    public static float GetBannerPaddingHeight(float bannerHeightRatio) => 0.2f;

    public Vec2 ScreenPointToWorldPointInRectangle(UiRect targetRect, Canvas targetCanvas) =>
        targetCanvas.ScreenToWorld(targetCanvas.WorldToScreen(targetRect.Owner.Position));

    /// <summary>In canvas units, counted from a point near the canvas's top right corner.</summary>
    public Vec2 WorldPointToScreenPoint(Vec2 targetPosition, Canvas targetCanvas)
    {
        var view = targetCanvas.Camera?.View ?? targetCanvas.Rect.WorldBox;
        return ((targetPosition - view.Min) / view.Size - Vec2.All(0.92f)) * targetCanvas.Rect.Size;
    }

    /// <summary>The polygon goes round what the sprite shows, without its clear margins.</summary>
    public static void UpdateColliderToSprite(PolygonCollider? collider, Sprite? sprite)
    {
        if (collider.IsAlive() && sprite is not null)
            collider.Points = Corners(sprite.Ink);
    }

    public static void UpdateColliderToSprite(BoxCollider? collider, Sprite? sprite)
    {
        if (collider.IsAlive() && sprite is not null)
            (collider.Offset, collider.Size) = (sprite.Bounds.Center, sprite.Bounds.Size);
    }

    /// <summary>World sizes are taken as they are, so this suits a collider at scale 1.</summary>
    public static void UpdateColliderToRenderer(BoxCollider? collider, Renderer? renderer, float mul)
    {
        if (collider.IsAlive() && renderer.IsAlive())
            (collider.Offset, collider.Size) = (renderer.Bounds.Center - collider.Owner.Position, renderer.Bounds.Size * mul);
    }

    /// <summary>The radius is the renderer's whole diagonal times <paramref name="mul"/>.</summary>
    public static void UpdateColliderToRenderer(CircleCollider? collider, Renderer? renderer, float mul)
    {
        if (collider.IsAlive() && renderer.IsAlive())
            (collider.Offset, collider.Radius) =
                (renderer.Bounds.Center - collider.Owner.Position, renderer.Bounds.Size.Length * mul);
    }

    public static void FitToRenderers(BoxCollider? collider2D, IReadOnlyList<Renderer>? renderers, float addScale)
    {
        if (!collider2D.IsAlive() || renderers is not { Count: > 0 })
            return;
        var bounds = renderers.Select(renderer => renderer.Bounds).Aggregate((a, b) => a.Including(b));
        var owner = collider2D.Owner;
        collider2D.Size = (owner.ToLocal(bounds.Max) - owner.ToLocal(bounds.Min)).Abs * addScale;
        collider2D.Offset = owner.ToLocal(bounds.Center);
    }

    /// <summary>Outlines a box for a while, in development builds only.</summary>
    public void DrawBounds(Box b, float delay)
    {
        if (!BuildSettings.Current.Development)
            return;
        var outline = new Polyline
        {
            Points = [.. Corners(b), b.Min],
            Width = 0.02f,
            Color = new(1, 0, 1),
            SortingOrder = int.MaxValue,
        };
        new SceneObject("Bounds").With(outline).Destroy(delay);
    }

    private static Vec2[] Corners(Box box) => [box.Min, box.At((1, 0)), box.Max, box.At((0, 1))];
}
