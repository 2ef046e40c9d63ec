/*
 * Starts a game, bakes four small drawings into an atlas and gives derived tests the means to
 * place things and check what is rendered. A test builds its scene with Thing or Square, then
 * calls Shows, which captures a new frame and samples it, so changes made between two calls show
 * up in the second. The runtime is started by a field initialiser, before the constructor creates
 * scene objects.
 */
namespace OvenBake.Tests;

/// <summary>A bare game whose 400 x 400 screen shows the world from (-2, -2) to (2, 2) on black, and a few sprites.</summary>
public abstract class Easel : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Black = Color.Black;

    private readonly Runtime _game = Runtime.Start(seed: 1);
    private readonly ArtFolder _art = new();

    protected Easel()
    {
        _art.Draw("a/white", "0 0 101 101", "<rect width='101' height='101' fill='white'/>");
        _art.Draw("a/disc", "-50 -50 100 100", "<circle r='50' fill='white'/>");
        _art.Draw("a/corner", "0 0 100 100", "<rect width='50' height='50' fill='red'/>");
        _art.Draw("a/framed", "0 0 60 60",
            "<rect width='60' height='60' fill='red'/><rect x='20' y='20' width='20' height='20' fill='blue'/>",
            "data-slice='20 20 20 20'");
        // Baked follows the Draw calls so that the atlas holds these drawings.
        Sprites = _art.Baked("a");
        Screen.Resize(400, 400);
        Camera = Thing().Add(new Camera { HalfHeight = 2 });
        Log.Written += (_, message) => Logged.Add(message);
    }

    protected Atlas Sprites { get; }
    protected Camera Camera { get; }
    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        _game.Dispose();
        _art.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Thing(Vec2 at = default, SceneObject? parent = null) =>
        new("Thing", parent) { LocalPosition = at };

    /// <summary>Draws a frame and checks its colour at some points of the world.</summary>
    protected static void Shows(params (Color Color, Vec2 At)[] expected)
    {
        var frame = FrameRenderer.Capture();
        foreach (var (color, at) in expected)
        {
            // One unit is 100 pixels and the origin is pixel 200, so (-0.5, 1) reads pixel (150,
            // 300). Rows count upwards, and a coordinate of 2 would give 400, one past the last
            // pixel.
            var seen = frame[(int)(at.X * 100 + 200), (int)(at.Y * 100 + 200)];
            // The tolerance is for the three channels together; alpha is not compared.
            var error = Math.Abs(seen.R - color.R) + Math.Abs(seen.G - color.G) + Math.Abs(seen.B - color.B);
            Assert.True(error < 0.05f, $"Expected {color} at {at}, but saw {seen}.");
        }
    }

    /// <summary>
    /// The default side of 2 centred on the origin covers -1 to 1 on both axes.
    /// </summary>
    protected SpriteRenderer Square(Color color, int order = 0, float side = 2, Vec2 at = default, SceneObject? parent = null) =>
        Thing(at, parent).Sprite(Sprites["white"], order, color, Vec2.All(side)).Require<SpriteRenderer>();
}
