namespace OvenBake.Engine;

/// <summary>Gives its canvas the design width or height on any screen. Without one, a canvas unit is a screen pixel.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>0 keeps the design width and 1 the design height; a value between them blends the two.</summary>
    public float Match { get; set; } = 1;

    internal Vec2 SizeFor(Vec2 pixels)
    {
        var zoom = pixels / Canvas.DesignSize;
        return pixels / (MathF.Pow(zoom.X, 1 - Match) * MathF.Pow(zoom.Y, Match));
    }
}
