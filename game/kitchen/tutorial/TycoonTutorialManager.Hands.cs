namespace OvenBake_Scripts.Tycoon.Tutorial;

// The two guide hands. A step's path is fixed when it is first shown, since its objects may be on the move later.
public sealed partial class TycoonTutorialManager
{
    private const float HandDelay = 1;

    public required SceneObject dragGuideHand, touchGuideHand;
    public required SceneObject dragStartPos, dragEndPos;

    private bool _setGuideHand;
    private StepSequence? _guideHandWaitCor;

    /// <summary>Hides the hand, and cancels one that is about to show.</summary>
    public void PauseTutorial()
    {
        if (canTutorial)
            SetGuideHand(dragGuideHand, false);
    }

    public void SetDragHand(Vec2 startPos, Vec2 endPos)
    {
        if (!_setGuideHand)
            (_setGuideHand, dragStartPos.Position, dragEndPos.Position) = (true, startPos, endPos);
        SetGuideHand(dragGuideHand, true);
    }

    public void SetTouchHand(Vec2 pos)
    {
        if (!_setGuideHand)
            (_setGuideHand, touchGuideHand.Position) = (true, pos);
        SetGuideHand(touchGuideHand, true);
    }

    private void SetGuideHand(SceneObject guideHand, bool on)
    {
        dragGuideHand.SetActive(false);
        touchGuideHand.SetActive(false);
        _guideHandWaitCor?.Stop();
        _guideHandWaitCor = on ? After(HandDelay, () => guideHand.SetActive(true)) : null;
    }
}
