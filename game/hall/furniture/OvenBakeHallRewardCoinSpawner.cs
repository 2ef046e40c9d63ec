namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A payment: a coin jumps to each point, and then they fly to the counter one by one.</summary>
public sealed class OvenBakeHallRewardCoinSpawner : Component
{
    private const float MoveSeconds = 0.35f, RestSeconds = 1, CoinGap = 0.15f, BirthScale = 0.4f;

    public required SceneObject[] coinSpawnPointArr;
    public required Template coinPref;

    public void SpawnCoin(Action? endCallback, string soundKey) => Run(CSpawnCoin(endCallback, soundKey));

    /// <param name="endCallback">Called when the last coin has set off; from then on the coins need no spawner.</param>
    public Steps CSpawnCoin(Action? endCallback, string soundKey)
    {
        var coins = Array.ConvertAll(coinSpawnPointArr, JumpOut);
        yield return Wait.Seconds(RestSeconds);
        foreach (var coin in coins)
        {
            Sounds.PlayIfSet(soundKey);
            FlyIn(coin, OvenBakeGameData.Instance.setUI!);
            yield return Wait.Seconds(CoinGap);
        }
        endCallback?.Invoke();
    }

    private static void FlyIn(SceneObject coin, SetUI counter)
    {
        coin.SetParent(counter.coinSpawnPoint);
        coin.ScaleTo(coin.LocalScale / 2, MoveSeconds).Linear();
        coin.MoveLocalXTo(0, MoveSeconds).Eased(Ease.OutQuad);
        coin.MoveLocalYTo(0, MoveSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            UISetter.Ggulung(counter.coinSpawnPoint.Parent!);
            counter.UpdateHeartWithCountingAnim(1, 0);
            coin.Destroy();
        });
    }

    private SceneObject JumpOut(SceneObject point)
    {
        var coin = coinPref.Make(Owner).Scaled(BirthScale);
        coin.ScaleTo(1, MoveSeconds).Linear();
        coin.JumpTo(point.Position, height: 1, MoveSeconds).Linear();
        return coin;
    }
}
