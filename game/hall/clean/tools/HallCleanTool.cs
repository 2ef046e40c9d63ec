namespace OvenBake_Scripts.ContentsSelect;

/// <summary>What the six tools share: they wait to be offered, make a noise and work while held, and leave when done.</summary>
public abstract class HallCleanTool : GrabObjectBase
{
    protected const string _idle = "idle", _move = "move";
    protected const float LeaveSeconds = 1;

    private const float StepAsideSeconds = 0.25f;

    /// <summary>The corner of the view that the back button has, with room for a finger that misses.</summary>
    private static readonly Vec2 BackCorner = (1.6f, -1.6f);

    private bool _isHeld;
    private Vec2 _viewSize;
    private Tween? _stepAside;

    /// <summary>Loops while the tool is held.</summary>
    protected abstract string WorkSoundKey { get; }

    private static Box View => OvenBakeHallScene.Instance.hallCamera.View;

    protected static void Animate(Rig rig, bool working) => rig.Play(working ? _move : _idle, loop: true);

    protected static void Switch(LoopParticleOnOff effect, bool on)
    {
        if (on)
            effect.On();
        else
            effect.Off();
    }

    protected static void Arm(AlphaScratch layer)
    {
        layer.SketchInit();
        layer.SketchStart();
    }

    /// <summary>Keeps every drag in a box, or with none sets them free again.</summary>
    protected static void Confine(BoxCollider? boundary) => InputManager.Instance.MovableBoundary = boundary;

    protected abstract void SetWorking(bool on);

    protected abstract void OnFirstTouch();

    /// <summary>Most tools wait where they are dropped.</summary>
    protected virtual void OnPutDown() => WaitWithinReach();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetActiveTouch(false);
    }

    // A window that changes its shape must not leave a dropped tool outside.
    protected override void OnFrame()
    {
        var reshaped = _viewSize != ResolutionManager.Instance.GameRealSize;
        _viewSize = ResolutionManager.Instance.GameRealSize;
        if (!reshaped || !firstTouch || _isHeld || !grabInput.Enabled)
            return;
        PauseGuide();
        Owner.LocalScale = defaultScale;
        grabInput.Move(Owner.Position);
        WaitWithinReach();
    }

    protected override void OnPress()
    {
        base.OnPress();
        _stepAside?.Kill();
        _isHeld = true;
        Sounds.Play(WorkSoundKey);
        FirstTouchEvent(0, OnFirstTouch, null);
        SetWorking(true);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        Hush();
        SetWorking(false);
        OnPutDown();
    }

    // A tool that is held while the scene ends gets no release.
    protected override void OnDisable() => Hush();

    protected void TakeFromHand(HallCleanBase cleaning)
    {
        Owner.SetParent(cleaning.Owner);
        cleaning.OutHand();
    }

    protected void Leave(Action next) => ObjectOut(Vec2.Right, next + (() => Owner.SetActive(false)), LeaveSeconds);

    // Reaching for a tool that lies under the back button, a child would leave the hall.
    private void WaitWithinReach()
    {
        PlayGuide();
        _stepAside?.Kill();
        var (body, corner) = (bodyCollider2D.Bounds, View.At((0, 1)) + BackCorner);
        if (!endObject && body.Min.X < corner.X && body.Max.Y > corner.Y)
            _stepAside = Owner.MoveXTo(Owner.X + corner.X - body.Min.X, StepAsideSeconds).Eased(Ease.OutQuad);
    }

    private void Hush()
    {
        if (_isHeld && SoundManager.Exist)
            Sounds.Stop(WorkSoundKey);
        _isHeld = false;
    }
}
