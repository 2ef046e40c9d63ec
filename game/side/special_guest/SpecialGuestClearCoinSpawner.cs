namespace OvenBake_Scripts.SpecialGuest;

/// <summary>
/// The reward, paid ahead: a coin hops out to each point, whatever was paid, and they fly into the counter one by one
/// while its number counts the payment in.
/// </summary>
public sealed class SpecialGuestClearCoinSpawner : Component
{
    /// <summary>The counter's coin point is in world units, and this is the size of its icon there.</summary>
    private const float ScaleInCounter = 0.8f;

    /// <summary>Where each coin lands; a point's local scale is its coin's.</summary>
    public required SceneObject[] coinSpawnPointArr;

    public required Template coinPref;

    public void SpawnCoin(CoinPayment reward, Action? endCallback, string soundKey) =>
        Run(CSpawnCoin(reward, endCallback, soundKey));

    public Steps CSpawnCoin(CoinPayment reward, Action? endCallback, string soundKey)
    {
        Sounds.Play("special_sub_coins");
        var coins = Array.ConvertAll(coinSpawnPointArr, HopOut);
        yield return Wait.Seconds(CoinFlight.RestSeconds);

        CoinFlight.Counter.CountIn(reward, CoinFlight.Gap * coins.Length);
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
