namespace OvenBake_Scripts.Tycoon;

/// <summary>A food station. It waits below the view until its food is chosen.</summary>
public abstract class MakerBase : Component
{
    private const float ParkedBelow = 3.3f;

    /// <summary>The station's sprites, with the icons of its orders.</summary>
    public required Atlas makeAtlas;

    public required TycoonCustomerSpawner tycoonCustomerSpawner;

    private float _targetYPos;

    public Tween InScene() => Owner.MoveYTo(_targetYPos, 0.5f).Delayed(0.5f).Eased(Ease.OutBack);

    public void InitSpawnCustomer() => tycoonCustomerSpawner.SetSpawnCustomer(true);

    protected override void OnCreate()
    {
        _targetYPos = Owner.Y;
        Owner.Position = (0, -(ResolutionManager.Instance.GameRealSize.Y + ParkedBelow));
        tycoonCustomerSpawner.InitTycoonSpawner(makeAtlas);
    }
}

/// <typeparam name="T">The kinds of thing that the station has.</typeparam>
public abstract class MakerBase<T> : MakerBase where T : struct, Enum
{
    /// <summary>Raised by an item that wants the station to point at another kind first.</summary>
    public Action<T, bool>? grabEvent;
}
