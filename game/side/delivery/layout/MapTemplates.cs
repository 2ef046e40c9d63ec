/*
 * Defines the three templates that a map is made of: a grid cell, a customer's house and the end
 * of the road. A cell holds every piece it might need, a tile, an obstacle and five jellies, each
 * hidden and without a picture until the spawn unit dresses it. The house and the end point are
 * tall triggers with the scenery placed to their right, so the runner meets the trigger first and
 * the building later. Item and Blank give the pieces of a cell their bodies, renderers and item
 * data.
 */
using static OvenBake_Scripts.Delivery.DeliveryLayout;
using static OvenBake_Scripts.Delivery.OvenBakeDeliveryItem;

namespace OvenBake_Scripts.Delivery;

/// <summary>The pieces that a map is laid out from. Each has its origin on the level that the runner's soles are on.</summary>
internal static class MapTemplates
{
    /// <summary>
    /// Back to front: house -12, its door -11, the customer -10, then tiles, obstacles and jellies,
    /// with the runner at 20 before them all.
    /// </summary>
    private const int HouseOrder = -12, TileOrder = 0, ObstacleOrder = 5, JellyOrder = 10;

    // Half a column apart, so that the jellies of neighbouring cells make even lines and slopes.
    private static readonly Vec2[] JellyPoints = [(-0.645f, 0.7f), (-0.645f, 1.3f), (0.645f, 1.3f), (0.645f, 0.7f)];

    /// <summary>
    /// SetHouse picks from these by index, so the rig data keeps this order.
    /// </summary>
    private static readonly string[] Customers = ["gusi", "oska", "mirta", "lumo"];

    public static Template<OvenBakeDeliverySpawnUnit> Cell()
    {
        // The twinkle is the small jelly's whole effect and also a part of the big one's. Both
        // templates are made once and shared by the cells.
        var twinkle = Effects.Sparkle with { Burst = 6, Children = [Effects.Ripple with { Size = 0.9f }] };
        var small = twinkle.AsTemplate(scale: 0.9f, JellyOrder);
        var big = (Effects.StarBurst with { Burst = 6, Children = [twinkle] }).AsTemplate(scale: 0.8f, JellyOrder);
        return new("Cell", cell =>
        {
            var contents = cell.Child("Contents").Hidden();
            // The box is 0.16 high and centred 0.08 down, so its top lies exactly at the cell's
            // origin, where the soles land. Its width of 2.58 is one column, which lets
            // neighbouring tiles join without a gap.
            var tile = contents.Child("Tile").BoxCollider((2.58f, 0.16f), offset: (0, -0.08f))
                .Tagged(OvenBakeDeliveryNiloFoot.TileTag);
            var obstacle = contents.Child("Obstacle").BoxCollider((0.5f, 0.7f), offset: (0, 0.35f), trigger: true);
            // The four small jellies come first, in the order of JellyPoints, and the big one is
            // at index 4.
            return cell.Add(new OvenBakeDeliverySpawnUnit
            {
                contents = contents,
                basicSr = Blank(tile, TileOrder),
                dangerPoint = Item(obstacle, EItemKind.Danger, ObstacleOrder),
                jellyPointArr =
                [
                    .. JellyPoints.Select(at => Jelly(at, EItemKind.Jelly, radius: 0.3f)),
                    Jelly((0, 0.85f), EItemKind.Big, radius: 0.5f),
                ],
            });

            SpriteRenderer Jelly(Vec2 at, EItemKind kind, float radius) =>
                Item(contents.Child("Jelly", at).CircleCollider(radius, trigger: true).With(new Wobbling()), kind, JellyOrder);
        });

        SpriteRenderer Item(SceneObject point, EItemKind kind, int order) =>
            Blank(point.With(new OvenBakeDeliveryItem { myKind = kind, jellyParticle = small, bigJellyParticle = big }), order);
    }

    public static Template<OvenBakeDeliveryHouse> House() => new("House", plot =>
    {
        // A whole jump fits between the start of the trigger and the door.
        const float StopX = 7, DoorX = StopX + 2.9f;
        var house = plot.Child("Building", at: (DoorX, 0.14f));
        var door = house.Child("Door", at: (0, 1)).Rig("delivery_door", HouseOrder + 1);
        // With a width of 7 and its middle at 4, the trigger covers x from 0.5 to 7.5, and so
        // begins 6.5 units before the stop. It reaches from 5 below the ground to 25 above, so no
        // jump passes over it. The building comes before the door in houseSkelArr, because the
        // house finds its door at index 1.
        return plot.BoxCollider((StopX, 30), offset: (StopX / 2 + 0.5f, 10), trigger: true).Add(new OvenBakeDeliveryHouse
        {
            houseSkelArr = [house.Rig("delivery_house", HouseOrder).Require<Rig>(), door.Require<Rig>()],
            customerSkelDataArr = Array.ConvertAll(Customers, Rigs.Load),
            customerSkelAnim = house.Child("Customer").Scaled(CastScale).Rig(Customers[0]).Require<Rig>(),
            deliveryPoint = plot.Point("Stop", (StopX, 0)),
            coinSpawnPoint = house.Point("Coin Point", (0, 2.2f)),
            getCoinPref = Hud.Coin,
            doorParticle = (Effects.Sparkle with { Delay = 0.6f, Radius = (0.6f, 1) }).AsTemplate(),
            heartParticle = Effects.Hearts.AsTemplate(),
            coinParticle = (Effects.Sparkle with { Area = (0.2f, 1) }).AsTemplate(),
        });
    });

    /// <summary>The runner coasts three units past the trigger, and then runs on to the middle of the view.</summary>
    public static Template<OvenBakeEndDelivery> EndPoint() => new("End Point", end =>
    {
        end.Child("Restaurant", at: (7, 0.14f)).Rig("delivery_finish", HouseOrder, play: "idle");
        var rufa = end.Child("Rufa", at: (7.9f, 0)).Scaled(CastScale).Rig("rufa", JellyOrder, play: "wave");
        // Nilo stops at 6.1 and Rufa waits at 7.9, which puts the restaurant at 7 midway between
        // them.
        return end.BoxCollider((1, 30), offset: (0.5f, 10), trigger: true).Add(new OvenBakeEndDelivery
        {
            rufaSkelAnim = rufa.Require<Rig>(),
            niloEndingPoint = end.Point("Nilo's Place", (6.1f, 0)),
        });
    });

    /// <summary>
    /// Each piece needs a body of its own: whoever touches it finds the item through the collider's
    /// body and that body's owner.
    /// </summary>
    private static SpriteRenderer Blank(SceneObject point, int order) =>
        point.Body().Sprite(null, order).Hidden().Require<SpriteRenderer>();
}
