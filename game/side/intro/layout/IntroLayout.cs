/*
 * Builds the dressing scene's objects in code and wires them to the component that runs it. Build
 * places the room, cabinet and chef, then creates the scene component, which takes them as
 * required members. The garments come last, because each one holds a reference to that component
 * and to a single drag guide they all share.
 */
using OvenBake_Scripts.Common;
using Varnik.Module.HandsGuide.Scripts;
using Varnik.Module.Resolution;

namespace OvenBake_Scripts.Intro;

/// <summary>The dressing room: the chef on a rug before the window, and the open cabinet to the right.</summary>
public static class IntroLayout
{
    /// <summary>
    /// Shelved garments use order -10, which lies between the cabinet at -20 and the doors at -5,
    /// so closing doors cover them.
    /// </summary>
    private const int RoomOrder = -100, SunlightOrder = -90, CabinetOrder = -20, DoorOrder = -5;
    private const float ChefScale = 1.6f;

    private static Atlas Intro => Art.Atlas("intro");

    public static void Build(SceneObject scene)
    {
        scene.FittedCamera();
        scene.Child("Room").Sprite(Intro["room"], RoomOrder);
        Sunlight(scene);
        var cabinet = scene.Child("Cabinet", at: (2.55f, -2.35f)).Sprite(Intro["cabinet"], CabinetOrder);
        var hud = new Hud(scene);

        // The skip action looks up Instance only when clicked, as the component does not exist yet
        // while its arguments are evaluated. The button starts hidden, and COpen decides whether
        // it appears.
        var intro = scene.Add(new OvenBakeIntroScene
        {
            soundSourceData = SoundSourceData.Load("intro"),
            setUI = hud.SetUI,
            skipButton = hud.SkipButton(() => OvenBakeIntroScene.Instance.EndIntroEvent()).Owner.Hidden(),
            introAtlas = Intro,
            cabinet = cabinet,
            doorSkelAnim = cabinet.Child("Doors").Rig("cabinet_doors", DoorOrder).Require<Rig>(),
            introChar = Chef(scene),
            endParticle = Effects.Celebration.AsTemplate(),
        });
        // Both end points are zero because each garment passes its own position and its target to
        // ShowOnce on every pulse.
        var hand = scene.DragGuide(Vec2.Zero, Vec2.Zero).Owner.Hidden().Require<HandsGuideDrag>();
        // Keep the order clothes, hat, shoes: COpen pairs this list by position with its kind
        // names, so a swap would put the wrong sprite and kind on a shelf.
        intro.dressList.Add(Dress(cabinet.Child("Clothes", at: (0, 2.48f)), intro, hand));
        intro.dressList.Add(Dress(cabinet.Child("Hat", at: (0, 4.36f)), intro, hand));
        intro.dressList.Add(Dress(cabinet.Child("Shoes", at: (0, 0.88f)), intro, hand));
    }

    private static void Sunlight(SceneObject scene) => scene.Child("Sunlight", at: (-2.7f, 0.6f)).Particles(
        Effects.Sparkle.Streaming(3) with { Area = (5, 4), Lifetime = (1.6f, 2.4f), Speed = (0.1f, 0.4f), Size = (0.25f, 0.5f) },
        SunlightOrder);

    private static OvenBakeIntroCharacter Chef(SceneObject scene)
    {
        // The garments' drop target: it spans local y -0.6 to 5.4, from below the feet to above
        // the head.
        var chef = scene.Child("Chef", at: (-2.6f, -3)).BoxCollider(size: (4, 6), offset: (0, 2.4f));
        // Only the rig child is mirrored by the negative x scale, so the collider and the particle
        // points keep their own coordinates.
        return chef.Add(new OvenBakeIntroCharacter
        {
            charSkelDataAssetArr = [Rigs.Load("nilo"), Rigs.Load("rufa")],
            charSkelAnim = chef.Child("Rig").Scaled((-ChefScale, ChefScale)).Rig("nilo").Require<Rig>(),
            particlePointArr = [chef.Point("Head", (0, 4.6f)), chef.Point("Chest", (0, 1.55f)), chef.Point("Feet", (0, 0.3f))],
            dressParticle = Effects.StarBurst.AsTemplate(scale: 1.3f),
        });
    }

    /// <summary>
    /// The missing sprite and unit collider last until InitDress sets the sprite and fits the
    /// collider to it. Touch stays off until COpen enables it, once the chef has reached the ready
    /// point.
    /// </summary>
    private static OvenBakeIntroDress Dress(SceneObject item, OvenBakeIntroScene intro, HandsGuideDrag hand) =>
        item.Add(new OvenBakeIntroDress
        {
            introScene = intro,
            dressHand = hand,
            dressSr = item.Sprite(null, OvenBakeIntroDress.ShelvedOrder).Require<SpriteRenderer>(),
            dressCol2D = item.BoxCollider(Vec2.One).Body().Require<BoxCollider>(),
            selectSoundKey = "intro_1_cloth_select",
            returnSoundKey = "intro_1_cloth_return",
            Interactable = false,
        });
}
