/*
 * Moves one cloud at a speed drawn once, in InitCloud. OnFrame does nothing before that call, as
 * the entry point is still null. Once the cloud is as far left of the middle as that point is
 * right of it, Respawn returns it there at a new height.
 */
namespace OvenBake_Scripts.FoodTruck;

/// <summary>Drifts left across the sky, and comes in again from the right at another height.</summary>
public sealed class FoodTruckCloud : Component
{
    private static readonly Vec2 _moveDir = (-1, 0);

    public required SpriteRenderer cloudSr;
    public float minMoveSpeed = 0.5f, maxMoveSpeed = 1;

    private SceneObject _initSpawnStandard = null!;
    private float _spawnPosYRange = 2, _speed;
    private bool _isSpawn;

    public void InitCloud(SceneObject standard, float posYRange, Sprite cloudSprite, float scaleSize)
    {
        (cloudSr.Sprite, _spawnPosYRange, _initSpawnStandard) = (cloudSprite, posYRange, standard);
        _speed = Chance.Range(minMoveSpeed, maxMoveSpeed);
        Owner.Scaled(scaleSize);
        _isSpawn = true;
    }

    public void Respawn() => Owner.Position = _initSpawnStandard.Position + (0, Chance.Range(-_spawnPosYRange, _spawnPosYRange));

    protected override void OnFrame()
    {
        if (!_isSpawn)
            return;
        // Scaled by the frame's time, so that the pace does not depend on the frame rate.
        Owner.Position += _moveDir * (_speed * Clock.Delta);
        if (Owner.X <= -_initSpawnStandard.X)
            Respawn();
    }
}
