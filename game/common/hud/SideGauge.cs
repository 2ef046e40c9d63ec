namespace OvenBake_Scripts.Common;

/// <summary>An upright gauge that waits beyond the left edge, and slides in for as long as the game lasts.</summary>
public abstract class SideGauge : Component
{
    private const float SlideSeconds = 0.5f, ParkedBeyondEdge = 2;

    public required SceneObject gaugeIcon;

    /// <summary>The colour below the icon.</summary>
    public required SpriteRenderer gaugeFill;

    /// <summary>Its x is the gauge's while that is shown.</summary>
    public required SceneObject standardPosX;

    public string gaugeInSoundKey = "", gaugeOutSoundKey = "";

    private static float ParkedX => -(ResolutionManager.Instance.GameRealSize.X + ParkedBeyondEdge);

    public Tween InScene() => Slide(gaugeInSoundKey, standardPosX.X, Ease.OutBack);
    public Tween OutScene() => Slide(gaugeOutSoundKey, ParkedX, Ease.InBack);

    protected override void OnCreate() => Owner.Position = (ParkedX, 0);

    private Tween Slide(string soundKey, float toX, Ease ease)
    {
        Sounds.PlayIfSet(soundKey);
        return Owner.MoveXTo(toX, SlideSeconds).Eased(ease);
    }
}
