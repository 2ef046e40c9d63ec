/*
 * Builds the whole run in advance and moves it past the runner. OnCreate picks as many patterns as
 * there are houses and adds up their length; InitMapSpawner shuffles them and places each with a
 * house behind it, then the end point. Place puts every piece at a shared cursor,
 * _spawnInitLocalPosX, which SpawnMap and SpawnCustomerHouse push to the right. OnFrame scrolls
 * the parent while _startMapMove is set, and outside the tutorial the gauge follows the distance
 * covered.
 */
using OvenBake_Scripts.Tycoon;
using static OvenBake_Scripts.Delivery.OvenBakeDeliveryScene;

namespace OvenBake_Scripts.Delivery;

/// <summary>Lays the run out from patterns and houses under one parent, and scrolls that parent.</summary>
public sealed partial class OvenBakeDeliveryMapSpawner : Component
{
    private const float _patternXTerm = 2.58f, _patternYTerm = 0.258f;
    private const float Gap = 2;
    private const int HouseColumns = 6;

    public required OvenBakeWidthGauge deliveryGauge;
    public required Atlas deliveryAtlas;
    public required Template<OvenBakeDeliverySpawnUnit> spawnUnitPref;
    public required Template<OvenBakeDeliveryHouse> customerHousePref;
    public required Template<OvenBakeEndDelivery> endDeliveryPref;
    public required SceneObject mapPatternParent;

    private readonly List<int> _patternIndexList = [], _houseIndexList = [0, 1, 2], _customerIndexList = [0, 1, 2, 3];
    private int _houseIndex, _customerIndex;
    private EDeliveryMapKind _mapKind;

    /// <summary>Where the next piece goes, under the parent.</summary>
    private float _spawnInitLocalPosX;

    private float _totalMapLength, _currPos;
    private bool _startMapMove;
    private Rig? _rufaSkelAnim;

    private static OvenBakeDeliveryScene Scene => OvenBakeDeliveryScene.Instance;

    public void InitMapSpawner(EDeliveryMapKind kind)
    {
        (_startMapMove, _mapKind) = (true, kind);
        deliveryGauge.InScene();
        // The patterns were chosen in OnCreate, so this changes only their order, and the total
        // length still holds.
        CommonUtil.Instance.ShuffleList(_patternIndexList);
        CommonUtil.Instance.ShuffleList(_houseIndexList);
        CommonUtil.Instance.ShuffleList(_customerIndexList);
        foreach (var index in _patternIndexList)
        {
            SpawnMap(_allPatternList[index], ColumnsOf(index));
            SpawnCustomerHouse();
        }
        SpawnDeliveryEndPoint();
        Log.Info($"Level:{OvenBakeGameData.Instance.GetCurrLevel()}/MapCount:{_patternIndexList.Count}");
    }

    public void EndDeliveryEvent() => _rufaSkelAnim?.Play("game02_run/ending", loop: true);

    public void ReadyToEndDelivery() => deliveryGauge.OutScene();

    protected override void OnCreate()
    {
        var shuffled = CommonUtil.Instance.ShuffleArray([.. Enumerable.Range(0, _allPatternList.Count)]);
        _patternIndexList.AddRange(shuffled.Take(Scene.HouseCount));

        // The gaps count as columns here, which leaves the gauge a little short of full at the last house.
        _totalMapLength = _patternIndexList.Sum(index => HouseColumns + Gap + ColumnsOf(index)) * _patternXTerm;
    }

    protected override void OnFrame()
    {
        if (_startMapMove)
            MoveMap();
    }

    private void MoveMap()
    {
        var distance = Scene.FrameDistance;
        mapPatternParent.LocalX -= distance;
        // The tutorial stretch scrolls the same parent but leaves _currPos alone, so the gauge
        // starts empty on the real map.
        if (Scene.isTutorial)
        {
            MoveTutorial(distance);
            return;
        }
        deliveryGauge.FillGauge(_currPos / _totalMapLength, null);
        _currPos += distance;
    }

    private void SpawnMap(IReadOnlyDictionary<int, SSpawnUnit> pattern, int patternLength)
    {
        foreach (var (key, cell) in pattern.OrderBy(cell => cell.Key))
        {
            // A key counts the cells row by row: with ten columns, key 23 gives row 2 and column
            // 3, which lies 7.74 across and 0.516 up. The length must therefore be the one the
            // keys were made with.
            var (row, column) = Math.DivRem(key, patternLength);
            var unit = Place(spawnUnitPref, (_patternXTerm * column, _patternYTerm * row));
            unit.SetUnit(cell.unitKind, cell.hasLine, _mapKind, deliveryAtlas);
        }
        // The gap is in units, not columns: ten columns move the cursor by 25.8 + 2 = 27.8.
        _spawnInitLocalPosX += _patternXTerm * patternLength + Gap;
    }

    private void SpawnCustomerHouse()
    {
        Place(customerHousePref).SetHouse(_mapKind, _houseIndexList[_houseIndex], _customerIndexList[_customerIndex]);
        _spawnInitLocalPosX += _patternXTerm * HouseColumns;
        // Each list wraps round by itself. With three houses and four customers, a pair comes back
        // only after twelve houses.
        _houseIndex = (_houseIndex + 1) % _houseIndexList.Count;
        _customerIndex = (_customerIndex + 1) % _customerIndexList.Count;
    }

    /// <summary>
    /// The rig is kept for EndDeliveryEvent, which does nothing until the end point has been
    /// placed.
    /// </summary>
    private void SpawnDeliveryEndPoint() => _rufaSkelAnim = Place(endDeliveryPref).rufaSkelAnim;

    private T Place<T>(Template<T> piece, Vec2 offset = default) where T : Component
    {
        var made = piece.Make(mapPatternParent);
        made.Owner.LocalPosition = offset + (_spawnInitLocalPosX, 0);
        return made;
    }
}
