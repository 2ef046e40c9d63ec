namespace OvenBake.Engine;

/// <summary>A component that changes how everything on and under its object is drawn.</summary>
public interface IDrawingParent
{
    void PassDown(ref Inherited inherited);
}

/// <summary>What a renderer takes over from the objects above it.</summary>
/// <param name="Alpha">Multiplies its own.</param>
/// <param name="Clip">The part of the world outside which it is not drawn.</param>
/// <param name="Camera">The only camera that draws it.</param>
public record struct Inherited(float Alpha, Box? Clip, Camera? Camera)
{
    public void ClipTo(Box worldBox) => Clip = Clip?.Within(worldBox) ?? worldBox;
}
