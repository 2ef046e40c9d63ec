/*
 * Assembles the runner from one falling root and the parts that hang on it. The root carries the
 * controller and the foot, whose solid capsule stands on the tiles. The children Body and Reach
 * have triggers and bodies of their own, one for getting hurt and one for picking up jellies, so a
 * contact can tell which part was touched. The controller is made first, since the other parts
 * need it, and it receives the foot and the body afterwards.
 */
using static OvenBake_Scripts.Delivery.DeliveryLayout;

namespace OvenBake_Scripts.Delivery;

/// <summary>Nilo, with his three colliders, his motorcycle and what streams out behind him.</summary>
internal static class RunnerLayout
{
    /// <summary>
    /// The crash flash is drawn one above this, the motorcycle one below, dust and exhaust two
    /// below and the fever's rush three below.
    /// </summary>
    private const int Order = 20;

    // A floaty jump, 2.5 units high and 1.35 s long: above the patterns' highest step (2.32), and along their arcs.
    private const float Mass = 1.43f, GravityScale = 1.15f;

    /// <summary>
    /// The negative width mirrors the rigs, and the motorcycle needs the same scale as Nilo to face
    /// his way.
    /// </summary>
    private static readonly Vec2 FacingRight = (-CastScale, CastScale);

    private static ParticleStyle Dust => Effects.Dust.Streaming(9) with
    {
        Direction = 172,
        Spread = 14,
        Speed = (2.6f, 3.4f),
        Drag = 0.5f,
        Lifetime = (0.35f, 0.5f),
        Size = (0.28f, 0.45f),
    };

    private static ParticleStyle Exhaust => Dust with { Rate = 18, Speed = (5, 6.5f), Size = (0.4f, 0.7f) };

    /// <summary>
    /// Replaces the exhaust's puffs with level streaks: no spread, gravity, tilt or spin, over an
    /// area 1.7 high that covers his whole figure.
    /// </summary>
    private static ParticleStyle Rush => Exhaust with
    {
        Sprites = Effects.Sprites("streak"),
        Colors = Effects.Rainbow,
        Rate = 40,
        Area = (0.4f, 1.7f),
        Direction = 180,
        Spread = 0,
        Gravity = 0,
        Speed = (7, 10),
        Size = (1.1f, 1.9f),
        Tilt = 0,
        Spin = 0,
        Children = [Effects.Sparkle.Streaming(14) with { Area = (1, 1.6f), Direction = 175, Spread = 30, Speed = 5, Drag = 0 }],
    };

    public static DeliveryNiloController Build(SceneObject runner, OvenBakeDeliveryFeverGauge gauge)
    {
        // Starts fully transparent, so it stays in the scene unseen until its alpha is raised.
        var flash = runner.Child("Crash", at: (0.5f, 0.8f)).Sprite(Pictures["crash"], Order + 1, Color.White.WithAlpha(0))
            .Require<SpriteRenderer>();
        var controller = runner.Add(new DeliveryNiloController { feverGauge = gauge, crashEff = flash });
        controller.niloFoot = runner.Add(new OvenBakeDeliveryNiloFoot
        {
            niloController = controller,
            footCol2D = runner.CapsuleCollider((0.7f, 0.2f), offset: (0, 0.1f)).Require<Collider>(),
            footRigid2D = runner.Add(new Body { Falls = true, Mass = Mass, GravityScale = GravityScale }),
        });
        controller.niloBody = Figure(runner.Child("Body"), controller);
        // This box spans 1.2 by 1.9 against the body's 0.5 by 1.1, so he collects jellies that he
        // only passes close to, while obstacles must really hit him.
        runner.Child("Reach").BoxCollider((1.2f, 1.9f), offset: (0.2f, 0.8f), trigger: true).Body()
            .Add(new DeliveryNiloItemBody { niloController = controller });
        return controller;
    }

    private static DeliveryNiloBody Figure(SceneObject body, DeliveryNiloController controller)
    {
        body.Child("Nilo").Scaled(FacingRight).Rig("nilo", Order, play: "game02_run/run_01");
        var rush = body.SwitchedEffect(Rush, at: (-0.3f, 1), Order - 3);
        // StartFeverTime activates this object before it switches the effect on, and the end of
        // the fever hides it again.
        rush.Owner.Hidden();

        // Much smaller than he looks: near misses are misses, and he runs under the obstacles that stand on platforms.
        return body.CapsuleCollider((0.5f, 1.1f), offset: (0.1f, 0.7f), trigger: true).Body().Add(new DeliveryNiloBody
        {
            niloController = controller,
            motorCycle = body.Child("Motorcycle").Scaled(FacingRight).Rig("motorcycle", Order - 1).Hidden().Require<Rig>(),
            runTailParticle = body.SwitchedEffect(Dust, at: (-0.2f, 0.1f), Order - 2),
            motorCycleTailParticle = body.SwitchedEffect(Exhaust, at: (-0.8f, 0.25f), Order - 2),
            feverTailParticle = rush,
        });
    }
}
