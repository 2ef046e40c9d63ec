namespace OvenBake_Scripts.Tycoon;

/// <summary>
/// Pays coins that curve from a place in the world into the coin counter, all saved together as the first sets off.
/// </summary>
public sealed class RewardCoinSpawner : Component
{
    /// <summary>The time over which one payment spreads its coins.</summary>
    public float spawnDuration = 1.5f;

    public required SceneObject coinSpawnPoint;
    public Vec2 coinAddPos;
    public required Template coinPref;

    public void SpawnCoin(int spawnNum, string soundKey) => Run(CSpawnCoin(spawnNum, soundKey));

    public Steps CSpawnCoin(int spawnNum, string soundKey)
    {
        var payment = CoinFlight.Counter.Pay(spawnNum, this);
        for (var i = 0; i < spawnNum; i++)
        {
            Sounds.PlayIfSet(soundKey);
            var coin = coinPref.Make(coinSpawnPoint);
            coin.Position += coinAddPos;
            CoinFlight.PayIn(coin, payment);
            yield return Wait.Seconds(spawnDuration / spawnNum);
        }
    }
}
