/*
 * Carries a cleaning from the alert bubble to the reward, leaving the stages between to the
 * subclasses. InitCleanEvent shows the mess and the bubble; a tap halts the hall and opens the
 * popup, whose callback runs the subclass's OnPopUpEndEvent. That calls Begin with the first
 * stage. The last stage runs CCelebrate, which clears the event, pays the coins and then calls
 * back, and Close lets the hall run again.
 */
using static Varnik.Module.Services.AnalyticsManager;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>What the three cleanings share: the alert in the hall, the popup, the chef's helping hand and the reward.</summary>
public abstract class HallCleanBase : Component
{
    public const float AlertSeconds = 0.5f;

    protected const float SlideSeconds = 0.5f;

    private const float PressedScale = 1.1f, HandDepth = 8, AdmireSeconds = 2;

    public required SceneObject supportHand;
    public required IngamePopUp popUp;

    /// <summary>The mess in the hall.</summary>
    public required SceneObject dirtyObj;

    /// <summary>The alert bubble.</summary>
    public required UserInput cleanInput;

    public required OvenBakeHallRewardCoinSpawner coinSpawner;
    public required Template endParticle;
    public bool bubbleFlip;

    protected Action? popUpEndCallback;

    private Vec2 handInitPos;
    private Tween? _bubbleScaleTween;

    public abstract string AnalyticsName { get; }

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;
    /// <summary>
    /// Below the screen by HandDepth: a height of 10 gives -18.
    /// </summary>
    private static float HandRestY => -(ResolutionManager.Instance.GameRealSize.Y + HandDepth);

    /// <summary>
    /// A flipped bubble is mirrored by a negative X, so a scale meant for it has to be built on
    /// this value and not on 1.
    /// </summary>
    private Vec2 _defaultScale => (bubbleFlip ? -1 : 1, 1);

    public virtual void InitCleanEvent()
    {
        // Adds the handler anew on each call, so call this once for an object; a second call would
        // start the stages twice.
        popUpEndCallback += OnPopUpEndEvent;
        dirtyObj.SetActive(true);
        ScaleAlertBubble(true, AlertSeconds);
    }

    public Tween ScaleAlertBubble(bool scale, float duration)
    {
        // Without the kill, an earlier tween could finish later and set the input to its own,
        // outdated value.
        _bubbleScaleTween?.Kill();
        if (scale)
            Sounds.Play("con_sub_alarm");
        // The bubble takes no touch while it grows or shrinks; only a fully grown one is enabled
        // again.
        cleanInput.Enabled = false;
        return _bubbleScaleTween = cleanInput.Owner.ScaleTo(scale ? _defaultScale : Vec2.Zero, duration)
            .Eased(scale ? Ease.OutBack : Ease.InBack).OnComplete(() => cleanInput.Enabled = scale);
    }

    public Tween InHand()
    {
        Sounds.Play("nilo_hand_in");
        return supportHand.SetActive(true).MoveYTo(handInitPos.Y, SlideSeconds).Eased(Ease.OutBack);
    }

    public Tween OutHand()
    {
        Sounds.Play("nilo_hand_out");
        // Switched off only once it is out of sight; InHand switches it on again.
        return supportHand.MoveYTo(HandRestY, SlideSeconds).Eased(Ease.InBack).OnComplete(() => supportHand.SetActive(false));
    }

    public void EndCleanEvent()
    {
        // Inside CCelebrate this runs within SaveTogether, so the zeroed count goes to disk along
        // with the payment.
        Data.SaveDirtyEventCountToZero();
        ScaleAlertBubble(false, AlertSeconds);
        dirtyObj.SetActive(false);
    }

    protected static void Offer(GrabObjectBase tool)
    {
        tool.PlayTouchGuide();
        tool.SetActiveTouch(true);
    }

    protected static Tween SlideIn(GrabObjectBase tool)
    {
        tool.Owner.SetActive(true);
        return tool.ObjectIn(null, SlideSeconds);
    }

    protected override void OnCreate()
    {
        // Read before the hand is moved away, since InHand slides back to this height.
        handInitPos = supportHand.Position;
        supportHand.Y = HandRestY;
        cleanInput.onPress += OnPressClean;
        cleanInput.onRelease += OnReleaseClean;
    }

    protected virtual void OnPressClean(UserInput input) => input.Owner.LocalScale = _defaultScale * PressedScale;

    protected virtual void OnReleaseClean(UserInput input)
    {
        // Reset before the check below, so that a release which is turned down does not leave the
        // bubble enlarged.
        input.Owner.LocalScale = _defaultScale;

        // A tutorial takes the touch away from a finger that is still down; a cleaning under its blocker could never end.
        if (Pointer.IsDown)
            return;
        Sounds.Play("con_sub_select");
        // A second tap during the squash would open the popup again.
        input.Enabled = false;
        SetHallRunning(false);
        UISetter.Ggulung(input.Owner).OnComplete(() => popUp.PopUp(popUpEndCallback));
        AnalyticsManager.Instance.LogEvent(EventType.contents_click, AnalyticsName);
    }

    protected abstract void OnPopUpEndEvent();

    protected void Begin(string narration, Steps firstStage)
    {
        Sounds.Play(narration);
        Run(firstStage);
        AnalyticsManager.Instance.LogEvent(EventType.session_start, AnalyticsName);
    }

    /// <summary>Ends the event and lets the child admire the result; it is over as the coins start.</summary>
    protected Steps CCelebrate(Action onPaid)
    {
        // The clean hall and its coins are saved together, though the coins come only after the admiring.
        var hud = OvenBakeHallScene.Instance.setUI;
        // Stays blocked through the admiring and the coins; only SpawnCoin's callback lifts it.
        hud.SetBlockInput(true);
        CoinPayment? reward = null;
        Preferences.SaveTogether(() =>
        {
            EndCleanEvent();
            // Paid here, shown later: the payment is passed to SpawnCoin below, after the wait.
            reward = coinSpawner.PayAhead();
        });
        Sounds.Play("endsub_particle");
        endParticle.Make(Owner);
        yield return Wait.Seconds(AdmireSeconds);
        Sounds.Play("con_sub_coins");
        coinSpawner.SpawnCoin(() =>
        {
            hud.SetBlockInput(false);
            onPaid();
        }, "con_sub_coin_use", reward);
    }

    /// <summary>The end of a cleaning whose hand has left already.</summary>
    protected Steps CCelebrateAndClose()
    {
        // The wait ends when SpawnCoin has been called, so the report does not depend on the popup
        // having closed.
        yield return Wait.For(CCelebrate(onPaid: Close));
        ReportClear();
    }

    /// <summary>
    /// The hall starts again only after the popup has gone, which undoes the halt made in
    /// OnReleaseClean.
    /// </summary>
    protected void Close() => popUp.PopOut(() => SetHallRunning(true));

    protected void ReportClear()
    {
        // Logged as the same event type as in Begin; only the suffix tells them apart, as "floor"
        // and "floor_clear".
        AnalyticsManager.Instance.LogEvent(EventType.session_start, $"{AnalyticsName}_clear");
        Data.CleanAnalyticsDirtyEvent();
    }

    private static void SetHallRunning(bool on) =>
        OvenBakeHallScene.Instance.SetActiveCustomerAndWorker(on, blockHallInput: false, setClean: false, setui: true);
}
