/*
 * Builds the dish cleaning's objects and wires them into a HallCleanWash. Build makes the stage
 * and the hand first, then the dishes as children of the hand, and then the two tools, which need
 * the dishes and the sink's boundary. The event comes last because it requires all of these, and
 * the tools are then given their reference back to it. SudsRows decides how many dishes there are
 * and where their suds can sit.
 */
using static OvenBake_Scripts.ContentsSelect.CleanLayout;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The sink, the dishes that the chef may hold over it, the sponge and the faucet head on its hose.</summary>
internal static class DishCleanLayout
{
    private const float SpotGap = 0.8f, RowGap = 0.7f, FirstRowY = 0.45f;

    /// <summary>The middle of a held dish, in the picture.</summary>
    private static readonly Vec2 DishAt = (0, 0.2f);

    /// <summary>For the plate, the bowl, the mug and the platter: the spots in each row of suds, from the bottom up.</summary>
    private static readonly int[][] SudsRows = [[3, 4, 5, 4, 3], [3, 4, 5, 6], [4, 5, 4, 5], [4, 5, 6, 5]];

    /// <summary>
    /// Spots starts each spot with the first entry, the big suds, while the sponge receives both,
    /// so the order matters.
    /// </summary>
    private static RigData[] Suds => [Rigs.Load("suds_big"), Rigs.Load("suds_small")];

    public static HallCleanWash Build(SceneObject parent, SceneObject room)
    {
        var stage = new CleanStage(parent, "Dish Cleaning", "panel_sink");
        // This thumb is drawn over the dish and its dirt (315 against 312 and 313) but under the
        // suds at 323. The other cleanings use ThumbOnTool, since there the hand holds a tool.
        var hand = stage.Hand((0, -1.6f), CleanOrder.Thumb);
        var (dishes, sink) = (Dishes(hand), stage.Boundary((12, 7.2f)));
        var (sponge, head) = (Sponge(stage, dishes, sink), WashHead(stage, dishes, sink));
        stage.Hinted(sponge, DishAt, "sponge");
        stage.Hinted(head, DishAt, "wash_head");
        // The event requires its tools at construction and the tools need the event, so the link
        // back can be set only now, before either is used.
        return sponge.cleanWash = head.cleanWash = stage.Root.Add(new HallCleanWash
        {
            hallCleanTableWear = dishes,
            hallCleanSponge = sponge,
            hallCleanWashHead = head,
            supportHand = hand,
            popUp = stage.PopUp,
            coinSpawner = stage.Coins,
            endParticle = EndEffect,
            dirtyObj = Mess(room, "mess_dishes", (10.3f, -0.05f), HallOrder.OnCounter, whiffY: 0.9f),
            cleanInput = Alert(room, "icon_dishes", (10.85f, 0.35f)),
            bubbleFlip = true,
        });
    }

    /// <summary>
    /// The dishes hang from the hand, so they come in and go out with it.
    /// </summary>
    private static HallCleanTableWear Dishes(SceneObject hand)
    {
        var holder = hand.Child("Dishes");
        // One dish for each entry of SudsRows, with the entry's index naming its sprites: a fifth
        // entry would need dish_4 and dish_dirt_4 in the atlas.
        SceneObject[] dishes =
            [.. SudsRows.Select((_, i) => holder.Child("Dish").Hidden().Sprite(Sprites[$"dish_{i}"], CleanOrder.Dish))];
        // The three arrays run in the same order, so one index gives a dish, its dirt and its
        // suds.
        return holder.Add(new HallCleanTableWear
        {
            wearArr = dishes,
            dirtyArr = [.. dishes.Select(Dirt)],
            bubbleBundleArr = [.. dishes.Zip(SudsRows, Spots)],
        });

        static SpriteRenderer Dirt(SceneObject dish, int i) =>
            dish.Child("Dirt").Sprite(Sprites[$"dish_dirt_{i}"], CleanOrder.DishDirt).Require<SpriteRenderer>();
    }

