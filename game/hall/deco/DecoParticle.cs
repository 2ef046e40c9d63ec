namespace OvenBake_Scripts.ContentsSelect.Deco;

/// <summary>Sits on a thing of the hall, and bursts when the shop repaints it.</summary>
public sealed class DecoParticle : Component
{
    public required Template decoParticle;
    public SceneObject? particleSpawnPoint;

    public void SpawnDecoParticle(SceneObject? parent)
    {
        // Under a table that this level does not have yet, a burst would never play and never go away.
        if ((parent ?? particleSpawnPoint) is { } place && IsLive)
            decoParticle.Make(place);
    }
}
