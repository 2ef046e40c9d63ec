/*
 * Sets up the scenery as empty layers and templates, and hands them to the BackgroundBuilder,
 * which supplies the pictures. Sorting orders rise from -40 for the still sky to -20 for the road,
 * which leaves the houses at -12 in front of it and the snow at -5 in front of the houses. Both
 * skies hang under the sky object, which Headroom also holds, and the other layers under the
 * scenery. Birds, clouds and ships are templates that move themselves.
 */
using static OvenBake_Scripts.Delivery.DeliveryLayout;

namespace OvenBake_Scripts.Delivery;

/// <summary>The empty layers that <see cref="BackgroundBuilder"/> dresses for its map, from the back to the front.</summary>
internal static class SceneryLayout
{
    private static ParticleStyle SeaGlitter => Effects.Sparkle.Streaming(9) with
    {
        Colors = [Color.White],
        Area = (16, 1.6f),
        Radius = 0,
        Speed = 0,
        Size = (0.2f, 0.45f),
    };

    private static ParticleStyle Snow => new()
    {
        Sprites = Effects.Sprites("dot"),
        Rate = 22,
        Loops = true,
        Lifetime = (3, 4.5f),
        Area = (20, 8),
        Direction = -135,
        Spread = 25,
        Speed = (0.9f, 1.8f),
        Sway = 0.1f,
        Size = (0.2f, 0.5f),
        AlphaOverLife = Effects.FadeInAndOut,
    };

    public static BackgroundBuilder Build(SceneObject scenery, SceneObject sky) => scenery.Add(new BackgroundBuilder
    {
        deliveryAtlas = Pictures,
        skyBack = sky.Child("Still Sky").Sprite(null, -40).Require<SpriteRenderer>(),
        skyLoopBack = Layer(sky.Child("Looping Sky"), -39),
        skyLoopSpeed = 0.04f,
        birdParent = scenery.Child("Birds", at: (0, 2.3f)),
        birdPref = new("Bird", Bird),
        cloudParent = scenery.Child("Clouds", at: (0, 2.7f)),
        cloudPref = new("Cloud", Drifter),
        farBack = Layer(scenery.Child("Far"), -32),
        floorBack = Layer(scenery.Child("Sea"), -31),
        oceanParticle = scenery.SwitchedEffect(SeaGlitter, at: (0, -0.6f), order: -30),
        shipParent = scenery.Child("Ships", at: (0, -0.4f)),
        shipPref = new("Ship", Drifter),
        middleBack = Layer(scenery.Child("Middle"), -28),
        bottom = Layer(scenery.Child("Road", at: (0, GroundY)), -20, pieces: 7),
        bottomSpeed = 1,
        xmasParticle = scenery.SwitchedEffect(Snow, at: (2, 2), order: -5),
    });

    // Two pieces are enough of those that are wider than the widest view.
    private static SceneObject Layer(SceneObject layer, int order, int pieces = 2)
    {
        // The pieces get neither a picture nor a place here, so they lie on top of each other at
        // the layer's origin until the builder dresses them.
        for (var i = 0; i < pieces; i++)
            layer.Child("Piece").Sprite(null, order);
        return layer;
    }

    private static DeliveryCommonBack Bird(SceneObject bird)
    {
        // The wings are a child because Flapping sets the scale of its owner, and would otherwise
        // squash the whole bird. Their height swings between 1 and 0.15 - 0.85 = -0.7, and below
        // zero they point down.
        bird.Child("Wings").Sprite(Pictures["ocean_bird_wings"], BackgroundBuilder.BirdOrder).Add<Flapping>();
        return Drifter(bird.With(new Wobbling()));
    }

    /// <summary>
    /// The renderer is added first, because DeliveryCommonBack requires one on its owner in
    /// OnCreate.
    /// </summary>
    private static DeliveryCommonBack Drifter(SceneObject item) => item.Sprite(null).Add<DeliveryCommonBack>();
}
