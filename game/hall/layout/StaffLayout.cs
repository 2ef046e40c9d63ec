/*
 * Builds the two workers as object trees and hands their parts to the components that drive them.
 * Chef hangs Nilo from the stage but Cook hangs Rufa from the room, so she shrinks with the
 * kitchen in decoration mode and he does not. The sorting orders place him between the two rows of
 * tables, and her between the kitchen's back and its counter.
 */
using OvenBake_Scripts.Tycoon;
using static OvenBake_Scripts.ContentsSelect.HallLayout;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Nilo in the aisle and Rufa behind the counter.</summary>
public static class StaffLayout
{
    private const float ChefLineY = -2.2f, CounterY = -0.32f;

    public static OvenBakeHallNilo Chef(SceneObject stage)
    {
        var line = stage.Point("Chef Line", (0, ChefLineY));
        // The line holds the height, so his local X alone is his place in the aisle: 8.49, a
        // little right of the usual opening view at 7.8.
        var chef = line.Child("Nilo", (8.49f, 0));
        var presence = chef.Child("Presence");
        var figure = presence.Child("Figure");
        // Unlike the customers, he faces right at scale 1.
        var rig = figure.Child("Rig").Scaled(HallHabits.Mirrored * OvenBakeHallCharBase.FigureScale)
            .Rig("nilo", HallOrder.Chef, play: "contents_select/idle").Require<Rig>();
        // An offset of half the height sets the box on his feet: 1.35 ± 1.35 runs from 0 to 2.7.
        // The same box serves bodyCol2D and the input on the rig.
        var body = chef.Add(new BoxCollider { Size = (1.4f, 2.7f), Offset = (0, 1.35f) });
        // It hangs from the presence, not the figure, so mirroring the figure does not mirror the
        // bubble. At scale 0 it is active but unseen.
        var bubble = presence.Child("Bubble", (-0.1f, 3.3f)).Scaled(0).Grouped(HallOrder.Chef);
        bubble.Child("Frame").Scaled(0.85f).Sprite(Art.Atlas("common")["bubble_down"]);
        var glitter = figure.SwitchedEffect(Effects.Sparkle.Streaming(12) with { Radius = (1, 1.5f) }, (0, 1.5f), HallOrder.Dish);
        // The first tutorial activates this object before it calls On, and hides it again at its
        // end.
        glitter.Owner.Hidden();

        return chef.Add(new OvenBakeHallNilo
        {
            parentLine = line,
            presence = presence.Add<HallPresence>(),
            figure = figure,
            niloSkelAnim = rig,
            bodyInput = rig.Owner.Add(new UserInput { useClick = true, touchCollider = body }),
            bodyCol2D = body,
            reactCol2D = chef.Add(new CircleCollider { IsTrigger = true, Enabled = false }),
            servingFoodSpawnPoint = figure.Child("Paw").Follow(rig, "dish").Point("Dish Point", (0.15f, 0.1f)),
            servingFoodPref = HallFurniture.Dish,
            customerBubble = bubble,
            customerSr = bubble.Child("Customer").Sprite(null, order: 1).Require<SpriteRenderer>(),
            cookDustSkeleton = Dust(presence, (0, 0.1f), HallOrder.Chef - 1),
            tutorialParticle = glitter,
        });
    }

    public static OvenBakeHallRufa Cook(SceneObject room)
    {
        var cook = room.Child("Rufa", (11.75f, CounterY));
        var presence = cook.Child("Presence");
        // She stands on a step, with her feet hidden by the counter.
        var rig = presence.Child("Rig", (0, -0.36f)).Rig("rufa", HallOrder.Cook).BoxCollider((2, 2.4f), offset: (0, 1.7f));
        // This stands beside the presence, so hiding her there leaves the dish on the counter. The
        // plate is its child and goes with it, one order lower.
        var dish = cook.Child("Finished Dish", (-1.55f, 0)).Sprite(null, HallOrder.OnCounter + 1).Hidden();
        dish.Child("Plate").Sprite(Sprites["plate"], HallOrder.OnCounter);

        return cook.Add(new OvenBakeHallRufa
        {
            presence = presence.Add<HallPresence>(),
            rufaSkelAnim = rig.Require<Rig>(),
            rufaInput = rig.Touchable(),
            miniTimer = cook.Timer(at: (1.67f, 0.5f), HallOrder.OnCounter),
            makeFoodSr = dish.Require<SpriteRenderer>(),
            makeDustParticle = presence.Child("Steam", (-1.25f, 0.75f)).Particles(Effects.Steam, HallOrder.Cook - 1).Hidden(),
            makeDustSkeleton = Dust(presence, (0, 0.2f), HallOrder.Cook - 1),
        });
    }

    /// <summary>
    /// Callers pass one order less than their figure's, which keeps the puff behind it: -14 for
    /// Nilo, -61 for Rufa.
    /// </summary>
    private static SceneObject Dust(SceneObject parent, Vec2 at, int order) =>
        parent.Child("Dust", at).Rig("flour_dust", order, play: "puff").Hidden();
}
