namespace OvenBake_Scripts.SpecialGuest;

/// <summary>The reward: a coin hops out to each point, whatever is paid, and they fly into the counter one by one.</summary>
public sealed class SpecialGuestClearCoinSpawner : Component
{
    private const float FlightSeconds = 0.35f, CoinGap = 0.15f, BirthScale = 0.4f;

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
        yield return Wait.Seconds(1);

        var counter = OvenBakeGameData.Instance.setUI!;
        counter.UpdateHeartWithCountingAnim(addCoinNum, CoinGap * coins.Length);
        foreach (var coin in coins)
        {
            Sounds.PlayIfSet(soundKey);
            coin.SetParent(counter.coinSpawnPoint);
            coin.ScaleTo(ScaleInCounter, FlightSeconds).Linear();
            coin.MoveLocalXTo(0, FlightSeconds).Eased(Ease.OutQuad);
            coin.MoveLocalYTo(0, FlightSeconds).Eased(Ease.InQuad).OnComplete(coin.Destroy);
            yield return Wait.Seconds(CoinGap);
        }
        endCallback?.Invoke();
    }

    private SceneObject HopOut(SceneObject point)
    {
        var coin = coinPref.Make(Owner).Scaled(point.LocalScale * BirthScale);
        coin.ScaleTo(point.LocalScale, FlightSeconds).Linear();
        coin.JumpTo(point.Position, height: 1, FlightSeconds).Linear();
        return coin;
    }
}
