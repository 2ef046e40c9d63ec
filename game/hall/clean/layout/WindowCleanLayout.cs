/*
 * Builds the window cleaning's objects and wires them into a HallCleanWindow. Spray and towel
 * share one hand, and the towel stays hidden until its turn. The foam exists as two layers of the
 * same picture, one that the spray paints and one that the towel wipes, with a plain renderer
 * passed to both tools. Both tools are linked back to the event after it is built.
 */
using static OvenBake_Scripts.ContentsSelect.CleanLayout;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A grimy window with a sunny day behind it, the spray and the towel.</summary>
internal static class WindowCleanLayout
{
    private static readonly Vec2 GlassAt = (0, 0.25f);

    public static HallCleanWindow Build(SceneObject parent, SceneObject room)
    {
        var stage = new CleanStage(parent, "Window Cleaning", "panel_window");
        // Sorted above dirt, foam and gleam, so the curtains cover whatever of them runs past the
        // glass.
        stage.Panel.Child("Curtains").Sprite(Sprites["window_front"], CleanOrder.Frame);
        var hand = stage.Hand(CleanStage.ToolRest - (0, 0.75f), CleanOrder.ThumbOnTool);
        // Both foam layers hold this one Lazy, so the texture is made once, when it is first
        // needed.
        var foam = Pixels("foam");
        // The spray's layer has this as its clearSpriteRenderer and the towel as its bubbleSr, so
        // they must be given the same object.
        var wholeFoam = stage.Panel.Child("Whole Foam", GlassAt).Add<SpriteRenderer>();
        var (spray, towel) = (Spray(stage, hand, foam, wholeFoam), Towel(stage, hand, foam, wholeFoam));
        return spray.cleanWindow = towel.cleanWindow = stage.Root.Add(new HallCleanWindow
        {
            spray = spray,
            windowTowel = towel,
            supportHand = hand,
            popUp = stage.PopUp,
            coinSpawner = stage.Coins,
            endParticle = EndEffect,
            dirtyObj = Mess(room, "mess_window", (7.6f, 1.65f), HallOrder.Window + 1),
            cleanInput = Alert(room, "icon_window", (9.2f, 0.35f)),
        });
    }

    private static HallCleanSpray Spray(CleanStage stage, SceneObject hand, Lazy<Texture> foam, SpriteRenderer wholeFoam)
    {
        var spray = Tool(hand, "spray", (0, 0.85f), Box.Around((0, 0.1f), (1.9f, 2.5f)), lean: -6, out var rig);
        // The foam is painted at a point left of the bottle, further out than the mist's source at
        // x = -0.7, so it lands where the mist is blowing. Layer returns one that wipes, so the
        // next line turns it into one that draws.
        var layer = stage.Layer(foam, GlassAt, CleanOrder.Foam, spray.Point("Aim", (-1.45f, 0.9f)), "brush_foam", radius: 84);
        (layer.isDraw, layer.clearSpriteRenderer, layer.pixelGap) = (true, wholeFoam, 38);
        return stage.Hinted(spray.AddTool(new HallCleanSpray
        {
            spraySkelAnim = rig,
            bubbleScratch = layer,
            mistParticle = spray.SwitchedEffect(CleanEffects.Mist, (-0.7f, 0.9f), CleanOrder.Trail),
        }), GlassAt, "spray_bottle");
    }

    private static HallCleanTowel Towel(CleanStage stage, SceneObject hand, Lazy<Texture> foam, SpriteRenderer wholeFoam)
    {
        // Hidden because the hand comes in with the spray first.
        var towel = Tool(hand, "towel", (0, 0.65f), Box.Around(Vec2.Zero, (2.1f, 2)), lean: -8, out var rig).Hidden();
        // The dirt and foam layers have the same brush, radius and brush point, so a stroke covers
        // the same area in both, with the dirt sorted below the foam.
        var dirt = stage.Layer(Pixels("grime"), GlassAt, CleanOrder.Dirt, towel, "brush_cloth", radius: 74);
        dirt.fadeInSuccessImgList = dirt.fadeOutSuccessImgList = [stage.Gleam(GlassAt)];
        return stage.Hinted(towel.AddTool(new HallCleanTowel
        {
            towelSkelAnim = rig,
            bubbleSr = wholeFoam,
            bubbleScratch = stage.Layer(foam, GlassAt, CleanOrder.Foam, towel, "brush_cloth", radius: 74),
            dirtyScratch = dirt,
            tailParticle = towel.SwitchedEffect(CleanEffects.Shine, order: CleanOrder.Trail),
        }), GlassAt, "towel");
    }
}
