namespace OvenBake_Scripts.SpecialGuest;

/// <summary>The reward: a coin hops out to each point, whatever is paid, and they fly into the counter one by one.</summary>
public sealed class SpecialGuestClearCoinSpawner : Component
{
    /// <summary>The counter's coin point is in world units, and this is the size of its icon there.</summary>
    private const float ScaleInCounter = 0.8f;

    /// <summary>Where each coin lands; a point's local scale is its coin's.</summary>
    public required SceneObject[] coinSpawnPointArr;

    public required Template coinPref;

    public void SpawnCoin(int addCoinNum, Action? endCallback, string soundKey) =>
        Run(CSpawnCoin(addCoinNum, endCallback, soundKey));

    public Steps CSpawnCoin(int addCoinNum, Action? endCallback, string soundKey)
    {
        Sounds.Play("special_sub_coins");
        var coins = Array.ConvertAll(coinSpawnPointArr, HopOut);
        yield return Wait.Seconds(CoinFlight.RestSeconds);

        OvenBakeGameData.Instance.setUI!.UpdateHeartWithCountingAnim(addCoinNum, CoinFlight.Gap * coins.Length);
        foreach (var coin in coins)
        {
            Sounds.PlayIfSet(soundKey);
            CoinFlight.FlyIn(coin);
            coin.ScaleTo(ScaleInCounter, CoinFlight.Seconds).Linear();
            yield return Wait.Seconds(CoinFlight.Gap);
        }
        endCallback?.Invoke();
    }

    private SceneObject HopOut(SceneObject point) => CoinFlight.HopOut(coinPref.Make(Owner), point.Position, point.LocalScale);
}
