/*
 * Carries one patty or sausage through its life. MainToppingStack makes it and calls InitTopping;
 * a release over a free heater leads to PutOn and the roast in CWaitRoast, which sets _canStack.
 * From then on a release over the food hands it to the bundle, frees the heater and destroys this
 * object. A release anywhere else sends it to returnWorldPos, which is the tray while it is raw
 * and the heater once it is roasted.
 */
namespace OvenBake_Scripts.Tycoon;

/// <summary>A patty or a sausage: carried raw to a heater, roasted there, then carried to the bun.</summary>
public sealed class MainTopping : TycoonGrabObjectBase
{
    public const int Patty = 0, Sausage = 1;

    private const string _idle = "idle", _roast = "roast", _patty = "patty", _sausage = "sausage";
    private const int OnHeaterOrder = -2, ReturnedOrder = 30, CarriedOrder = 35, AboveBackdropOrder = 135;
    private const float LessonRoastSpeed = 3.33f;

    public required Rig mainToppingSkelAnim;

    private MainToppingStack _toppingStack = null!;
    private OvenBakeHeater? _heater;
    private int _myKindIndex;

    /// <summary>Roasted.</summary>
    private bool _canStack;

    /// <summary>
    /// Any kind but Sausage counts as a patty, and the field starts at 0, so this is the burger
    /// station until InitTopping stores the kind.
    /// </summary>
    public IGrill Station => _myKindIndex == Sausage ? Kitchen.Scene.hotDogMaker : Kitchen.Scene.hamburgerMaker;

    private string Name => _myKindIndex == Sausage ? _sausage : _patty;

    public void InitTopping(MainToppingStack toppingStack, RigData skelData, int kindIndex)
    {
        if (Kitchen.InLesson)
            Kitchen.Lesson.currMainTopping = Owner;
        Sounds.Play("tycoon_2_object_select");
        InputManager.Instance.SetForceInputTarget(this);
        InputManager.Instance.SetTargetOffset(Vec2.Zero);
        (returnWorldPos, _myKindIndex, _toppingStack) = (toppingStack.Owner.Position, kindIndex, toppingStack);
        toppingStack.SetAlphaGuide(true);
        mainToppingSkelAnim.Data = skelData;
        mainToppingSkelAnim.Play(_idle, loop: true);
        mainToppingSkelAnim.SortingOrder = Kitchen.InLesson ? AboveBackdropOrder : CarriedOrder;
    }

    public override void SetActiveTouch(bool isActive)
    {
        base.SetActiveTouch(isActive);
        // Movability follows the station and not isActive, so even SetActiveTouch(false) can leave
        // CanMove true.
        SetCanMove(Station.canStackMain);
    }

    public override void OnPress(UserInput input)
    {
        if (Station.Bundle.WhatComesFirst() is { } part)
        {
            Station.PointAt(part);
            return;
        }
        if (!CanMove || !Station.canStackMain)
            return;
        Station.ShowGhost(GrillPart.Main, true);
        Station.Bundle.MoveBunForTopping(true);
        Kitchen.Report($"_{Name}_put");
        mainToppingSkelAnim.SortingOrder = CarriedOrder;
        // Leaves the tray or the heater's attach point, so that it no longer moves with either.
        Owner.SetParent(Kitchen.Scene.Owner);
        base.OnPress(input);
    }

    public override void OnRelease(UserInput input)
    {
        if (!CanMove)
            return;
        // Must come before the patty is put on, because the burger lowers its raised ghost point
        // only while onTopping is false.
        if (_canStack && Station.CheckCanOnTopping())
            Station.ShowGhost(GrillPart.Main, false);
        _toppingStack.SetAlphaGuide(false);
        base.OnRelease(input);

        // Raw goes only to an empty heater and roasted only to the food; a raw patty dropped on a
        // burger flies home.
        if (_canStack && TryGetTopClassBelow(out GrillBundle? bundle))
        {
            PutOn(bundle);
        }
        else if (!_canStack && TryGetTopClassBelow(out OvenBakeHeater? heater) && !heater.onMainTopping)
        {
            PutOn(heater);
        }
        else
        {
            Station.Bundle.MoveBunForTopping(false);
            ReturnToWorldPosition(OnHome);
        }
    }

    private void PutOn(GrillBundle bundle)
    {
        Sounds.Play(_myKindIndex == Sausage ? "tycoon_3_hotdog_sausage" : "tycoon_3_buger_patty");
        bundle.SetMainTopping(this);
        // _heater is set by now, since _canStack turns true only in the roast that PutOn starts on
        // a heater.
        _heater!.ResetHeater();
        Owner.Destroy();
    }

    private void PutOn(OvenBakeHeater heater)
    {
        _heater = heater;
        heater.OnHeater(this);
        mainToppingSkelAnim.SortingOrder = OnHeaterOrder;
        GuideGgulung(true);
        // Outside a lesson the tray opens again at once, so several heaters can be filled in turn.
        if (!Kitchen.InLesson)
            _toppingStack.SetCanInput(true);
        Run(CWaitRoast());
        Kitchen.Report("_" + Name);
    }

    private void OnHome()
    {
        mainToppingSkelAnim.SortingOrder = ReturnedOrder;
        // A roasted one is back on its heater and stays; a raw one goes back into the tray and is
        // destroyed.
        if (_canStack)
            return;
        _toppingStack.SetCanInput(true);
        _toppingStack.GgulungEvent();
        Owner.Destroy();
    }

    private Steps CWaitRoast()
    {
        // Needed although OnHeater has just switched touch off, because that call sets CanMove
        // from canStackMain.
        SetCanMove(false);
        var roast = mainToppingSkelAnim.Play(_roast);
        // Keeps step with the heater's timer, which a lesson cuts to 0.3 of its length: 1 / 3.33
        // is about 0.3. Change both together.
        roast.TimeScale = Kitchen.InLesson ? LessonRoastSpeed : 1;
        yield return roast.Completion;

        SetCanMove(Station.canStackMain);
        InputManager.Instance.SortByZOrder();
        (returnWorldPos, _canStack) = (Owner.Position, true);
        mainToppingSkelAnim.Queue(Name, loop: true);
    }
}
