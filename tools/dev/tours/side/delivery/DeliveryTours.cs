/*
 * Lists the delivery tours and the romp, all of them played by a DeliveryPlayer. The city tour
 * opens the scene without saving the tutorial, while the other two choose map and level through
 * DeliveryPlayer.Open. The xmas tour passes a jump test that is always false, so its run shows
 * what happens to a player who does not jump at obstacles.
 */
using OvenBake_Scripts.Common;
using static OvenBake_Scripts.Delivery.OvenBakeDeliveryScene;

namespace OvenBake.Dev;

/// <summary>The first run with its tutorial, and a run on each of the later maps.</summary>
public static class DeliveryTours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new("delivery-city", player =>
        {
            player.Open(OvenBakeGameData.Delivery);
            new DeliveryPlayer(player).PlayToResult();
        }),
        new("delivery-ocean", player => new DeliveryPlayer(player).Open(EDeliveryMapKind.ocean, level: 1).PlayToResult())
        {
            BusiestMoment = "fever",
        },
        new("delivery-xmas", player =>
            new DeliveryPlayer(player).Open(EDeliveryMapKind.xmas, level: 2).PlayToResult(wantsToJump: () => false)),
    ];

    public static Romp Romp { get; } = new("delivery", Begin, player => new DeliveryPlayer(player).PlayToResult());

    // Every fourth seed meets the tutorial.
    private static void Begin(Player player)
    {
        // The remainder serves as map number and as level: seed 6 gives 2, hence map 2 at level 2.
        // A remainder above MaxLevel opens the scene plainly.
        if (player.Options.Seed % 4 is var level and <= OvenBakeGameData.MaxLevel)
            new DeliveryPlayer(player).Open((EDeliveryMapKind)level, level);
        else
            player.Open(OvenBakeGameData.Delivery);
    }
}
