namespace OvenBake.Engine;

/// <summary>How an emitter's particles are born, move and look, in world units, seconds and degrees.</summary>
public sealed record ParticleStyle
{
    private static readonly Ease Steady = new(_ => 1);
    private static readonly Ease LateFade = Ease.Through((0.7f, 1), (1, 0));

    /// <summary>Each particle picks one sprite and one colour.</summary>
    public required Sprite[] Sprites { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles born together at the start of a round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second of a round.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>The wait before the first round.</summary>
    public float Delay { get; init; }

    /// <summary>How fast the effect's own time runs.</summary>
    public float Pace { get; init; } = 1;

    public Between Lifetime { get; init; } = 1;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vec2 Area { get; init; }

    /// <summary>A head start along the direction of flight, which makes a ring of a burst.</summary>
    public Between Radius { get; init; }

    /// <summary>The middle of the fan of directions; 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of that fan.</summary>
    public float Spread { get; init; } = 360;

    public Between Speed { get; init; }

    /// <summary>Pulls down the screen, however the emitter is turned. A negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>Air resistance: a particle coasts for its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>A factor on the sprite's own size.</summary>
    public Between Size { get; init; } = 1;

    public Between Tilt { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns a second about its own long axis, as paper tumbles.</summary>
    public Between Flutter { get; init; }

    /// <summary>Points the sprite's right side the way it flies.</summary>
    public bool FacesFlight { get; init; }

    public Ease SizeOverLife { get; init; } = Steady;
    public Ease AlphaOverLife { get; init; } = LateFade;

    /// <summary>Particles stay where they were born when the emitter moves on, and so leave a trail.</summary>
    public bool StaysInWorld { get; init; }

    /// <summary>Further styles that play with this one, each on a child object and drawn over it.</summary>
    public ParticleStyle[] Children { get; init; } = [];

    /// <summary>The same look as a steady, endless stream.</summary>
    public ParticleStyle Streaming(float rate) => this with { Burst = 0, Rate = rate, Loops = true, Children = [] };
}
