using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using static OvenBake.Dev.Waiter;
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallTutorial;

namespace OvenBake.Dev;

public static class HallTours
{
    public static Tour FirstVisit { get; } = new("hall-first-visit", PlayFirstVisit);

    public static Tour Busy { get; } = new("hall-busy", PlayBusy) { BusiestMoment = "busy" };

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    /// <summary>Opens the hall at a level, with every tutorial behind the player and no opening slide.</summary>
    public static Waiter Open(Player player, int level = 0)
    {
        Data.SetCurrLevel(level);
        Data.firstOn = true;
        foreach (var key in CustomerKeys.Concat([tycoonTutorial, deliveryTutorial_End, decoTutorial]))
            Data.SaveTutorial(key);
        player.Open(OvenBakeGameData.ContentSelect);
        var waiter = new Waiter(player);
        waiter.Arrive();
        return waiter;
    }

    private static void PlayFirstVisit(Player player)
    {
        player.Open(OvenBakeGameData.ContentSelect);
        var waiter = new Waiter(player);
        player.Wait(3);
        player.Moment("welcome");
        player.WaitUntil(() => Hall.hallTutorial.touchGuideHand.IsActive);
        player.Wait(0.4f);
        player.Moment("first-order");
        waiter.ServeUntil(() => Hall.Orders.Count > 0);
        player.Wait(2.5f);
        player.Moment("cooking");
        player.WaitUntil(() => Hall.Orders.Count == 0);
        player.Wait(1.6f);
        player.Moment("eating");
        waiter.ServeUntil(() => TaughtButton is not null);
        player.Wait(0.4f);
        player.Moment("kitchen-button");
        waiter.GoToKitchen();
    }

    private static void PlayBusy(Player player)
    {
        var waiter = Open(player, level: 2);
        waiter.ServeUntil(() => AskingGuest is not null);
        waiter.LookAt(AskingGuest!.Owner.X);
        player.Moment("busy");
        player.Wait(12);
    }
}
