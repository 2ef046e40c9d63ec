namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Somebody who walks along a line, can be picked up and put down, and vanishes while the hall is paused.</summary>
public abstract class OvenBakeHallCharBase : Component
{
    public const float FigureScale = 0.9f;

    /// <summary>Held further than this from the middle of the view, a character takes the camera along.</summary>
    private const float _inCameraLocalBoundX = 4;
    private const float HopSeconds = 0.22f, HopHeight = 0.25f;

    public required UserInput bodyInput;
    public required BoxCollider bodyCol2D;

    /// <summary>On while the character is held.</summary>
    public required Collider reactCol2D;
    public required HallPresence presence;

    /// <summary>The drawing, which hops after the character when that changes place at a stroke.</summary>
    public required SceneObject figure;
    public SceneObject? parentLine;
    public bool bGrab;

    protected Tween? _moveTween;
    protected bool _isPause;
    private bool _takesTouch = true;
    private Tween? _hop;

    protected static OvenBakeHallScene Hall => OvenBakeHallScene.Instance;

    protected float _localTimeScale => presence.TimeScale;

    /// <summary>A paused character remembers the switch, and obeys it when it is back.</summary>
    public virtual void SetBodyInput(bool on)
    {
        _takesTouch = on;
        bodyInput.Enabled = bodyInput.Interactable = on && _localTimeScale > 0;
    }

    public virtual void SetLocalTimeAndSizeScale(bool on)
    {
        // A finger that kept its character through the pause could never put it down.
        if (bGrab)
            InputManager.Instance.InputRelease();
        _isPause = !on;
        presence.Set(on, resumed: () => SetBodyInput(_takesTouch));
        SetBodyInput(_takesTouch);
    }

    protected override void OnCreate()
    {
        bodyInput.onPress += OnPress;
        bodyInput.onRelease += OnRelease;
    }

    protected override void OnFrame()
    {
        _moveTween?.TimeScale = _localTimeScale;
        if (!bGrab)
            return;
        if (MathF.Abs(Owner.LocalX) > _inCameraLocalBoundX)
            Hall.CharDrag(Owner);
        Owner.Position = Vec2.Lerp(Owner.Position, CalculateTargetPos(), Math.Clamp(Clock.Delta * Hall.smoothCharSpeed, 0, 1));
    }

    protected virtual void OnPress(UserInput input)
    {
        if (_isPause)
            return;
        Sounds.Play("con_1_character_hold");
        Owner.SetParent(Hall.uiAttachParent);
        Straighten();
        bGrab = true;
        SwabGrabCollider(true);
    }

    protected virtual void OnRelease(UserInput input)
    {
        if (_isPause)
            return;
        Sounds.Play("con_1_character_put");
        ReturnToLine();
    }

    protected void ReturnToLine()
    {
        var seenAt = figure.Position;
        Owner.SetParent(parentLine);
        Owner.LocalPosition = (MathF.Min(Owner.X, Hall.parentLineBoundary), 0);
        Straighten();
        bGrab = false;
        HopFrom(seenAt);
    }

    protected void HopFrom(Vec2 seenAt)
    {
        _hop?.Kill();
        figure.Position = seenAt;
        _hop = figure.JumpLocalTo(Vec2.Zero, HopHeight, HopSeconds).Linear();
    }

    /// <summary>Turns on the spot, also in the middle of a hop.</summary>
    protected void Face(Vec2 scale)
    {
        var seenAt = figure.Position;
        Owner.LocalScale = scale;
        if (_hop is { IsAlive: true })
            HopFrom(seenAt);
    }

    /// <summary>How fast a walk must play for the feet to stay put, since a smaller figure takes shorter steps.</summary>
    protected static float StrideRate(float speed, float drawnFor) => speed / (drawnFor * FigureScale);

    protected Tween Walk(float toX, float speed)
    {
        _moveTween?.Kill();
        _moveTween = Owner.MoveXTo(toX, speed).AsSpeed().Linear();
        _moveTween.TimeScale = _localTimeScale;
        return _moveTween;
    }

    protected void SwabGrabCollider(bool on) => (reactCol2D.Enabled, bodyCol2D.Enabled) = (on, !on);

    /// <summary>The finger's place, as far as the body stays in view.</summary>
    private Vec2 CalculateTargetPos()
    {
        var (view, half) = (Hall.hallCamera.View, bodyCol2D.Size / 2);
        return new Box(view.Min + half, view.Max - half).Moved(-bodyCol2D.Offset)
            .Clamp(CommonUtil.GetInputWorldPosition(Hall.hallCamera));
    }

    // A change of parent would keep the squash of a chair for good.
    private void Straighten() => Owner.LocalScale = (MathF.Sign(Owner.LocalScale.X), 1);
}
