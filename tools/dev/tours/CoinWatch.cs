using OvenBake_Scripts.Common;

namespace OvenBake.Dev;

/// <summary>
/// Counts the coins that set off for the counter of the hall, the kitchen and the food truck, where each is worth one, and
/// notes a visit in which the balance grew by more than that, a coin counted twice, or by less, a coin lost on its way.
/// Coins that were paid as they were shown, and that the visit ended before they set off, count as flown.
/// A visit with a purchase is not weighed: the price and a coin may be paid in the same frame.
/// </summary>
public sealed class CoinWatch
{
    private const string PurchasesKey = "ovenBake_purchaseNum";

    private static readonly string[] OneCoinEach = [OvenBakeGameData.ContentSelect, OvenBakeGameData.Tycoon, OvenBakeGameData.FoodTruck];

    private readonly HashSet<SceneObject> _flown = [];
    private readonly List<string> _miscounts = [];
    private string? _scene;
    private int _paid, _notFlown, _balance, _purchases;
    private double _since;
    private bool _hasPurchase;

    public CoinWatch(Player player)
    {
        var step = player.StepFrame;
        player.StepFrame = seconds =>
        {
            step(seconds);
            Look();
        };
    }

    /// <summary>Weighs the visit under way, and starts afresh: to be called after a restart too.</summary>
    public void Attach()
    {
        Settle();
        _scene = null;
    }

    public void FailOnMiscount()
    {
        Settle();
        if (_miscounts.Count > 0)
            throw new PlayFailure($"The balance and the coins that flew disagree:\n{string.Join('\n', _miscounts)}");
    }

    private void Look()
    {
        if (!OvenBakeGameData.Exist)
            return;
        var data = OvenBakeGameData.Instance;
        var (balance, purchases) = (data.GetCoinScore(), Preferences.GetInt(PurchasesKey));
        if (Scenes.Current != _scene)
        {
            Settle();
            (_scene, _since, _paid, _notFlown, _hasPurchase) = (Scenes.Current, Clock.Elapsed, 0, 0, false);
            (_balance, _purchases) = (balance, purchases);
            _flown.Clear();
        }
        _paid += Math.Max(0, balance - _balance);
        _hasPurchase |= purchases != _purchases;
        (_balance, _purchases) = (balance, purchases);
        if (data.setUI.OrNull() is { } counter)
        {
            _flown.UnionWith(counter.coinSpawnPoint.Children);
            _notFlown = counter.CoinsNotFlown;
        }
    }

    private void Settle()
    {
        if (OneCoinEach.Contains(_scene) && !_hasPurchase && _paid != _flown.Count + _notFlown)
        {
            var flights = $"{_flown.Count} coins flew and {_notFlown} were left to fly";
            _miscounts.Add($"{flights}, and {_paid} were paid in {_scene} from {_since:0.0} s");
        }
        (_scene, _paid) = (null, 0);
        _flown.Clear();
    }
}
