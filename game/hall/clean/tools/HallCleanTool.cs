namespace OvenBake_Scripts.ContentsSelect;

/// <summary>What the six tools share: they wait to be offered, make a noise and work while held, and leave when done.</summary>
public abstract class HallCleanTool : GrabObjectBase
{
    protected const string _idle = "idle", _move = "move";
    protected const float LeaveSeconds = 1;

    private bool _isHeld;

    /// <summary>Loops while the tool is held.</summary>
    protected abstract string WorkSoundKey { get; }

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
    protected virtual void OnPutDown() => PlayGuide();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetActiveTouch(false);
    }

    protected override void OnPress()
    {
        base.OnPress();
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

    private void Hush()
    {
        if (_isHeld && SoundManager.Exist)
            Sounds.Stop(WorkSoundKey);
        _isHeld = false;
    }
}
