/*
 * Gathers jellies with a trigger of its own, so pickups do not depend on the collider that gets
 * hurt. Each contact is traced to its item, turned into points for the fever gauge and ended by
 * destroying the jelly.
 */
using static OvenBake_Scripts.Delivery.OvenBakeDeliveryItem;

namespace OvenBake_Scripts.Delivery;

/// <summary>The part of the runner that picks up jellies, whatever else he is doing.</summary>
public sealed class DeliveryNiloItemBody : Component, IContactListener
{
    public required DeliveryNiloController niloController;

    private Body _playerItemRigid = null!;
    private Collider _playerItemCollider = null!;

    public void SetItemBodyReact(bool react) => _playerItemRigid.Simulated = _playerItemCollider.Enabled = react;

    public void OnContact(Collider other)
    {
        if (other.Body?.Owner.Get<OvenBakeDeliveryItem>() is not { myKind: not EItemKind.Danger } jelly)
            return;
        var points = jelly.myKind switch
        {
            EItemKind.Jelly => 1,
            EItemKind.Big => 3,
            _ => throw new ArgumentOutOfRangeException(nameof(other), jelly.myKind, null),
        };
        // The effect takes its place from the jelly's parent and position, so it comes before
        // Destroy. During a fever the gauge counts nothing, yet the jelly still goes.
        jelly.PlayParticle();
        niloController.FillGauge(points);
        jelly.Owner.Destroy();
    }

    protected override void OnCreate() =>
        (_playerItemRigid, _playerItemCollider) = (Owner.Require<Body>(), Owner.Require<Collider>());
}
