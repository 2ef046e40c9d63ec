/*
 * Checks the timing, movement, size and cost of particle emitters. Emit puts an emitter in the
 * running game, and CountAfter advances that game in fixed steps and returns the live particles,
 * so each call continues from the time the previous one reached. The fixed seed makes the random
 * choices repeatable.
 */
namespace OvenBake.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly Runtime _game = Runtime.Start(seed: 1);

    private static ParticleStyle Dot => new() { Sprites = [Art.Atlas("particles")["dot"]] };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABurstComesAfterItsDelayAndDiesOut()
    {
        var emitter = Emit(Dot with { Burst = 12, Delay = 0.5f, Duration = 0.1f });
        // Each count moves time on, giving samples at 0.4, 0.8, 1.2 and 1.6 seconds. The burst
        // comes at 0.5, so the first finds nothing and the last finds it gone.
        int[] counts = [.. Enumerable.Range(0, 4).Select(_ => CountAfter(0.4f, emitter))];
        Assert.Equal([0, 12, 12, 0], counts);
        Assert.False(emitter.IsEmitting);
    }

    [Fact]
    public void PlayStopAndRunningAheadReachTheChildren()
    {
        var stream = Dot.Streaming(20);
        var parent = Emit(stream with { Children = [stream] }, playing: false);
        var child = parent.Owner.Children[0].Require<ParticleEmitter>();
        Assert.Equal(0, CountAfter(1, child));

        // Running ahead fills the child at once, without a game step, and leaves it playing: the
        // count stays near 20 two seconds later.
        parent.RunAhead(5);
        Assert.InRange(child.Count, 19, 21);
        Assert.InRange(CountAfter(2, child), 19, 21);

        parent.Stop();
        // With no new particles, half of those living one second remain after 0.5 seconds, and
        // none after 1.1.
        Assert.InRange(CountAfter(0.5f, child), 9, 11);
        Assert.Equal(0, CountAfter(0.6f, child));
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 2)]
    public void ParticlesFlyAndFallWithTheEmitterOrWithoutIt(bool staysInWorld, float x)
    {
        var thrown = Dot with { Burst = 1, Lifetime = 2, Direction = 0, Spread = 0, Speed = 2, Gravity = 6 };
        var emitter = Emit(thrown with { StaysInWorld = staysInWorld });
        CountAfter(1, emitter);
        // After one second the particle has flown 2 right and fallen 6 / 2 = 3. Moving the emitter
        // to 5 carries it along to 7, unless it stays in the world at 2.
        emitter.Owner.X = 5;
        Assert.Equal(0, Vec2.Distance((x, -3), emitter.Bounds.Center), 0.01f);
    }

    [Fact]
    public void UnderACanvasTheyKeepTheirSize()
    {
        var canvas = new SceneObject("Ui").Canvas("Canvas", 0);
        var emitter = canvas.Child("Effect").Particles(Dot with { Burst = 1 }).Require<ParticleEmitter>();
        CountAfter(0.1f, emitter);
        // A single particle makes the bounds as wide as its sprite, so any scaling by the canvas
        // would show.
        Assert.Equal(Dot.Sprites[0].Size.X, emitter.Bounds.Width, 0.001f);
    }

    [Fact]
    public void AStreamNeitherAllocatesNorUsesUpTheGamesLuck()
    {
        var emitter = Emit(Dot.Streaming(200) with { Burst = 5, Lifetime = (0.5f, 2), StaysInWorld = true });
        // Lets the emitter start up before allocations are measured.
        CountAfter(0.1f, emitter);
        Assert.Equal(0, Allocations.Cheapest(() => CountAfter(2, emitter)));
        // A new Dice with the game's seed must give the same value as the game's next one, which
        // proves that the particles drew nothing from Chance.
        Assert.Equal(new Dice(1).Value, Chance.Value);
    }

    private static ParticleEmitter Emit(ParticleStyle style, bool playing = true) =>
        new SceneObject("Effect").Particles(style, playing: playing).Require<ParticleEmitter>();

    private int CountAfter(float seconds, ParticleEmitter emitter)
    {
        // Steps last 0.02 seconds, so 0.4 seconds takes 20. Rounding keeps a product slightly
        // above a whole number from adding a step.
        for (var frame = 0; frame < MathF.Round(seconds * 50); frame++)
            _game.Step(0.02f);
        return emitter.Count;
    }
}
