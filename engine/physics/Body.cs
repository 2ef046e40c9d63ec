namespace OvenBake.Engine;

/// <summary>
/// Makes the colliders on and under its object one thing that raises trigger contacts. By default it goes where its
/// transform is put. One that <see cref="Falls"/> has velocity and gravity, and stands on solid colliders: they carry it
/// from above and never block it from the side or from below.
/// </summary>
public sealed class Body : Component
{
    /// <summary>How far below the top of the ground a body may be and still be lifted onto it.</summary>
    private const float StepHeight = 0.4f;

    private Vec2 _lastMove;
    private (Vec2 Shown, Vec2 Real) _smoothed;

    /// <summary>While off, the body stands still and its colliders take no part in queries or contacts.</summary>
    public bool Simulated { get; set; } = true;

    public bool Falls { get; set; }
    public Vec2 Velocity { get; set; }
    public float Mass { get; init; } = 1;
    public float GravityScale { get; set; } = 1;
    public bool IsGrounded { get; private set; }

    /// <summary>A push that lasts one fixed step. It is felt at once, so the body is seen to rise before that step.</summary>
    public void AddForce(Vec2 force) => Velocity += force * (Clock.FixedDelta / Mass);

    protected override void OnEnable() => Physics.Bodies.Add(this);
    protected override void OnDisable() => Physics.Bodies.Remove(this);

    internal void Step()
    {
        Unsmooth();
        _lastMove = Vec2.Zero;
        if (!Falls || !Simulated)
            return;

        var before = Owner.LocalPosition;
        Velocity += Physics.Gravity * (GravityScale * Clock.FixedDelta);
        var move = Velocity * Clock.FixedDelta;
        var lift = move.Y <= 0 ? LiftOntoGround(move) : null;
        IsGrounded = lift is not null;
        if (lift is { } rise)
            (move, Velocity) = (move with { Y = rise }, Velocity with { Y = 0 });
        Owner.Position += move;
        _lastMove = Owner.LocalPosition - before;
    }

    /// <summary>Shows the body between its last two steps, since frames and fixed steps do not keep time.</summary>
    internal void Smooth(float fraction)
    {
        if (_lastMove == Vec2.Zero)
            return;
        Unsmooth();
        var real = Owner.LocalPosition;
        Owner.LocalPosition = real - _lastMove * (1 - fraction);
        _smoothed = (Owner.LocalPosition, real);
    }

    // An axis that somebody else has set meanwhile stays as they set it.
    private void Unsmooth()
    {
        var (shown, real) = _smoothed;
        if (shown == real)
            return;
        var now = Owner.LocalPosition;
        Owner.LocalPosition = (now.X == shown.X ? real.X : now.X, now.Y == shown.Y ? real.Y : now.Y);
        _smoothed = default;
    }

    /// <summary>The vertical move that puts the body on the highest ground it would reach, if there is any.</summary>
    private float? LiftOntoGround(Vec2 move)
    {
        if (Owner.Get<Collider>() is not { IsLive: true, IsTrigger: false } foot)
            return null;
        var sole = foot.Bounds.Moved((move.X, 0));
        float? best = null;
        foreach (var ground in Physics.Colliders)
        {
            if (ground.IsTrigger || ground.Bounds.Max.X < sole.Min.X || ground.Bounds.Min.X > sole.Max.X)
                continue;
            var rise = ground.Bounds.Max.Y - sole.Min.Y;
            var isOwn = ground.Owner == Owner || ground.Owner.IsUnder(Owner);
            if (rise >= (best ?? move.Y) && rise <= StepHeight && ground.TakesPart && !isOwn)
                best = rise;
        }
        return best;
    }
}
