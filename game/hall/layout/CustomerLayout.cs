/*
 * Describes how a customer and the special guest are put together, and builds the spawner that
 * receives both templates with the lines they walk along. In both, the visible parts hang under a
 * Presence object, apart from the root that carries the behaviour. Bubbles start at scale 0 with
 * their touch input off, so the characters' own code has to bring them out.
 */
using static OvenBake_Scripts.ContentsSelect.HallLayout;
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallScene;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The customers, the special guest, and the lines that they come along.</summary>
public static class CustomerLayout
{
    /// <summary>The aisle between the two rows, from back to front.</summary>
    private static readonly float[] LineYs = [-1.5f, -1.63f, -1.76f, -1.89f, -2.02f];

    // A little above the front seats, so that the saucer's rise brings it a little below those of the back row.
    private const float GuestLineY = HallFurniture.FrontRowY + HallFurniture.SeatHeight + 0.17f;

    // Beside the guest's head, low enough for the back row, where a bubble above it would meet the gauge.
    private static readonly Vec2 GuestBubbleAt = (-1.3f, 1.5f);

    private static Atlas Common => Art.Atlas("common");

    private static Template<OvenBakeHallCustomer> Customer => new("Customer", customer =>
    {
        var presence = customer.Body().Child("Presence");
        var figure = presence.Child("Figure");
        // The scale sits on the rig alone, so the colliders on the root and the bubble under
        // Presence keep the sizes given here.
        var rig = figure.Child("Rig").Scaled(OvenBakeHallCharBase.FigureScale).Add<Rig>();
        // Reaches from y = -0.1 to 2.1, about the whole figure. It serves both as the touch area
        // and as bodyCol2D.
        var body = customer.Add(new BoxCollider { Size = (1.5f, 2.2f), Offset = (0, 1) });
        // A small trigger around the feet, off until the customer's code enables it.
        var feet = customer.Add(new CircleCollider { Radius = 0.3f, Offset = (0, 0.2f), IsTrigger = true, Enabled = false });
        var bubble = Bubble(presence, Common["bubble_single"], HallFurniture.BubbleAt);
        return customer.Add(new OvenBakeHallCustomer
        {
            presence = presence.Add<HallPresence>(),
            figure = figure,
            customerSkelAnim = rig,
            bodyInput = rig.Owner.Add(new UserInput { useClick = true, touchCollider = body }),
            bodyCol2D = body,
            reactCol2D = feet,
            orderBubble = bubble.Require<SpriteRenderer>(),
            orderFoodSr = bubble.Child("Food").Sprite(null, HallOrder.Bubble + 1, flipX: true).Require<SpriteRenderer>(),
            orderChecker = Check(bubble),
            bubbleInput = bubble.Touchable(enabled: false),
            heartParticle = Effect(Effects.Hearts),
        });
    });

    private static Template<OvenBakeHallSpecialGuest> Guest => new("Special Guest", guest =>
    {
        var presence = guest.Child("Presence");
        // Height and scale belong to Sky, which leaves the saucer below it at its own origin with
        // scale 1, free to be moved in relation to it.
        var saucer = presence.Child("Sky", (0, 2.7f)).Scaled(0.82f).Above(HallOrder.Saucer).Child("Saucer").Rig("ufo");
        var pelko = presence.Child("Pelko").Scaled(0.85f).Rig("pelko", OvenBakeHallCustomer.Order).Hidden();
        // The burst point below uses the same offset but hangs on Presence, so the bubble's scale
        // of 0 doesn't touch it.
        var bubble = Bubble(presence, Sprites["guest_bubble"], GuestBubbleAt);
        return guest.Add(new OvenBakeHallSpecialGuest
        {
            presence = presence.Add<HallPresence>(),
            ufoSkelAnim = saucer.Require<Rig>(),
            pelkoSkelAnim = pelko.Require<Rig>(),
            gameBubble = bubble,
            gameBubbleInput = bubble.Touchable(enabled: false),
            bubbleParticle = Effect(Effects.StarBurst),
            bubbleParticlePoint = presence.Point("Burst Point", GuestBubbleAt),
        });
    });

    public static OvenBakeHallCustomerSpawner Spawner(SceneObject stage)
    {
        var aisle = stage.Child("Aisle");
        // The special guest has a template of its own. The rest stay in order of enum value, so a
        // kind placed after Pelko would have an array index one lower than its value.
        var regulars = Enum.GetValues<EHallCustomer>().Except([EHallCustomer.Pelko]);
        // The lines keep the order of LineYs: index 0 is the furthest back at -1.5, and index 4
        // the nearest at -2.02.
        return aisle.Add(new OvenBakeHallCustomerSpawner
        {
            customerPref = Customer,
            moveLineArr = Array.ConvertAll(LineYs, y => aisle.Point("Line", (0, y))),
            customerDataAssetArr = [.. regulars.Select(kind => Rigs.Load(kind.Key()))],
            specialGuestMoveLine = aisle.Point("Guest Line", (0, GuestLineY)),
            specialGuestPref = Guest,
        });
    }

    /// <summary>
    /// The touch radius of 0.75 shrinks and grows with the bubble, which is made at scale 0.
    /// </summary>
    private static SceneObject Bubble(SceneObject presence, Sprite sprite, Vec2 at) =>
        presence.Child("Bubble", at).Scaled(0).Above(HallOrder.Bubble).Sprite(sprite, HallOrder.Bubble)
            .CircleCollider(0.75f);

    private static SceneObject Check(SceneObject bubble)
    {
        // The outer object is the one to scale from 0 to 1, while the mark inside keeps its 0.8.
        // It is drawn at +2, over the food picture at +1.
        var check = bubble.Child("Check", (0.36f, -0.32f)).Scaled(0);
        check.Child("Mark").Scaled(0.8f).Sprite(Common["check"], HallOrder.Bubble + 2);
        return check;
    }
}
