/*
 * Builds the shop's objects and wires them to the manager. Build makes the manager first, because
 * the sticker bar and the pictograms hold a reference to it, and then fills in its bar and its
 * pictogram array. Two orders matter to the running code: the pictograms stand by enum value, and
 * the window renderers stand as frames, extras and backdrops. Pictograms, floating stars and the
 * exit sign are all made out of sight, and the manager and its pictograms bring them out.
 */
using static OvenBake_Scripts.ContentsSelect.Deco.OvenBakeDecoManager;

namespace OvenBake_Scripts.ContentsSelect.Deco;

/// <summary>The shop: a pictogram over each kind of thing, the wall's wipe, the sticker bar and the way out.</summary>
public static class DecoLayout
{
    /// <summary>Above the furniture, and below the guide hand.</summary>
    public const int PictogramOrder = 30, BarOrder = 40;

    /// <summary>
    /// The incoming wall lies one step over the old one, and the mask's range takes in both. Bursts
    /// lie one step under the pictograms, at 29.
    /// </summary>
    private const int IncomingWall = HallOrder.Wall + 1, BurstOrder = PictogramOrder - 1;
    /// <summary>
    /// The width equals the distance that the manager moves the mask. From x = -36.8 to 0 its right
    /// edge goes from -18.4 to 18.4, so changing one number means changing the other.
    /// </summary>
    private static readonly Vec2 WipeSize = (36.8f, 12);

    public static Atlas Sprites => Art.Atlas("deco");

    // Made at the top of the view, from where it hangs down along the edge of the wipe: a streak of light that sheds stars.
    private static Template WipeGlitter => new("Wipe Glitter", glitter =>
    {
        var stars = Effects.Sparkle with { Sprites = Effects.Sprites("sparkle", "star_plain"), Area = (0.7f, 9) };
        var curtain = glitter.With(new ParticleScaler { particleSortingOrder = BurstOrder }).Child("Curtain", (0, -4.5f));
        curtain.Child("Streak")
            .Add(new SpriteRenderer { Sprite = Sprites["wipe_edge"], Size = (1.7f, 12), SortingOrder = IncomingWall + 1 });
        curtain.Child("Stars").Particles(stars with { Burst = 30, Rate = 50, Duration = 0.8f });
        // The glitter hangs on the moving edge, and these stars stay behind where they were shed.
        curtain.Child("Trail").Particles(stars with { Burst = 0, Rate = 140, StaysInWorld = true });
    });

    public static OvenBakeDecoManager Build(SceneObject scene, Camera camera, Hud hud, HallRoom room, HallFurniture furniture)
    {
        var shop = scene.Child("Shop");
        var mask = shop.Child("Wipe")
            .With(new SpriteMask { Size = WipeSize, FromOrder = HallOrder.Wall, ToOrder = IncomingWall });
        var manager = shop.Add(new OvenBakeDecoManager
        {
            backMask = mask,
            backDecoParticle = WipeGlitter,
            backDecoParticleParent = mask.Point("Edge", (WipeSize.X / 2, 0)),
            exitDecoButton = ExitButton(hud),
        });
        manager.rewardDecoBar = DecoBarLayout.Build(camera.Owner, manager);

        // The pictogram cuts this array by fixed positions, so the room must supply four windows
        // and two backdrops. Only the frames get a burst.
        SpriteRenderer[] windows = [.. Bursting(room.Windows, 0), .. room.Windows.Select(FloatingStar), .. room.WindowBackdrops];
        // In the order of ERewardDecoKind, whose values serve as indexes here; a new kind needs
        // its place in both.
        manager.decoIconArr =
        [
            Pictogram(ERewardDecoKind.Tile, (0.1f, -1.5f), [room.Back]),
            Pictogram(ERewardDecoKind.Window, (2.2f, 2.75f), windows),
            Pictogram(ERewardDecoKind.Table, (1.5f, 0.95f), Bursting(furniture.TablePictures, 0.8f)),
            Pictogram(ERewardDecoKind.Chair, (3.5f, 0.7f), Bursting(furniture.ChairPictures, 0.8f)),
            Pictogram(ERewardDecoKind.Pot, (-1.5f, 1.4f), Bursting(room.Pots, 0.8f)),
            Pictogram(ERewardDecoKind.Board, (4.9f, 2.95f), Bursting(room.Boards, 0)),
        ];
        // ChangeTile reads the first element of this array at every pick, so the tile can't do
        // without it.
        manager.decoIconArr[(int)ERewardDecoKind.Tile].changeDecoRendererArr = [IncomingTile(room)];
        return manager;

        OvenBakeDecoIcon Pictogram(ERewardDecoKind kind, Vec2 at, SpriteRenderer[] things)
        {
            // Starts at scale 0 and deaf to touch, until SetIconScaleEvent pops it up and turns
            // its input on.
            var icon = room.Root.Child($"{kind} Pictogram", at).Scaled(0)
                .Sprite(Sprites[$"pictogram_{kind.Key()}"], PictogramOrder).With(new CircleCollider { Radius = 0.7f });
            return icon.Add(new OvenBakeDecoIcon
            {
                decoManager = manager,
                rewardDecoKind = kind,
                iconInput = icon.Touchable(enabled: false),
                decoRendererArr = things,
            });
        }
    }

