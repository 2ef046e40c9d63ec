namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A payment: a coin jumps to each point, and then they fly to the counter one by one.</summary>
public sealed class OvenBakeHallRewardCoinSpawner : Component
{
    public required SceneObject[] coinSpawnPointArr;
    public required Template coinPref;

    public void SpawnCoin(Action? endCallback, string soundKey) => Run(CSpawnCoin(endCallback, soundKey));

    /// <param name="endCallback">Called when the last coin has set off; from then on the coins need no spawner.</param>
    public Steps CSpawnCoin(Action? endCallback, string soundKey)
    {
        var coins = Array.ConvertAll(
            coinSpawnPointArr, point => CoinFlight.HopOut(coinPref.Make(Owner), point.Position, Vec2.One));
        yield return Wait.Seconds(CoinFlight.RestSeconds);
        foreach (var coin in coins)
        {
            // Two payments may send their coins off together.
            Sounds.PlayOncePerFrame(soundKey);
            CoinFlight.PayIn(coin);
            coin.ScaleTo(coin.LocalScale / 2, CoinFlight.Seconds).Linear();
            yield return Wait.Seconds(CoinFlight.Gap);
        }
        endCallback?.Invoke();
    }
}
