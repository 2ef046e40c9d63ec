namespace OvenBake_Scripts.ContentsSelect;

/// <summary>An anchor of a <see cref="BezierCurve"/>, at its object's place.</summary>
public sealed class BezierPoint : Component
{
    /// <summary>A squared length below this is none.</summary>
    internal const float Tiny = 1e-10f;

    public HandleStyle handleStyle;

    /// <summary>Towards the anchor before and the anchor after, in the object's own space. Zero is no handle.</summary>
    public Vec2 _handle1, _handle2;

    internal BezierCurve? _curve;

    private Vec2 lastPosition;

    /// <summary>Whether the two handles are meant to stay in line; the curve itself does not care.</summary>
    public enum HandleStyle { Connected, Broken, None }

    internal Vec2? GlobalHandle1 => InWorld(_handle1);
    internal Vec2? GlobalHandle2 => InWorld(_handle2);

    protected override void OnFrame()
    {
        if (_curve is not { dirty: false } || (Owner.Position - lastPosition).LengthSquared < Tiny)
            return;
        (_curve.dirty, lastPosition) = (true, Owner.Position);
    }

    private Vec2? InWorld(Vec2 handle) => handle.LengthSquared < Tiny ? null : Owner.ToWorld(handle);
}
