namespace OvenBake_Scripts.Common;

/// <summary>How an earned coin moves: out of whoever pays it, and in a curve into the coin counter.</summary>
public static class CoinFlight
{
    public const float Seconds = 0.35f;

    /// <summary>How long coins that have hopped out lie there, and the gap between them as they fly off.</summary>
    public const float RestSeconds = 1, Gap = 0.15f;

    private const float BirthScale = 0.4f;

    /// <summary>The coin counter of the scene that is shown.</summary>
    public static SetUI Counter => OvenBakeGameData.Instance.setUI!;

    public static SceneObject HopOut(SceneObject coin, Vec2 to, Vec2 fullScale)
    {
        coin.Scaled(fullScale * BirthScale).ScaleTo(fullScale, Seconds).Linear();
        coin.JumpTo(to, height: 1, Seconds).Linear();
        return coin;
    }

    /// <summary>Only for show. From now on the coin belongs to the counter, and outlives its payer.</summary>
    public static Tween FlyIn(SceneObject coin)
    {
        coin.SetParent(Counter.coinSpawnPoint);
        coin.MoveLocalXTo(0, Seconds).Eased(Ease.OutQuad);
        return coin.MoveLocalYTo(0, Seconds).Eased(Ease.InQuad).OnComplete(coin.Destroy);
    }

    /// <summary>The same, for a coin of a payment: the counter's number takes it as it arrives.</summary>
    public static void PayIn(SceneObject coin, CoinPayment payment)
    {
        var counter = Counter;
        payment.SetOff(FlyIn(coin).OnComplete(() => UISetter.Ggulung(counter.coinSpawnPoint.Parent!)));
    }
}
