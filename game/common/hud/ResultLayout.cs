/*
 * Builds the result popup's objects under a canvas and hands them, wired up, to a ClearPopUp.
 * Build adds the dim and the panel as hidden siblings, fills the panel with the help of the
 * smaller methods, and returns the component. Nothing shows until ClearPopUp opens it; it then
 * scales the stars, runs the number and sets the chefs' skins.
 */
namespace OvenBake_Scripts.Common;

/// <summary>The result popup's picture: on a cloud, three stars over the number, and a cheering chef on either side.</summary>
internal static class ResultLayout
{
    private const string Cheer = "game_complete/finish";

    /// <summary>
    /// Places are relative to the star bundle at (0, 190), so the middle star sits at (0, 212) in
    /// the panel. The stars light up in this order, left to right.
    /// </summary>
    private static readonly (Vec2 At, float Scale, float Tilt)[] Stars =
        [((-158, -14), 1.1f, 14), ((0, 22), 1.4f, 0), ((158, -14), 1.1f, -14)];

    private static Atlas Common => Art.Atlas("common");

    public static ClearPopUp Build(SceneObject canvas, SceneLoader loader, Sprite counted)
    {
        var result = canvas.Element("Result").Stretched();
        // Kept outside the panel, so that the panel's growing does not scale it. It starts
        // transparent, and PopUp fades it to backGroundAlpha.
        var dim = result.Element("Dim").Stretched().Image(Palette.Dusk.WithAlpha(0)).Hidden();
        var panel = result.Element("Panel", at: (0, -20)).Hidden();
        Rays(panel);
        panel.Element("Cloud", at: (0, -246), size: (1120, 250)).Image(Common["result_cloud"], blocksPointer: false);
        panel.Element("Frame", size: (600, 400)).Image(Art.Atlas("ui")["popup"]);
        panel.Element("Ribbon", at: (0, 160), size: (680, 112)).Image(Art.Atlas("ui")["ribbon"]);
        var stars = panel.Element("Stars", at: (0, 190));
        return result.Add(new ClearPopUp
        {
            popUp = panel,
            popUpBackGround = dim,
            backGroundAlpha = 0.68f,
            popUpSoundKey = "scoreboard_open",
            starBundle = stars,
            starOnArr =
                Array.ConvertAll(Stars, star => Star(stars.Element("Star", star.At).Scaled(star.Scale).Rotated(star.Tilt))),
            coinText = Score(panel, counted),
            niloSkelAnim = Chef(panel, "nilo", side: -1),
            rufaSkelAnim = Chef(panel, "rufa", side: 1),
            fullParticlePref = Effects.Celebration.AsTemplate(),
            sceneLoader = loader,
        });
    }

    /// <summary>
    /// At 14 degrees a second, a full turn takes about 26 seconds.
    /// </summary>
    private static void Rays(SceneObject panel) => panel.Element("Rays", at: (0, 40), size: (1000, 1000))
        .Image(Common["rays"], blocksPointer: false).With(new Spinning { degreesPerSecond = -14 });

    /// <summary>
    /// Returns the lit picture, not its place. It starts at scale 0 over the empty star and is
    /// later scaled to 1, while the place keeps the size and tilt: the middle star ends at 1.4
    /// overall.
    /// </summary>
    private static SceneObject Star(SceneObject place) =>
        place.Image(Common["star_empty"]).Element("Lit").Image(Common["star_full"]).Scaled(0);

    /// <summary>
    /// The returned label becomes coinText; its opening "x0" has the same form as the text that the
    /// count writes into it.
    /// </summary>
    private static Label Score(SceneObject panel, Sprite counted)
    {
        var plate = panel.Element("Score", at: (0, -38), size: (380, 180)).Image(Art.Atlas("ui")["panel"]);
        plate.Image().Color = Palette.Butter;
        plate.Element("Icon", at: (-98, 0), size: (124, 124)).Image(counted, keepAspect: true);
        return plate.Element("Number", at: (72, 2), size: (200, 140))
            .Label("x0", 104, Palette.Sun, outline: 7).Shrinking().Require<Label>();
    }

    // The rigs look left, so the one on the left is turned round to face the middle.
    private static Rig Chef(SceneObject panel, string name, int side) =>
        panel.WorldUnits(name, at: (side * 345, -250)).Child("Rig").Scaled((side * 1.3f, 1.3f))
            .Rig(name, play: Cheer).Require<Rig>();
}
