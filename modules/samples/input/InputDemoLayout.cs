/*
 * Builds the input demo: a log, a tray with two shapes to drag, a zoom button, a second camera in
 * an inset and two hearts at the edges. DemoPage must come first, because it adds the fitted
 * camera that Zoom looks up. The shapes and the tray's collider go to one Input.SampleScene, which
 * listens to them.
 */
using Varnik.Module.Input;
using Varnik.Module.Resolution;
using static Varnik.Module.Samples.DemoKit;

namespace Varnik.Module.Samples;

/// <summary>The input demo, which also shows what fits a scene to the screen: pinned sprites, zoom and a second camera.</summary>
internal static class InputDemoLayout
{
    private static readonly Vec2 TraySize = (8, 3.4f);
    /// <summary>
    /// Fractions of the screen, 0.155 both ways, so the inset has the same aspect as the screen.
    /// </summary>
    private static readonly Box Inset = new((0.83f, 0.815f), (0.985f, 0.97f));

    public static void Build(SceneObject scene)
    {
        var page = scene.DemoPage("Input", "Drag the shapes. The hearts keep to the window's edges.");
        // Position lines are logged in each frame of input and would push the press and release
        // lines out of the strip.
        page.LogStrip().skippedPrefix = Input.SampleScene.PositionLine;
        Zoom(scene, page);
        SecondCamera(scene, page);
        PinnedHeart(scene, SpriteAdjustment.EPreset.MiddleLeft);
        PinnedHeart(scene, SpriteAdjustment.EPreset.MiddleRight);

        // The picture is 8.7 by 4.1, but the boundary is only the 8 by 3.4 of the collider.
        var tray = scene.Child("Tray", (0, -0.12f)).Sprite(Skin("popup_mint"), size: TraySize + (0.7f, 0.7f));
        scene.Add(new Input.SampleScene
        {
            movableInput = tray.BoxCollider(TraySize).Require<BoxCollider>(),
            rectInput = Square(scene).Add(new UserInput { useClick = true, useDrag = true }),
            polygonInput = Diamond(scene).Add(new UserInput { useClick = true, useDrag = true }),
        });
    }

    private static SceneObject Square(SceneObject scene)
    {
        var square = scene.Child("Box", (-1.6f, -0.1f)).Grouped(2).Sprite(Skin("card"), 2, size: (1.7f, 1.7f));
        square.Child("Picture").Scaled(0.48f).Sprite(Picture("loading_burger"), 3);
        return square.BoxCollider((1.7f, 1.7f));
    }

    private static SceneObject Diamond(SceneObject scene)
    {
        var diamond = scene.Child("Polygon", (1.6f, -0.1f)).Grouped(1).Sprite(Art.Atlas("samples")["diamond"], 1);
        diamond.Child("Picture").Scaled(0.42f).Sprite(Picture("loading_pizza"), 2);
        // The corners go round the outline in order; swapping two would make the edges cross.
        return diamond.PolygonCollider([(0, 1.2f), (1.2f, 0), (0, -1.2f), (-1.2f, 0)]);
    }

    private static void Zoom(SceneObject scene, SceneObject page)
    {
        var button = page.Element("Zoom", (24, -24), (200, 72)).Pinned(Anchor.TopLeft).Pill("Zoom In", (200, 72), "purple");
        var fitting = scene.GetBelow<CameraAutoAspect>(includeInactive: true)!;
        // The manager needs the button and the button needs the manager's method, so the handler
        // is set last.
        button.Clicked = page.Add(new ZoomInOutManager { cameraAutoAspect = fitting, zoomInOutButton = button }).OnZoomInOut;
    }

    private static void SecondCamera(SceneObject scene, SceneObject page)
    {
        // IsMain is false so that Camera.Main stays the fitted camera, whose size this one copies.
        scene.Child("Second Camera").With(new Camera { IsMain = false, Depth = 1, Viewport = Inset })
            .Add<BackgroundCameraAutoSize>();
        var frame = page.Element("Inset frame").Image(Ink).Rect();
        frame.SetAnchors(Inset.Min, Inset.Max);
        (frame.OwnSize, frame.AnchoredPosition) = ((8, 8), Vec2.Zero);
    }

    private static void PinnedHeart(SceneObject scene, SpriteAdjustment.EPreset edge)
    {
        // SpriteAdjustment subtracts half the collider's size from the play area, which keeps the
        // whole heart inside the edge.
        var heart = scene.Child($"{edge}").Sprite(Picture("heart")).BoxCollider();
        heart.Add(new SpriteAdjustment { collider = heart.Require<BoxCollider>(), _ePreset = edge });
    }
}
