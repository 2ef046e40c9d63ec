namespace OvenBake_Scripts.Common;

public abstract partial class GrabObjectBase
{
    /// <summary>The tool also hovers while it waits.</summary>
    public bool isFloating = true;

    /// <summary>Goes with each pulse, and shows where the tool is to be taken.</summary>
    public DragHint? guideHint;

    protected TweenSequence? touchGuideSeq;

    private TweenSequence? _onceTouchGuideSeq, _floatingGuideSeq;

    public void PlayTouchGuide() => ResettingTouchGuide(init: false, play: true);

    public void PlayTouchGuideOnce()
    {
        _onceTouchGuideSeq?.Kill();
        if (!endObject)
            _onceTouchGuideSeq = Pulse(1, init: true);
    }

    public void PauseGuide()
    {
        HideHand();
        ResetTouchGuide(play: false);
        Undo(_onceTouchGuideSeq);
        Undo(_floatingGuideSeq);
    }

    public void ResettingTouchGuide(bool init, bool play)
    {
        if (endObject)
            KillTouchGuide();
        else
            NewTouchGuide(init, play);
    }

    protected void PlayGuide()
    {
        if (endObject)
        {
            KillTouchGuide();
            return;
        }
        touchGuideSeq?.Play();
        SetFloatingGuide();
    }

    protected void ResetGuide(bool init)
    {
        ResettingTouchGuide(init, play: true);
        if (!endObject)
            SetFloatingGuide();
    }

    protected void ResetTouchGuide(bool play) => NewTouchGuide(init: false, play);

    protected void KillTouchGuide()
    {
        HideHand();
        touchGuideSeq?.Kill();
    }

    private static void Undo(Tween? guide)
    {
        guide?.Rewind();
        guide?.Kill();
    }

    private void NewTouchGuide(bool init, bool play)
    {
        KillTouchGuide();
        touchGuideSeq = Pulse(Tween.Forever, init);
        if (!play)
            touchGuideSeq.Pause();
    }

    // A guide rests at the scale it is built at. Built while pressed or in mid-pulse, it would leave the tool too large.
    private TweenSequence Pulse(int rounds, bool init)
    {
        var current = Owner.LocalScale;
        var guide = UISetter.TweenTouchGuideWithScale(Owner.Scaled(defaultScale), rounds, touchGuideSoundKey, init, ShowHand);
        Owner.LocalScale = current;
        return guide;
    }

    private void ShowHand() => guideHint?.Show(bodyCollider2D.Bounds.Center);

    private void HideHand() => guideHint?.Hide();

    private void SetFloatingGuide()
    {
        if (!isFloating)
            return;

        // A hover that nobody holds any more would pin the tool to its height for good, even under the finger.
        Undo(_floatingGuideSeq);
        _floatingGuideSeq = UISetter.TweenFloatingMoveY(Owner, 0.15f, 2);
    }
}
