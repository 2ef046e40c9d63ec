namespace OvenBake_Scripts;

/// <summary>
/// A scene's coin counter and its input blocker. It is the only place that changes the balance, and saves it with every
/// change. Its operations call the coins hearts.
/// </summary>
public class SetUI : Component
{
    private const int MostShown = 999;
    private const float CoinGap = 0.1f, FlightSeconds = 0.3f;

    /// <summary>On the coin icon, in world units: where coins fly to and from.</summary>
    public required SceneObject coinSpawnPoint;

    public required Template coinPref;
    public required Label coinScore;
    public required SceneObject blockInput;

    private StepSequence? _counting;

    // Payments that are saved whole, and whose coins the number shows only as they reach it.
    private readonly List<CoinPayment> _payments = [];
    private int _grounded;

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public void SetBlockInput(bool on) => blockInput.SetActive(on);

    public Tween SetBlockAlpha(float value, float duration) => blockInput.Image().FadeTo(value, duration).Linear();

    /// <summary>Changes and saves the balance at once; only the number takes its time.</summary>
    public void UpdateHeartWithCountingAnim(int value, float duration)
    {
        // An older, slower count would end last and leave a number that is no longer the balance.
        _counting?.Stop();
        _counting = Run(CIncrementScore(value, duration));
    }

    /// <summary>The same, while coins fly from the counter to what is paid for.</summary>
    public void UpdateHeartWithCountingAnim(
        SceneObject targetPoint, int value, float duration, Action? endCallback, bool moveLocal)
    {
        UpdateHeartWithCountingAnim(value, duration);
        Run(CSpawnHeart(targetPoint, Math.Abs(value), endCallback, moveLocal));
    }

    public void IncreaseHeartCount(int value, float duration) => UpdateHeartWithCountingAnim(value, duration);

    /// <summary>
    /// Saves a whole payment before this returns, so that no close, crash or change of scene can keep a part of it. The
    /// payer shows the coins and sets them off; the number takes each as it arrives.
    /// </summary>
    public CoinPayment Pay(int coins, Component payer)
    {
        Data.coinScore = Added(Data.GetCoinScore(), coins);
        Data.SaveCoinScore();
        var payment = new CoinPayment(coins, payer, ShowBalance);
        _payments.Add(payment);
        return payment;
    }

    /// <summary>The number counts in, over that time, the coins of a payment that have not set off.</summary>
    public void CountIn(CoinPayment payment, float duration)
    {
        var coins = payment.Ground(evenWithPayer: true);
        _counting?.Stop();
        var balance = Data.GetCoinScore();
        _counting = Run(CCount(balance - coins, balance, duration));
    }

    /// <summary>Coins paid here that are still to fly to the counter, or never will: their payer went.</summary>
    public int CoinsNotFlown => _grounded + _payments.Sum(payment => payment.Waiting);

    /// <summary>Counts the number down to nothing, leaving the balance as it is.</summary>
    public void PlayHeartConvertEvent(SceneObject? targetPoint, float duration, Action? endCallback) =>
        Run(CDecrementScore(duration, endCallback));

    protected override void OnFirstFrame() => UpdateHeartCount(Data.coinScore = Data.GetCoinScore());

    protected override void OnFrame()
    {
        // A plain loop: this runs every frame, and a query over the list would allocate.
        var grounded = 0;
        foreach (var payment in _payments)
            grounded += payment.Ground();
        if (grounded == 0)
            return;
        _grounded += grounded;
        ShowBalance();
    }

    protected Steps CIncrementScore(int value, float duration)
    {
        // From the store, not the cache: a coin may arrive before this counter's first frame has filled the cache.
        var start = Data.GetCoinScore();
        Data.coinScore = Added(start, value);
        Data.SaveCoinScore();
        yield return Counting.From(start, Data.coinScore, duration, UpdateHeartCount);
    }

    private Steps CCount(int start, int end, float duration)
    {
        yield return Counting.From(start, end, duration, UpdateHeartCount);
    }

    protected Steps CDecrementScore(float duration, Action? endCallback)
    {
        yield return Counting.From(Data.coinScore, 0, duration, UpdateHeartCount);
        endCallback?.Invoke();
    }

    private Steps CSpawnHeart(SceneObject targetPoint, int num, Action? endCallback, bool moveLocal)
    {
        var place = targetPoint.Position;
        for (var i = 0; i <= num; i++)
        {
            SpawnHeartToPoint(moveLocal ? targetPoint : null, place, i == num ? endCallback : null);
            yield return Wait.Seconds(CoinGap);
        }
    }

    /// <summary>One coin to a place or, when there is a carrier, into that wherever it goes meanwhile.</summary>
    private void SpawnHeartToPoint(SceneObject? carrier, Vec2 place, Action? endMoveCallback)
    {
        var coin = coinPref.Make(coinSpawnPoint);
        if (carrier.IsAlive())
            coin.SetParent(carrier);
        Sounds.Play("reward_sticker_pay");
        coin.ScaleTo(coin.LocalScale * 0.3f, FlightSeconds).Linear();
        var jump = carrier.IsAlive() ? coin.JumpLocalTo(Vec2.Zero, 1, FlightSeconds) : coin.JumpTo(place, 1, FlightSeconds);
        jump.Linear().OnComplete(coin.Destroy).OnComplete(endMoveCallback);
    }

    /// <summary>A balance at either end of the numbers stays there rather than wrapping round.</summary>
    private static int Added(int balance, int value) => (int)Math.Clamp((long)balance + value, int.MinValue, int.MaxValue);

    /// <summary>A coin has landed: the number shows the balance, less what is still to come.</summary>
    private void ShowBalance()
    {
        _counting?.Stop();
        _payments.RemoveAll(payment => payment.Held == 0);
        UpdateHeartCount(Data.GetCoinScore());
    }

    private void UpdateHeartCount(int value)
    {
        var shown = (long)value - _payments.Sum(payment => payment.Held);
        coinScore.Text = shown > MostShown ? $"{MostShown}+" : $"{shown}";
    }
}
