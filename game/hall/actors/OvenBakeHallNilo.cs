/*
 * Holds the chef's animations, his customer bubble and the interruptions of his errand. Being
 * picked up and the purchase celebration both go through SetGrabState, which stops his walk, hides
 * the bubble and the dish and raises _isInterrupted. Until Resume clears that flag, ActingByState
 * does nothing, though the errand's state may still change. Resume then shows everything again and
 * acts on the state it finds.
 */
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallScene;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The chef who serves. This file is what he shows and what interrupts him; the next is his errand.</summary>
public sealed partial class OvenBakeHallNilo : OvenBakeHallCharBase
{
    private const float BubbleSeconds = 0.5f;
    private const string _idle = "idle", _foodIdle = "food", _give = "give", _move = "move", _walk01 = "walk_01",
        _walk02 = "walk_02", _joy = "joy", _talk = "talk", _welcome = "welcome";

    public required Rig niloSkelAnim;

    /// <summary>Shows whose order he is seeing to.</summary>
    public required SceneObject customerBubble;
    public required SpriteRenderer customerSr;
    public required SceneObject cookDustSkeleton;
    public required LoopParticleOnOff tutorialParticle;

    private Tween? _bubbleScaleTween;
    private bool _flip;

    /// <summary>Held, landing or celebrating: his state may change meanwhile, but he acts on it only afterwards.</summary>
    private bool _isInterrupted;

    public TrackEntry SetAnimation(string animName, bool loop) => niloSkelAnim.PlayInHall(animName, loop);

    public void PlayTalk() => SetAnimation(_talk, loop: true);

    public void PlayIdle() => SetAnimation(_idle, loop: true);

    public void PlayWelcome() => SetAnimation(_welcome, loop: true);

    public void PlayJoy() => SetAnimation(_joy, loop: true);

    public void EndLevelUp() => PlayIdle();

    /// <summary>
    /// Toggles on each call, the first one mirroring him. The flag is separate from the side that
    /// SetScaleSide chooses, so it does not follow his walks.
    /// </summary>
    public void FlipScale() => Owner.LocalScale = (_flip = !_flip) ? HallHabits.Mirrored : Vec2.One;

    public void AllPurchaseEvent()
    {
        SetGrabState();
        // Comes after SetGrabState, which puts him in the idle animation.
        PlayJoy();
    }

    public void EndAllPurchaseEvent() => Resume();

    protected override void OnCreate()
    {
        base.OnCreate();
        niloSkelAnim.Skin = OvenBakeGameData.Instance.GetNiloRufaSkinStr();
    }

    protected override void OnFirstFrame()
    {
        // Lets the hall's end of cooking drive his errand, even while he is still on his way to
        // the counter.
        Hall.endCookEvent += GoToCustomerEvent;
        // Until the first walk he is his own target; otherwise a release before it would turn him
        // towards x = 0.
        _targetPosX = Owner.X;
    }

    protected override void OnFrame()
    {
        niloSkelAnim.TimeScale = _localTimeScale;
        base.OnFrame();
    }

    protected override void OnPress(UserInput input)
    {
        if (_isPause)
            return;
        base.OnPress(input);
        SetGrabState();
    }

    protected override void OnRelease(UserInput input)
    {
        if (_isPause)
            return;
        base.OnRelease(input);
        SetScaleSide();
        UISetter.Ggulung(Owner).OnComplete(() =>
        {
            // Runs once Ggulung completes, so he does not start walking while he is still landing.
            SwabGrabCollider(false);
            Resume();
        });
    }

    /// <summary>
    /// Leaves _currState and the order alone, so that Resume can pick them up. _onWaitPos is
    /// dropped because he may be put down anywhere, and a state that needs the counter must walk
    /// there again.
    /// </summary>
    private void SetGrabState()
    {
        (_isInterrupted, _onWaitPos) = (true, false);
        cookDustSkeleton.SetActive(false);
        PlayIdle();
        _moveTween?.Kill();
        ShowWhoseOrder(false, 0.1f);
        _servingFood?.Owner.SetActive(false);
    }

    private void Resume()
    {
        // Cleared first, since ActingByState at the end returns at once while it is set.
        _isInterrupted = false;
        ShowWhoseOrder(true, BubbleSeconds);
        _servingFood?.Owner.SetActive(true);
        ActingByState();
    }

    private void ShowWhoseOrder(bool shown, float duration)
    {
        // In GoToOrder the bubble has not been shown for this customer yet; that state opens it
        // itself when it is acted on.
        if (_targetCustomer is not null && _currState != EHallNiloState.GoToOrder)
            SetCustomerBubble(_targetCustomer.myKind, shown, duration);
    }

    private void SetCustomerBubble(EHallCustomer customerKind, bool scale, float duration)
    {
        // The picture changes only on showing, so a closing bubble keeps the face it had.
        if (scale)
            customerSr.Sprite = Hall.contentSelectAtlas["contents_icon_" + customerKind.Key()];
        _bubbleScaleTween?.Kill();
        _bubbleScaleTween = customerBubble.Pop(scale, duration);
    }

    private void SetScaleSide()
    {
        Face(_targetPosX < Owner.X ? HallHabits.Mirrored : Vec2.One);
        // The icon takes on his own scale, so when he is mirrored the two mirrorings cancel out
        // and the customer's picture keeps its side.
        customerSr.Owner.LocalScale = Owner.LocalScale;
    }
}
