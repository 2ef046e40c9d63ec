namespace OvenBake_Scripts.Delivery;

/// <summary>A cloud, a bird or a ship: drifts left with the scene until it has left the view.</summary>
public sealed class DeliveryCommonBack : Component
{
    private SpriteRenderer _cloudSr = null!;
    private float _destroyX, _speed = 0.2f;

    /// <param name="speed">A share of the scene's speed.</param>
    public void InitBack(Atlas atlas, string spriteName, float speed, int sortingOrder)
    {
        SetBackSprite(atlas, spriteName);
        (_speed, _cloudSr.SortingOrder) = (speed, sortingOrder);
    }

    public void SetBackSprite(Atlas atlas, string spriteName) => UISetter.SetSprite(_cloudSr, atlas, spriteName);

    protected override void OnCreate() => _cloudSr = Owner.Require<SpriteRenderer>();

    protected override void OnFirstFrame() => _destroyX = ResolutionManager.Instance.GameRealSize.X + 3;

    protected override void OnFrame()
    {
        if (Owner.X < -_destroyX)
            Owner.Destroy();
        else
            Owner.X -= OvenBakeDeliveryScene.Instance.FrameDistance * _speed;
    }
}
