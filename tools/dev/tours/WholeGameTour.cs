/*
 * Plays the whole game in one run, choosing each step from the state that the game is in. Play
 * repeats TakeTurn until Missing has nothing left to name; the methods that TakeTurn calls note
 * what they reached in the sets and counters that Missing reads. Three watches listen throughout,
 * and their findings are judged only at the end, after one last restart has shown that the
 * progress was kept.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using OvenBake_Scripts.Delivery;
using OvenBake_Scripts.FoodTruck;
using OvenBake_Scripts.SpecialGuest;
using static OvenBake.Dev.Waiter;
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallTutorial;
using static OvenBake_Scripts.Tycoon.OvenBakeTycoonScene;

namespace OvenBake.Dev;

/// <summary>
/// From the logo to the last decoration, as a child would get there: nothing is set by hand, every coin is earned, and the
/// game is quit and started again on the way. It looks at the hall, does what is due there, and otherwise plays a game.
/// </summary>
public sealed class WholeGameTour
{
    /// <summary>
    /// The limit on turns ends a play that makes no headway. Kinds is how many different foods,
    /// maps and cleanings are each wanted.
    /// </summary>
    private const int MostTurns = 300, Kinds = 3;

    /// <summary>
    /// The order matters: CookRound uses counts and the level as indexes, so a food's place is the
    /// level at which it is first cooked.
    /// </summary>
    private static readonly ETycoonType[] Foods = [ETycoonType.Pizza, ETycoonType.Burger, ETycoonType.HotDog];

    /// <summary>
    /// Missing reports each of these keys for as long as the game says that its tutorial can still
    /// be shown.
    /// </summary>
    private static readonly string[] Tutorials =
    [
        .. CustomerKeys, tycoonTutorial, deliveryTutorial_End, decoTutorial, .. Foods.Select(food => $"OvenBake_Tycoon_{food}"),
        OvenBakeDeliveryScene.TutorialKey, OvenBakeFoodTruckScene.TutorialName, SpecialGuestScene.TutorialKey,
    ];

    private readonly Player _player;
    private readonly Waiter _waiter;
    private readonly NarrationWatch _narrations;
    private readonly TouchWatch _touches;
    private readonly CoinWatch _coins;
    /// <summary>
    /// Sets, so that a repeated food, map, cleaning or level does not count twice towards a goal.
    /// </summary>
    private readonly HashSet<int> _foods = [], _maps = [], _cleanings = [], _levelUps = [];
    private int _trucks, _guests, _restarts, _rounds;

    /// <summary>
    /// The watches hook into the player's frame step as they are made, so they must exist before
    /// Play begins.
    /// </summary>
    private WholeGameTour(Player player) =>
        (_player, _waiter, _narrations, _touches, _coins) = (player, new(player), new(player), new(player), new(player));

    public static Tour Tour { get; } = new("whole-game", player => new WholeGameTour(player).Play());

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    private static int Level => Data.GetCurrLevel();

    private void Play()
    {
        Start();
        for (var turn = 0; Missing().Any(); turn++)
        {
            if (turn == MostTurns)
                throw new PlayFailure($"The play never met: {string.Join(", ", Missing())} (seed {_player.Options.Seed}).");
            TakeTurn();
        }
        Restart();
        if (Missing().Any())
            throw new PlayFailure($"A restart lost: {string.Join(", ", Missing())}.");
        _narrations.FailOnOverlaps();
        _touches.FailOnUnanswered();
        _coins.FailOnMiscount();
    }

    /// <summary>
    /// Worked out afresh from the live game at each call, so a goal can be lost again, which is
    /// what the check after the last restart looks for.
    /// </summary>
    private IEnumerable<string> Missing()
    {
        (string What, bool IsMet)[] goals =
        [
            ("every food", _foods.Count == Kinds), ("every map", _maps.Count == Kinds),
            ("every cleaning", _cleanings.Count == Kinds), ("the food truck", _trucks > 0), ("the guest", _guests > 0),
            ("both level-ups", _levelUps.Count == OvenBakeGameData.MaxLevel && Level == OvenBakeGameData.MaxLevel),
            ("every decoration", !Shopper.ForSale.Any()), ("a restart at each level", _restarts > OvenBakeGameData.MaxLevel),
        ];
        return goals.Where(goal => !goal.IsMet).Select(goal => goal.What).Concat(Tutorials.Where(Data.CanTutorial));
    }

    private void TakeTurn()
    {
        _waiter.Arrive();
        // The order is the priority: level-ups, invitations and taught buttons come before free
        // choices. Anywhere but the hall is taken for a level-up. The restart test gives one
        // restart per level: at level 0 the first makes the count 1, so the next waits for level
        // 1. At the end, a new map goes first, then a new food, and after that the parity of the
        // rounds alternates the two.
        if (!IsInHall || Hall.widthGauge.gaugeFull)
            WatchLevelUp();
        else if (IsInvited)
            DriveTruck();
        else if (TaughtButton == Hall.tycoonBtn)
            CookRound();
        else if (TaughtButton == Hall.deliveryBtn)
            Deliver();
        else if (TaughtButton == Hall.decoBtn)
            Shop();
        else if (Data.CanTutorial(deliveryTutorial_End))
            _waiter.ServeUntil(() => TaughtButton is not null);
        else if (_restarts <= Level)
            Restart();
        else if (Janitor.Pending is not null)
            Clean();
        else if (_guests == 0)
            FeedGuest();
        else if (Hall.decoBtn.IsLive && Shopper.CanAffordSomething)
            Shop();
        else if (_maps.Count <= Level || (_foods.Count > Level && _rounds % 2 == 0))
            Deliver();
        else
            CookRound();
    }

    private void Start()
    {
        ShellTours.ReachHome(_player);
        ShellTours.PlayToEnd(_player);
        IntroTour.PlayToEnd(_player);
    }

    private void Restart()
    {
        // Taken before the game goes away, to be compared once the new one has reached the hall
        // again.
        var before = Progress();
        _player.Restart();
        // The watches attach to the new game before Start plays it, so that its opening is watched
        // too.
        _narrations.Attach();
        _touches.Attach();
        _coins.Attach();
        Start();
        if (Progress() != before)
            throw new PlayFailure($"A restart turned {before} into {Progress()}.");
        _restarts++;

        static (int Coins, int Level, int Gauge, int ForSale) Progress() =>
            (Data.GetCoinScore(), Level, Data.GetHallGaugeCount(), Shopper.ForSale.Count());
    }

    private void WatchLevelUp()
    {
        _player.WaitForScene(OvenBakeGameData.LevelUp);
        LevelUpTour.PlayToEnd(_player);
        // The level is read only after the scene has been played to its end.
        _levelUps.Add(Level);
    }

    private void DriveTruck()
    {
        _waiter.AcceptInvitation();
        new FoodTruckPlayer(_player).PlayToHall();
        _trucks++;
    }

    private void CookRound()
    {
        _waiter.GoToKitchen();
        // A food not yet cooked comes first, then the unlocked ones take turns. At level 1 with
        // one food cooked this picks index 1, the burger; with two cooked, the round modulo 2
        // picks pizza or burger.
        Cook.PlayVisit(_player, Foods[_foods.Count <= Level ? _foods.Count : _rounds % (Level + 1)]);
        // Notes the food that the kitchen really has, not the one asked for.
        _foods.Add((int)Cook.Kitchen.currTycoon);
        _rounds++;
    }

    private void Deliver()
    {
        _waiter.GoToDelivery();
        new DeliveryPlayer(_player).PlayToResult();
        _maps.Add(Data.GetCurrDeliveryMap());
        _rounds++;
    }

    private void Clean()
    {
        // Read before the cleaning, which may change the current event. It counts only if the
        // janitor succeeds and no dirty event is left.
        var cleaning = Data.GetCurrDirtyEvent();
        if (new Janitor(_player).CleanUp() && Data.GetDirtyEventCount() == 0)
            _cleanings.Add(cleaning);
    }

    private void FeedGuest()
    {
        // Without a guest nothing is counted, so a later turn tries again.
        if (!_waiter.MeetTheGuest())
            return;
        Feeder.PlayVisit(_player);
        _guests++;
    }

    private void Shop() => new Shopper(_player).BuyWhatTheBalanceAllows();
}
