namespace OvenBake_Scripts.FoodTruck;

/// <summary>Shrinks a chef away as the result popup opens, since it shows the same chef.</summary>
public sealed class GivingWay : Component
{
    private const float Seconds = 0.3f;

    public required SceneObject to;

    protected override void OnFrame()
    {
        if (!to.IsActive)
            return;
        Owner.ScaleTo(0, Seconds).Eased(Ease.InBack);
        Enabled = false;
    }
}
