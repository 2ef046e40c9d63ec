/*
 * Checks the hall's decoration shop: its tutorial, prices, purchases and saved choices, how a
 * choice shows in the room, and how bar and exit fit the window. DecoTours opens a hall with a
 * given balance and hands back a Shopper, whose Enter, Browse, Choose and Leave drive the shop;
 * Enter has to come before the others. Checks compare the game data with the sprites in the room,
 * whose names end in the variant number. Sounds are collected by name for the whole length of a
 * test, so Heard counts from its start.
 */
using OvenBake.Desktop;
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using static OvenBake.Dev.Shopper;
using static OvenBake.Dev.Waiter;
using static OvenBake_Scripts.ContentsSelect.Deco.OvenBakeDecoManager;
using static OvenBake_Scripts.ContentsSelect.Deco.OvenBakeDecoManager.ERewardDecoKind;

namespace OvenBake.Tests;

public sealed class DecoTests : IDisposable
{
    private readonly Player _player = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// Field initializers run before this body, so the player already exists when the listener is
    /// added.
    /// </summary>
    public DecoTests() => Audio.Played += clip => _heard.Add(clip.Name);

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    private static SceneObject Hand => Hall.hallTutorial.touchGuideHand;

    /// <summary>
    /// A kind is judged by its first renderer alone.
    /// </summary>
    private static IEnumerable<ERewardDecoKind> Glowing => Kinds.Where(kind => Pictogram(kind).decoRendererArr[0].Emission > 0);

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tutorial_points_at_the_table_once_until_a_pictogram_or_the_exit_is_pressed(bool browses)
    {
        var shopper = DecoTours.OpenUntaught(_player, coins: 0);
        shopper.Enter();
        // Entering the shop has already used the tutorial up, so it counts as seen before the
        // child touches anything.
        Assert.False(Data.CanTutorial(OvenBakeHallTutorial.decoTutorial));
        Assert.True(Hand.IsActive && (Hand.Position - Pictogram(Table).Owner.Position).Length < 0.8f);

        _player.Tap(browses ? Pictogram(Pot) : Shop.exitDecoButton);
        Assert.False(Hand.IsActive);
        // In the other case the tap on the exit has already left the shop, so Leave is called only
        // after browsing.
        if (browses)
            shopper.Leave();
        shopper.Enter();
        Assert.False(Hand.IsActive);
    }

    [Fact]
    public void One_coin_short_is_refused_the_exact_price_buys_and_what_is_owned_costs_nothing()
    {
        var shopper = DecoTours.Open(_player, coins: 8);
        shopper.Enter();
        shopper.Choose(Chair, 4);
        // Chair 4 costs 9, so 8 coins are one short: the balance, the selected variant 0 and the
        // 30 things for sale all stay as they were.
        Assert.Equal((8, 0, 30), (Data.GetCoinScore(), Data.GetRewardDecoSelect(Chair), ForSale.Count()));
        Assert.Equal(1, Heard("sticker_fail"));
        AssertShown(Chair, 0);

        shopper = DecoTours.Open(_player, coins: 9);
        shopper.Enter();
        var stickers = Shop.rewardDecoBar.stickerArr;
        // The first 4 takes the 9 coins. Variant 0 is owned from the start and the second 4 by
        // then, so the balance can stay at 0 and 29 things remain for sale in each round.
        foreach (var variant in new[] { 4, 0, 4 })
        {
            shopper.Choose(Chair, variant);
            Assert.Equal((0, 29), (Data.GetCoinScore(), ForSale.Count()));
            AssertShown(Chair, variant);
            Assert.Same(Sticker(variant), Assert.Single(stickers, sticker => sticker.boxSr.Sprite!.Name.EndsWith("_on")));
        }
        // By variant: 0 and the bought 4 show no price, while 1, 2, 3 and 5 still do.
        Assert.Equal([false, true, true, true, false, true], stickers.Select(sticker => sticker.priceIcon.IsLive));

        // Splitting at the quotation marks isolates the names in each line.
        // "session_start_reward_chair_4_9cost" then becomes "chair_4_9cost".
        var reported = File.ReadLines(Path.Combine(_player.DataDir, AnalyticsFile.FileName))
            .SelectMany(line => line.Split('"')).Where(name => name.StartsWith("session_start_reward_"))
            .Select(name => name.Split("reward_")[1]);
        // The two plain entries come from opening the chairs in each of the two shops. The refused
        // choice leaves no entry between them, and choosing an owned variant is reported as well.
        Assert.Equal(["chair", "chair", "chair_4_9cost", "chair_0", "chair_4_9cost"], reported);
    }

