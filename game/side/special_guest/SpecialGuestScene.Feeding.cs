/*
 * Turns taps into bites, reminds an idle player and carries Pelko into fever. PressScreen and the
 * tutorial's press both reach EatPizza, which starts CEatPizza only while the three busy flags are
 * clear. Two things free the next bite: the end of the eating animation clears _playAnim, and the
 * row's callback clears _whileMove. CFeverEvent can cut in during a bite, so it stops that bite
 * and takes over its flags and its reminder.
 */
namespace OvenBake_Scripts.SpecialGuest;

public sealed partial class SpecialGuestScene
{
    private const float BitePace = 1.2f, HungrySeconds = 5;

    public required Rig feverSkelAnim;
    public required SpecialGuestComboDrawer comboDrawer;
    public required Template touchParticle, feverTouchParticle, feverParticle, pelkoEatParticle, heartParticle;
    public required SceneObject eatParticlePoint, heartParticlePoint;

    // A tap starts a bite only while none of these is set.
    private bool _playAnim, _playFeverEvent, _whileMove;

    private bool _isFever, _feverFirstEat;
    private StepSequence? _eatCor, _hungryCor;
    private int _getPizzaNum;

    private string Idle => _isFever ? _idle02 : _idle01;

    public void PressScreen(UserInput input)
    {
        if (!Varnik.Module.Input.Util.IsTouchOverUI(Data.pointerId))
            EatPizza();
    }

    public void EatOnePizzaEvent() => comboDrawer.UpdateComboNum(++_getPizzaNum);

    /// <summary>Stops the hungry reminder and, when <paramref name="on"/>, starts it again from zero.</summary>
    public void SetHungry(bool on)
    {
        // The old loop has to stop before its handle is overwritten, or two reminders would run
        // with no way to stop the first.
        _hungryCor?.Stop();
        _hungryCor = on ? Run(CHungryPelko()) : null;
    }

    public void FeverEvent() => Run(CFeverEvent());

    private void EatPizza()
    {
        if (gameEnd)
            return;
        SetHungry(false);
        // Sound and sparkle answer a tap even when a bite is still under way and no new one
        // starts.
        Sounds.Play("special_1_touch");
        (_isFever ? feverTouchParticle : touchParticle).Make(at: InputManager.Instance.GetInputWorldPosition());
        if (!_whileMove && !_playAnim && !_playFeverEvent)
            _eatCor = Run(CEatPizza());
    }

    private Steps CEatPizza()
    {
        _playAnim = true;
        if (_feverFirstEat)
            pizzaSpawner.EatFirstFever(OnRowStarts, OnRowStops);
        else
            pizzaSpawner.EatPizza(_isFever, OnRowStarts, OnRowStops);
        _feverFirstEat = false;

        pelkoEatParticle.Make(eatParticlePoint);
        Sounds.Play("special_1_eat_pizza");
        Sounds.Play("special_1_pelko_eat");
        var bite = pelkoSkelAnim.Play(_isFever ? _eat02 : _eat01, mix: 0.05f);
        bite.TimeScale = BitePace;
        yield return bite.Completion;

        pelkoSkelAnim.Play(Idle, loop: true);
        _playAnim = false;
        // The lesson ends with its first bite. CStartSpecialGuest starts the reminder itself, so
        // this branch does not.
        if (isTutorial)
        {
            isTutorial = false;
            yield return Wait.For(CStartSpecialGuest());
        }
        else
        {
            SetHungry(true);
        }
    }

    private void OnRowStarts()
    {
        Sounds.Play("special_1_pizza_particle");
        heartParticle.Make(at: heartParticlePoint.Position);
        _whileMove = true;
    }

    private void OnRowStops() => _whileMove = false;

    private Steps CHungryPelko()
    {
        while (true)
        {
            // The wait comes first, so a fresh reminder stays quiet for five seconds before it
            // sounds.
            yield return Wait.Seconds(HungrySeconds);
            Sounds.Play("special_1_hungy");
            Sounds.Play("special_1_pelko_hungy");
            pelkoSkelAnim.Play(_hungry);
            pelkoSkelAnim.Queue(Idle, loop: true);
        }
    }

    private Steps CFeverEvent()
    {
        _playFeverEvent = true;
        // A stopped bite does not reach its last steps, so the idle loop, the cleared _playAnim
        // and the new reminder all have to come from the end of this method.
        _eatCor?.Stop();
        SetHungry(false);
        _isFever = _playAnim = _feverFirstEat = true;
        Sounds.Play("special_1_pelko_fever");
        yield return pelkoSkelAnim.Play(_fever).Completion;

        Sounds.Play("special_1_fever");
        feverParticle.Make();
        feverSkelAnim.Owner.SetActive(true);
        pelkoSkelAnim.Queue(_idle02, loop: true);
        _playAnim = _playFeverEvent = false;
        SetHungry(true);
    }
}
