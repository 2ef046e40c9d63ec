/*
 * Builds the objects of the effect canvas and of each overlay. ScreenEffectManager passes these
 * methods to its templates as layouts; each takes an empty root, fills it and returns the
 * component that the manager keeps. The parts are made before that component, because it receives
 * them as required members or finds them on its owner. Backdrop, Picture and Frames hold what the
 * loading screens have in common.
 */
namespace Varnik.Module.ScreenEffect;

/// <summary>What the overlays look like. Only the canvas's blocker takes the pointer.</summary>
internal static class OverlayLayouts
{
    /// <summary>
    /// Applied by ScreenEffectManager to the root and cancelled in Doors, so both must use this one
    /// constant.
    /// </summary>
    public const float SkeletonScale = 0.1f;

    private const int AboveEverything = 30000;
    private static readonly Color Cocoa = Color.Hex("#482A14");

    private static Atlas Own => Art.Atlas("screen_effect");
    private static Atlas Common => Art.Atlas("common");

    public static Canvas Canvas(SceneObject root)
    {
        // It keeps the design width, so that the doors span every window.
        root.AsCanvas(AboveEverything).Require<CanvasScaler>().Match = 0;
        // Must be the first child, because the manager picks the blocker as Children[0]. It starts
        // out letting the pointer through, until SetTouchable(true).
        root.Element("Block").Stretched().Image(Color.Clear, blocksPointer: false);
        return root.Require<Canvas>();
    }

    /// <summary>
    /// The image is added before Fade, which takes it from its owner in OnCreate. Being clear, it
    /// can stay active without being seen.
    /// </summary>
    public static Fade Fade(SceneObject root) => root.Stretched().Image(Color.Clear, blocksPointer: false).Add<Fade>();

    /// <summary>
    /// Focus requires the Spotlight on the same object, so that goes on first. Alpha 0 hides it
    /// until ScreenExtension.Aim raises it.
    /// </summary>
    public static Focus Focus(SceneObject root) =>
        root.Stretched().With(new Spotlight { Color = Cocoa.WithAlpha(0) }).Add<Focus>();

    public static LoadingProgress Progress(SceneObject root)
    {
        Backdrop(root, Common["back_1"]);
        var bar = root.Element("Bar", at: (0, -90), size: (820, 56));
        bar.Element("Track").Stretched(-30, 0, -30, 0).Image(Common["gauge_frame"], blocksPointer: false);

        // The fill starts a little before the run, so that an empty bar still has its round end.
        var fill = bar.Element("Fill").Stretched(-19, 9, -19, 9).Image(Art.Atlas("ui")["slider_fill"], blocksPointer: false);
        // The runner's picture is made a child of the handle, so it travels along the bar as the
        // value grows.
        var handle = bar.Element("Handle", size: (56, 56));
        var frames = Frames("runner");
        return root.Add(new LoadingProgress
        {
            animationSprites = frames,
            animationImage = Picture(handle, frames[0], at: (0, 126), size: (275, 250)),
            slider = bar.Add(new Slider { Fill = fill.Rect(), Handle = handle.Rect(), Interactable = false }),
        });
    }

    public static LoadingSprite FlipBook(SceneObject root)
    {
        // Starts transparent, which is the "off" state that LoadingSprite compares with;
        // StartAnimation raises it to 1 when a background is wanted.
        Backdrop(root, Common["back_0"]).Alpha = 0;
        root.Element("Plate").Image(Own["plate"], blocksPointer: false);
        // The order here is the order in which the pictures are shown.
        Sprite[] frames = [Common["loading_burger"], Common["loading_cup"], Common["loading_hotdog"], Common["loading_pizza"]];
        var picture = Picture(root, frames[0], at: Vec2.Zero, size: (270, 270));
        return root.Add(new LoadingSprite { animationSprites = frames, animationImage = picture });
    }

    public static LoadingSpriteNoBG FlipBookWithText(SceneObject root)
    {
        root.Stretched().Image(Cocoa.WithAlpha(0.55f), blocksPointer: false);
        root.Element("Plate", at: (0, 40), size: (300, 300)).Image(Own["plate"], blocksPointer: false);
        // The first of these is also put on the picture below, so something is there before the
        // first tick.
        var frames = Frames("pot");

        // Set from the left, so that the words stand still while the dots come and go.
        var text = root.Element("Text", at: (70, -150), size: (400, 70))
            .Add(new Label { Text = "Now Loading", FontSize = 44, Align = TextAlign.Start, OutlineWidth = 5 });
        return root.Add(new LoadingSpriteNoBG
        {
            animationSprites = frames,
            animationImage = Picture(root, frames[0], at: (0, 44), size: (210, 210)),
            loadingText = text,
        });
    }

    public static LoadingSkeleton Doors(SceneObject root)
    {
        // Dividing by SkeletonScale undoes the shrinking of the root. If a unit were 100 pixels,
        // the child would get 100 / 0.1 = 1000, and the root's 0.1 would bring it back to 100.
        var doors = root.Stretched().Child("Doors").Scaled(Sprite.PixelsPerUnit / SkeletonScale).Rig("loading_doors");
        return root.Add(new LoadingSkeleton { skeleton = doors.Require<Rig>() });
    }

    /// <summary>
    /// Fills the root with a picture in its own proportions, letting it run past the edges rather
    /// than leave gaps.
    /// </summary>
    private static Image Backdrop(SceneObject root, Sprite sprite) =>
        root.Stretched().Add(new Image { Sprite = sprite, KeepAspect = true, Overflows = true, BlocksPointer = false });

    /// <summary>
    /// The first Image call adds the picture and returns the object; the second, without arguments,
    /// fetches the component that the flip-book needs.
    /// </summary>
    private static Image Picture(SceneObject parent, Sprite sprite, Vec2 at, Vec2 size) =>
        parent.Element("Picture", at, size).Image(sprite, keepAspect: true, blocksPointer: false).Image();

    /// <summary>
    /// Frames("pot") gives pot_0 to pot_3, so a new series needs four pictures numbered from 0 in
    /// the screen_effect atlas.
    /// </summary>
    private static Sprite[] Frames(string name) => [.. Enumerable.Range(0, 4).Select(frame => Own[$"{name}_{frame}"])];
}
