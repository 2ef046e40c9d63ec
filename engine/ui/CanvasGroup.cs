namespace OvenBake.Engine;

/// <summary>Fades everything on and under its object together.</summary>
public sealed class CanvasGroup : Component, IDrawingParent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through all of it.</summary>
    public bool BlocksPointer { get; set; } = true;

    void IDrawingParent.PassDown(ref Inherited inherited) => inherited.Alpha *= Alpha;
}
