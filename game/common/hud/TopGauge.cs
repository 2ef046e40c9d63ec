namespace OvenBake_Scripts.Common;

/// <summary>A bar that drops in over the top edge, with an icon that travels along it from left to right.</summary>
public abstract class TopGauge : Component
{
    protected const float RestsAbove = 0.12f;

    private const float GoneAbove = 0.5f;

    public required SceneObject gaugeBundle, gaugeIcon, iconEndPoint, standardPosY;

    /// <summary>The colour that follows the icon.</summary>
    public required SpriteRenderer gaugeFill;

    public string gaugeInSoundKey = "", gaugeOutSoundKey = "";
    public int maxCount;

    /// <summary>Once set, the icon travels no more.</summary>
    public bool gaugeFull;

    private float _distance, _startLocalPosX;

    protected static float TopEdge => ResolutionManager.Instance.GameRealSize.Y;

    public Tween InScene()
    {
        Sounds.PlayIfSet(gaugeInSoundKey);

        // In its parent's space, which follows the top edge if the window is resized on the way.
        return Owner.MoveLocalYTo(Owner.Parent!.ToLocal(standardPosY.Position + (0, RestsAbove)).Y, 1).Eased(Ease.OutBack);
    }

    public Tween OutScene()
    {
        Sounds.PlayIfSet(gaugeOutSoundKey);
        return Owner.MoveYTo(TopEdge + GoneAbove, 0.5f).Eased(Ease.InBack);
    }

    protected override void OnCreate() =>
        (_startLocalPosX, _distance) = (gaugeIcon.LocalX, iconEndPoint.LocalX - gaugeIcon.LocalX);

    /// <summary>The icon's local x at that share of the way.</summary>
    protected float IconXAt(float share) => _startLocalPosX + _distance * MathF.Min(share, 1);

    protected void FollowIcon() => gaugeFill.FillAmount = (gaugeIcon.LocalX - _startLocalPosX) / _distance;
}
