using static OvenBake_Scripts.SpecialGuest.SpecialGuestLayout;

namespace OvenBake_Scripts.SpecialGuest;

/// <summary>The space octopus, its ways across the screen and its ink.</summary>
internal static class AlienLayout
{
    // Each starts and ends outside the widest view, and is shorter than the 28 units flown between two aliens.
    private static readonly Vec2[][] Paths =
    [
        // Waves, from the right.
        [(9, 2), (5.6f, 0), (2.8f, 2.5f), (0, -0.9f), (-2.8f, 2.5f), (-5.2f, 0.2f), (-9, 2)],

        // A loop round Pelko's head, from the left.
        [(-9, 0.4f), (-4, -0.2f), (0, -0.5f), (1.5f, 1), (0.3f, 2.4f), (-1, 1), (0.8f, -0.6f), (4.6f, 0.3f), (9, 1.8f)],

        // A dive for the pizzas.
        [(9, 3.2f), (4.8f, 2.4f), (3, -0.6f), (0, -1.9f), (-2.8f, -0.6f), (-3.6f, 2.3f), (-5.6f, 2), (-9, -0.6f)],

        // A hop over Pelko.
        [(-9, -1.8f), (-4.2f, -1.4f), (-2.8f, 1.4f), (0, 2.6f), (2.8f, 1.4f), (4.2f, -1.2f), (6, -0.8f), (9, 2)],
    ];

    public static SpecialGuestOctopusSpawner Build(SceneObject aliens) => aliens.Add(new SpecialGuestOctopusSpawner
    {
        octopusPref = new("Alien", Alien),
        pathBundle = Array.ConvertAll(Paths, points => Path(aliens.Child("Path"), points)),
        rainbowSplash = aliens.Child("Ink").Sprite(Props["ink"], InkOrder).Hidden(),
        octopusParticle = GuestEffects.Ink.AsTemplate(scale: 1.5f, order: AlienOrder - 1),
    });

    private static void Alien(SceneObject alien)
    {
        alien.Rig("guest_alien", AlienOrder, play: "swim").CircleCollider(0.95f).Add(new UserInput { useClick = true });
        alien.Child("Trail", at: (0, -0.5f)).Particles(GuestEffects.AlienTrail, AlienOrder - 1);
    }

    private static SceneObject Path(SceneObject path, Vec2[] points)
    {
        foreach (var point in points)
            path.Point("Point", point);
        return path;
    }
}