    private static SceneObject Spots(SceneObject dish, int[] rows)
    {
        // One pop template serves all the spots of a dish.
        var (spots, pop, suds) = (dish.Child("Spots"), CleanEffects.Pop.AsTemplate(order: CleanOrder.Trail), Suds[0]);
        foreach (var (row, count) in rows.Index())
        {
            for (var i = 0; i < count; i++)
            {
                // Centres each row on the dish. With 4 spots, i - 1.5 gives x = -1.2, -0.4, 0.4
                // and 1.2; in row 2, y is 0.45 + 2 * 0.7 = 1.85. Rows whose counts differ by one
                // are thus shifted by half a gap, which packs the suds like bricks.
                var spot = spots.Child("Spot", ((i - (count - 1) / 2f) * SpotGap, FirstRowY + row * RowGap));
                // The rig starts disabled, so a spot shows no suds at first though its trigger is
                // already there.
                spot.Add(new HallCleanBubble
                {
                    bubbleSkelAnim = spot.Add(new Rig { Data = suds, Enabled = false }),
                    bubbleCol2D = spot.Add(new CircleCollider { Radius = 0.15f, IsTrigger = true }),
                    popParticle = pop,
                });
            }
        }
        return spots;
    }

    /// <summary>
    /// The sponge belongs to the stage and not to the hand, which is busy with the dish, so it has
    /// to start out of view and slide in by itself.
    /// </summary>
    private static HallCleanSponge Sponge(CleanStage stage, HallCleanTableWear dishes, BoxCollider sink)
    {
        var sponge = Tool(stage.Root, "sponge", (4.3f, -0.35f), Box.Around(Vec2.Zero, (2.1f, 1.8f)), lean: -10, out var rig);
        return sponge.Hidden().AddTool(new HallCleanSponge
        {
            tableWear = dishes,
            bubbleSkelDataAsset = Suds,
            spongeSkelAnim = rig,
            tailParticle = sponge.SwitchedEffect(CleanEffects.Lather, order: CleanOrder.Trail),
            moveBoundary = sink,
            reactCollider2D = sponge.Reach((1, 0.8f)),
            isStartOut = true,
        });
    }

    /// <summary>
    /// The reach lies under the head, from y = -1.55 to -0.05, where the water falls, so what is
    /// rinsed is below the head and not behind it. It starts out upwards, the way its hose hangs.
    /// </summary>
    private static HallCleanWashHead WashHead(CleanStage stage, HallCleanTableWear dishes, BoxCollider sink)
    {
        var head = Tool(stage.Root, "wash_head", (4, 0.3f), new Box((-1, -0.8f), (1, 1)), lean: 0, out var rig);
        return head.Hidden().AddTool(new HallCleanWashHead
        {
            tableWear = dishes,
            headSkelAnim = rig,
            hoseLine = Hose(stage.Root, head),
            loopParticle = head.SwitchedEffect(CleanEffects.Water, (0, -0.55f), CleanOrder.Trail),
            moveBoundary = sink,
            reactCollider2D = head.Reach((0.8f, 1.5f), at: (0, -0.8f)),
            isStartOut = true,
            startOutDir = GrabObjectBase.EOutDir.Up,
        });
    }

    /// <summary>Hangs from above the tallest view.</summary>
    private static DrawBezier Hose(SceneObject root, SceneObject head)
    {
        var hose = root.Child("Hose");
        var tap = hose.Point("Tap", (2.2f, 6.5f)).Add(new BezierPoint { _handle2 = (0, -5.2f) });
        // This end is a child of the head, so dragging the head moves it and the curve's last part
        // with it. The handles point down from the tap and up from the head, which makes the hose
        // leave and arrive vertically and bend in between.
        var nozzle = head.Point("Hose End", (0, 0.9f)).Add(new BezierPoint { _handle1 = (0, 1.7f) });
        // Both lines get their points from DrawBezier.Init; until that has run there are no points
        // to lay, and SetLine changes nothing. The sheen is sorted one above the hose so that it
        // is not covered.
        return hose.Add(new DrawBezier
        {
            bezier = hose.Add(new BezierCurve { points = [tap, nozzle] }),
            lineRenderer = hose.Add(new Polyline
            {
                Width = 0.24f,
                Color = Color.Hex("#2FB8B0"),
                OutlineWidth = 0.04f,
                OutlineColor = Palette.Cocoa,
                SortingOrder = CleanOrder.Hose,
            }),
            sheen = hose.Add(new Polyline { Width = 0.07f, Color = Color.Hex("#8FE0D6"), SortingOrder = CleanOrder.Hose + 1 }),
        });
    }
}
