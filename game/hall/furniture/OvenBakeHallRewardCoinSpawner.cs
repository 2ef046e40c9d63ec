namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A payment: a coin jumps to each point, and then they fly to the counter one by one.</summary>
public sealed class OvenBakeHallRewardCoinSpawner : Component
{
    public required SceneObject[] coinSpawnPointArr;
    public required Template coinPref;

    public int CoinCount => coinSpawnPointArr.Length;

    /// <summary>Saves a payment of this burst ahead of it, together with whatever earned it.</summary>
    public CoinPayment PayAhead() => CoinFlight.Counter.Pay(CoinCount, this);

    public void SpawnCoin(Action? endCallback, string soundKey, CoinPayment? paid = null) =>
        Run(CSpawnCoin(endCallback, soundKey, paid));

    /// <param name="endCallback">Called when the last coin has set off; from then on the coins need no spawner.</param>
    /// <param name="paid">Its payment, when saved ahead; otherwise the coins are paid as they hop out.</param>
    public Steps CSpawnCoin(Action? endCallback, string soundKey, CoinPayment? paid = null)
    {
        var coins = Array.ConvertAll(
            coinSpawnPointArr, point => CoinFlight.HopOut(coinPref.Make(Owner), point.Position, Vec2.One));

        // Resting coins are the child's already: leaving before they fly must not lose them.
        var payment = paid ?? PayAhead();
        yield return Wait.Seconds(CoinFlight.RestSeconds);
        foreach (var coin in coins)
        {
            // Two payments may send their coins off together.
            Sounds.PlayOncePerFrame(soundKey);
            CoinFlight.PayIn(coin, payment);
            coin.ScaleTo(coin.LocalScale / 2, CoinFlight.Seconds).Linear();
            yield return Wait.Seconds(CoinFlight.Gap);
        }
        endCallback?.Invoke();
    }
}
