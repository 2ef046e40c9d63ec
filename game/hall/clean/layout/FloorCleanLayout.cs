/*
 * Builds the floor cleaning's objects and wires them into a HallCleanFloor. The vacuum cleaner is
 * a child of the hand and comes in with it, while the mop stands on the stage by itself and starts
 * out of view. The trash is passed as a template with the points where it can lie, and the mud is
 * a layer that the mop wipes away. Both tools get their reference to the event once it exists.
 */
using static OvenBake_Scripts.ContentsSelect.CleanLayout;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A muddy floor strewn with trash, the vacuum cleaner and the mop.</summary>
internal static class FloorCleanLayout
{
    /// <summary>
    /// The mud's place is measured in the picture, the nozzle's from the vacuum cleaner.
    /// </summary>
    private static readonly Vec2 MudAt = (0, -0.8f), Nozzle = (-1.3f, -0.5f);
    private static readonly Vec2[] TrashPlaces = [(-3.4f, 0.1f), (-2.5f, -1.8f), (-0.8f, -0.3f), (0.9f, -1.9f), (1.9f, 0.2f)];

    /// <summary>
    /// The renderer has no sprite yet; the event receives the atlas along with this template.
    /// </summary>
    private static Template<HallCleanTrash> Trash => new("Trash", trash => trash.Add(new HallCleanTrash
    {
        trashSr = trash.Add(new SpriteRenderer { SortingOrder = CleanOrder.Trash }),
        trashCol2D = trash.Add(new CircleCollider { Radius = 0.45f, IsTrigger = true }),
    }));

    public static HallCleanFloor Build(SceneObject parent, SceneObject room)
    {
        var stage = new CleanStage(parent, "Floor Cleaning", "panel_floor");
        var hand = stage.Hand(CleanStage.ToolRest - (0, 0.75f), CleanOrder.ThumbOnTool);
        var (cleaner, mop) = (stage.Hinted(Cleaner(hand), MudAt, "vacuum_body"), Mop(stage));
        return cleaner.hallCleanFloor = mop.cleanFloor = stage.Root.Add(new HallCleanFloor
        {
            trashPointArr = Array.ConvertAll(TrashPlaces, place => stage.Panel.Point("Trash Point", place)),
            trashPref = Trash,
            cleanAtlas = Sprites,
            hallCleaner = cleaner,
            hallCleanMop = mop,
            supportHand = hand,
            popUp = stage.PopUp,
            coinSpawner = stage.Coins,
            endParticle = EndEffect,
            dirtyObj = Mess(room, "mess_floor", (9.15f, -2.65f), HallOrder.Rug + 1, whiffY: 0.3f),
            cleanInput = Alert(room, "icon_floor", (9.5f, -1.8f)),
        });
    }

    private static HallCleanCleaner Cleaner(SceneObject hand)
    {
        var cleaner = Tool(hand, "vacuum", (-0.1f, 0.6f), Box.Around((-0.2f, 0.1f), (2.7f, 2)), lean: -8, out var rig);
        // The reach is centred at (-0.8, -0.4) and spans x from -1.9 to 0.3, so it covers the
        // nozzle and a little around it but not the whole body.
        return cleaner.AddTool(new HallCleanCleaner
        {
            cleanerSkelAnim = rig,
            vacuumPoint = cleaner.Point("Nozzle", Nozzle),
            vacuumParticle = CleanEffects.Gulp.AsTemplate(),
            reactCollider2D = cleaner.Reach((2.2f, 1.1f), at: Nozzle + (0.5f, 0.1f)),
        });
    }

    private static HallCleanMop Mop(CleanStage stage)
    {
        // Given by its corners, unlike the other touch boxes here: it goes up to 2.6 so that the
        // mop can also be taken by its handle.
        var headAndHandle = new Box((-1.1f, -0.7f), (1.1f, 2.6f));
        var mop = Tool(stage.Root, "mop", CleanStage.ToolRest - (0, 1), headAndHandle, lean: -8, out var rig);
        // The mud is wiped at the strands and not at the middle of the touch area, which lies up
        // the handle.
        var mud = stage.Layer(Pixels("mud"), MudAt, CleanOrder.Dirt, mop.Point("Strands", (0, -0.1f)), "brush_mop", radius: 92);
        // The same gleam is listed for fading in and for fading out, so it flashes and goes again.
        mud.fadeInSuccessImgList = mud.fadeOutSuccessImgList = [stage.Gleam(MudAt)];
        // The boundary keeps drags between -5.8 and 5.8 across and -3.6 and 3.8 in height, which
        // takes in the mop's resting place at (4.75, -1.35).
        return stage.Hinted(mop.Hidden().AddTool(new HallCleanMop
        {
            mopSkelAnim = rig,
            dirtyScratch = mud,
            tailParticle = mop.SwitchedEffect(CleanEffects.Shine, (0, -0.2f), CleanOrder.Trail),
            moveBoundary = stage.Boundary((11.6f, 7.4f), at: (0, 0.1f)),
            isStartOut = true,
        }), MudAt, "mop_cap");
    }
}
