/*
 * Builds the pointing hands that show a player which gesture to make. Each builder makes a grouped
 * child with Guide, hangs a hand on it, adds marks, spots or a trail as the gesture needs, and
 * finally adds the component that plays it. The component is returned, so the caller can reach its
 * Owner to hide or show the guide. The two ShowOnce methods replay a finished guide without
 * building another.
 */
namespace Varnik.Module.HandsGuide.Scripts;

/// <summary>
/// Places hand guides, each on a child of its own that is switched on to show it. Places are local, and are where the
/// fingertip goes. Under a canvas, put the guide under <c>WorldUnits</c>.
/// </summary>
public static class HandGuideLayout
{
    public const int Order = 1000;

    // A small child's eyes wander during a longer rest.
    private const float Rest = 0.6f;

    /// <summary>The two hands, pivoted at the fingertip.</summary>
    public static Sprite OpenHand => Hands["open"];

    public static Sprite PressingHand => Hands["press"];

    private static Atlas Hands => Art.Atlas("hands");

    public static HandsGuideTouch TapGuide(this SceneObject parent, Vec2 at, int order = Order)
    {
        var guide = Guide(parent, at, order);
        return guide.Add(new HandsGuideTouch
        {
            audioClip = Sound("Touch"),
            pointEffectSRr = Mark(guide, "tap"),
            handle = Hand(guide, OpenHand),
            basicSpr = OpenHand,
            holdSpr = PressingHand,
            startDelay = 0,
            loopInterval = Rest,
        });
    }

    public static HandsGuideRepeat RepeatedTapGuide(this SceneObject parent, Vec2 at, int taps = 3, int order = Order)
    {
        var guide = Guide(parent, at, order);
        return guide.Add(new HandsGuideRepeat
        {
            audioClip = Sound("Touch"),
            effectSrr = Mark(guide, "tap"),
            handSrr = Hand(guide, OpenHand).Require<SpriteRenderer>(),
            basicSpr = OpenHand,
            downSpr = PressingHand,
            touchCount = taps,
            fps = 0.16f,
            interval = Rest,
        });
    }

    public static HandsGuideHold HoldGuide(this SceneObject parent, Vec2 at, int order = Order)
    {
        // The three rings are listed from small to large, each 0.45 wider in scale than the one
        // before: 0.6, 1.05, 1.5.
        var guide = Guide(parent, at, order);
        return guide.Add(new HandsGuideHold
        {
            audioClip = Sound("Hold"),
            pointEffectSRrs = [Mark(guide, "ring", 0.6f), Mark(guide, "ring", 1.05f), Mark(guide, "ring", 1.5f)],
            handle = Hand(guide, OpenHand),
            basicSpr = OpenHand,
            holdSpr = PressingHand,
            startDelay = 0.4f,
            pointSpriteChangeInterval = 0.25f,
            afterDelay = 0.6f,
            loopInterval = Rest,
        });
    }

    /// <summary>A drag; a ghost of <paramref name="carrying"/> goes along under the finger, and a ring marks the end.</summary>
    public static HandsGuideDrag DragGuide(this SceneObject parent, Vec2 from, Vec2 to, Sprite? carrying = null,
        int order = Order)
    {
        // The guide itself stands at the start, so the end is stored as a difference: a drag from
        // (1, 2) to (4, 0) puts it at (3, −2).
        var guide = Guide(parent, from, order);
        var hand = Hand(guide, OpenHand);
        // The hand begins transparent, though its object is switched on. The ghost and the ring
        // are made the same way by Faint.
        hand.Require<SpriteRenderer>().Alpha = 0;
        var end = guide.Point("End", to - from);
        return guide.Add(new HandsGuideDrag
        {
            audioClip = Sound("Drag"),
            startSpot = guide.Point("Start", Vec2.Zero),
            endSpot = end,
            handle = hand,
            trailRenderer = TrailOf(hand),
            carried = Faint(hand.Child("Carried").Sprite(carrying)),
            dropMark = Faint(end.Child("Mark").Sprite(Hands["ring"])),
            basicSpr = OpenHand,
            holdSpr = PressingHand,
            startDelay = 0,
            loopInterval = Rest,
        });
    }

    /// <summary>Shows a drag that plays once, from and to these world points; one shown again starts over.</summary>
    public static void ShowOnce(this HandsGuideDrag guide, Vec2 from, Vec2 to, Sprite? carrying = null)
    {
        (guide.startSpot.Position, guide.endSpot.Position) = (from, to);
        // Without a picture this clears the ghost of an earlier drag. The renderer is there even
        // if DragGuide was given nothing to carry, so a later call can still fill it.
        guide.carried?.Sprite = carrying;
        ((HandsGuide)guide).ShowOnce();
    }

