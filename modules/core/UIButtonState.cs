namespace Varnik.Module.Core;

/// <summary>The base of a button that wants to hear all that the pointer does to it.</summary>
public class UIButtonState : Component, IHoverTarget, IPressTarget
{
    public virtual void OnPointerEnter(PointerEvent eventData) { }

    public virtual void OnPointerExit(PointerEvent eventData) { }

    public virtual void OnPointerDown(PointerEvent eventData) { }

    public virtual void OnPointerUp(PointerEvent eventData) { }
}
