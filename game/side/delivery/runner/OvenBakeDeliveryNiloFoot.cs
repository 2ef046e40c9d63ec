namespace OvenBake_Scripts.Delivery;

/// <summary>The runner's jump. In the air the foot is a trigger, which rises through platforms and lands on them.</summary>
public sealed class OvenBakeDeliveryNiloFoot : Component, IContactListener
{
    /// <summary>On the bodies that can be landed on.</summary>
    public const string TileTag = "Tile";

    public required DeliveryNiloController niloController;
    public required Collider footCol2D;
    public required Body footRigid2D;
    public float jumpForce = 550;

    public bool CanLanding { get; private set; } = true;

    public void Jump()
    {
        CanLanding = false;
        footCol2D.IsTrigger = true;

        // After running off a platform the fall could outweigh the push, and he would pass through the ground unable to land.
        footRigid2D.Velocity = Vec2.Zero;
        footRigid2D.AddForce(Vec2.Up * jumpForce);
    }

    public void EndingEvent(SceneObject niloEndingPoint) => niloController.EndingEvent(niloEndingPoint);

    public void DeliveryEvent(SceneObject deliveryPoint, Action reachCallback, Action endCallback) =>
        niloController.DeliveryEvent(deliveryPoint, reachCallback, endCallback);

    public void OnContact(Collider other)
    {
        if (!CanLanding || footRigid2D.Velocity.Y > 0 || other.Body?.Owner.Tag != TileTag)
            return;
        footRigid2D.Velocity = Vec2.Zero;
        footCol2D.IsTrigger = false;
        niloController.LandingAction?.Invoke();
    }

    protected override void OnFrame() => CanLanding |= footRigid2D.Velocity.Y <= 0;
}
