namespace Varnik.Module.Resolution;

/// <summary>Keeps the whole design area on its canvas: the width on a screen narrower than the design, else the height.</summary>
public sealed class CanvasScalerMatch : Component
{
    private CanvasScaler _canvasScaler = null!;

    // After the camera is fitted and before the canvas is, so that a scene starts with its widgets in their places.
    protected override int RunOrder => -450;

    protected override void OnCreate()
    {
        _canvasScaler = Owner.Require<CanvasScaler>();
        OnFrame();
    }

    protected override void OnFrame()
    {
        var area = ResolutionManager.Instance.GameRealResolution;
        _canvasScaler.Match = area.X / area.Y < ResolutionManager.DEFAULT_ASPECT ? 0 : 1;
    }
}

public static class CanvasLayout
{
    /// <summary>The standard canvas: at least 1280 x 720 design pixels on every screen, a hundred to a world unit.</summary>
    public static SceneObject FittedCanvas(this SceneObject parent, string name, int order) =>
        parent.Child(name).AsFittedCanvas(order);

    /// <inheritdoc cref="FittedCanvas"/>
    public static SceneObject AsFittedCanvas(this SceneObject item, int order) =>
        item.AsCanvas(order).With(new CanvasScalerMatch());
}
