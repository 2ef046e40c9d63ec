namespace Varnik.Module.Input;

public partial class UserInput
{
    /// <summary>Margins, in world units, that are kept beyond the collider.</summary>
    public float customPaddingLeft, customPaddingRight, customPaddingTop, customPaddingBottom;

    /// <summary>A drag stays inside the view, or inside <see cref="InputManager.MovableBoundary"/>.</summary>
    public bool boundraryScreen = true;

    public bool allowXAxis = true, allowLeft = true, allowRight = true;
    public bool allowYAxis = true, allowUp = true, allowDown = true;

    private float _paddingLeft, _paddingRight, _paddingTop, _paddingBottom;

    /// <summary>Measures how far the object reaches from its position. Call it after its size or collider has changed.</summary>
    public void RefreshColliderData()
    {
        var scale = Owner.Scale.Abs;
        Vec2 half;
        switch (TouchCollider)
        {
            case CircleCollider circle:
                (half, scale) = (Vec2.All(circle.Radius), Vec2.All(MathF.Max(scale.X, scale.Y)));
                break;
            case BoxCollider box:
                half = box.Size / 2;
                break;
            case PolygonCollider polygon:
                half = (polygon.Points.Aggregate(Vec2.Max) - polygon.Points.Aggregate(Vec2.Min)) / 2;
                break;
            default:
                Log.Error($"{Owner.Name} has no circle, box or polygon collider to measure.");
                return;
        }

        var (below, above) = ((half - TouchCollider.Offset) * scale, (half + TouchCollider.Offset) * scale);
        (_paddingLeft, _paddingBottom) = (below.X + customPaddingLeft, below.Y + customPaddingBottom);
        (_paddingRight, _paddingTop) = (above.X + customPaddingRight, above.Y + customPaddingTop);
    }

    /// <summary>Goes to a world position, as far as the axis locks and the limits allow.</summary>
    public void Move(Vec2 to)
    {
        var (x, y) = to;
        var from = Owner.Position;
        if (!allowXAxis || (!allowLeft && x < from.X) || (!allowRight && x > from.X))
            x = from.X;
        if (!allowYAxis || (!allowUp && y > from.Y) || (!allowDown && y < from.Y))
            y = from.Y;

        if (boundraryScreen && Limits() is { } limits)
        {
            // Not a plain clamp: an object may be larger than its limits, and then the left and the top edge win.
            var (left, right) = (limits.Min.X + _paddingLeft, limits.Max.X - _paddingRight);
            var (bottom, top) = (limits.Min.Y + _paddingBottom, limits.Max.Y - _paddingTop);
            if (allowXAxis)
                x = x < left ? left : MathF.Min(x, right);
            if (allowYAxis)
                y = y > top ? top : MathF.Max(y, bottom);
        }
        Owner.Position = (x, y);
    }

    private static Box? Limits()
    {
        if (InputManager.Instance.MovableBoundary is { } boundary)
            return Box.Around(boundary.Owner.Position + boundary.Offset, boundary.Size);
        if (Camera.Main is not { } camera)
            return null;
        var ratio = MathF.Min(InputManager.MaxScreenRatio, Screen.Aspect);
        return Box.Around(camera.Owner.Position, new Vec2(ratio, 1) * (2 * camera.HalfHeight));
    }
}
