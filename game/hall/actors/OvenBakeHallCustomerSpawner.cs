/*
 * Creates customers and special guests and keeps account of which kinds and walking lines are in
 * use. The Init methods start sequences that let customers in one after another; SpawnHallCustomer
 * adds a single one and, when the visit is due, a guest with it. Both ways end in Spawn, which
 * reserves a kind and a line, and CleanMoveLine must give them back before another customer can
 * have them. _localTimeScale pauses the waits between arrivals and is passed on to customers made
 * during a pause.
 */
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallScene;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Keeps the hall filled with customers, all different and each on its own line, and sends the guest.</summary>
public sealed class OvenBakeHallCustomerSpawner : Component
{
    public const int CustomersPerGuest = 6;
    private const int SeatedAtStart = 2;
    private const float SpawnGap = 3;
    /// <summary>
    /// Customers to let in, indexed by the hall's level: 3 at level 0, 5 at level 2. The last
    /// equals the number of lines and leaves one of the six kinds free.
    /// </summary>
    private static readonly int[] _maxSpawnNumArr = [3, 4, 5];

    public required Template<OvenBakeHallCustomer> customerPref;
    public required SceneObject[] moveLineArr;

    /// <summary>By <see cref="EHallCustomer"/>.</summary>
    public required RigData[] customerDataAssetArr;
    public required SceneObject specialGuestMoveLine;
    public required Template<OvenBakeHallSpecialGuest> specialGuestPref;

    /// <summary>
    /// True where a line is free. The indexes are those of moveLineArr, so both need the same
    /// length.
    /// </summary>
    private readonly bool[] _canSpawnLineArr = [true, true, true, true, true];
    private readonly List<OvenBakeHallCustomer> _customerList = [];
    /// <summary>
    /// The kinds now in the hall; a kind listed here is not drawn again until CleanMoveLine removes
    /// it.
    /// </summary>
    private readonly List<int> _spawnCustomerIndexList = [];

    // One saucer may still be leaving when the next arrives.
    private readonly List<OvenBakeHallSpecialGuest> _specialGuests = [];
    private List<int> _customerIndexList = [0, 1, 2, 3, 4, 5];
    private float _localTimeScale = 1;

    // The latest visit: whether the next customer brings him, and where the customers since are counted.
    private SpecialGuestVisit _visit = SpecialGuestVisit.NoneUnderWay();

    public IReadOnlyList<OvenBakeHallCustomer> Customers => _customerList;

    private static OvenBakeHallScene Hall => OvenBakeHallScene.Instance;

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    /// <summary>
    /// Picks at random from the numbers of list1 that list2 lacks: [0, 1, 2, 3, 4, 5] against [1,
    /// 4] draws from 0, 2, 3 and 5. It logs and returns -1 if a list is null or nothing is left.
    /// </summary>
    public static int GetRandomNumberNotInOtherList(List<int>? list1, List<int>? list2)
    {
        if (list1 is null || list2 is null)
        {
            Log.Error("<color=red><b>오류: 입력 리스트 중 하나 이상이 null이야! 유효한 리스트를 전달해줘.</b></color>");
            return -1;
        }
        if (list1.FindAll(number => !list2.Contains(number)) is { Count: > 0 } rest)
            return Chance.Pick(rest);
        Log.Warning("<color=orange><b>경고: list1에는 있지만 list2에는 없는 숫자가 없어. 뽑을 수 있는 숫자가 없어!</b></color>");
        return -1;
    }

    public void InitSpawnHallCustomer(float spawnPosX, bool isInitSpawn) => Run(CInitSpawnHallCustomer(spawnPosX, isInitSpawn));

    public void InitSpawnTutorialHallCustomer(float spawnPosX, int spawnNum) =>
        Run(CInitSpawnTutorialHallCustomer(spawnPosX, spawnNum));

    /// <param name="isInitSpawn">Seated from the start, instead of walking in.</param>
    public void SpawnHallCustomer(float spawnPosX, bool isInitSpawn)
    {
        if (_visit.IsDue)
        {
            (_visit, isInitSpawn) = (Data.SendSpecialGuest(), false);
            SpawnSpecialGuest(spawnPosX, _visit);
        }
        if (!isInitSpawn)
            _visit.CountCustomer();
        Spawn(spawnPosX, Hall.FindRandomTargetChair(), isInitSpawn);
    }

    public void SpawnTutorialHallCustomer(float spawnPosX, int chairIndex) =>
        Spawn(spawnPosX, Hall.GetTutorialChair(chairIndex), seated: false);

