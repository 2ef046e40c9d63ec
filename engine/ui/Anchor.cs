namespace OvenBake.Engine;

/// <summary>The nine named points of a rectangle, as anchors and pivots.</summary>
public static class Anchor
{
    public static Vec2 TopLeft => (0, 1);
    public static Vec2 Top => (0.5f, 1);
    public static Vec2 TopRight => (1, 1);
    public static Vec2 Left => (0, 0.5f);
    public static Vec2 Center => (0.5f, 0.5f);
    public static Vec2 Right => (1, 0.5f);
    public static Vec2 BottomLeft => (0, 0);
    public static Vec2 Bottom => (0.5f, 0);
    public static Vec2 BottomRight => (1, 0);
}
