/*
 * Plays the game of the special guest, Pelko, from his bubble in the hall until his saucer has
 * left the hall again. ComeFromTheHall serves guests until he asks, enters his game and hands back
 * a Feeder, which does the steady tapping. Each tour then feeds up to the states it wants to
 * record, and SeeOff finishes the game, checks the coins and follows the way back. The first tour
 * meets the tutorial, the later one saves it as done beforehand.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using OvenBake_Scripts.SpecialGuest;

namespace OvenBake.Dev;

public static class SpecialGuestTours
{
    public static Tour First { get; } = new("guest-first", PlayFirst);
    public static Tour Later { get; } = new("guest-later", PlayLater) { BusiestMoment = "fever" };

    /// <summary>Odd seeds begin with the tutorial.</summary>
    public static Romp Romp { get; } =
        new("guest", player => Open(player, knowsHow: player.Options.Seed % 2 == 0), Feeder.PlayVisit);

    private static SpecialGuestScene Scene => SpecialGuestScene.Instance;
    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public static void Open(Player player, bool knowsHow)
    {
        if (knowsHow)
            Data.SaveTutorial(SpecialGuestScene.TutorialKey);
        player.Open(OvenBakeGameData.SpecialGuest);
    }

    private static void PlayFirst(Player player)
    {
        var feeder = ComeFromTheHall(player);
        player.WaitUntil(() => Scene.isTutorial);
        Show(player, "tutorial", after: 0.5f);
        player.Tap(SpecialGuestLayout.FrontPizza);
        // Only 0.03 seconds after the tap, because the bite is over quickly.
        Show(player, "bite", after: 0.03f);
        Show(player, "countdown", after: 1);
        player.WaitUntil(() => feeder.IsPlaying);
        player.Tap(SpecialGuestLayout.FrontPizza);
        Show(player, "hungry", after: 6.3f);
        // The pattern is false for null as well as for an alien near the edge, so the tap below
        // has an alien to aim at, close to the middle of the view.
        feeder.FeedUntil(() => Feeder.Alien is { X: > -3.5f and < 3.5f });
        player.Moment("alien");
        player.Tap(Feeder.Alien!);
        Show(player, "ink", after: 0.5f);
        SeeOff(player, feeder);
    }

    private static void PlayLater(Player player)
    {
        Data.SaveTutorial(SpecialGuestScene.TutorialKey);
        var feeder = ComeFromTheHall(player);
        // Waits for a combo digit with this sprite name; the ?. makes a digit without a sprite
        // count as not yet.
        feeder.FeedUntil(() => Scene.comboDrawer.num0.Sprite?.Name == "number_4");
        Show(player, "pizza-eaten", after: 0.35f);
        feeder.FeedUntil(() => Scene.feverSkelAnim.IsLive);
        Show(player, "fever-begins", after: 0.25f);
        // FeedUntil asks its condition before it taps, so an alien already in view ends the
        // feeding without another tap.
        feeder.FeedUntil(() => Feeder.Alien is not null);
        player.Moment("fever");
        SeeOff(player, feeder);
    }

    private static Feeder ComeFromTheHall(Player player)
    {
        var waiter = HallTours.Open(player);
        waiter.ServeUntil(() => Waiter.AskingGuest is not null);
        // Asking and being in the hall are separate conditions: the feeding scene could not be
        // reached by a touch if the hall had been left meanwhile.
        if (!Waiter.IsInHall)
            throw new PlayFailure("Pelko's bubble did not lead to his game.");
        waiter.Touch(Waiter.AskingGuest!.gameBubbleInput);
        Show(player, "tapped", after: 0.1f);
        player.WaitForScene(OvenBakeGameData.SpecialGuest);
        player.Step();
        // Entering the game must have lowered the count of guests below the number that earns a
        // visit, or the same visit would be due again.
        if (Data.GetSpecialGuestCount() >= OvenBakeHallCustomerSpawner.CustomersPerGuest)
            throw new PlayFailure("Pelko's game opened, and his visit is still owed.");
        return new Feeder(player);
    }

    private static void SeeOff(Player player, Feeder feeder)
    {
        feeder.FeedUntil(() => Scene.gameEnd);
        // Read as soon as the game ends, so that the coins paid during the farewell show up as a
        // difference.
        var before = Data.GetCoinScore();
        Show(player, "happy", after: 1.1f);
        Show(player, "saucer", after: 1.6f);
        player.WaitUntil(() => Scene.ufoParticle.isOn);
        Show(player, "beam", after: 0.45f);
        Show(player, "aboard", after: 1.7f);
        player.WaitUntil(() => Scene.coinScore.LocalScale.X > 0);
        Show(player, "result", after: 1.4f);
        var (paid, shown) = (Data.GetCoinScore() - before, Scene.clearPopUp.coinText.Text);
        // One coin is paid for two pizzas, rounded down: x21 must pay 10. The slice drops the x
        // before parsing, and a pay of zero fails in any case.
        if (paid == 0 || paid != int.Parse(shown[1..]) / 2)
            throw new PlayFailure($"Pelko paid {paid} coins for {shown} pizzas.");

        player.WaitForScene(OvenBakeGameData.ContentSelect);
        player.WaitUntil(() => Scenes.FindAll<OvenBakeHallSpecialGuest>().Count > 0, withinSeconds: 5);
        // The saucer is looked up while it exists and kept, so that its destruction can be awaited
        // after the moment is taken.
        var saucer = player.Find<OvenBakeHallSpecialGuest>();
        player.WaitUntil(() => Waiter.IsInHall);
        player.Moment("saucer-leaves-the-hall");
        player.WaitUntil(() => saucer.IsDestroyed, withinSeconds: 15);
    }

    private static void Show(Player player, string moment, float after)
    {
        player.Wait(after);
        player.Moment(moment);
    }
}