    public void SpawnOutSpecialGuest()
    {
        Data.specialGuestEvent = false;
        SpawnSpecialGuest(Data.GetSpecialCustomerLastPosX(), visit: null);
    }

    /// <summary>
    /// Undoes the bookkeeping of Spawn. Call it for a departing customer before spawning its
    /// replacement, as a full hall has no line left to give.
    /// </summary>
    public void CleanMoveLine(OvenBakeHallCustomer customer, int index)
    {
        _spawnCustomerIndexList.Remove((int)customer.myKind);
        _customerList.Remove(customer);
        _canSpawnLineArr[index] = true;
    }

    public void SetActiveCustomer(bool on)
    {
        SetLocalTimeScale(on);
        _customerList.ForEach(customer => customer.SetLocalTimeAndSizeScale(on));
        // The list may still hold guests that were destroyed; they are cleared out only when the
        // next one is made.
        _specialGuests.ForEach(guest => guest.OrNull()?.SetLocalTimeScale(on));
    }

    /// <summary>
    /// Affects the waits and later spawns but not the customers already present, for which
    /// SetActiveCustomer is needed.
    /// </summary>
    public void SetLocalTimeScale(bool on) => _localTimeScale = on ? 1 : 0;

    /// <inheritdoc cref="OvenBakeHallSpecialGuest.GiveWay"/>
    public void GiveWayToLevelUp() => _specialGuests.ForEach(guest => guest.OrNull()?.GiveWay());

    protected override void OnFirstFrame()
    {
        // The first seated customers may have brought him already.
        _visit.ReadCustomers();
        CalculateUtil.ShuffleList(ref _customerIndexList);
    }

    private Steps CInitSpawnHallCustomer(float spawnPosX, bool isInitSpawn)
    {
        // When seating is asked for at level 0, two customers sit at once and the third walks in
        // after 3 seconds. The level is read on each pass, so a level gained meanwhile lengthens
        // the run.
        for (var count = 0; count < _maxSpawnNumArr[Hall.Level]; count++)
        {
            var seated = isInitSpawn && count < SeatedAtStart;
            if (!seated)
                yield return LocalWait(SpawnGap);
            SpawnHallCustomer(spawnPosX, seated);
        }
    }

    private Steps CInitSpawnTutorialHallCustomer(float spawnPosX, int spawnNum)
    {
        for (var i = 0; i < spawnNum; i++)
        {
            yield return LocalWait(i == 0 ? 0 : SpawnGap);
            SpawnTutorialHallCustomer(spawnPosX, i);
        }
    }

    /// <summary>
    /// Counts frame time multiplied by _localTimeScale, so at 0 the remaining wait is kept and goes
    /// on after the pause.
    /// </summary>
    private WaitForLocalSeconds LocalWait(float seconds) => new(seconds, () => Clock.Delta * _localTimeScale);

    private void Spawn(float spawnPosX, OvenBakeHallChair? chair, bool seated)
    {
        // Needs a free kind and a free line. Either pick gives -1 when there is none, and -1 is no
        // valid index for the arrays below.
        var (kind, line) = (GetRandomNumberNotInOtherList(_customerIndexList, _spawnCustomerIndexList), GetMoveLineIndex());
        _spawnCustomerIndexList.Add(kind);
        _canSpawnLineArr[line] = false;
        var customer = customerPref.Make(moveLineArr[line]);
        // Placed before InitHallCustomer, which may start the walk from this position straight
        // away.
        customer.Owner.LocalPosition = (spawnPosX, 0);
        _customerList.Add(customer);
        customer.InitHallCustomer(customerDataAssetArr[kind], (EHallCustomer)kind, chair, moveLineArr[line], line, seated);

        // A wait of no length ends even in a paused hall.
        if (_localTimeScale == 0)
            customer.SetLocalTimeAndSizeScale(false);
    }

    private bool CheckCanSpawn() => _canSpawnLineArr.Contains(true);

    private int GetMoveLineIndex() =>
        CheckCanSpawn() ? Chance.Pick([.. Enumerable.Range(0, _canSpawnLineArr.Length).Where(i => _canSpawnLineArr[i])]) : -1;

    private void SpawnSpecialGuest(float spawnPosX, SpecialGuestVisit? visit)
    {
        var guest = specialGuestPref.Make(specialGuestMoveLine);
        guest.Owner.LocalPosition = (spawnPosX, 0);
        _specialGuests.RemoveAll(earlier => earlier.IsDestroyed);
        _specialGuests.Add(guest);
        guest.InitSpecialGuest(Hall.FindRandomTargetChair(), specialGuestMoveLine, visit);
    }
}
