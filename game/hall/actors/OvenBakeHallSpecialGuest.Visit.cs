using static Varnik.Module.Services.AnalyticsManager;

namespace OvenBake_Scripts.ContentsSelect;

// Beamed onto a chair, the guest asks for a game. A tap on his bubble opens it; without one he is beamed up again.
public sealed partial class OvenBakeHallSpecialGuest
{
    /// <summary>How far the saucer rises for a chair of the back row.</summary>
    private const float _upDistanceY = 1.8f;
    private const float StepSeconds = 0.5f, Patience = 8;
    private static readonly Vec2 _defaultBubbleScale = HallHabits.Mirrored;

    public required SceneObject gameBubble, bubbleParticlePoint;
    public required UserInput gameBubbleInput;
    public required Template bubbleParticle;

    /// <summary>Called once, when his bubble can first be tapped: from then on his visit is had, unless it is tapped.</summary>
    public Action? onOffered;

    /// <summary>Called when his bubble is tapped: his visit is owed again until his game opens.</summary>
    public Action? onTapped;

    /// <summary>Called once, when a level-up takes the hall from him after he offered his game: his visit is owed again.</summary>
    public Action? onPutOff;

    private StepSequence? _orderCor, _waitCor;
    private Visit _visit;
    private Tween? _bubbleScaleTween;

    /// <summary>Where his visit stands, from his landing to his game or his leaving.</summary>
    public enum Visit
    {
        Coming,

        /// <summary>His bubble pops in.</summary>
        Asking,

        /// <summary>His bubble can be tapped.</summary>
        Offered,

        /// <summary>The child said yes; his game is on its way.</summary>
        Tapped,

        /// <summary>His bubble was let go, and he leaves.</summary>
        LetGo,

        /// <summary>A level-up took the hall from him before the child could answer, or before his game opened.</summary>
        PutOff,
    }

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

        _visit = Visit.Asking;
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
        if (_visit == Visit.Offered)
            _visit = Visit.LetGo;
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
    /// A level-up takes the hall: he stops asking, and a visit that he offered is owed again, since the child could not answer
    /// it or see his game. The level's own save calls it, so that the level is never on disk without the visit owed.
    /// </summary>
    public void GiveWay()
    {
        if (_visit is not (Visit.Asking or Visit.Offered or Visit.Tapped))
            return;
        var was = _visit;
        (_visit, onOffered) = (Visit.PutOff, null);
        if (was != Visit.Tapped)
            SetGameBubble(false, StepSeconds);
        if (was != Visit.Asking)
            onPutOff?.Invoke();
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
            _visit = Visit.Offered;
            onOffered?.Invoke();
            onOffered = null;
        });
    }

    private void OnPressBubble(UserInput input) => gameBubble.LocalScale = _defaultBubbleScale * 1.1f;

    private void OnReleaseBubble(UserInput input)
    {
        if (_visit != Visit.Offered || IsHeld)
            return;
        _visit = Visit.Tapped;
        onTapped?.Invoke();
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
