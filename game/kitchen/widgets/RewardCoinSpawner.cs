namespace OvenBake_Scripts.Tycoon;

/// <summary>Pays coins that curve from a place in the world into the coin counter. Each is saved as it arrives.</summary>
public sealed class RewardCoinSpawner : Component
{
    private const float FlightSeconds = 0.35f;

    /// <summary>The time over which one payment spreads its coins.</summary>
    public float spawnDuration = 1.5f;

    public required SceneObject coinSpawnPoint;
    public Vec2 coinAddPos;
    public required Template coinPref;

    public void SpawnCoin(int spawnNum, string soundKey) => Run(CSpawnCoin(spawnNum, soundKey));

    public Steps CSpawnCoin(int spawnNum, string soundKey)
    {
        for (var i = 0; i < spawnNum; i++)
        {
            Sounds.PlayIfSet(soundKey);
            var coin = coinPref.Make(coinSpawnPoint);
            coin.Position += coinAddPos;
            Fly(coin, OvenBakeGameData.Instance.setUI!);
            yield return Wait.Seconds(spawnDuration / spawnNum);
        }
    }

    private static void Fly(SceneObject coin, SetUI counter)
    {
        coin.SetParent(counter.coinSpawnPoint);
        coin.MoveLocalXTo(0, FlightSeconds).Eased(Ease.OutQuad);
        coin.MoveLocalYTo(0, FlightSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            UISetter.Ggulung(counter.coinSpawnPoint.Parent!);
            counter.UpdateHeartWithCountingAnim(1, 0);
            coin.Destroy();
        });
    }
}
