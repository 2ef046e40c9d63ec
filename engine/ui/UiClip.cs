namespace OvenBake.Engine;

/// <summary>What is under its object is neither drawn nor touched outside the object's rectangle.</summary>
public sealed class UiClip : Component, IDrawingParent
{
    public UiRect Rect => field ??= Owner.Rect();

    void IDrawingParent.PassDown(ref Inherited inherited) => inherited.ClipTo(Rect.WorldBox);
}
