/*
 * Runs two step sequences over one list of seated customers: one seats newcomers, the other picks
 * somebody to animate. InitTycoonSpawner must run first, as it sets the level, the atlas and the
 * gauge's goal; SetSpawnCustomer then starts the seating. A customer who is done calls FillGauge
 * and, once gone, ClearCustomer, which frees the seat. The full gauge leaves the scene, and then
 * the round is cleared.
 */
namespace OvenBake_Scripts.Tycoon;

/// <summary>Seats the customers of a counted round, and ends the round when they have filled the gauge.</summary>
public sealed partial class TycoonCustomerSpawner : Component
{
    private const float IdleSeconds = 7, SeatClearsSeconds = 1;

    public required Template<TycoonCustomer> tycoonCustomerPref;
    public required SceneObject[] spawnPosArr;
    public required OvenBakeWidthGauge widthGauge;

    private readonly bool[] _canSpawnArr = [true, true, true];
    /// <summary>
    /// By level, and equal to the one-item and two-item orders together: 4+0, 4+1 and 4+2.
    /// </summary>
    private readonly int[] _levelMaxSpawnCustomerNum = [4, 5, 6];
    private readonly float[] _levelSpawnTerm = [11, 10, 9];
    private readonly List<TycoonCustomer> _currCustomerList = [];
    private List<ECustomerKind> _customerSpawnList = [.. Enum.GetValues<ECustomerKind>().Order()];
    private Atlas? _currMakeAtlas;
    private StepSequence? _spawnCustomerCor, _idleRandomAnimCor;
    private int _currLevel, _spawnIndex;

    public enum ECustomerKind { Dapo = -1, Gusi, Mirta, Oska, ZipZip, Lumo }

    public IReadOnlyList<TycoonCustomer> Seated => _currCustomerList;

    private bool MoreAreDue => _spawnIndex < _levelMaxSpawnCustomerNum[_currLevel];

    public void InitTycoonSpawner(Atlas atlas)
    {
        _currLevel = OvenBakeGameData.Instance.GetCurrLevel();
        CalculateUtil.ShuffleList(ref _customerSpawnList);
        _currMakeAtlas = atlas;
        widthGauge.maxCount = _levelMaxSpawnCustomerNum[_currLevel];
    }

    public void SetSpawnCustomer(bool on)
    {
        _spawnCustomerCor?.Stop();
        _spawnCustomerCor = on ? Run(CSpawnTycoonCustomer()) : null;
    }

    public bool CheckCanSpawn() => Array.IndexOf(_canSpawnArr, true) >= 0;

    /// <summary>Takes a random free seat.</summary>
    public int GetSpawnPosIndex()
    {
        var seat = Chance.Pick([.. Enumerable.Range(0, _canSpawnArr.Length).Where(index => _canSpawnArr[index])]);
        _canSpawnArr[seat] = false;
        return seat;
    }

    /// <summary>
    /// The shuffled list holds each of the six kinds once, so a round of up to six customers has no
    /// repeats. A seventh would run past its end.
    /// </summary>
    public ECustomerKind GetSpawnCustomerKind(int index) => _customerSpawnList[index];

    public void FillGauge() => widthGauge.FillGauge(1, full =>
    {
        if (!full)
            return;
        InputManager.Instance.InputRelease();
        Kitchen.Scene.setUI.SetBlockInput(true);
        widthGauge.OutScene().OnComplete(Kitchen.Scene.ClearTycoon);
    });

    public void ClearCustomer(TycoonCustomer customer, int posIndex)
    {
        // Taken off first, because the test below asks whether anyone is left. A restart drops the
        // rest of the wait between arrivals, so at level 0 the next customer need not take the
        // full 11 seconds.
        _currCustomerList.Remove(customer);

        // Nobody should have to wait at an empty counter.
        if (MoreAreDue && _currCustomerList.Count == 0)
            SetSpawnCustomer(true);
        PlayIdleRandomAnimToList(true, true);
        After(SeatClearsSeconds, () => _canSpawnArr[posIndex] = true);
    }

    public void PlayIdleRandomAnimToList(bool on, bool initDelay)
    {
        _idleRandomAnimCor?.Stop();
        _idleRandomAnimCor = on ? Run(CIdleRandomAnim(initDelay)) : null;
    }

    private Steps CSpawnTycoonCustomer()
    {
        PlayIdleRandomAnimToList(true, true);
        while (MoreAreDue)
        {
            yield return Wait.Until(CheckCanSpawn);
            var seat = GetSpawnPosIndex();
            var customer = tycoonCustomerPref.Make(spawnPosArr[seat]);
            customer.InitCustomer(this, GetSpawnCustomerKind(_spawnIndex), GetOrderKind(), _currMakeAtlas!, seat);
            _currCustomerList.Add(customer);
            // No wait lies between taking the seat and this step, so a restart by ClearCustomer
            // goes on with the next kind and repeats none.
            _spawnIndex++;
            yield return Wait.Seconds(_levelSpawnTerm[_currLevel]);
        }
    }

    private Steps CIdleRandomAnim(bool initDelay)
    {
        // A calm first turn just sets an idle loop, which puts the first wave or hop IdleSeconds
        // later. The loop has no end of its own and runs until it is stopped.
        for (var calm = initDelay; ; calm = false)
        {
            yield return Wait.Until(() => _currCustomerList.Count > 0);
            var customer = Chance.Pick(_currCustomerList);
            if (calm)
                customer.PlayIdleAnim();
            else
                customer.RandomPlayAnim();
            yield return Wait.Seconds(IdleSeconds);
        }
    }
}
