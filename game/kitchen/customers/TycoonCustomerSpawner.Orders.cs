namespace OvenBake_Scripts.Tycoon;

// What the customers order. The tables are by restaurant level.
public sealed partial class TycoonCustomerSpawner
{
    /// <summary>The chance of an order of two items.</summary>
    private readonly float[] _levelMenuNumPer = [0, 0.5f, 0.5f];

    /// <summary>How many orders of each size a round has.</summary>
    private readonly (int One, int Two)[] _levelMenuNumMax = [(4, 0), (4, 1), (4, 2)];

    /// <summary>Shares among the orders of the same size; sides get the rest.</summary>
    private readonly (float Main, float Drink, float MainDrink)[] _menuPer =
        [(0.7f, 0.3f, 0), (0.7f, 0.15f, 0.5f), (0.7f, 0.15f, 0.5f)];

    private int _currOneMenuCount, _currTwoMenuCount;

    public enum EOrderKind { Main, Drink, Side, MainDrink, MainSide }

    public EOrderKind GetOrderKind()
    {
        if (_currLevel < 0 || _currLevel >= _levelMenuNumPer.Length)
        {
            Log.Error($"<color=red><b>잘못된 레벨 인덱스: {_currLevel}</b></color>");
            return EOrderKind.Main;
        }

        var (most, shares) = (_levelMenuNumMax[_currLevel], _menuPer[_currLevel]);
        var hasSides = Kitchen.Scene.currTycoon != OvenBakeTycoonScene.ETycoonType.Pizza;
        if (_currOneMenuCount >= most.One || (_currTwoMenuCount < most.Two && Chance.Value <= _levelMenuNumPer[_currLevel]))
        {
            _currTwoMenuCount++;
            return Chance.Value <= shares.MainDrink || !hasSides ? EOrderKind.MainDrink : EOrderKind.MainSide;
        }

        _currOneMenuCount++;
        var draw = Chance.Value;
        return draw <= shares.Main ? EOrderKind.Main
            : draw <= shares.Main + shares.Drink || !hasSides ? EOrderKind.Drink
            : EOrderKind.Side;
    }
}
