/*
 * Builds the hall's romps, each a begin step that prepares the save data and opens the
 * content-select scene, and a finish step that waits for a state showing that the hall still moves
 * on. The service romp also wraps the player's StepFrame, so a seating check runs after every
 * frame step for as long as a hall exists.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using static OvenBake.Dev.Waiter;

namespace OvenBake.Dev;

public static class HallRomps
{
    /// <summary>The seed picks the tutorial stage. The lessons must lead on to the next button, whatever was done.</summary>
    public static Romp Lessons { get; } = new("hall-lessons", BeginLesson, FinishLesson) { Exits = Exits };

    /// <summary>Afterwards, every order placed must be served.</summary>
    public static Romp Service(int level) =>
        new($"hall-service-{level}", player => BeginService(player, level), FinishService) { Exits = Exits };

    public static IEnumerable<Component> Exits() =>
    [
        .. Romp.BackButtons(), Hall.tycoonBtn, Hall.deliveryBtn, Hall._foodTruckInvitation.playInput,
        .. Scenes.FindAll<OvenBakeHallSpecialGuest>().Select(guest => guest.gameBubbleInput),
    ];

    public static void BeginService(Player player, int level)
    {
        HallTours.Open(player, level);
        // A maximum out of reach keeps the gauge from filling, so no level-up cutscene cuts the
        // service short.
        Hall.widthGauge.maxCount = int.MaxValue;

        // The shop stops all service, and has a romp of its own.
        Hall.decoBtn.Owner.SetActive(false);

        // The old delegate is kept in a local because the new one calls it; going through the
        // property instead would recurse without end.
        var step = player.StepFrame;
        player.StepFrame = seconds =>
        {
            step(seconds);
            if (OvenBakeHallScene.Exist)
                Hall.hallChairList.ForEach(CheckChair);
        };
    }

    public static void FinishService(Player player)
    {
        player.WaitUntil(() => Hall.Orders.Count == 0, withinSeconds: 150);

        // Left alone, everybody goes home in the end: nobody is stuck.
        var present = Customers.ToList();
        // The list is a snapshot taken once the orders are gone, so customers who arrive later do
        // not prolong this wait.
        player.WaitUntil(() => present.TrueForAll(customer => customer.IsDestroyed), withinSeconds: 150);
    }

    private static void BeginLesson(Player player)
    {
        // The remainder runs from 0 to one less than the number of keys. Stage 2, for example,
        // saves the first two keys and leaves the third to be taught.
        var stage = player.Options.Seed % OvenBakeHallTutorial.CustomerKeys.Count;
        foreach (var key in OvenBakeHallTutorial.CustomerKeys.Take(stage))
            OvenBakeGameData.Instance.SaveTutorial(key);
        if (stage >= 3)
            OvenBakeGameData.Instance.SaveTutorial(OvenBakeHallTutorial.tycoonTutorial);
        player.Open(OvenBakeGameData.ContentSelect);
    }

    private static void FinishLesson(Player player) => new Waiter(player).ServeUntil(() => TaughtButton is not null);

    private static void CheckChair(OvenBakeHallChair chair)
    {
        // Guest and ordinary seats are counted together. One sitter passes only if both flags are
        // false, two fail whatever the flags say, and an empty chair passes either way.
        var sitters = chair.specialGuestSitPoint.Children.Count;
        foreach (var seat in chair.sitPointBundle)
            sitters += seat.Children.Count;
        if (sitters > 1 || (sitters == 1 && (chair.canSit || chair.autoCanSit)))
            throw new PlayFailure($"A chair holds {sitters}, and is {(chair.canSit || chair.autoCanSit ? "open" : "taken")}.");
    }
}
