using static OvenBake_Scripts.Delivery.OvenBakeDeliveryScene;

namespace OvenBake_Scripts.Delivery;

/// <summary>One cell of a map pattern: some jellies or an obstacle, with or without a platform under them.</summary>
public sealed class OvenBakeDeliverySpawnUnit : Component
{
    public enum EUnitKind { None, S1, S2, S3, S4, S5, S6, S7, S8, Big, Danger }

    private const int BigPoint = 4, ObstaclesPerMap = 3;

    /// <summary>From the middle of the view to beyond the edge of the widest one.</summary>
    private const float WakingDistance = 10;

    private static readonly string[] _jumpStr =
        ["cone", "fireplug", "trashcan", "conch", "sandcastle", "tube", "gift", "santa", "snowman"];

    /// <summary>Holds all the rest. It is on only near the view, so that a long map costs no more than a short one.</summary>
    public required SceneObject contents;

    public required SpriteRenderer basicSr, dangerPoint;

    /// <summary>Four small jellies, clockwise from the lower left, then the big one.</summary>
    public required SpriteRenderer[] jellyPointArr;

    public void SetUnit(EUnitKind kind, bool lineSpawn, EDeliveryMapKind mapKind, Atlas atlas)
    {
        SetUnitKind(kind, mapKind, atlas);
        if (lineSpawn)
            Show(basicSr, atlas[$"{mapKind}_tile_basic"]);
    }

    protected override void OnFrame() => contents.SetActive(MathF.Abs(Owner.X) < WakingDistance);

    private static void Show(SpriteRenderer point, Sprite sprite)
    {
        point.Sprite = sprite;
        point.Owner.SetActive(true);
    }

    private static int[] SmallJellies(EUnitKind kind) => kind switch
    {
        EUnitKind.None or EUnitKind.Big or EUnitKind.Danger => [],
        >= EUnitKind.S1 and <= EUnitKind.S4 => [kind - EUnitKind.S1],
        EUnitKind.S5 => [0, 3],
        EUnitKind.S6 => [1, 2],
        EUnitKind.S7 => [0, 2],
        EUnitKind.S8 => [0, 1, 2, 3],
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    private void SetUnitKind(EUnitKind kind, EDeliveryMapKind mapKind, Atlas atlas)
    {
        if (kind == EUnitKind.Big)
            Show(jellyPointArr[BigPoint], atlas["pizza_jelly"]);
        if (kind == EUnitKind.Danger)
        {
            var name = _jumpStr[ObstaclesPerMap * (int)mapKind + Chance.Range(0, ObstaclesPerMap)];
            Show(dangerPoint, atlas[$"{mapKind}_{name}_jump"]);
            dangerPoint.Owner.Require<OvenBakeDeliveryItem>().dangerHitSoundKey = "delivery_1_crash_" + name;
        }
        foreach (var point in SmallJellies(kind))
            Show(jellyPointArr[point], atlas[$"{mapKind}_jelly"]);
    }
}
