/*
 * Runs the cook's animations, sounds and cooking timer. Cooking, the welcome, the tutorial toss
 * and the joy pose first stop the idle and trick sequences, then play their own animation on the
 * one rig. Cook raises _makingFood and, when its timer ends, makeFoodEnd; ResetKitchen has to
 * lower both before she can cook or be tapped again. SetIdle(true) brings back the idle sequence
 * after a dish, a trick or a level-up.
 */
using OvenBake_Scripts.Tycoon;
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallScene;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The cook. She stays behind the counter, makes one dish at a time, and shows off a trick when tapped.</summary>
public sealed class OvenBakeHallRufa : Component
{
    public const string _welcome = "welcome";
    private const string _idle = "idle", _cook = "cook", _pizza = "pizza", _touch = "touch", _joy = "joy";
    private const float CookSeconds = 5, SoundReach = 14;
    private const int IdlesPerToss = 3;

    /// <summary>A finished dish stands on the counter.</summary>
    public bool makeFoodEnd;
    /// <summary>
    /// Keeps OnFirstFrame from starting the idle sequence over a joy animation asked for before the
    /// first frame; EndLevelUp clears it.
    /// </summary>
    public bool playJoy;
    public required Rig rufaSkelAnim;
    public required UserInput rufaInput;
    public required MiniTimer miniTimer;
    public required SpriteRenderer makeFoodSr;
    public required SceneObject makeDustParticle, makeDustSkeleton;
    public required HallPresence presence;

    /// <summary>From the start of cooking until the chef takes the dish.</summary>
    private bool _makingFood;
    /// <summary>
    /// Flips with each trick, so taps alternate: _touch first, then _pizza, then _touch again.
    /// </summary>
    private bool _bChangeTouchAnim;
    private Tween? _timerTween;
    private StepSequence? _idleAnimCor, _touchAnimCor;

    private static OvenBakeHallScene Hall => OvenBakeHallScene.Instance;

    private bool _playTouchAnim => _touchAnimCor is { IsRunning: true };

    public void Cook(EHallFood foodKind, int foodIndex)
    {
        // Holds while the finished dish stands there too, since ResetKitchen alone lowers the
        // flag: an earlier call is dropped, not queued.
        if (_makingFood)
            return;
        StopPastimes();
        _makingFood = true;
        Sound("con_1_cook", "con_1_rufa_cook");
        ShowDust(true);
        SetAnimation(_cook, loop: true);
        _timerTween = miniTimer.StartTimer(CookSeconds, () =>
        {
            // The flag is set and the dish shown before endCookEvent, so that its listeners find
            // both ready.
            makeFoodEnd = true;
            ShowDust(false);
            makeFoodSr.Sprite = Hall.FoodSprite(foodKind, foodIndex);
            makeFoodSr.Owner.SetActive(true);
            Hall.endCookEvent?.Invoke();
            SetIdle(true);
        });
    }

    public void ResetKitchen()
    {
        _makingFood = makeFoodEnd = false;
        makeFoodSr.Owner.SetActive(false);
    }

    public void SetIdle(bool on)
    {
        // Stopping can leave the rig in the middle of a toss, so a plain idle loop takes over.
        // With no sequence running, SetIdle(false) changes nothing.
        if (_idleAnimCor is { IsRunning: true })
        {
            _idleAnimCor.Stop();
            SetAnimation(_idle, loop: true);
        }
        if (on)
            _idleAnimCor = Run(CIdleAnim());
    }

    public TrackEntry SetAnimation(string animName, bool loop)
    {
        // A tap can ask for the toss while the idle sequence is in the middle of one. The running
        // entry is handed back, so the trick waits for its end with no restart and no second
        // sound.
        if (animName == _pizza && rufaSkelAnim.Current() is { Animation.Name: "contents_select/" + _pizza } toss)
            return toss;
        if (animName == _pizza)
            Sound("con_1_throw_dough", "con_1_rufa_throw_dough");
        else if (animName == _touch)
            Sound("con_1_throw_spoon", "con_1_rufa_throw_spoon");
        return rufaSkelAnim.PlayInHall(animName, loop);
    }

    /// <summary>A silent toss of the dough, so as not to talk over the narration.</summary>
    public void PlayTutorialAnim()
    {
        StopPastimes();
        // Goes past SetAnimation, which would add the toss's sounds. Afterwards she only loops the
        // idle; tosses come back with SetIdle(true).
        rufaSkelAnim.PlayInHall(_pizza, loop: false).Completed += () => SetAnimation(_idle, loop: true);
    }

    public void PlayWelcome()
    {
        StopPastimes();
        SetAnimation(_welcome, loop: true);
    }

    public void PlayJoy()
    {
        playJoy = true;
        StopPastimes();
        SetAnimation(_joy, loop: true);
    }

    public void EndLevelUp()
    {
        playJoy = false;
        SetIdle(true);
    }

    public void SetLocalTimeAndSizeScale(bool on) => presence.Set(on);

    protected override void OnCreate()
    {
        rufaSkelAnim.Skin = OvenBakeGameData.Instance.GetNiloRufaSkinStr();
        rufaInput.onPress += OnPressRufa;
    }

    protected override void OnFirstFrame()
    {
        if (!playJoy)
            SetIdle(true);
    }

    protected override void OnFrame()
    {
        rufaSkelAnim.TimeScale = presence.TimeScale;
        // The cooking time runs on her own clock: at a scale of 0.5 the five seconds take ten.
        _timerTween?.TimeScale = presence.TimeScale;
    }

    private void OnPressRufa(UserInput input)
    {
        if (!_makingFood && !_playTouchAnim)
            _touchAnimCor = Run(CTouchRufaAnim());
    }

    private Steps CTouchRufaAnim()
    {
        // Left running, the idle sequence would play its next animation over the trick.
        _idleAnimCor?.Stop();
        var trick = _bChangeTouchAnim ? _pizza : _touch;
        _bChangeTouchAnim = !_bChangeTouchAnim;
        yield return SetAnimation(trick, loop: false).End;
        SetIdle(true);
    }

    private Steps CIdleAnim()
    {
        while (true)
        {
            // Three idles, then one toss, round and round until stopped. Each is played without
            // looping, so that its end can be waited for.
            for (var i = 0; i < IdlesPerToss; i++)
                yield return SetAnimation(_idle, loop: false).End;
            yield return SetAnimation(_pizza, loop: false).End;
        }
    }

    private void StopPastimes()
    {
        // Leaves the rig's animation as it is, so a caller has to set the next one.
        _touchAnimCor?.Stop();
        _idleAnimCor?.Stop();
    }

    private void ShowDust(bool shown)
    {
        makeDustParticle.SetActive(shown);
        makeDustSkeleton.SetActive(shown);
    }

    private void Sound(string effect, string voice)
    {
        Owner.Sound(effect, SoundReach);
        Owner.Sound(voice, SoundReach);
    }
}
