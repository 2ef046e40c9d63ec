using static Varnik.Module.Resolution.ResolutionManager;

namespace Varnik.Module.Resolution;

/// <summary>
/// Fits its camera so that the whole design area shows: with more height down to 4:3, more width up to 13:6,
/// and bars beyond those.
/// </summary>
public sealed class CameraAutoAspect : Component
{
    public bool isRefreshPerUpdate = true;

    private Camera _camera = null!;
    private Vec2 _deviceSafetyArea;

    // Everything else lays itself out by the play area, so this comes first.
    protected override int RunOrder => -500;

    public void SetSafetyArea(Vec2 area) => ResolutionManager.Instance.currentSafetyArea = _deviceSafetyArea = area;

    public void RefreshResolution()
    {
        var screen = Screen.Size;
        var aspect = Math.Clamp(Screen.Aspect, MIN_ASPECT, MAX_ASPECT);
        var design = _deviceSafetyArea / PPU / 2;
        var halfSize = aspect <= DEFAULT_ASPECT ? design with { Y = design.X / aspect } : design with { X = design.Y * aspect };
        var pixels = Screen.Aspect > MAX_ASPECT ? screen with { X = screen.Y * aspect }
            : Screen.Aspect < MIN_ASPECT ? screen with { Y = screen.X / aspect }
            : screen;

        _camera.HalfHeight = halfSize.Y;
        _camera.Viewport = Box.Around(Box.Unit.Center, pixels / screen);
        ResolutionManager.Instance.GameRealSize = halfSize;
        ResolutionManager.Instance.GameRealResolution = pixels;
    }

    protected override void OnCreate()
    {
        _camera = Owner.Require<Camera>();
        SetSafetyArea((DEFAULT_SAFETY_AREA_WIDTH, DEFAULT_SAFETY_AREA_HEIGHT));
        RefreshResolution();
    }

    protected override void OnFrame()
    {
        if (isRefreshPerUpdate)
            RefreshResolution();
    }
}
