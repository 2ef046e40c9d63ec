using Varnik.Module.Resolution;

namespace OvenBake.Tests;

/// <summary>A game with an empty standard canvas, on which a canvas unit is a pixel.</summary>
public abstract class UiBench : IDisposable
{
    protected UiBench()
    {
        Player.Open(scene =>
        {
            scene.FittedCamera();
            Hud = scene.FittedCanvas("HUD", order: 10);
        });
    }

    protected Player Player { get; } = new();
    protected SceneObject Hud { get; private set; } = null!;

    /// <summary>What the widgets under test have reported, in order.</summary>
    protected List<string> Heard { get; } = [];

    protected static Atlas Skin => Art.Atlas("ui");

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Near(Vec2 expected, Vec2 actual, float within = 0.02f) =>
        Assert.True(Vec2.Distance(expected, actual) < within, $"Expected {expected}, but got {actual}.");

    protected Aim At(float x, float y) => Hud.ToWorld((x, y));

    protected Action Note(string what) => () => Heard.Add(what);

    protected Button NamedButton(SceneObject parent, string name, Vec2 at = default) =>
        parent.Element(name, at, (200, 100)).Image(Color.White).Button(Note(name));
}
