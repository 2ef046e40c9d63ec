using System.Numerics;
using System.Runtime.InteropServices;

namespace OvenBake.Engine;

/// <summary>Gives off particles of one style. Playing, stopping and running ahead reach the emitters under it as well.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private readonly List<Particle> _particles = new(MostAtOnce(style));
    private double _now, _roundStart, _nextBirth;
    private bool _burstIsDue;
    private Vec2? _lastPosition;

    public ParticleStyle Style => style;
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>When off, only its own scale counts: it keeps its size under a canvas or a squashed parent.</summary>
    public bool ScalesWithParents { get; set; }

    public bool IsEmitting { get; private set; }
    public int Count => _particles.Count;

    public override Box LocalBounds
    {
        get
        {
            if (Count == 0 || !Matrix3x2.Invert(Owner.WorldMatrix, out var toLocal))
                return default;
            var space = Space;
            Box? all = null;
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            {
                var box = particle.Sprite.Bounds.Transformed(particle.PlaceAt(_now, style, space) * toLocal);
                all = all?.Including(box) ?? box;
            }
            return all!.Value;
        }
    }

    private Matrix3x2 Space => ScalesWithParents
        ? Owner.WorldMatrix
        : Matrix3x2.CreateScale(
              MathF.CopySign(Owner.LocalScale.X, Owner.Scale.X), MathF.CopySign(Owner.LocalScale.Y, Owner.Scale.Y))
          * Matrix3x2.CreateRotation(float.DegreesToRadians(Owner.Rotation))
          * Matrix3x2.CreateTranslation(Owner.X, Owner.Y);

    private List<ParticleEmitter> Family => Owner.GetAllBelow<ParticleEmitter>();

    /// <summary>Starts emitting, unless it is already.</summary>
    public void Play() => Family.ForEach(emitter => emitter.Start());

    /// <summary>Stops emitting. What is in the air lives on.</summary>
    public void Stop() => Family.ForEach(emitter => emitter.IsEmitting = false);

    /// <summary>Starts afresh and jumps to how it looks that much later.</summary>
    public void RunAhead(float seconds)
    {
        foreach (var emitter in Family)
        {
            emitter._particles.Clear();
            emitter.IsEmitting = false;
            emitter.Start();
            emitter.Advance(seconds);
        }
    }

    internal static void AdvanceAll()
    {
        var seconds = Clock.Delta;
        foreach (var emitter in Runtime.State<Roster<ParticleEmitter>>())
        {
            if (emitter.IsEmitting || emitter.Count > 0)
                emitter.Advance(seconds);
        }
    }

    protected override void OnEnable()
    {
        Runtime.State<Roster<ParticleEmitter>>().Add(this);
        if (PlaysOnEnable)
            Start();
    }

    protected override void OnDisable()
    {
        Runtime.State<Roster<ParticleEmitter>>().Remove(this);
        _particles.Clear();
        _lastPosition = null;

        // A loop that was switched on is still on when it is shown again.
        IsEmitting &= style.Loops;
    }

    // Finding the bounds would cost as much as drawing.
    protected internal override bool IsSeenIn(in Box view) => Count > 0;

    protected internal override void Draw(Painter painter)
    {
        var space = Space;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            painter.Sprite(particle.Sprite, particle.PlaceAt(_now, style, space), particle.ColorAt(_now, style) * Color);
    }

    private static int MostAtOnce(ParticleStyle style) =>
        style.Burst * (style.Loops ? 1 + (int)(style.Lifetime.Max / style.Duration) : 1)
        + (int)(style.Rate * style.Lifetime.Max) + 2;

    private void Start()
    {
        if (IsEmitting)
            return;
        (IsEmitting, _burstIsDue, _lastPosition) = (true, true, null);
        _roundStart = _nextBirth = _now + style.Delay;
    }

    private void Advance(float seconds)
    {
        var before = _now;
        _now += seconds * style.Pace;

        var living = 0;
        var particles = CollectionsMarshal.AsSpan(_particles);
        for (var i = 0; i < particles.Length; i++)
        {
            if (particles[i].IsAliveAt(_now) && living++ != i)
                particles[living - 1] = particles[i];
        }
        CollectionsMarshal.SetCount(_particles, living);

        if (IsEmitting && _now > before)
            Emit(before);
    }

    private void Emit(double before)
    {
        var dice = Runtime.State<Luck>().Dice;
        var space = style.StaysInWorld ? Space : default;
        Vec2 position = (space.M31, space.M32), from = _lastPosition ?? position;
        _lastPosition = position;

        while (IsEmitting && _roundStart < _now)
        {
            // Each particle of a burst has its own slice of the fan, so that a burst is never lopsided.
            for (var i = 0; _burstIsDue && i < style.Burst; i++)
                Bear(_roundStart, (i + dice.Value) / style.Burst);
            _burstIsDue = false;

            var roundEnd = _roundStart + style.Duration;
            for (; style.Rate > 0 && _nextBirth < Math.Min(_now, roundEnd); _nextBirth += 1.0 / style.Rate)
                Bear(_nextBirth, dice.Value);
            if (_now < roundEnd)
                break;
            (IsEmitting, _roundStart, _burstIsDue) = (style.Loops && style.Duration > 0, roundEnd, true);
        }

        void Bear(double born, float turn)
        {
            // Born along the way the emitter came in this frame, so that a fast drag leaves an even trail.
            (space.M31, space.M32) = Vec2.Lerp(from, position, (float)((born - before) / (_now - before)));
            var particle = new Particle(style, dice, born, turn, space);
            if (particle.IsAliveAt(_now))
                _particles.Add(particle);
        }
    }

    /// <summary>Particles roll their own dice: adding a sparkle never changes what a customer orders.</summary>
    private sealed class Luck
    {
        public readonly Dice Dice = new(1);
    }
}
