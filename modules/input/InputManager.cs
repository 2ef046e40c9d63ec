using Varnik.Module.Core;

namespace Varnik.Module.Input;

/// <summary>Turns the pointer into the press, drag and release of the top-most <see cref="UserInput"/> under it.</summary>
public sealed class InputManager : PersistentSingleton<InputManager>
{
    /// <summary>The widest view that a drag may use.</summary>
    public const float MaxScreenRatio = 2.16666f;

    private const int NoFinger = -1, FirstFinger = 0;
    private const float StillDistanceSquared = 1e-10f;

    // Highest sorting order first.
    private readonly List<UserInput> _inputTargetList = [];
    private UserInput? _inputTarget;
    private int _targetFingerID = NoFinger;
    private Vec2 _prevInputPosition;
    private Vec2 _targetOffset;

    public enum ETouchType { None, UserInput, UI }

    public enum State { None, Mouse, Touch }

    /// <summary>Raised for every new press, with what it began on and where.</summary>
    public event Action<ETouchType, Vec2>? OnTouchStartEvent;

    /// <summary>Raised when a press begins on an input, before its own listeners hear of it.</summary>
    public event Action<UserInput>? OnPressInputEvent;

    /// <summary>While set, drags stay in this box instead of in the view.</summary>
    public BoxCollider? MovableBoundary { get => field.OrNull(); set; }

    public bool Pause { get; set; }

    public void Add(UserInput input)
    {
        if (_inputTargetList.Contains(input))
            return;
        _inputTargetList.Add(input);
        SortByZOrder();
    }

    /// <summary>A held input is dropped without a release.</summary>
    public void Remove(UserInput input)
    {
        _inputTargetList.Remove(input);
        if (_inputTarget == input)
            _inputTarget = null;
    }

    /// <summary>To be called after sorting orders have changed.</summary>
    public void SortByZOrder()
    {
        DropDeadInputs();
        var sorted = _inputTargetList.OrderByDescending(input => input.GetZOrder()).ToArray();
        _inputTargetList.Clear();
        _inputTargetList.AddRange(sorted);
    }

    public void Sort(IComparer<UserInput> condition) => _inputTargetList.Sort(condition);

    public void Sort(Comparison<UserInput> comparison) => _inputTargetList.Sort(comparison);

    /// <summary>Ends the current drag as if the pointer had lifted.</summary>
    public void InputRelease()
    {
        // Let go first: a listener that ends the touch itself must not get the same release again.
        var target = _inputTarget.OrNull();
        (_inputTarget, _targetFingerID) = (null, NoFinger);
        if (target is null)
            return;

        target.IsClicked = false;
        target.IsEnter = target.TouchCollider?.Contains(GetInputWorldPosition()) ?? false;
        target.onRelease?.Invoke(target);
        target.IsEnter = false;
    }

    public State GetState() => !Pointer.IsFinger ? State.Mouse : Pointer.IsDown || Pointer.WentUp ? State.Touch : State.None;

    public Vec2 GetInputWorldPosition()
    {
        if (GetState() != State.None)
            return Camera.Main?.ScreenToWorld(Pointer.Position) ?? Vec2.Zero;
        Log.Warning("터치 상태가 아닌데 터치 위치 함수가 실행되었습니다.");
        return Vec2.Zero;
    }

    public Vec2 GetInputWorldPosition2d() => GetInputWorldPosition();

    public void SetTargetOffset(Vec2 offsetValue) => _targetOffset = offsetValue;

    /// <summary>Hands an input to the finger that is pressing, without a press or a release for anybody.</summary>
    public void SetForceInputTarget(UserInput input)
    {
        Add(input);
        (_inputTarget, _targetFingerID) = (input, FirstFinger);
    }

    protected override void OnFrame()
    {
        if (Pause)
        {
            InputRelease();
            return;
        }

        if (Pointer.WentDown)
            Press();
        else if (Pointer.IsDown)
            Drag();
        else if (Pointer.WentUp)
            InputRelease();
        else
            _targetFingerID = NoFinger;

        if (Keys.BackWentDown)
            InputRelease();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            InputRelease();
    }

    private void Press()
    {
        if (Pointer.IsFinger && _targetFingerID != NoFinger)
            return;

        var point = GetInputWorldPosition();
        DropDeadInputs();
        if (Util.IsMouseOverUI())
        {
            OnTouchStartEvent?.Invoke(ETouchType.UI, point);
            return;
        }

        var hit = _inputTargetList.Find(input => input.TakesPressAt(point));
        if (hit is not null)
        {
            (_inputTarget, _targetFingerID) = (hit, FirstFinger);
            (_prevInputPosition, _targetOffset) = (point, hit.Owner.Position - point);
            hit.IsClicked = hit.IsEnter = true;
            OnPressInputEvent?.Invoke(hit);
            hit.onPress?.Invoke(hit);
        }
        OnTouchStartEvent?.Invoke(hit is null ? ETouchType.None : ETouchType.UserInput, point);
    }

    private void Drag()
    {
        if (_inputTarget.OrNull() is not { Interactable: true, useDrag: true } target)
            return;
        var point = GetInputWorldPosition();
        if ((point - _prevInputPosition).LengthSquared < StillDistanceSquared)
            return;
        target.Move(point + _targetOffset);
        target.onDrag?.Invoke(target);
        _prevInputPosition = point;
    }

    private void DropDeadInputs() => _inputTargetList.RemoveAll(static input => input.IsDestroyed || input.TouchCollider is null);
}
