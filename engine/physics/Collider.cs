using System.Numerics;

namespace OvenBake.Engine;

/// <summary>An area on an object: for touches, point queries, trigger contacts, or ground to stand on.</summary>
public abstract class Collider : Component
{
    private readonly Outline _outline = new();
    private Matrix3x2 _outlinedAt;
    private bool _reshaped = true;

    public Vec2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>Raises contacts instead of carrying bodies.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body that it moves with: the nearest one on its object or above it.</summary>
    public Body? Body => Owner.GetAbove<Body>();

    public Box Bounds => Outline.Bounds;

    /// <summary>Found by queries and contacts: live, and not on a body that is switched off.</summary>
    internal bool TakesPart => IsLive && Body is not { Simulated: false };

    internal Outline Outline
    {
        get
        {
            if (_reshaped || _outlinedAt != Owner.WorldMatrix)
            {
                (_reshaped, _outlinedAt) = (false, Owner.WorldMatrix);
                Trace(_outline, Matrix3x2.CreateTranslation(Offset.X, Offset.Y) * _outlinedAt);
            }
            return _outline;
        }
    }

    /// <summary>Where it was at the last fixed step in which it took part, and which step that was.</summary>
    internal (Vec2 Center, long Step) LastSeen { get; set; } = (default, -1);

    /// <summary>Whether a world point lies in this live collider, whatever its body does.</summary>
    public bool Contains(Vec2 point) => IsLive && Outline.Touches(point, 0);

    protected override void OnEnable() => Physics.Colliders.Add(this);
    protected override void OnDisable() => Physics.Colliders.Remove(this);

    private protected abstract void Trace(Outline outline, in Matrix3x2 toWorld);

    private protected void Reshape<T>(ref T measure, T value) => (measure, _reshaped) = (value, true);
}
