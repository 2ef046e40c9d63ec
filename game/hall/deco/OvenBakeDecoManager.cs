/*
 * Runs the hall's shop: the entrance and exit of the pictograms, the choice of one kind, and the
 * wall's wipe. SetDecoIcon opens it, and a pressed pictogram calls SwitchDecoKind, which brings
 * its stickers to the bar. ChangeRewardDeco passes a variant to the chosen pictogram, and for the
 * tile the call comes back through ChangeBackDeco. The exit button closes everything and then
 * tells the hall scene. The selected kind links these steps, as SelectedIcon uses its enum value
 * as an index into decoIconArr.
 */
namespace OvenBake_Scripts.ContentsSelect.Deco;

/// <summary>The hall's shop. It owns the screen from its entry until its exit button is pressed.</summary>
public sealed partial class OvenBakeDecoManager : Component
{
    private const float _backMaskStartPosX = -36.8f, WipeSeconds = 1, IconGap = 0.05f, SwingSeconds = 0.5f;

    /// <summary>By kind.</summary>
    public OvenBakeDecoIcon[] decoIconArr = [];

    public OvenBakeDecoBar rewardDecoBar = null!;
    public required SceneObject backMask;
    public required UserInput exitDecoButton;
    public required Template backDecoParticle;
    public required SceneObject backDecoParticleParent;

    private bool _stickerBarInScene, _playTutorial;
    /// <summary>
    /// None is 6, one past the six pictograms, so SelectedIcon is null while nothing is chosen.
    /// </summary>
    private ERewardDecoKind _selectRewardDecoKind = ERewardDecoKind.None;
    private Vec2 _closeBtnInitLocalPos;
    private Tween? _closeBtnMoveTween, _closeBtnSwing;
    private OvenBakeHallTutorial? _hallTutorial;

    /// <summary>From the entry until the exit button is pressed.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The pictogram whose stickers the bar shows.</summary>
    public OvenBakeDecoIcon? SelectedIcon => decoIconArr.ElementAtOrDefault((int)_selectRewardDecoKind);

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    private Vec2 TablePictogram => decoIconArr[(int)ERewardDecoKind.Table].Owner.Position;

    public void SetDecoIcon(bool on, Action? endScaleCallback) => Run(CSetDecoIcon(on, endScaleCallback));

    public Tween SetExitDecoButton(bool on)
    {
        if (on)
            ControlExitDecoButtonPosY(up: true, 0);
        Sounds.Play(on ? "reward_x_appear" : "reward_x_disappear");
        exitDecoButton.Interactable = on;
        // The sign stands at 0 degrees when shown and at -90 when away. A swing still under way is
        // killed, or two would turn it at once.
        _closeBtnSwing?.Kill();
        return _closeBtnSwing = exitDecoButton.Owner.RotateTo(on ? 0 : -90, SwingSeconds).Eased(on ? Ease.OutBack : Ease.InBack);
    }

    /// <summary>The button hangs clear of the bar, so it has one height whether the bar is up or not.</summary>
    public void ControlExitDecoButtonPosY(bool up, float duration)
    {
        _closeBtnMoveTween?.Kill();
        _closeBtnMoveTween = exitDecoButton.Owner.MoveLocalYTo(_closeBtnInitLocalPos.Y, duration).Linear();
    }

    public void SetTutorial(OvenBakeHallTutorial hallTutorial)
    {
        if (!Data.CanTutorial(OvenBakeHallTutorial.decoTutorial))
            return;
        Data.SaveTutorial(OvenBakeHallTutorial.decoTutorial);
        (_hallTutorial, _playTutorial) = (hallTutorial, true);
    }

    public void SwitchDecoKind(ERewardDecoKind kind)
    {
        if (SelectedIcon is { } previous)
        {
            Sounds.Play("reward_sticker_reset");
            previous.SetIconScaleEvent(true);
        }
        // Set only after the previous pictogram has been read, because SelectedIcon follows this
        // field.
        _selectRewardDecoKind = kind;
        if (_stickerBarInScene)
            rewardDecoBar.SetRewardSticker(kind);
        else
            rewardDecoBar.InScene(kind);
        _stickerBarInScene = true;
        EndTutorial();
    }

