namespace OvenBake_Scripts.FoodTruck;

/// <summary>Scatters a few clouds over the sky.</summary>
public sealed class FoodTruckCloudSpawner : Component
{
    private const float BeyondEdge = 2.5f;

    public required Sprite[] cloudSpriteArr;

    /// <summary>Where clouds come in; they go as far to the left as it lies to the right.</summary>
    public required SceneObject spawnStandardPoint;

    public required Template<FoodTruckCloud> cloudPref;
    public float cloudScaleSize = 0.35f, spawnPosYRange = 1;
    public int spawnNum = 4;

    public void SpawnCloud()
    {
        var (edge, height) = spawnStandardPoint.Position;
        Vec2 place = (Chance.Range(-edge, edge), height + Chance.Range(-spawnPosYRange, spawnPosYRange));
        cloudPref.Make(spawnStandardPoint, place)
            .InitCloud(spawnStandardPoint, spawnPosYRange, Chance.Pick(cloudSpriteArr), cloudScaleSize);
    }

    protected override void OnCreate() => spawnStandardPoint.X = ResolutionManager.Instance.GameRealSize.X + BeyondEdge;

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < spawnNum; i++)
            SpawnCloud();
    }
}
