using static Varnik.Module.Services.AnalyticsManager;

namespace OvenBake_Scripts.ContentsSelect;

// Beamed onto a chair, the guest asks for a game. A tap on his bubble opens it; without one he is beamed up again. Where
// his visit stands, and what that leaves on disk, is SpecialGuestVisit's.
public sealed partial class OvenBakeHallSpecialGuest
{
    /// <summary>How far the saucer rises for a chair of the back row.</summary>
    private const float _upDistanceY = 1.8f;
    private const float StepSeconds = 0.5f, Patience = 8;
    private static readonly Vec2 _defaultBubbleScale = HallHabits.Mirrored;

    public required SceneObject gameBubble, bubbleParticlePoint;
    public required UserInput gameBubbleInput;
    public required Template bubbleParticle;

    /// <summary>Called once, when his bubble can first be tapped.</summary>
    public Action? onOffered;

    private StepSequence? _orderCor, _waitCor;

    /// <summary>None for the empty saucer that leaves after his game.</summary>
    private SpecialGuestVisit? _visit;
    private Tween? _bubbleScaleTween;

    private Steps CPlayOrderEvent(OvenBakeHallChair chair)
    {
        chair.BlockChair(this);
        if (_ufoUp)
            yield return Owner.MoveLocalYTo(_upDistanceY, StepSeconds).Linear();
        chair.SetSpecialGuestOnPoint(Owner);
        yield return Wait.For(Beam(toAlpha: 1));
        yield return ufoSkelAnim.PlayInHall(_off, loop: false).End;

        chair.SitSpecialGuest(() => _currState = ESpecialGuestState.Order);
        ufoSkelAnim.PlayInHall(_idle01, loop: true);
        yield return ufoSkelAnim.Owner.Pop(false, StepSeconds);

        _visit?.Ask();
        SetGameBubble(true, StepSeconds);
        Owner.Sound("tycoon_pelko_order");
        yield return pelkoSkelAnim.PlayInHall(_order, loop: false).End;
        pelkoSkelAnim.PlayInHall(_idle, loop: true);
        _waitCor = Run(CStartWait(chair));
    }

    private Steps CStartWait(OvenBakeHallChair chair)
    {
        yield return presence.Wait(Patience);
        (_isOut, _currState) = (true, ESpecialGuestState.Out);
        _visit?.LetGo();
        yield return Wait.For(CPlayOutEvent(chair));
    }

    private Steps CPlayOutEvent(OvenBakeHallChair chair)
    {
        SetGameBubble(false, StepSeconds);
        yield return ufoSkelAnim.Owner.Pop(true, StepSeconds);
        yield return Wait.For(Beam(toAlpha: 0));

        Owner.SetParent(_parentLine);
        yield return ufoSkelAnim.PlayInHall(_off, loop: false).End;
        chair.DetachSit(this);
        ufoSkelAnim.PlayInHall(_idle01, loop: true);
        if (_ufoUp)
            yield return Owner.MoveLocalYTo(0, StepSeconds).Linear();
        FlyOut();
    }

    private Steps Beam(float toAlpha)
    {
        Owner.Sound("con_2_ufo_portal");
        yield return ufoSkelAnim.PlayInHall(_on, loop: false).End;
        ufoSkelAnim.PlayInHall(_idle02, loop: true);
        pelkoSkelAnim.Owner.SetActive(true);
        pelkoSkelAnim.Alpha = 1 - toAlpha;
        pelkoSkelAnim.PlayInHall(_idle, loop: true);
        yield return pelkoSkelAnim.FadeTo(toAlpha, StepSeconds);
    }

    // Once a level-up holds the hall, neither his bubble nor a tap already made can lead to his game.
    private static bool IsHeld => Hall.sceneLoader.isHeld;

    /// <summary>
    /// A level-up takes the hall: he stops asking, and his visit is put off. The level's own save calls it, so that the level is
    /// never on disk without the visit owed.
    /// </summary>
    public void GiveWay()
    {
        if (_visit?.PutOff() is { } was && was != SpecialGuestVisit.Stage.Tapped)
            SetGameBubble(false, StepSeconds);
    }

    private void SetGameBubble(bool scale, float duration)
    {
        gameBubbleInput.Enabled = false;
        _bubbleScaleTween?.Kill();
        _bubbleScaleTween = gameBubble.Pop(scale, duration, _defaultBubbleScale).OnComplete(() =>
        {
            gameBubbleInput.Enabled = scale;
            if (!scale)
                return;
            AnalyticsManager.Instance.LogEvent(EventType.contents_show, "specialguest_order");
            _visit?.Offer();
            onOffered?.Invoke();
        });
    }

    private void OnPressBubble(UserInput input) => gameBubble.LocalScale = _defaultBubbleScale * 1.1f;

    private void OnReleaseBubble(UserInput input)
    {
        if (IsHeld || _visit?.Tap() != true)
            return;
        bubbleParticle.Make(bubbleParticlePoint);
        Hall.setUI.SetBlockInput(true);
        gameBubble.LocalScale = _defaultBubbleScale;
        UISetter.Ggulung(gameBubble);
        gameBubbleInput.Enabled = false;
        OvenBakeGameData.Instance.SetSpecialCustomerLastPosX(Owner.X);
        Run(CSpecialEvent());
    }

    private Steps CSpecialEvent()
    {
        _orderCor?.Stop();
        _waitCor?.Stop();
        Sounds.Play("con_2_pelko_select");
        Sounds.Play("tycoon_pelko_select");
        AnalyticsManager.Instance.LogEvent(EventType.contents_click, "specialguest");
        yield return pelkoSkelAnim.PlayInHall(_order, loop: false).End;
        pelkoSkelAnim.PlayInHall(_idle, loop: true);
        Hall.sceneLoader.LoadScene(OvenBakeGameData.SpecialGuest);
    }
}
