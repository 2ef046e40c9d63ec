namespace OvenBake_Scripts.SpecialGuest;

/// <summary>The row of pizzas. It moves one place right for each one eaten, so the front one is always before Pelko.</summary>
public sealed class SpecialGuestPizzaSpawner : Component
{
    private const float _pizzaPlateXTerm = 2.15f, RowSpeed = 5, ParkedBeyondEdge = 2;
    private const int Kinds = 3, RowLength = 6, Supply = 100;

    public required Atlas specialGuestAtlas;
    public required Template<SpecialGuestPizza> pizzaPref;
    public required SceneObject pizzaParent;

    // Front first. A finished pizza leaves the list, but its plate rides on with the row.
    private readonly List<SpecialGuestPizza> _currSpawnPizzaList = [];
    private List<int> _pizzaIndexList = [];
    private float _initPizzaParentPosX, _pizzaSpawnLocalPosX;

    public Tween InitMovePizzaParent() => MoveRowTo(_initPizzaParentPosX);

    /// <summary>The callbacks are for the row's move, if the bite finishes the pizza.</summary>
    public void EatPizza(bool isFever, Action moveStartCallback, Action moveEndCallback)
    {
        var front = _currSpawnPizzaList[0];
        front.SetIsFever(isFever);
        front.Eat(() => FinishPizza(moveStartCallback, moveEndCallback));
    }

    public void EatFirstFever(Action moveStartCallback, Action moveEndCallback) =>
        _currSpawnPizzaList[0].BiteAll(() => FinishPizza(moveStartCallback, moveEndCallback));

    protected override void OnCreate()
    {
        _initPizzaParentPosX = pizzaParent.X;
        pizzaParent.LocalPosition = (-(ResolutionManager.Instance.GameRealSize.X + ParkedBeyondEdge), 0);
    }

    protected override void OnFirstFrame()
    {
        _pizzaIndexList = CalculateUtil.GenerateGapList(Supply, minGap: 2, Kinds);
        for (var i = 0; i < RowLength; i++)
            SpawnPizza();
    }

    private void SpawnPizza()
    {
        var pizza = pizzaPref.Make(pizzaParent);
        pizza.Owner.LocalPosition = (_pizzaSpawnLocalPosX, 0);
        _pizzaSpawnLocalPosX -= _pizzaPlateXTerm;
        _currSpawnPizzaList.Add(pizza);
        pizza.InitPizza(specialGuestAtlas, _pizzaIndexList[0]);
        _pizzaIndexList.RemoveAt(0);
    }

    private void FinishPizza(Action moveStartCallback, Action moveEndCallback)
    {
        SpecialGuestScene.Instance.EatOnePizzaEvent();
        _currSpawnPizzaList.RemoveAt(0);
        SpawnPizza();
        MovePizza(moveStartCallback, moveEndCallback);
    }

    private void MovePizza(Action moveStartCallback, Action moveEndCallback)
    {
        moveStartCallback();
        MoveRowTo(pizzaParent.LocalX + _pizzaPlateXTerm).OnComplete(moveEndCallback);
    }

    private Tween MoveRowTo(float localX) => pizzaParent.MoveLocalXTo(localX, RowSpeed).AsSpeed().Linear();
}
