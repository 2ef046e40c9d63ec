using System.Numerics;

namespace OvenBake.Engine;

public sealed partial class SceneObject
{
    private Matrix3x2 _world;
    private bool _worldIsStale = true;

    public Vec2 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    /// <summary>Degrees anticlockwise; not wrapped, so it may count several turns.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Vec2 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vec2.One;

    public Vec2 Position
    {
        get => new(WorldMatrix.M31, WorldMatrix.M32);
        set
        {
            // Under a parent of no size every place is the same place, so the local one is kept for when it grows again.
            if (Parent is null)
                LocalPosition = value;
            else if (Matrix3x2.Invert(Parent.WorldMatrix, out var inverse))
                LocalPosition = value.Transformed(inverse);
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }
    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>The rotation as it is seen in the world.</summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The local scale times those of all parents.</summary>
    public Vec2 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set
        {
            var above = Parent?.Scale ?? Vec2.One;
            if (above.X != 0 && above.Y != 0)
                LocalScale = value / above;
        }
    }

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldIsStale)
            {
                var (sin, cos) = LocalRotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
                var (scale, at) = (LocalScale, LocalPosition);
                var local = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
                _world = Parent is null ? local : local * Parent.WorldMatrix;
                _worldIsStale = false;
            }
            return ref _world;
        }
    }

    private float Handedness => Scale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vec2 ToWorld(Vec2 localPoint) => localPoint.Transformed(WorldMatrix);

    public Vec2 ToLocal(Vec2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? worldPoint.Transformed(inverse) : Vec2.Zero;

    private void Moved()
    {
        // Children are only ever fresh under a fresh parent, so a stale object has nothing to pass on.
        if (_worldIsStale)
            return;
        _worldIsStale = true;
        foreach (var child in _children)
            child.Moved();
    }
}
