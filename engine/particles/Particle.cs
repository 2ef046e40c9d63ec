using System.Numerics;

namespace OvenBake.Engine;

/// <summary>
/// What a particle was given at birth. Where it is later follows from that by formula and is worked out only for drawing,
/// so an unwatched particle costs next to nothing and any frame rate gives the same flight.
/// </summary>
internal readonly struct Particle
{
    private const float SwaysPerSecond = 0.7f;

    // Seen edge-on, a tumbling particle would flicker.
    private const float Thinnest = 0.15f;

    private readonly Matrix3x2 _birthplace;
    private readonly Vec2 _start, _velocity;
    private readonly double _born;
    private readonly float _lifetime, _size, _tilt, _spin, _flutter, _phase;
    private readonly Color _color;

    /// <param name="turn">Which direction of the style's fan it takes, from 0 to 1.</param>
    public Particle(ParticleStyle style, Dice dice, double born, float turn, in Matrix3x2 birthplace)
    {
        var heading = Vec2.FromAngle(style.Direction + (turn - 0.5f) * style.Spread);
        _start = style.Area * new Vec2(dice.Value - 0.5f, dice.Value - 0.5f) + heading * style.Radius.Roll(dice);
        _velocity = heading * style.Speed.Roll(dice);
        (_born, _birthplace, _lifetime) = (born, birthplace, style.Lifetime.Roll(dice));
        (_size, _tilt, _spin) = (style.Size.Roll(dice), style.Tilt.Roll(dice), style.Spin.Roll(dice));
        (_flutter, _phase) = (style.Flutter.Roll(dice), dice.Value * MathF.Tau);
        (Sprite, _color) = (dice.Pick(style.Sprites), dice.Pick(style.Colors));
    }

    public Sprite Sprite { get; }

    public bool IsAliveAt(double now) => now - _born < _lifetime;

    public Color ColorAt(double now, ParticleStyle style) =>
        _color.WithAlpha(_color.A * style.AlphaOverLife.At((float)(now - _born) / _lifetime));

    /// <summary>From the sprite's space to the world's.</summary>
    public Matrix3x2 PlaceAt(double now, ParticleStyle style, in Matrix3x2 emitter)
    {
        var space = style.StaysInWorld ? _birthplace : emitter;
        var scale = MathF.Sqrt(MathF.Abs(space.GetDeterminant()));
        var age = (float)(now - _born);

        var speedLeft = MathF.Exp(-style.Drag * age);
        var coasted = style.Drag > 0 ? (1 - speedLeft) / style.Drag : age;
        var fallen = style.Gravity * (style.Drag > 0 ? (age - coasted) / style.Drag : age * age / 2);
        var swayed = style.Sway * (MathF.Sin(_phase + age * SwaysPerSecond * MathF.Tau) - MathF.Sin(_phase));
        var position = (_start + _velocity * coasted).Transformed(space) + new Vec2(swayed, -fallen) * scale;

        var angle = _tilt + _spin * age;
        if (style.FacesFlight)
        {
            var flight = (_velocity * speedLeft).Transformed(space with { Translation = Vector2.Zero });
            angle += (flight - Vec2.Up * (style.Gravity * coasted * scale)).Angle;
        }

        var size = _size * scale * style.SizeOverLife.At(age / _lifetime);
        var flatness = _flutter == 0 ? 1 : MathF.Max(Thinnest, MathF.Abs(MathF.Cos(_phase + age * _flutter * MathF.Tau)));
        var along = Vec2.FromAngle(angle) * size;
        return new Matrix3x2(along.X, along.Y, -along.Y * flatness, along.X * flatness, position.X, position.Y);
    }
}
