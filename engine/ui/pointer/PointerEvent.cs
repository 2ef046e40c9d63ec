namespace OvenBake.Engine;

/// <summary>Where the pointer is, and where it last went down, in screen pixels.</summary>
public readonly record struct PointerEvent(Vec2 Position, Vec2 PressPosition)
{
    /// <summary>The pointer's place in the space of an object under a canvas.</summary>
    public Vec2 In(SceneObject item) => item.ToLocal(item.GetAbove<Canvas>()?.ScreenToWorld(Position) ?? Position);
}

/// <summary>Hears of the pointer coming over, and leaving, its object or anything under it.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent eventData);

    void OnPointerExit(PointerEvent eventData);
}

/// <summary>Takes a press on its object, or on one under it that takes none itself.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent eventData) { }

    /// <summary>The press is over, wherever and however it ended.</summary>
    void OnPointerUp(PointerEvent eventData) { }

    /// <summary>The press ended with a release over the object.</summary>
    void OnPointerClick(PointerEvent eventData) { }
}

/// <summary>Takes a drag that starts on or under its object. That ends the press of any other object, without a click.</summary>
public interface IDragTarget
{
    /// <summary>Declining leaves the drag to a target further up, so a sideways list can lie in an upright one.</summary>
    bool WantsDrag(PointerEvent eventData) => true;

    void OnBeginDrag(PointerEvent eventData) { }

    void OnDrag(PointerEvent eventData);

    void OnEndDrag(PointerEvent eventData) { }
}
