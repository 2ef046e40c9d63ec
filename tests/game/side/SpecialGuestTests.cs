/*
 * Plays the special guest's visit, in which taps feed him pizzas against the clock while aliens
 * squirt ink over the view. The tests measure the timing of fever, ink and farewell, count the
 * eaten pizzas and coins, and leave at many moments by the back key. Playing opens a visit without
 * the tutorial and returns once input is free, so a clock read after it starts with the round.
 * Scene, IsBlocked and Coins are looked up at each use.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.SpecialGuest;

namespace OvenBake.Tests;

public sealed class SpecialGuestTests
{
    private static readonly Vec2 Pizza = SpecialGuestLayout.FrontPizza;

    private static SpecialGuestScene Scene => SpecialGuestScene.Instance;
    private static bool IsBlocked => Scene.setUI.blockInput.IsActive;
    private static int Coins => OvenBakeGameData.Instance.GetCoinScore();

    /// <summary>
    /// The gap is the time between two taps and null means none at all. The other two numbers bound
    /// how many pizzas may be emptied in that time.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData(0.33f, 14, 17)]
    [InlineData(0f, 18, 25)]
    public void However_fast_he_is_fed_he_pays_half_his_pizzas_and_goes_home(float? tapGap, int least, int most)
    {
        using var player = Playing();
        var (scene, reminders) = (Scene, 0);
        scene.pelkoSkelAnim.Completed += entry => reminders += entry.Animation.Name == "hungry" ? 1 : 0;
        while (!scene.gameEnd)
        {
            // Below every alien's path.
            if (tapGap is not null)
                player.Tap((0, -3.4f));
            // Takes 0.07 seconds off the gap for the tap itself, but never below zero. Without
            // taps the loop only lets a second pass.
            player.Wait(tapGap is { } gap ? Math.Max(0, gap - 0.07f) : 1);
        }
        // Plates and pictures are gathered before the hall replaces the scene.
        var kinds = Scenes.FindAll<SpecialGuestPizza>().Select(pizza => pizza.pizzaSr.Sprite).ToList();
        var emptyPlates = Scenes.FindAll<SpecialGuestPizza>().Count(pizza => pizza.feverBiteArr.All(bite => bite.IsActive));
        player.WaitForScene(OvenBakeGameData.ContentSelect);

        Assert.InRange(emptyPlates, least, most);
        // Whole-number division rounds down, so 17 empty plates pay 8 coins, though the text shows
        // x17.
        Assert.Equal(($"x{emptyPlates}", emptyPlates / 2), (scene.clearPopUp.coinText.Text, Coins));
        Assert.Equal(tapGap is null, reminders > 0);
        Assert.DoesNotContain(kinds.Zip(kinds.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void The_tutorial_takes_only_its_own_tap_and_comes_only_once()
    {
        using var player = new Player();
        SpecialGuestTours.Open(player, knowsHow: false);
        player.WaitUntil(() => Scene.isTutorial);
        player.Tap((5, 0));
        Assert.Equal(0, BitesOf(0));
        player.Tap(Pizza);
        player.Wait(1);
        // The tutorial has had its tap by now, and this one falls into the countdown. One bite and
        // the picture "3" show that it is ignored.
        player.Tap(Pizza);
        Assert.Equal((1, "3"), (BitesOf(0), Scene.countSr.Sprite?.Name));

        player.Restart();
        SpecialGuestTours.Open(player, knowsHow: false);
        // The visit is opened again as if the game were unknown, so a countdown this early proves
        // that the finished tutorial was stored.
        player.WaitUntil(() => Scene.countSr.Sprite is not null, withinSeconds: 3);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_fever_comes_at_21_seconds_finishes_the_begun_pizza_and_doubles_the_bites(float frameRate)
    {
        using var player = Playing(new() { FrameRate = frameRate });
        var start = Clock.Elapsed;
        player.Tap(Pizza);
        player.WaitUntil(() => Scene.gauge.gaugeIconSr.Sprite == Scene.gauge.gaugeFeverIcon);
        Assert.InRange(Clock.Elapsed - start, 20.9, 21.1);
        // Tapped between the change of the icon and the start of the fever, this must not add a
        // bite.
        player.Tap(Pizza);
        Assert.Equal(1, BitesOf(0));

        player.WaitUntil(() => Scene.feverSkelAnim.IsLive);
        player.Tap(Pizza);
        player.Wait(0.6f);
        player.Tap(Pizza);
        // The first fever tap finishes the begun pizza, from one bite to four, and goes no
        // further. The second opens the next pizza with two bites at once.
        Assert.Equal((4, 2), (BitesOf(0), BitesOf(1)));
        player.WaitUntil(() => Scene.gameEnd);
        Assert.InRange(Clock.Elapsed - start, 29.9, 30.1);
    }

    [Fact]
    public void Ink_blocks_for_a_moment_but_never_unblocks_the_farewell()
    {
        using var player = Playing();
        var (start, ink) = (Clock.Elapsed, Scene.octopusSpawner.rainbowSplash);
        player.WaitUntil(() => Feeder.Alien is not null);
        player.Tap(Feeder.Alien!);
        // The block ends between 1.55 and 1.75 seconds after the hit, while the ink can still be
        // seen for a little longer.
        player.Wait(1.55f);
        Assert.True(IsBlocked);
        player.Wait(0.2f);
        Assert.Equal((false, true, 0), (IsBlocked, ink.IsActive, BitesOf(0)));
        player.Wait(1);
        Assert.False(ink.IsActive);

        // Ink from this hit would free the input after about 30.6 seconds, when the round of 30 is
        // over and the farewell blocks it. That block must stay.
        player.WaitUntil(() => Clock.Elapsed - start > 29.05);
        player.Tap(player.Find("Alien"));
        Assert.True(ink.IsActive);
        player.Wait(3);
        Assert.Equal((true, false), (IsBlocked, ink.IsActive));
        player.WaitForScene(OvenBakeGameData.ContentSelect);
    }

    [Fact]
    public void Fresh_ink_is_not_wiped_away_by_the_fade_of_the_last()
    {
        using var player = Playing();
        var (spawner, ink) = (Scene.octopusSpawner, Scene.octopusSpawner.rainbowSplash.Require<SpriteRenderer>());

        // A second stream of aliens, so that two are in view together.
        player.Wait(2);
        spawner.StartSpawnOctopus();
        player.WaitUntil(() => Feeder.Alien is not null);
        player.Tap(Feeder.Alien!);
        player.Wait(2.3f);
        // The first ink is half faded here, so the next hit comes in the middle of its fade.
        Assert.InRange(ink.Color.A, 0.1f, 0.9f);

        player.Tap(Scenes.Root.Children.Last(item => item.Name == "Alien"));
        player.Wait(1.4f);
        // The new ink must be at full strength and still block, although the old fade would have
        // ended by now. Another 1.4 seconds later it has to be gone as well.
        Assert.Equal((true, true, Color.White), (IsBlocked, ink.IsLive, ink.Color));
        player.Wait(1.4f);
        Assert.Equal((false, false), (IsBlocked, ink.IsLive));
    }

    [Fact]
    public void Aliens_come_one_at_a_time_by_every_path_and_never_twice_by_the_same()
    {
        using var player = Playing();
        var spawner = Scene.octopusSpawner;
        // Stops the gauge, which would otherwise end the round long before twenty aliens have
        // passed.
        Tweens.KillAllOf(Scene.gauge.gaugeIcon);
        var taken = new List<int>();
        for (var i = 0; i < 20; i++)
        {
            player.WaitUntil(() => Aliens().Any(), withinSeconds: 8.1f);
            // Single fails if a second alien is in view, which checks that they come one at a
            // time.
            var alien = Aliens().Single();
            // Recognises a path by its first point, within 0.2 units of the new alien. No match
            // gives -1, which the comparison with all path numbers would catch.
            taken.Add(Array.FindIndex(spawner.pathBundle, path => (path.Children[0].Position - alien.Position).Length < 0.2f));
            player.WaitUntil(() => alien.IsDestroyed, withinSeconds: 7.9f);
        }
        Assert.Equal(Enumerable.Range(0, spawner.pathBundle.Length), taken.Distinct().Order());
        Assert.DoesNotContain(taken.Zip(taken.Skip(1)), pair => pair.First == pair.Second);

        static IEnumerable<SceneObject> Aliens() => Scenes.Root.Children.Where(item => item.Name == "Alien");
    }

    [Fact]
    public void The_back_key_at_any_moment_ends_in_a_hall_that_can_be_played()
    {
        foreach (var seconds in (float[])[0.5f, 2, 4, 8, 15, 27, 30, 35.5f, 35.9f, 38, 44])
        {
            using var player = new Player();
            SpecialGuestTours.Open(player, knowsHow: seconds > 2);
            var (feeder, then) = (new Feeder(player), Clock.Elapsed + seconds);
            // The two earliest moments fall before any feeding and open the visit with the
            // tutorial. The later ones are reached by playing.
            if (seconds > 2)
                feeder.FeedUntil(() => Clock.Elapsed >= then);
            player.WaitUntil(() => Clock.Elapsed >= then);
            var wasBlocked = IsBlocked;
            player.PressBack();
            // The key works only while input is free. A blocked visit has to be played to its end
            // and pays coins, and one that is left early pays none.
            Assert.Equal(!wasBlocked, SceneLoad.Instance.IsChanging);
            if (wasBlocked)
                Feeder.PlayVisit(player);
            new Waiter(player).Arrive();
            Assert.Equal(wasBlocked, Coins > 0);
        }
    }

    private static Player Playing(PlayerOptions? options = null)
    {
        var player = new Player(options);
        SpecialGuestTours.Open(player, knowsHow: true);
        player.WaitUntil(() => !IsBlocked);
        return player;
    }

    /// <summary>
    /// Counts the bites shown on the pizza with this index in the order of the search, leaving out
    /// the overlays of the fever.
    /// </summary>
    private static int BitesOf(int pizza) =>
        Scenes.FindAll<SpecialGuestPizza>()[pizza].noneFeverBiteArr.Count(bite => bite.IsActive);
}
