namespace OvenBake_Scripts.FoodTruck;

/// <summary>The queue. All its customers are made at the start, off the screen to the right, and move up together.</summary>
public sealed class OvenBakeFoodTruckCustomerSpawner : Component
{
    private const float _spawnDistanceTerm = 2.5f, BeyondEdge = 2;

    // No two of any four customers in a row are alike.
    private const int KindGap = 4;

    /// <summary>By kind.</summary>
    public required RigData[] customerSkelDataAssets;

    public required Template<FoodTruckCustomer> truckCustomerPref;

    /// <summary>The heights to stand at: everybody's, Mirta's and Dapo's.</summary>
    public required SceneObject[] spawnPointArr;

    private readonly List<FoodTruckCustomer> _currSpawnCustomerList = [];
    private List<int> _spawnCustomerIndexList = [];

    public enum EFoodTruckCustomerKind { Mirta, Dapo, Gusi, Oska, ZipZip, Lumo }

    private static OvenBakeFoodTruckScene Scene => OvenBakeFoodTruckScene.Instance;
    private FoodTruckCustomer Front => _currSpawnCustomerList[0];

    public void InitSpawner(int length)
    {
        _spawnCustomerIndexList = CalculateUtil.GenerateGapList(length, KindGap, customerSkelDataAssets.Length);
        SpawnCustomer();
    }

    public void SpawnCustomer()
    {
        foreach (var (place, kind) in _spawnCustomerIndexList.Index())
            Enqueue((EFoodTruckCustomerKind)kind, place);
    }

    public void SpawnTutorialCustomer() => Enqueue(EFoodTruckCustomerKind.Mirta, place: 0);
    public Renderer GetTutorialCustomerRenderer() => Front.customerSkelAnim;
    public void SetTutorialCustomerMask() => Front.customerSkelAnim.Masking = Masking.Outside;

    public void SetCustomerHungry(bool on)
    {
        if (on)
            Front.PlayHungry();
        else
            Front.StopHungry();
    }

    public TrackEntry CorrectFoodEvent() => Front.PlayHappyAnim();

    /// <summary>Walks the queue up until its front is in the middle. It calls back once for each customer.</summary>
    public void MoveEvent(Action? endCallback)
    {
        foreach (var customer in _currSpawnCustomerList)
            customer.MoveToLeft(Front.Owner.X, endCallback);
    }

    public void MoveOutEvent(string foodName)
    {
        var leaving = Front;
        _currSpawnCustomerList.RemoveAt(0);

        // Decided now: by the time it has walked out, the one behind it may have emptied the queue too.
        var isLast = _currSpawnCustomerList.Count == 0;
        leaving.MoveToOut(foodName, Scene.isTutorial ? Scene.StartFoodTruck : isLast ? Scene.EndFoodTruckEvent : null);
    }

    private void Enqueue(EFoodTruckCustomerKind kind, int place)
    {
        var point = spawnPointArr[kind switch { EFoodTruckCustomerKind.Mirta => 1, EFoodTruckCustomerKind.Dapo => 2, _ => 0 }];
        var x = ResolutionManager.Instance.GameRealSize.X + BeyondEdge + _spawnDistanceTerm * place;
        var customer = truckCustomerPref.Make(point, (x, point.Y));
        customer.InitTruckCustomer(kind, customerSkelDataAssets[(int)kind]);
        _currSpawnCustomerList.Add(customer);
    }
}