    /// <summary>
    /// Gives each thing a burst point at the given height above its origin, which Repaint later
    /// sets off through DecoParticle. One template serves the whole group, and the same renderers
    /// come back as an array.
    /// </summary>
    private static SpriteRenderer[] Bursting(IReadOnlyList<SpriteRenderer> things, float height)
    {
        var puff = Effects.Dust with { Burst = 6, Radius = 0.55f, Children = [Effects.Sparkle with { Speed = (2, 5) }] };
        var burst = new Template("Burst", effect => effect.Above(BurstOrder).Particles(puff).Add<ParticleScaler>());
        foreach (var thing in things)
        {
            var middle = thing.Owner.Point("Burst", (0, height));
            thing.Owner.Add(new DecoParticle { decoParticle = burst, particleSpawnPoint = middle });
        }
        return [.. things];
    }

    private static SpriteRenderer IncomingTile(HallRoom room) =>
        room.Back.Owner.Child("Incoming")
            .Add(new SpriteRenderer { Size = HallRoom.BackSize, Tiled = true, SortingOrder = IncomingWall });

    /// <summary>In a porthole it is a starfish, and in a spaceship's window a star.</summary>
    private static SpriteRenderer FloatingStar(SpriteRenderer window, int index)
    {
        // Neighbours swing in opposite directions: index 0 from -14 to 14 degrees, index 1 from 14
        // to -14. The bobbing also differs, from 1.2 s at index 0 to 1.5 s at index 3, so the
        // stars drift out of step.
        var side = index % 2 == 0 ? 1 : -1;
        var drift = window.Owner.Child("Drift", (0.26f, 0.26f)).Rotated(-14 * side);
        drift.RotateTo(14 * side, 1.7f).Eased(Ease.InOutSine).Yoyo();
        drift.MoveLocalYTo(0.38f, 1.2f + 0.1f * index).Eased(Ease.InOutSine).Yoyo();
        // The star itself is hidden, not its drifting parent, because ChangeWindows switches the
        // renderer's own object.
        var star = drift.Child("Star").Hidden().Sprite(HallLayout.Sprites["window_star"], HallOrder.Window + 1);
        return star.Require<SpriteRenderer>();
    }

    // A sign on an arm, hinged beyond the right edge of the view: turned upright it is out of sight.
    private static UserInput ExitButton(Hud hud)
    {
        var hinge = hud.Controls.Element("Shop Exit", at: (80, -190)).Anchored(Anchor.TopRight).WorldUnits("Hinge");
        // The same -90 degrees to which SetExitDecoButton turns the sign when it hides it.
        var sign = hinge.Child("Sign").Rotated(-90).Sprite(Sprites["exit_sign"], BarOrder);
        return sign.BoxCollider((1.4f, 1.3f), offset: (-1.6f, 0)).Add(new UserInput { useClick = true, Interactable = false });
    }
}
