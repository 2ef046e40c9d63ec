namespace OvenBake_Scripts.FoodTruck;

/// <summary>The counter: the level's plates, the orders still to come, the bubble that shows one and the served dish.</summary>
public sealed class FoodTruckFoodSpawner : Component
{
    // For each level, the plate of each kind of food.
    private static readonly int[][] _plateIndexMulArr = [[1, 2, 3], [5, 6, 7, 8], [0, 1, 2, 3, 4]];
    private static readonly int[] _spawnNumArr = [10, 15, 20];

    // The drink sits lower, to leave room for its straw.
    private static readonly Vec2 _bubbleFoodDefaultPos = (-0.344f, 0.646f), BubbleDrinkPos = (-0.374f, 0.5f);

    public required Atlas foodTruckAtlas;
    public required FoodTruckFood[] foodTruckFoods;
    public required SceneObject orderBubble, bubbleCheck;
    public required SpriteRenderer orderBubbleFood, plateFood;
    public required Template plateFoodParticle;

    private readonly Queue<EFoodKind> _canCorrectFoodKindList = [];

    /// <summary>The names are also those of the sprites and of what a leaving customer carries.</summary>
    public enum EFoodKind { pizza, donuts, drink, sandwich, potato }

    private static int Level => OvenBakeGameData.Instance.GetCurrLevel();
    private static EFoodKind Ordered => OvenBakeFoodTruckScene.Instance.GetCorrectFoodKind();

    public static string SpriteName(EFoodKind kind) => $"foodtruck_{kind}";

    /// <summary>Springs up to full size, or shrinks away.</summary>
    public static Tween Pop(SceneObject item, bool expand) =>
        item.ScaleTo(expand ? 1 : 0, 0.5f).Eased(expand ? Ease.OutBack : Ease.InBack);

    public void InitFoodSpawner()
    {
        foreach (var (kind, plate) in _plateIndexMulArr[Level].Index())
        {
            foodTruckFoods[plate].Owner.SetActive(true);
            foodTruckFoods[plate].InitFood((EFoodKind)kind, foodTruckAtlas);
        }

        // A food that took a tap before the first bubble was in would be switched on again while its customer cheers.
        SetFoodInput(false);
    }

    public FoodTruckFood GetTutorialFood() => foodTruckFoods[_plateIndexMulArr[Level][(int)EFoodKind.pizza]];

    public void SetFoodInput(bool on)
    {
        foreach (var food in foodTruckFoods.Where(food => food.Owner.IsActive))
            food.SetInput(on);
    }

    public void MakeCorrectTutorialFood() => _canCorrectFoodKindList.Enqueue(EFoodKind.pizza);

    /// <summary>Every second draw of a kind gives way to another kind, which keeps the orders varied.</summary>
    public void MakeCorrectFoodList()
    {
        var drawnOnce = new bool[_plateIndexMulArr[Level].Length];
        for (var i = 0; i < _spawnNumArr[Level]; i++)
        {
            var drawn = Chance.Range(0, drawnOnce.Length);
            var order = drawn;
            while (drawnOnce[drawn] && order == drawn)
                order = Chance.Range(0, drawnOnce.Length);
            drawnOnce[drawn] = !drawnOnce[drawn];
            _canCorrectFoodKindList.Enqueue((EFoodKind)order);
        }
    }

    /// <summary>Takes the next order off the list.</summary>
    public EFoodKind GetCorrectFoodKind() => _canCorrectFoodKindList.TryDequeue(out var kind) ? kind : EFoodKind.pizza;

    public void SetScaleBubble(bool expand, Action? endCallback)
    {
        UISetter.SetSprite(orderBubbleFood, foodTruckAtlas, SpriteName(Ordered));
        orderBubbleFood.Owner.LocalPosition = Ordered == EFoodKind.drink ? BubbleDrinkPos : _bubbleFoodDefaultPos;
        var pop = Pop(orderBubble, expand).OnComplete(endCallback);
        if (expand)
            Sounds.Play("foodtruck_2_alarm");
        else
            pop.OnComplete(() => bubbleCheck.Scaled(0));
    }

    public Tween OnCorrectMark()
    {
        Sounds.Play("foodtruck_2_check");
        return Pop(bubbleCheck, expand: true);
    }

    public void SetPlateFood(bool on)
    {
        if (!on)
        {
            plateFood.Owner.Scaled(0);
            return;
        }
        Sounds.Play("foodtruck_2_poof");
        UISetter.SetSprite(plateFood, foodTruckAtlas, SpriteName(Ordered));
        Pop(plateFood.Owner, expand: true);

        // Beside the dish, which has no size yet to pass on.
        plateFoodParticle.Make(Owner, plateFood.Owner.Position);
    }

    protected override void OnFirstFrame() => InitFoodSpawner();
}
