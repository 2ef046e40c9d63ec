/*
 * Plays the hall's cleaning games through a simulated player and checks when one falls due, what
 * it pays, how its tools behave and what leaving early does. A test makes a cleaning due, either
 * by counting games and calling Visit or through OpenDirty, then works the tools with a Janitor or
 * with direct presses. Results are read from the shared game data, the static Hall and the input
 * manager. Waits stand between an action and its check because a change may show only some frames
 * later. The last test needs no hall and checks a BezierCurve alone.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using Varnik.Module.Input;
using static OvenBake.Dev.CleaningTours;
using static OvenBake.Dev.Waiter;

namespace OvenBake.Tests;

public sealed class CleaningTests : IDisposable
{
    private readonly Player _player = new();

    /// <summary>
    /// Looked up at each use and not kept in a field, so a test that restarts the player does not
    /// hold on to an earlier instance.
    /// </summary>
    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Every_second_game_brings_the_next_cleaning_which_pays_five_coins_and_lets_the_hall_run_again()
    {
        // The fourth round expects "window" again, which proves that the order wraps after three.
        // The level runs 0, 1, 2, 0, so the cleanings are met in differently furnished halls.
        foreach (var (round, name) in new[] { "window", "floor", "dish", "window" }.Index())
        {
            Data.AddDirtyEventCount();
            Visit(level: round % 3);
            Assert.Null(Janitor.Pending);

            Data.AddDirtyEventCount();
            Visit(level: round % 3);
            Assert.Equal(name, Janitor.Pending!.AnalyticsName);
            var coins = Data.GetCoinScore();
            Assert.True(new Janitor(_player).CleanUp());

            // The count back at 0 and the current event at -1 mean that nothing is due, which is
            // why the next round again needs two games.
            Assert.Equal((coins + 5, 0, -1), (Data.GetCoinScore(), Data.GetDirtyEventCount(), Data.GetCurrDirtyEvent()));
            Assert.True(Hall.hallInput.IsLive);
            Assert.Null(InputManager.Instance.MovableBoundary);
        }
    }

    [Fact]
    public void A_pending_cleaning_survives_a_restart_and_is_reported_once()
    {
        OpenDirty(_player, Floor);
        _player.Restart();
        Visit();

        Assert.IsType<HallCleanFloor>(Janitor.Pending);
        _player.Restart();
        // The log is read after two restarts and one more visit, so a second report of the same
        // cleaning from any of these starts would break Single.
        Assert.Single(File.ReadLines(Path.Combine(_player.DataDir, "analytics.jsonl")), line => line.Contains("floor"));
    }

    [Theory]
    [InlineData(Window)]
    [InlineData(Floor)]
    [InlineData(Dish)]
    public void Loose_scribbling_finishes_each_tool_in_about_ten_seconds(int cleaning)
    {
        OpenDirty(_player, cleaning);
        var longest = 0f;
        // Keeps only the slowest tool's time. The lower bound of 3 also fails the test if Stroked
        // is not called at all, since longest would then still be 0.
        new Janitor(_player) { Stroked = (_, seconds) => longest = MathF.Max(longest, seconds) }.CleanUp();

        Assert.InRange(longest, 3, 20);
    }

    // Each pulse says "take me there": a hand takes hold of the tool and carries a ghost of it into the middle of the picture.
    [Theory]
    [InlineData(Window)]
    [InlineData(Floor)]
    [InlineData(Dish)]
    public void Every_pulse_of_a_tool_brings_a_hand_that_carries_a_ghost_of_it_to_the_work(int cleaning)
    {
        OpenDirty(_player, cleaning);
        var janitor = new Janitor(_player) { Speed = 12 };
        janitor.Open();
        while (janitor.NextTool() is { } tool)
        {
            // The hand has to be followed before the scribbling, because finishing the tool makes
            // NextTool move on to another one, or to null, which ends the loop.
            var shown = PulseHand.Follow(_player, tool.touchGuideSoundKey);
            var middle = Hall.hallCamera.Owner.Position;
            var body = tool.Owner.Require<BoxCollider>().Bounds;
            Assert.True(body.Contains(shown.From), $"{tool.Owner.Name}'s hand starts elsewhere.");
            Assert.NotNull(shown.Ghost);
            Assert.True(Vec2.Distance(shown.To, middle) < 1.2f, $"{tool.Owner.Name}'s hand ends at {shown.To - middle}.");
            janitor.Scribble(tool);
        }
    }

    [Theory]
    [InlineData(Floor)]
    [InlineData(Dish)]
    public void Leaving_with_a_tool_in_hand_frees_the_drags_and_stops_its_sound(int cleaning)
    {
        OpenDirty(_player, cleaning);
        var janitor = new Janitor(_player);
        janitor.Open();
        janitor.Scribble(janitor.NextTool()!);
        // The first tool is used up and the next one is pressed without a release, so the back key
        // arrives while a drag is under way and its sound is playing. Both are asserted first;
        // otherwise the checks after leaving could pass for nothing.
        _player.Press(janitor.NextTool()!);
        _player.Wait(0.2f);
        Assert.NotNull(InputManager.Instance.MovableBoundary);
        Assert.Contains(Scenes.FindAll<AudioSource>(), IsToolSound);

        _player.PressBack();
        _player.WaitForScene(OvenBakeGameData.Home);
        _player.Wait(1);

        Assert.Null(InputManager.Instance.MovableBoundary);
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), IsToolSound);
        // The cleaning stays the current one, as leaving early does not count as having done it.
        Assert.Equal(cleaning, Data.GetCurrDirtyEvent());

        static bool IsToolSound(AudioSource source) =>
            source is { IsPlaying: true, Clip.Name: "hall-floor_towel" or "hall-wash_faucet" };
    }

    [Theory]
    [InlineData(Window)]
    [InlineData(Dish)]
    public void The_back_key_waits_while_the_coins_of_a_finished_cleaning_are_on_their_way(int cleaning)
    {
        OpenDirty(_player, cleaning);
        var (janitor, coins) = (new Janitor(_player), Data.GetCoinScore());
        janitor.Open();
        while (WaitForToolOrEnd() is { } tool)
            janitor.Scribble(tool);

        // The loop ends as soon as the dirty count reaches 0, so this press falls right after the
        // finish. It must change nothing, while the second press further down leads home.
        _player.PressBack();
        _player.Wait(0.5f);
        Assert.Equal(OvenBakeGameData.ContentSelect, Scenes.Current);
        Assert.Null(janitor.NextTool());
        Assert.Equal(coins + 5, Data.GetCoinScore());

        _player.PressBack();
        _player.WaitForScene(OvenBakeGameData.Home);

        HallCleanTool? WaitForToolOrEnd()
        {
            // Inactive tools are collected too, because a tool that is hidden now may be the next
            // one to be handed out.
            var tools = Hall.hallClean.Owner.GetAllBelow<HallCleanTool>(includeInactive: true);
            bool CanBeHeld(HallCleanTool tool) => tool.IsLive && tool.Owner.Require<UserInput>().IsLive;
            _player.WaitUntil(() => Data.GetDirtyEventCount() == 0 || tools.Exists(CanBeHeld));
            // The count is tested again before the tools, so the end of the cleaning wins even if
            // a tool could still be held in that frame.
            return Data.GetDirtyEventCount() == 0 ? null : tools.Find(CanBeHeld);
        }
    }

    [Fact]
    public void A_tool_keeps_its_size_and_stays_where_it_is_dropped_however_often_it_is_picked_up()
    {
        OpenDirty(_player, Window);
        var janitor = new Janitor(_player);
        janitor.Open();
        var spray = janitor.NextTool()!.Owner;
        // The uneven waits make the pick-ups fall at different moments after a drop, one of them
        // almost at once. A scale or position saved in mid-animation would then add up over the
        // rounds.
        foreach (var wait in new[] { 4.1f, 4.7f, 0.1f, 4.3f })
        {
            _player.Drag(spray, spray.Position - (0.5f, 0.3f));
            _player.Wait(wait);
        }
        _player.Tap(spray);
        var dropped = spray.Position;
        _player.Wait(6);

        Assert.Equal(Vec2.One, spray.LocalScale);
        Assert.InRange(Vec2.Distance(dropped, spray.Position), 0, 0.1f);
    }

    [Theory]
    [InlineData(Window)]
    [InlineData(Floor)]
    [InlineData(Dish)]
    public void A_dropped_tool_waits_in_view_and_clear_of_the_back_button_in_any_window(int cleaning)
    {
        OpenDirty(_player, cleaning);
        var janitor = new Janitor(_player);
        janitor.Open();
        var tool = janitor.NextTool()!;
        foreach (var (width, height) in new[] { WindowShapes.Wide, WindowShapes.Tall, WindowShapes.Standard })
        {
            _player.Resize(width, height);
            AssertWithinReach();
            // Two drags in a row aim at the edge: first 5 pixels from the left side, then one
            // hundredth of the view from it, near the top. The place is checked after the second,
            // once half a second has let the tool come to rest.
            _player.Drag(tool, Aim.AtPixel((5, height - 5)));
            _player.Wait(0.5f);
            _player.Drag(tool, Hall.hallCamera.View.At((0.01f, 0.99f)));
            AssertWithinReach();
        }

        void AssertWithinReach()
        {
            _player.Wait(0.5f);
            var body = tool.Owner.Require<BoxCollider>().Bounds;
            // Only the centre has to lie 0.4 inside the view; the body may reach further out.
            // Single also demands exactly one back button.
            Assert.True(Hall.hallCamera.View.Grown(-0.4f).Contains(body.Center));
            Assert.False(Dev.Romp.BackButtons().Single().Owner.Rect().WorldBox.Overlaps(body));
        }
    }

    [Fact]
    public void A_curve_shares_its_way_by_length_and_ends_at_its_last_anchor_when_no_segment_is_found()
    {
        BezierCurve curve = null!;
        _player.Open(scene => curve = scene.Add(new BezierCurve
        {
            points = [.. new Vec2[] { (0, 0), (1, 0), (1, 3) }.Select(at => scene.Point("Anchor", at).Add<BezierPoint>())],
        }));
        // The legs are 1 and 3 long, 4 together. Half of that is 2, which is the whole first leg
        // and 1 up the second, so (1, 1). Sharing by anchors instead would give the corner (1, 0).
        Assert.InRange(Vec2.Distance((1, 1), curve.GetPointAt(0.5f, 500)), 0, 0.001f);
        Assert.Equal([(0, 0), (1, 3)], new[] { curve.GetPointAt(0, 500), curve.GetPointAt(0.999f, 500) });

        // Until the next frame the total length is the old, longer one.
        curve.points[2].Owner.Position = (1, 1);
        // 0.9 of the old length 4 is 3.6, but the legs now cover only 2. No segment holds that
        // point, so the last anchor is the answer.
        Assert.Equal((1, 1), curve.GetPointAt(0.9f, 500));
        _player.Step();
        Assert.Equal(2, curve.length, tolerance: 0.001f);
    }

    private void Visit(int level = 0)
    {
        HallTours.Open(_player, level);
        _player.Wait(1);
    }
}
