namespace OvenBake_Scripts.Common;

/// <summary>
/// Coins that are saved together as they are shown, and that the counter's number takes one by one as they land.
/// Until a coin sets off, its payer shows it; should the payer go first, the number takes what it had left at once.
/// </summary>
public sealed class CoinPayment
{
    private readonly Component _payer;
    private readonly Action _landed;
    private int _flying;

    internal CoinPayment(int coins, Component payer, Action landed) =>
        (Waiting, _payer, _landed) = (coins, payer, landed);

    /// <summary>Coins that have not set off yet.</summary>
    public int Waiting { get; private set; }

    /// <summary>The coins that the number does not show yet.</summary>
    internal int Held => Waiting + _flying;

    /// <summary>One coin sets off; the number takes it when the flight ends, however that ends.</summary>
    public void SetOff(Tween flight)
    {
        if (Waiting == 0)
        {
            Log.Warning("A coin set off that its payment did not hold, and is shown without being paid");
            return;
        }
        (Waiting, _flying) = (Waiting - 1, _flying + 1);
        var landed = false;
        flight.OnComplete(Land).OnKill(Land);

        void Land()
        {
            if (landed)
                return;
            (landed, _flying) = (true, _flying - 1);
            _landed();
        }
    }

    /// <summary>Gives up the coins that have not set off, when they never will; how many they were.</summary>
    internal int Ground(bool evenWithPayer = false)
    {
        if (!evenWithPayer && _payer.IsLive)
            return 0;
        var grounded = Waiting;
        Waiting = 0;
        return grounded;
    }
}
