namespace OvenBake_Scripts.Delivery;

// Clouds, birds and ships. They are spaced by distance and not by time, so a fever does not thin them out.
public sealed partial class BackgroundBuilder
{
    public const int CloudOrder = -33, BirdOrder = -34, ShipOrder = -29;

    private const int _cloudNum = 3, _birdNum = 2;

    public required SceneObject cloudParent, birdParent, shipParent;
    public required Template<DeliveryCommonBack> cloudPref, birdPref, shipPref;
    public float cloudSpeed = 0.1f;

    private readonly Spacing _clouds = new(3, 5, yRange: 1), _birds = new(3, 5, yRange: 1), _ships = new(16, 18, yRange: 0.5f);

    private static float OutOfView => ResolutionManager.Instance.GameRealSize.X + 2;

    public void InitSpawnCloud(int spawnNum) => _clouds.Spread(spawnNum + 1, MakeCloud);
    public void InitSpawnBird(int spawnNum) => _birds.Spread(spawnNum + 1, MakeBird);
    public void InitSpawnShip(int spawnNum) => _ships.Spread(spawnNum + 1, MakeShip);

    private void SpawnCloud()
    {
        if (_clouds.Next(cloudSpeed) is { } at)
            MakeCloud(at);
    }

    private void SpawnBird()
    {
        if (_birds.Next(cloudSpeed) is { } at)
            MakeBird(at);
    }

    private void SpawnShip()
    {
        if (_ships.Next(middleSpeed) is { } at)
            MakeShip(at);
    }

    private void MakeCloud(Vec2 at) => cloudPref.Make(cloudParent, cloudParent.ToWorld(at))
        .InitBack(Scene.commonAtlas, $"cloud_{Chance.Range(0, _cloudNum)}", cloudSpeed, CloudOrder);

    private void MakeBird(Vec2 at) => birdPref.Make(birdParent, birdParent.ToWorld(at))
        .InitBack(deliveryAtlas, $"ocean_bird_{Chance.Range(0, _birdNum)}", cloudSpeed, BirdOrder);

    private void MakeShip(Vec2 at) =>
        shipPref.Make(shipParent, shipParent.ToWorld(at)).InitBack(deliveryAtlas, "ocean_ship", middleSpeed, ShipOrder);

    /// <summary>Says when and where the next one of a kind is due.</summary>
    private sealed class Spacing(float minInterval, float maxInterval, float yRange)
    {
        private float _interval, _currInterval;

        /// <summary>A place beyond the right edge, once the last one has drifted far enough.</summary>
        public Vec2? Next(float speed)
        {
            if (_currInterval < _interval)
            {
                _currInterval += Scene.FrameDistance * speed;
                return null;
            }
            (_currInterval, _interval) = (0, Chance.Range(minInterval, maxInterval));
            return At(OutOfView);
        }

        /// <summary>Fills the view from its left edge on.</summary>
        public void Spread(int count, Action<Vec2> make)
        {
            for (var (i, x) = (0, -OutOfView); i < count; i++, x += Chance.Range(minInterval, maxInterval))
                make(At(x));
        }

        private Vec2 At(float x) => (x, Chance.Range(-yRange, yRange));
    }
}
