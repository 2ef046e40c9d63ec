namespace OvenBake.Engine;

/// <summary>
/// The root of some UI. It lives in the world and keeps its rectangle on its camera's view; all under it is measured
/// in design pixels and drawn at the canvas's sorting order.
/// </summary>
public sealed class Canvas : SortingGroup, IDrawingParent
{
    internal Canvas() => OverridesSorting = true;

    public static Vec2 DesignSize => (1280, 720);

    internal static Roster<Canvas> All => Runtime.State<Roster<Canvas>>();

    /// <summary>The camera it follows: the one it was given while that lives, else the main camera.</summary>
    public Camera? Camera { get => field.OrNull() ?? Camera.Main; set; }

    public UiRect Rect => field ??= Owner.Rect();

    // After the camera is fitted to the screen, and before anything asks where a widget is.
    protected internal override int RunOrder => -400;

    /// <summary>Lays the canvas over its camera's view now. It is done anyway before each frame is drawn.</summary>
    public void Fit()
    {
        if (Camera is not { } camera)
            return;
        var view = camera.View;
        Rect.Size = Owner.Get<CanvasScaler>()?.SizeFor(camera.PixelViewport.Size) ?? camera.PixelViewport.Size;
        var scale = Vec2.All(view.Height / Rect.Height);
        if (Owner.Scale != scale)
            Owner.Scale = scale;
        if (Owner.Position != view.Center)
            Owner.Position = view.Center;
    }

    public Vec2 ScreenToWorld(Vec2 pixel) => Camera?.ScreenToWorld(pixel) ?? Rect.WorldBox.At(pixel / Screen.Size);

    public Vec2 WorldToScreen(Vec2 point) =>
        Camera?.WorldToScreen(point) ?? (point - Rect.WorldBox.Min) / Rect.WorldBox.Size * Screen.Size;

    void IDrawingParent.PassDown(ref Inherited inherited) => inherited.Camera = Camera;

    protected override void OnEnable()
    {
        All.Add(this);
        Fit();
    }

    protected override void OnDisable() => All.Remove(this);
}
