/*
 * Run compares the pointer with the last event, then updates hover, press, drag and release in
 * that order, since each step reads what the one before has set. A press remembers both the object
 * hit and the nearest press target above it. From there it ends either in a release or in a drag
 * that another object takes over. The messages carry the shared _event, so it must be renewed
 * before any of them is sent.
 */
namespace OvenBake.Engine;

/// <summary>Turns what the pointer does into events for the UI objects under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>A press that has strayed this part of the screen's height is a drag.</summary>
    private const float DragThreshold = 0.015f;

    private readonly List<SceneObject> _entered = [];
    private SceneObject? _touched, _pressed, _dragged;
    private PointerEvent _event = new(Pointer.Position, default);

    public SceneObject? Hovered { get; private set; }

    public SceneObject? Pressed => _pressed;

    public void Run()
    {
        var moved = Pointer.Position != _event.Position;
        if (!moved && !Pointer.WentDown && !Pointer.WentUp)
            return;
        _event = new(Pointer.Position, Pointer.WentDown ? Pointer.Position : _event.PressPosition);
        // Nothing is hovered during a drag or after a cancel, so a release then finds no target to
        // match the pressed one and gives no click.
        Hover(_dragged is not null || Pointer.WasCancelled ? null : HitTest.TopMost(Pointer.Position));
        if (Pointer.WentDown)
            Press();
        else if (moved)
            Drag();
        if (Pointer.WentUp)
            Release();
    }

    private void Hover(SceneObject? item)
    {
        Hovered = item;
        // Moving between two children of one panel exits the first child and enters the second,
        // while the panel, still above the new item, hears nothing. Going backwards keeps the
        // indices valid while entries are removed.
        for (var i = _entered.Count - 1; i >= 0; i--)
        {
            var left = _entered[i];
            if (item is not null && (item == left || item.IsUnder(left)))
                continue;
            _entered.RemoveAt(i);
            Send<IHoverTarget>(left, static (target, e) => target.OnPointerExit(e));
        }
        for (; item is not null; item = item.Parent)
        {
            if (_entered.Contains(item))
                continue;
            _entered.Add(item);
            Send<IHoverTarget>(item, static (target, e) => target.OnPointerEnter(e));
        }
    }

    private void Press()
    {
        _touched = Hovered;
        _pressed = PressTargetAbove(Hovered);
        Send<IPressTarget>(_pressed, static (target, e) => target.OnPointerDown(e));
    }

    private void Drag()
    {
        // On a screen 1000 pixels high the pointer must stray more than 15. Clearing _touched
        // makes this a single decision for each press: if no target wants the drag, the press
        // simply goes on.
        if (_touched is not null && Vec2.Distance(_event.Position, _event.PressPosition) > DragThreshold * Screen.Height)
        {
            (_dragged, _touched) = (DragTargetAbove(_touched), null);
            // When the drag target is also the pressed object, it keeps its press until the
            // release.
            if (_dragged is not null && _dragged != _pressed)
            {
                Hover(null);
                EndPress();
            }
            Send<IDragTarget>(_dragged, static (target, e) => target.OnBeginDrag(e));
        }
        Send<IDragTarget>(_dragged, static (target, e) => target.OnDrag(e));
    }

    private void Release()
    {
        // Must be worked out before EndPress, which clears _pressed. The pressed object then hears
        // up, click and end of drag in that order.
        var clicked = _pressed == PressTargetAbove(Hovered) ? _pressed : null;
        EndPress();
        Send<IPressTarget>(clicked, static (target, e) => target.OnPointerClick(e));
        Send<IDragTarget>(_dragged, static (target, e) => target.OnEndDrag(e));
        _touched = _dragged = null;
        if (Pointer.IsFinger)
            Hover(null);
    }

    private void EndPress()
    {
        Send<IPressTarget>(_pressed, static (target, e) => target.OnPointerUp(e));
        _pressed = null;
    }

    private static SceneObject? PressTargetAbove(SceneObject? item)
    {
        // A target that is not live is passed over, and the search goes on with the parent.
        while (item is not null && item.Get<IPressTarget>() is not Component { IsLive: true })
            item = item.Parent;
        return item;
    }

    private SceneObject? DragTargetAbove(SceneObject? item)
    {
        for (; item is not null; item = item.Parent)
        {
            if (item.Get<IDragTarget>() is { } target and Component { IsLive: true } && target.WantsDrag(_event))
                break;
        }
        return item;
    }

    private void Send<T>(SceneObject? item, Action<T, PointerEvent> message)
    {
        // A null item makes the comparison false, so callers need no check. The count is read at
        // each turn because a handler may change the components.
        for (var i = 0; i < item?.Components.Count; i++)
        {
            if (item.Components[i] is { IsLive: true } and T target)
                Log.Guard(static call => call.message(call.target, call._event), (message, target, _event));
        }
    }
}
