/*
 * Assembles the level-up cutscene in a state of waiting: the food has no size and the halos stand
 * still until OvenBakeLevelUpScene reaches its reveal. Build makes sure the sounds are loaded,
 * places the customers, then creates the scene component with its rigs, food, particles and skip
 * button. Chefs and customers go through one helper that mirrors them by side.
 */
using OvenBake_Scripts.Common;
using Varnik.Module.Resolution;

namespace OvenBake_Scripts.LevelUp;

/// <summary>The street before the restaurant: a chef on either side, customers looking on, the new food between.</summary>
public static class LevelUpLayout
{
    /// <summary>
    /// The chefs take the helper's default order 0, which puts them before the customers and behind
    /// the food and the front rig.
    /// </summary>
    private const int BackOrder = -30, HaloOrder = -20, CustomerOrder = -10, FoodOrder = 5, FrontOrder = 10;
    private const float ChefX = 4.75f, ChefScale = 1.35f, CustomerScale = 0.58f;

    private static readonly (string Name, Vec2 At)[] Customers =
        [("oska", (-2.95f, -1.75f)), ("gusi", (-1.95f, -1.95f)), ("zipzip", (1.95f, -1.95f)), ("lumo", (2.95f, -1.75f))];

    /// <summary>
    /// The copy turns looping off, so the confetti stops after its 5 seconds.
    /// </summary>
    private static ParticleStyle Shower => Effects.ConfettiRain with { Loops = false, Duration = 5 };

    private static Template Party => new("Party", party =>
    {
        party.Particles(Effects.Celebration, ParticleScaler.AboveTheScene);
        // Starting 0.3 above the top edge lets the confetti fall into view instead of appearing in
        // it.
        party.Child("Shower", at: (0, ResolutionManager.Instance.GameRealSize.Y + 0.3f))
            .Particles(Shower, ParticleScaler.AboveTheScene);
    });

    public static void Build(SceneObject scene)
    {
        // The sounds are the hall's, whose table is still the current one unless this scene was opened by its name.
        if (SoundManager.Instance.GetSoundSourceByKey("con_level_up_01") is null)
            SoundManager.Instance.InitSoundSourceData(SoundSourceData.Load("hall"));

        scene.FittedCamera();
        foreach (var (name, at) in Customers)
            FacingTheMiddle(scene, name, at, CustomerScale, CustomerOrder);
        // The food starts at scale 0 without a sprite; CPlayLevelUpEvent picks the sprite by level
        // and grows it to 1. Skipping runs the same ReturnToHall as the cutscene's end.
        scene.Add(new OvenBakeLevelUpScene
        {
            backSkelAnim = scene.Child("Back").Rig("level_up_back", BackOrder).Require<Rig>(),
            frontSkelAnim = scene.Child("Front").Rig("level_up_front", FrontOrder).Require<Rig>(),
            atlas = Art.Atlas("level_up"),
            foodSr = scene.Child("Food", at: (0, -2.36f)).Scaled(0).Sprite(null, FoodOrder).Require<SpriteRenderer>(),
            niloSkelAnim = FacingTheMiddle(scene, "nilo", (-ChefX, -3.25f), ChefScale),
            rufaSkelAnim = FacingTheMiddle(scene, "rufa", (ChefX, -3.25f), ChefScale),
            niloHalo = Halo(scene, -ChefX),
            rufaHalo = Halo(scene, ChefX),
            levelUpParticle = Party,
            backBtn = new Hud(scene).SkipButton(OvenBakeLevelUpScene.ReturnToHall).OnBackKey(),
        });
    }

    private static Rig FacingTheMiddle(SceneObject scene, string name, Vec2 at, float scale, int order = 0)
    {
        // The sign of x mirrors the left side: a chef at -4.75 gets x scale -1.35, one at 4.75
        // gets 1.35. An x of 0 would give scale 0 and flatten the rig.
        var rig = scene.Child(name, at).Scaled((MathF.Sign(at.X) * scale, scale)).Rig(name, order).Require<Rig>();
        rig.Play("level_up/celebrate");
        return rig;
    }

    private static Rig Halo(SceneObject scene, float x)
    {
        var halo = scene.Child("Halo", at: (x, -1.1f)).Rig("level_up_halo", HaloOrder, play: "shine").Require<Rig>();
        // The animation is already playing but frozen; the cutscene sets the time scale to 1 at
        // the reveal.
        halo.TimeScale = 0;
        return halo;
    }
}
