/*
 * Starts the ending once, when a collider whose body carries the runner's foot touches it: _ending
 * turns later contacts away, and the foot is handed the point where the runner has to go.
 */
namespace OvenBake_Scripts.Delivery;

/// <summary>The end of the map, where Rufa waits.</summary>
public sealed class OvenBakeEndDelivery : Component, IContactListener
{
    public required Rig rufaSkelAnim;
    public required SceneObject niloEndingPoint;

    private bool _ending;

    public void OnContact(Collider other)
    {
        if (_ending || other.Body?.Owner.Get<OvenBakeDeliveryNiloFoot>() is not { } foot)
            return;
        _ending = true;
        foot.EndingEvent(niloEndingPoint);
    }

    protected override void OnFirstFrame() => rufaSkelAnim.Skin = OvenBakeGameData.Instance.GetNiloRufaSkinStr();
}