    [Fact]
    public void The_thirtieth_purchase_is_celebrated_once_and_every_choice_survives_a_restart()
    {
        // With one coin less than everything costs, the 29th purchase leaves the price of the last
        // thing minus 1. Adding 1 to the balance therefore pays for exactly the thirtieth.
        Assert.Equal(29, DecoTours.Open(_player, DecoTours.PriceOfEverything - 1).BuyWhatTheBalanceAllows());
        Assert.Equal(0, Heard("level_clear"));
        var shopper = DecoTours.Open(_player, Data.coinScore + 1);
        Assert.Equal(1, shopper.BuyWhatTheBalanceAllows());

        shopper.Enter();
        foreach (var kind in Kinds)
            shopper.Choose(kind, Mixed(kind));
        shopper.Leave();
        // Counted after the choices as well, so putting up owned things must neither celebrate
        // again nor cost a coin.
        Assert.Equal((1, 1, 0), (Heard("level_clear"), Heard("narr_pizza_14"), Data.GetCoinScore()));

        _player.Restart();
        HallTours.Open(_player, level: 1);
        Assert.Empty(ForSale);
        Assert.All(Kinds, kind => AssertShown(kind, Mixed(kind)));

        // Counts down from 5 as the enum value rises, so kinds get different variants and a mix-up
        // between two kinds in the save would show.
        static int Mixed(ERewardDecoKind kind) => 5 - (int)kind;
    }

    [Fact]
    public void Only_the_last_two_windows_look_into_the_deep()
    {
        var shopper = DecoTours.Open(_player, coins: 99);
        shopper.Enter();
        // The order of this array matters: 0 to 3 carry the variant's own number, 4 to 7 are the
        // extras seen only with a deep view, and from 8 on come the backdrops.
        var things = Pictogram(Window).decoRendererArr;
        // Deep and plain take turns, so the extras have to be switched on and off twice.
        foreach (var (variant, deep) in new[] { (4, true), (3, false), (5, true), (0, false) })
        {
            shopper.Choose(Window, variant);
            Assert.All(things[4..8], extra => Assert.Equal(deep, extra.IsLive));
            Assert.All(things[8..], backdrop => Assert.EndsWith(deep ? "_2" : "_1", backdrop.Sprite!.Name));
        }
    }