    /// <summary>Shows a guide that plays once; one shown again starts over.</summary>
    public static void ShowOnce(this HandsGuide guide)
    {
        // This stays set, so a looping guide no longer loops after its first ShowOnce.
        guide.loop = false;
        // A guide that is already on would not notice being switched on again; going off first is
        // what makes it start over.
        guide.Owner.SetActive(false);
        guide.Owner.SetActive(true);
    }

    public static HandsGuideDragTwoSide ScrubGuide(this SceneObject parent, Vec2 from, Vec2 to, int order = Order)
    {
        // Same start and end arithmetic as DragGuide, but with no ghost or ring, and with a short
        // rest of 0.1 seconds so that the strokes read as one rubbing motion.
        var guide = Guide(parent, from, order);
        var hand = Hand(guide, OpenHand);
        return guide.Add(new HandsGuideDragTwoSide
        {
            audioClip = Sound("Drag"),
            startSpot = guide.Point("Start", Vec2.Zero),
            endSpot = guide.Point("End", to - from),
            handle = hand,
            trailRenderer = TrailOf(hand),
            basicSpr = OpenHand,
            holdSpr = PressingHand,
            startDelay = 0,
            moveDuration = 0.7f,
            loopInterval = 0.1f,
        });
    }

    public static HandsGuideCircle SwingGuide(this SceneObject parent, Vec2 center, float radius, int order = Order)
    {
        var guide = Guide(parent, center, order);
        // The pressing hand is used from the start, because this guide is given no second picture
        // to change to. The circle is an empty object; only the hand's trail draws the path.
        var (circle, hand) = (guide.Child("Circle"), Hand(guide, PressingHand));
        return guide.Add(new HandsGuideCircle
        {
            audioClip = Sound("Drag"),
            radius = radius,
            circle = circle,
            pivot = circle.Point("Pivot", Vec2.Up),
            handle = hand,
            trailRenderer = TrailOf(hand),
            loopInterval = 0.1f,
        });
    }

    public static HandsGuideAllSide StirGuide(this SceneObject parent, Vec2 center, float radius, int order = Order)
    {
        var guide = Guide(parent, center, order);
        // Unlike SwingGuide, this shows a drawn circle and leaves out the trail and the sound.
        var circle = guide.Child("Circle").Sprite(Hands["circle"]);
        return guide.Add(new HandsGuideAllSide
        {
            radius = radius,
            circle = circle,
            pivot = circle.Point("Pivot", Vec2.Up),
            handle = Hand(guide, PressingHand),
            rotateDuration = 1.6f,
        });
    }

    /// <summary>
    /// The gesture is the last part of the path: "Touch" loads Sound/HandsGuide/Touch. The result
    /// may be null, and the guide is then built without a clip.
    /// </summary>
    private static AudioClip? Sound(string gesture) => AudioClip.FromResources($"Sound/HandsGuide/{gesture}");

    private static SceneObject Guide(SceneObject parent, Vec2 at, int order) => parent.Child("Hand guide", at).Grouped(order);

    /// <summary>
    /// Order 1 counts within the guide's group and puts the hand over the marks, which keep the
    /// default order.
    /// </summary>
    private static SceneObject Hand(SceneObject guide, Sprite sprite) => guide.Child("Hand").Sprite(sprite, order: 1);

    private static SpriteRenderer Mark(SceneObject guide, string sprite, float scale = 1) =>
        guide.Child("Mark").Scaled(scale).Sprite(Hands[sprite]).Hidden().Require<SpriteRenderer>();

    /// <summary>
    /// Zero alpha leaves the object switched on, so fading in needs only a change of alpha. Mark,
    /// in contrast, hides its object.
    /// </summary>
    private static SpriteRenderer Faint(SceneObject shown)
    {
        var renderer = shown.Require<SpriteRenderer>();
        renderer.Alpha = 0;
        return renderer;
    }

    /// <summary>
    /// Time is how long a piece of the trail lasts, so the tail shows the last 0.7 seconds of
    /// movement: a faster hand draws a longer one.
    /// </summary>
    private static Trail TrailOf(SceneObject hand) =>
        hand.Add(new Trail { Time = 0.7f, StartWidth = 0.3f, EndWidth = 0.1f, Color = Color.Hex("#FFB52E") });
}
