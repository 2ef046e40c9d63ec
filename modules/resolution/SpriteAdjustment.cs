namespace Varnik.Module.Resolution;

/// <summary>Pins an object's box to a corner, an edge or the middle of the play area.</summary>
public sealed class SpriteAdjustment : Component
{
    public required BoxCollider collider;
    public EPreset _ePreset = EPreset.MiddleCenter;
    public Vec2 offset;

    /// <summary>Places it in every frame, not only when the play area changes.</summary>
    public bool updateAnchor;

    private bool _isPlacing;

    public enum EPreset
    {
        TopLeft, TopCenter, TopRight,
        MiddleLeft, MiddleCenter, MiddleRight,
        BottomLeft, BottomCenter, BottomRight,
    }

    /// <summary>Places it at the end of this frame, when the new play area is known.</summary>
    public void UpdateAnchor()
    {
        if (!_isPlacing && Owner.IsActive)
            Run(CPlace());
    }

    protected override void OnCreate() => ResolutionManager.Instance.OnChangedResolution += UpdateAnchor;

    // The play area is usually settled before this object appears, and no change would ever place it.
    protected override void OnEnable()
    {
        _isPlacing = false;
        UpdateAnchor();
    }

    protected override void OnFrame()
    {
        if (updateAnchor)
            UpdateAnchor();
    }

    protected override void OnDestroy()
    {
        if (ResolutionManager.Exist)
            ResolutionManager.Instance.OnChangedResolution -= UpdateAnchor;
    }

    private Steps CPlace()
    {
        _isPlacing = true;
        yield return Wait.EndOfFrame;
        _isPlacing = false;
        var side = new Vec2((int)_ePreset % 3 - 1, 1 - (int)_ePreset / 3);
        collider.Owner.Position = side * (ResolutionManager.Instance.GameRealSize - collider.Size / 2) + offset;
    }
}
