/*
 * Keeps one canvas for the screen covers and makes each overlay the first time its property is
 * read. All those properties pass through Overlay, which also replaces an instance that is no
 * longer alive. ScreenExtension drives the overlays and uses SetTouchable to block input around
 * them. The canvas must exist before any overlay is asked for, so OnCreate makes it.
 */
using Varnik.Module.Core;

namespace Varnik.Module.ScreenEffect;

/// <summary>Owns the canvas above all scenes, its input blocker, and one of each overlay, made on first use.</summary>
public sealed class ScreenEffectManager : PersistentSingleton<ScreenEffectManager>
{
    private const string CANVAS_PREFAB_PATH = "Prefabs/canvas";
    private const string FADE_PREFAB_PATH = "Prefabs/Fade";
    private const string FOCUS_PREFAB_PATH = "Prefabs/Focus";
    private const string LOADINGPROGRESS_PREFAB_PATH = "Prefabs/LoadingProgress";
    private const string LOADINGSPRITE_PREFAB_PATH = "Prefabs/LoadingSprite";
    private const string LOADINGSKELETON_PREFAB_PATH = "Prefabs/LoadingSkeleton";
    private const string LOADINGSPRITE_NO_BG_PREFAB_PATH = "Prefabs/LoadingSpriteNoBG";

    private Canvas _canvasInstance = null!;
    private Image _blockImage = null!;
    private Fade? _fadeInstance;
    private Focus? _focusInstance;
    private LoadingProgress? _loadingProgressInstance;
    private LoadingSprite? _loadingSpriteInstance;
    private LoadingSpriteNoBG? _loadingSpriteNoBGInstance;
    private LoadingSkeleton? _loadingSkeletonInstance;

    public ScreenExtension Extension { get; private set; } = null!;

    /// <summary>
    /// Fade and Focus start active and are hidden by alpha alone. The loading screens start
    /// inactive, because ScreenExtension reads the active flag of its flip-books as "already
    /// shown".
    /// </summary>
    public Fade Fade => Overlay(ref _fadeInstance, FADE_PREFAB_PATH, OverlayLayouts.Fade, active: true);
    public Focus Focus => Overlay(ref _focusInstance, FOCUS_PREFAB_PATH, OverlayLayouts.Focus, active: true);

    public LoadingProgress LoadingProgress =>
        Overlay(ref _loadingProgressInstance, LOADINGPROGRESS_PREFAB_PATH, OverlayLayouts.Progress);

    public LoadingSprite LoadingSprite =>
        Overlay(ref _loadingSpriteInstance, LOADINGSPRITE_PREFAB_PATH, OverlayLayouts.FlipBook);

    public LoadingSpriteNoBG LoadingSpriteNoBG =>
        Overlay(ref _loadingSpriteNoBGInstance, LOADINGSPRITE_NO_BG_PREFAB_PATH, OverlayLayouts.FlipBookWithText);

    /// <summary>
    /// The root is shrunk by the same constant that OverlayLayouts.Doors divides by, so the two
    /// must change together.
    /// </summary>
    public LoadingSkeleton LoadingSkeleton => Overlay(
        ref _loadingSkeletonInstance, LOADINGSKELETON_PREFAB_PATH, OverlayLayouts.Doors, scale: OverlayLayouts.SkeletonScale);

    /// <summary>
    /// Runs every frame and before each overlay is handed out, so the canvas follows a change of
    /// main camera.
    /// </summary>
    public void SetCanvasCamera()
    {
        if (_canvasInstance.IsAlive())
            _canvasInstance.Camera = Camera.Main;
    }

    /// <summary>Whether the blocker can be touched: while it can, nothing else can.</summary>
    public void SetTouchable(bool enable) => _blockImage.BlocksPointer = enable;

    internal void ClearOverlays()
    {
        // Reads the fields, not the properties, because a property would create the overlay that
        // is to be cleared.
        Renderer?[] covers = [_fadeInstance?.Owner.Get<Renderer>(), _focusInstance?.Owner.Get<Renderer>()];
        foreach (var cover in covers.OfType<Renderer>())
        {
            // Running tweens go first, or a fade still under way would set the alpha again after
            // it was zeroed.
            Tweens.KillAllOf(cover);
            cover.Alpha = 0;
        }
        Component?[] screens =
            [_loadingProgressInstance, _loadingSpriteInstance, _loadingSpriteNoBGInstance, _loadingSkeletonInstance];
        foreach (var screen in screens)
            screen?.Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Extension = Owner.Child("Extension").Add<ScreenExtension>();
        _canvasInstance = new Template<Canvas>(CANVAS_PREFAB_PATH, OverlayLayouts.Canvas).Make(Owner);
        _canvasInstance.Owner.Name = "Canvas";
        // The blocker is the first child only until an overlay is made, since Overlay inserts at
        // index 0. The reference is therefore taken now and kept.
        _blockImage = _canvasInstance.Owner.Children[0].Image();
        SetCanvasCamera();
    }

    protected override void OnFrame() => SetCanvasCamera();

    private T Overlay<T>(ref T? overlay, string path, Func<SceneObject, T> layout, bool active = false, float scale = 1)
        where T : Component
    {
        SetCanvasCamera();
        // Tests for life and not just null, so a destroyed overlay is built anew.
        if (overlay.IsAlive())
            return overlay;

        overlay = new Template<T>(path, layout).Make(_canvasInstance.Owner);
        var root = overlay.Owner.SetActive(active).Scaled(scale);
        root.Name = Path.GetFileName(path);
        // Each new overlay goes in front of its siblings in the list, which keeps the blocker
        // last: Fade made first and Focus second gives Focus, Fade, Block.
        root.SiblingIndex = 0;
        return overlay;
    }
}
