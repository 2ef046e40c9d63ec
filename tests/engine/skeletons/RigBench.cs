/*
 * Gives rig tests a started runtime, a way to build rigs from text and checks in the text's own
 * units. Read makes a library and keeps its problems for the test to inspect, while Make insists
 * there are none and puts the first named rig on an object. Pass then moves time on in equal
 * frames.
 */
namespace OvenBake.Tests;

/// <summary>A running game with rigs read from a test's own text. Every sprite is a square of one unit.</summary>
public abstract class RigBench : IDisposable
{
    private static readonly string[] Drawn = ["body", "eyes", "shut", "glad", "arm", "cup_red", "cup_blue", "hat"];
    private readonly Runtime _runtime = Runtime.Start(seed: 1);

    protected RigBench() => Log.Written += (_, message) => Logged.Add(message);

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        _runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Files are named file0.rig, file1.rig and so on, as problem messages quote them. A sprite
    /// name outside Drawn gives null, which the library reports as a missing sprite.
    /// </summary>
    protected static RigLibrary Read(params string[] files) => new(
        files.Select((text, index) => ($"file{index}.rig", text)),
        (_, name) => Drawn.Contains(name) ? new Sprite(new Texture(100, 100) { Name = name }) : null);

    protected static Rig Make(params string[] files)
    {
        var library = Read(files);
        Assert.Empty(library.Problems);
        return new SceneObject("Rig").Add(new Rig { Data = library.Find(library.Names.First())! });
    }

    /// <summary>
    /// Rig text counts in hundredths of a unit, hence the factor of 100; the tolerance is 0.05 of
    /// those.
    /// </summary>
    protected static void AssertAt(Rig rig, string bone, float x, float y) =>
        Assert.True(Vec2.Distance(rig.BonePosition(bone) * 100, (x, y)) < 0.05f, $"{bone} is at {rig.BonePosition(bone) * 100}");

    protected void Pass(float seconds, float frame = 0.02f)
    {
        // Rounded because a quotient such as 0.1 / 0.02 may fall just short of a whole number and
        // lose a frame.
        for (var i = 0; i < MathF.Round(seconds / frame); i++) _runtime.Step(frame);
    }
}
