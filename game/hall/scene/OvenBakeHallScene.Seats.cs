/*
 * Finds customers an open chair from the chairs' current state, reserving none, caps the dirty
 * tables by level, and has hallCustomerSpawner clear lines and bring newcomers in.
 */
namespace OvenBake_Scripts.ContentsSelect;

// Who sits where, and who comes when somebody leaves.
public sealed partial class OvenBakeHallScene
{
    /// <summary>
    /// Indexed by Level, and one less than the 2, 3 or 4 tables laid out, so the cap is reached
    /// with one still clean.
    /// </summary>
    private static readonly int[] _maxDirtyTableNumArr = [1, 2, 3];

    /// <summary>Two to a table, table by table.</summary>
    public required List<OvenBakeHallChair> hallChairList;
    public required List<OvenBakeHallTable> hallTableList;

    private int _maxDirtyTableNum => _maxDirtyTableNumArr[Level];

    public OvenBakeHallChair GetTutorialChair(int index) => hallChairList[index];

    public OvenBakeHallChair? FindRandomTargetChair() =>
        hallChairList.FindAll(IsOpenToWalkers) is { Count: > 0 } open ? Chance.Pick(open) : null;

    /// <summary>
    /// Compares sideways distance only. A chair 200 or more away is not chosen, the earlier of two
    /// equally near wins, and null means none was open.
    /// </summary>
    public OvenBakeHallChair? FindCloseTargetChair(SceneObject customer)
    {
        (OvenBakeHallChair? Chair, float Distance) best = (null, 200);
        foreach (var chair in hallChairList)
        {
            var distance = MathF.Abs(chair.Owner.X - customer.X);
            if (IsOpenToWalkers(chair) && distance < best.Distance)
                best = (chair, distance);
        }
        return best.Chair;
    }

    public bool CheckCanDirtyTable() => hallTableList.Count(table => table.isDirty) < _maxDirtyTableNum;

    public void RemoveTutorialCustomer(OvenBakeHallCustomer customer, int lineIndex) =>
        hallCustomerSpawner.CleanMoveLine(customer, lineIndex);

    public void RespawnCustomer(OvenBakeHallCustomer customer, int lineIndex)
    {
        hallCustomerSpawner.CleanMoveLine(customer, lineIndex);
        hallCustomerSpawner.SpawnHallCustomer(customerSpawnPosX, isInitSpawn: false);
    }

    private static bool IsOpenToWalkers(OvenBakeHallChair chair) => chair.Owner.IsActive && chair.autoCanSit;

    /// <summary>
    /// Regular customers stay away while the delivery tutorial's last key is due.
    /// </summary>
    private void StartRegularCustomers(bool isInitSpawn)
    {
        if (!IsDue(OvenBakeHallTutorial.deliveryTutorial_End))
            hallCustomerSpawner.InitSpawnHallCustomer(customerSpawnPosX, isInitSpawn);
    }
}
