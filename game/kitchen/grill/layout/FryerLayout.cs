/*
 * Builds the fryer's objects under a station and wires them into one OvenBakeSideMake. Build makes
 * the body first, because the input, the rig reference and both packs need it, and then runs Pack
 * once for each side. Fries is handed to a template as its recipe rather than called here. The
 * kind is the skin of body, basket and packs, so that they match.
 */
namespace OvenBake_Scripts.Tycoon;

/// <summary>The fryer, with two packs in front of it.</summary>
internal static class FryerLayout
{
    private const int CarriedOrder = 35;
    private const float PackSpacing = 1.1f;

    private static readonly Vec2 FryerAt = (4.95f, -0.3f);

    private static ParticleStyle Spatter => Effects.Splash.Streaming(14) with
    {
        Sprites = Effects.Sprites("dot"),
        Colors = Effects.Colors("#FFE98A", "#FFCF3D"),
        Area = (1.4f, 0.1f),
        Spread = 70,
        Speed = (1.8f, 3),
        Size = (0.25f, 0.45f),
        Lifetime = (0.4f, 0.5f),
        Children = [Effects.Steam with { Area = (1.3f, 0.1f), Rate = 3, Size = (0.5f, 0.7f) }],
    };

    public static OvenBakeSideMake Build(SceneObject station, string kind)
    {
        // The scale reaches what hangs under the fryer, so the body's 2.3 wide collider covers
        // about 2.12 in the station. The packs are children of the station and keep their size.
        var fryer = station.Child("Fryer", FryerAt + (0, -0.04f)).Scaled(0.92f);
        var body = fryer.Child("Body").Rig("fryer", Grill.FurnitureOrder - 1, play: "off", skin: kind)
            .BoxCollider((2.3f, 2.25f), offset: (0, 0.4f));
        // GrillCounter.FryerSigns climbs from the timer to this group, so the timer has to stay
        // beneath it. At -20 the group is drawn over the body (-23) and the basket (-22).
        var signs = fryer.Child("Signs").Grouped(Grill.SourceOrder);
        return fryer.Add(new OvenBakeSideMake
        {
            sideKind = kind,
            sideInput = body.Add(new UserInput { useClick = true }),
            sideFryer = body.Require<Rig>(),
            sideFry = fryer.Child("Basket").Rig("fry_basket", Grill.FurnitureOrder, play: "idle", skin: kind).Require<Rig>(),
            sideFryPref = new("Fries", Fries),
            loopParticle = signs.SwitchedEffect(Spatter, at: (0, 0.55f)),
            endCookLoopParticle = signs.SwitchedEffect(Grill.Ready, at: (0, 1.05f)),
            miniTimer = signs.Timer(at: (0.63f, -0.12f), scale: 0.72f),
            sidePackArr = [Pack(station, kind, body, side: -1), Pack(station, kind, body, side: 1)],
        });
    }

    private static OvenBakeSide Fries(SceneObject fries) => fries.BoxCollider((1, 0.8f), OvenBakeSide.Reach).Body()
        .Add(new OvenBakeSide
        {
            sideSkelAnim = fries.Rig("fry_portion", CarriedOrder, play: "carried").Require<Rig>(),
        }.Audible());

    /// <summary>
    /// Both colliders share their inner edge. For side 1 the first spans -0.55 to 0.55, and the
    /// second, moved out by 0.1, spans -0.55 to 0.75, so the areas of the two packs meet halfway
    /// without overlapping.
    /// </summary>
    private static OvenBakeSidePack Pack(SceneObject station, string kind, SceneObject fryer, int side)
    {
        var at = FryerAt + (side * PackSpacing / 2, -2.02f);
        station.Child("Shadow", at + (0.03f, 0.02f)).Sprite(Art.Atlas("common")["shadow"], Grill.MatOrder, size: (1.05f, 0.26f));
        var pack = station.Child("Pack", at).Rig("side_pack", OvenBakeSidePack.RestingOrder, play: "idle", skin: kind)
            .BoxCollider((PackSpacing, 1.25f), offset: (0, 0.55f)).Body();

        // Fries hang above a finger that took them by the fryer's front, so the air over the pack catches them too.
        pack.BoxCollider((1.3f, 2.7f), offset: (side * (1.3f - PackSpacing) / 2, 1.05f));
        return pack.Add(new OvenBakeSidePack
        {
            sideFryer = fryer,
            sideSkelAnim = pack.Require<Rig>(),
            alphaGuideSr = pack.Child("Ghost").Sprite(null, OvenBakeSidePack.RestingOrder).Require<SpriteRenderer>(),
        }.Audible());
    }
}
