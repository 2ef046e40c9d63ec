using static OvenBake_Scripts.ContentsSelect.HallLayout;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Four tables for two, by turns in the front and the back row, and the dishes and coins that come onto them.</summary>
public sealed class HallFurniture
{
    public const float FrontRowY = -3.1f, BackRowY = -1.1f;

    /// <summary>Above the floor.</summary>
    public const float SeatHeight = 0.62f, TableHeight = 1.08f;

    /// <summary>From the seat of a customer who faces left.</summary>
    public static readonly Vec2 BubbleAt = (-0.76f, 2.3f);

    // Under the gauge and the back button, a bubble of the back row stands beside its customer's head rather than above
    // it, and its chairs stand back from the table to leave the two bubbles room between them.
    private static readonly Vec2 BackBubbleAt = (-1.2f, 1.7f);
    private const float FrontSpread = 1.64f, BackSpread = 2.05f;

    // A chair's own place is the middle of its drop area, which for the back row is above the middle of the screen.
    private const float ChairMiddle = 1;

    // The first two fill the opening view at every shape, and the others lie wholly beyond its left edge.
    private static readonly Vec2[] Places = [(4.5f, FrontRowY), (5.3f, BackRowY), (-4.25f, FrontRowY), (-7.4f, BackRowY)];

    // The broad ones sit further forward. By kind: duck, elephant, hippo, bear, mouse, cat.
    private static readonly float[] SeatShifts = [0, -0.1f, -0.12f, -0.06f, 0.02f, 0];

    public HallFurniture(SceneObject room)
    {
        foreach (var place in Places)
        {
            var isBack = place.Y == BackRowY;
            var group = room.Child("Table for Two", place).Grouped(isBack ? HallOrder.BackRow : HallOrder.FrontRow);
            var table = Table(group);
            // The chair nearer to the kitchen comes first, so that the tutorial's customers sit in the opening view.
            table.chairArr = [Chair(group, table, side: 1, isBack), Chair(group, table, side: -1, isBack)];
            Tables.Add(table);
            Chairs.AddRange(table.chairArr);
        }
    }

    public static Template<OvenBakeHallServingFood> Dish => new("Dish", dish =>
    {
        var presence = dish.Child("Presence").Grouped(HallOrder.Dish).Sprite(Sprites["plate"]);
        var bites = presence.Child("Bites");
        return dish.Add(new OvenBakeHallServingFood
        {
            presence = presence.Add<HallPresence>(),
            foodSr = presence.Child("Food").Sprite(null, order: 1, masking: Masking.Outside).Require<SpriteRenderer>(),
            eatMaskBundle = bites,
            eatMaskArr = [Bite(bites, (0.38f, 0.34f), 0.62f), Bite(bites, (0.32f, 0.24f), 0.8f), Bite(bites, (0, 0.2f), 1.6f)],
            coinSpawner = CoinBurst(dish, (-0.38f, 0.55f), (0.38f, 0.55f)),
        });
    });

    public List<OvenBakeHallTable> Tables { get; } = [];

    public List<OvenBakeHallChair> Chairs { get; } = [];

    public List<SpriteRenderer> TablePictures { get; } = [];

    public List<SpriteRenderer> ChairPictures { get; } = [];

    /// <summary>Pays one coin for each point.</summary>
    public static OvenBakeHallRewardCoinSpawner CoinBurst(SceneObject parent, params Vec2[] points)
    {
        var burst = parent.Child("Coins");
        return burst.Add(new OvenBakeHallRewardCoinSpawner
        {
            coinSpawnPointArr = Array.ConvertAll(points, point => burst.Point("Coin Point", point)),
            coinPref = new("Coin", coin => coin.Above(HallOrder.Coin).Sprite(Art.Atlas("common")["coin"])),
        });
    }

    private static SceneObject Bite(SceneObject bites, Vec2 at, float scale) =>
        bites.Child("Bite", at).Scaled(scale).Mask(Sprites["bite"]).Hidden();

    private OvenBakeHallTable Table(SceneObject group)
    {
        var table = group.Child("Table").Hidden();
        table.Child("Rug").Above(HallOrder.Rug).Sprite(Sprites["rug"]);
        var picture = table.Child("Picture").Sprite(Sprites["contents_object_table_0"], HallOrder.Table);
        TablePictures.Add(picture.Require<SpriteRenderer>());
        var dirt = table.Child("Dirt", (0, TableHeight)).BoxCollider((2.1f, 1.5f), offset: (0, 0.1f));
        var mess = dirt.Add(new SpriteRenderer { Sprite = Sprites["dirt"], SortingOrder = HallOrder.Dirt, Enabled = false });
        var wipe = dirt.Touchable(enabled: false);
        wipe.touchOrder = group.Require<SortingGroup>().SortingOrder + 1;
        return table.Add(new OvenBakeHallTable
        {
            dirtyTableSr = mess,
            dirtyTableInput = wipe,
            hallRewardCoinSpawner = CoinBurst(dirt, new Vec2(0, 0.55f)),
            cleanParticle = Effect(Effects.Sparkle with { Burst = 14, Area = (1.4f, 0.2f) }),
        });
    }

    private OvenBakeHallChair Chair(SceneObject group, OvenBakeHallTable table, int side, bool isBack)
    {
        var spread = isBack ? BackSpread : FrontSpread;
        var chair = group.Child("Chair", (side * spread, ChairMiddle)).Scaled((side, 1)).Hidden();
        var picture = chair.Child("Picture", (0, -ChairMiddle)).Sprite(Sprites["contents_object_chair_0"], HallOrder.Chair);
        ChairPictures.Add(picture.Require<SpriteRenderer>());
        var seat = new Vec2(-0.04f, SeatHeight - ChairMiddle);
        return chair.Add(new OvenBakeHallChair
        {
            table = table,
            chairSr = picture,
            sitPointBundle = Array.ConvertAll(SeatShifts, shift => chair.Point("Seat", seat + (shift, 0))),
            specialGuestSitPoint = chair.Point("Guest Seat", seat),
            orderBubblePoint = chair.Point("Bubble Point", seat + (isBack ? BackBubbleAt : BubbleAt)),
            servingFoodPos = chair.Point("Dish Point", (0.5f - spread, TableHeight - ChairMiddle)),
            chairRigid2D = chair.Add<Body>(),
            chairCol2D = chair.Add(new BoxCollider { Size = (1.7f, 1.9f), Offset = (0, 0.1f), IsTrigger = true }),
        });
    }
}