    public void ChangeRewardDeco(int index) => SelectedIcon?.ChangeObject(index, isInit: false);

    public void ChangeBackDeco(Action? endCallback)
    {
        // A second pick during a wipe starts it over from the left, so the running move must not
        // go on pulling the mask.
        Tweens.KillAllOf(backMask);
        backMask.Position = (_backMaskStartPosX, 0);
        backDecoParticle.Make(backDecoParticleParent).LocalPosition = (0, ResolutionManager.Instance.GameRealSize.Y);
        // The selection is read when the wipe ends, not when it starts: a kind chosen meanwhile is
        // the one lit, and after an exit there is none to light.
        backMask.MoveXTo(0, WipeSeconds).Linear().OnComplete(endCallback).OnComplete(() => SelectedIcon?.PlayEmission());
    }

    protected override void OnCreate()
    {
        exitDecoButton.onRelease += OnReleaseExitDeco;
        _closeBtnInitLocalPos = exitDecoButton.Owner.LocalPosition;
    }

    /// <summary>
    /// DecoLayout.Build fills decoIconArr only after adding this component, so an earlier pass
    /// could find it empty and paint nothing.
    /// </summary>
    protected override void OnFirstFrame()
    {
        backMask.Position = (_backMaskStartPosX, 0);
        InitRewardDecoSetting();
    }

    private void InitRewardDecoSetting()
    {
        foreach (var icon in decoIconArr)
            icon.ChangeObject(Data.GetRewardDecoSelect(icon.rewardDecoKind), isInit: true);
    }

    private void SetAllDecoIconInteract(bool on)
    {
        foreach (var icon in decoIconArr)
            icon.SetIconInteract(on);
    }

    private Steps CSetDecoIcon(bool on, Action? endScaleCallback)
    {
        // Set before the pictograms scale, since each checks IsOpen when it has finished growing.
        IsOpen = on;
        // On the way out this blocks at once those whose turn to shrink comes later.
        SetAllDecoIconInteract(false);
        foreach (var icon in on ? decoIconArr : Enumerable.Reverse(decoIconArr))
        {
            icon.SetIconScaleEvent(on);
            yield return Wait.Seconds(IconGap);
        }
        // With six pictograms the last starts at 0.25 s, and the steps below run at 6 × 0.05 + 3 ×
        // 0.05 = 0.45 s, just before the first has finished its 0.5 s of scaling.
        yield return Wait.Seconds(3 * IconGap);

        if (on)
            SetAllDecoIconInteract(true);
        endScaleCallback?.Invoke();
        if (_playTutorial)
            _hallTutorial?.SetGuideHandUIPos(TablePictogram + (0, 0.4f), true, spawnParticle: false);
    }

    private void OnReleaseExitDeco(UserInput input)
    {
        Sounds.Play("reward_x_select");
        SetExitDecoButton(false);
        // Makes the next pick bring the bar in again instead of only changing its stickers.
        _stickerBarInScene = false;
        rewardDecoBar.OutScene();
        // SetIconScaleEvent stops the glow only when a pictogram grows, and closing shrinks them,
        // so it is stopped here.
        foreach (var icon in decoIconArr)
            icon.StopEmission();
        SetDecoIcon(false, OvenBakeHallScene.Instance.ExitDecoMode);
        _selectRewardDecoKind = ERewardDecoKind.None;
        EndTutorial();
    }

    /// <summary>
    /// Called at every pick and at the exit; the flag lets only the first call after the hint was
    /// armed hide the hand.
    /// </summary>
    private void EndTutorial()
    {
        if (_playTutorial)
            _hallTutorial?.SetGuideHandUIPos(TablePictogram, false, spawnParticle: false);
        _playTutorial = false;
    }
}