    [Fact]
    public void A_new_wall_settles_when_its_wipe_ends_and_only_the_chosen_kind_glows()
    {
        var shopper = DecoTours.Open(_player, coins: 99);
        shopper.Enter();
        shopper.Choose(Tile, 1);
        _player.Wait(0.3f);
        // The second choice arrives while the first wipe is still running.
        shopper.Choose(Tile, 2);
        _player.Wait(0.4f);
        // The sprites still belong to variant 0, because a wall's new picture is settled only when
        // the wipe is over. Variant 2 is there after the next wait.
        AssertShown(Tile, 0);
        Assert.Empty(Glowing);

        shopper.Browse(Board);
        _player.Wait(0.3f);
        AssertShown(Tile, 2);
        Assert.Equal([Board], Glowing);

        shopper.Choose(Tile, 3);
        // Leaving in the middle of a wipe must not lose the choice, so variant 3 still has to
        // settle.
        shopper.Leave();
        _player.Wait(1);
        AssertShown(Tile, 3);
        Assert.Empty(Glowing);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    public void Nothing_can_be_touched_after_the_exit_though_it_was_still_coming_in(float secondsAfterSwitch)
    {
        var shopper = DecoTours.Open(_player, coins: 99);
        shopper.Enter();
        shopper.Browse(Tile);
        _player.Tap(Pictogram(Table));
        // Waits 0 or 0.3 seconds, so the exit is tapped at two different points of the bar's
        // change from tiles to tables.
        _player.Wait(secondsAfterSwitch - 0.1f);
        _player.Tap(Shop.exitDecoButton);
        // Looks at each frame, since an entrance that finishes late could make something touchable
        // for a moment only.
        for (var frame = 0; frame < 60; frame++)
        {
            _player.Step();
            Assert.DoesNotContain(Shop.decoIconArr, icon => icon.iconInput.Interactable);
            Assert.DoesNotContain(Shop.rewardDecoBar.stickerArr, sticker => sticker.stickerInput.Interactable);
        }
    }

    [Fact]
    public void The_bar_and_the_exit_follow_the_shape_of_the_window()
    {
        var shopper = DecoTours.Open(_player, coins: 0, level: 0);
        foreach (var (width, height) in new[] { WindowShapes.Tall, WindowShapes.Wide })
        {
            shopper.Enter();
            shopper.Browse(Pot);
            // The window changes while the bar is up, and two frames pass before the bar is
            // measured in its new place.
            _player.Resize(width, height);
            _player.Step(2);
            Assert.InRange(Sticker(0).boxSr.Bounds.Min.Y - Hall.hallCamera.View.Min.Y, 0, 0.3f);
            shopper.Leave();
            Renderer[] away = [Shop.rewardDecoBar.Owner.Require<Renderer>(), Shop.exitDecoButton.Owner.Require<Renderer>()];
            Assert.DoesNotContain(away, thing => thing.Bounds.Overlaps(Hall.hallCamera.View));
        }
    }

    // At each shape, and after a change of shape while the bar is up.
    [Fact]
    public void While_the_child_chooses_the_front_row_stands_clear_of_the_bar_and_every_pictogram_stays_in_view()
    {
        var shopper = DecoTours.Open(_player, coins: 0, level: 2);
        var shapes = WindowShapes.All;
        // Each shape is checked on entering and again after changing to its neighbour with the bar
        // still up. The modulo leads the last shape back to the first.
        for (var i = 0; i < shapes.Count; i++)
        {
            _player.Resize(shapes[i].Width, shapes[i].Height);
            shopper.Enter();
            shopper.Browse(Pot);
            AssertRoomClearOfTheBar();
            var next = shapes[(i + 1) % shapes.Count];
            _player.Resize(next.Width, next.Height);
            _player.Step(2);
            AssertRoomClearOfTheBar();
            shopper.Leave();
        }
    }

    [Fact]
    public void The_bar_stands_whole_in_view_and_a_refused_sticker_keeps_its_price_above_the_touch_ring()
    {
        var shopper = DecoTours.Open(_player, coins: 0);
        shopper.Enter();
        shopper.Browse(Table);
        var tray = Shop.rewardDecoBar.Owner.Require<SpriteRenderer>();
        var ink = tray.Sprite!.Ink.Transformed(tray.Owner.WorldMatrix);
        // Clipping to the view must take nothing away, which holds only if the ink lies wholly
        // inside.
        Assert.Equal(ink, ink.Within(Hall.hallCamera.View));

        var dear = Sticker(5);
        _player.Tap(dear.stickerInput);
        _player.Wait(0.05f);
        // Only emitters that have particles just now and lie over the price matter; the check
        // comes 0.05 seconds after the tap, while they are there.
        var rings = Scenes.Root.GetAllBelow<ParticleEmitter>()
            .Where(ring => ring.Count > 0 && ring.Bounds.Overlaps(dear.priceIcon.Bounds)).ToList();
        Assert.NotEmpty(rings);
        Assert.All(rings, ring => Assert.True(dear.priceText.SortingOrder > dear.priceIcon.SortingOrder
            && dear.priceIcon.SortingOrder > ring.SortingOrder, $"{ring.Owner.Path} hides the price"));
    }

    private static void AssertRoomClearOfTheBar()
    {
        var (view, barTop) = (Hall.hallCamera.View, Shop.rewardDecoBar.Owner.Require<Renderer>().Bounds.Max.Y);
        // The front row is what stands in the lower half of the view. Hidden pieces and those
        // outside the view are left out, as the bar cannot cover them.
        var frontRow = Pictogram(Chair).decoRendererArr.Concat(Pictogram(Table).decoRendererArr)
            .Where(thing => thing.Owner.IsActive && thing.Bounds.Overlaps(view) && thing.Bounds.Center.Y < view.Center.Y);
        // Assert.All passes on an empty list, so a filter that finds nothing has to fail here.
        Assert.NotEmpty(frontRow);
        Assert.All(frontRow, thing => Assert.True(thing.Bounds.Min.Y >= barTop - 0.05f, $"{thing.Owner.Path} under the bar"));
        Assert.All(Shop.decoIconArr, icon =>
            Assert.True(icon.Owner.Require<Renderer>().Bounds.Max.Y <= view.Max.Y, $"{icon.Owner.Path} above the view"));
    }

    private static void AssertShown(ERewardDecoKind kind, int variant)
    {
        var things = Pictogram(kind).decoRendererArr;
        // Windows compare only their first four sprites, because the others do not end in the
        // variant number.
        Assert.All(kind == Window ? things[..4] : things, thing => Assert.EndsWith($"_{variant}", thing.Sprite!.Name));
    }

    private int Heard(string key) => _heard.Count(clip => clip.Contains(key));
}
