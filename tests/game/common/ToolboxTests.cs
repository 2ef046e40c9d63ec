/*
 * Exercises shared helpers one at a time, on objects built on the spot in an empty scene with a
 * camera. Most tests start a helper, let game time pass through the player and then compare the
 * end state with exact numbers; the calculations at the end need no time. The nested Tool is the
 * smallest grab object that can count its releases.
 */
using OvenBake_Scripts;
using OvenBake_Scripts.Common;
using Varnik.Module.Resolution;

namespace OvenBake.Tests;

/// <summary>The recipes, utilities and bases that the scenes share.</summary>
public sealed class ToolboxTests : IDisposable
{
    private const double Near = 1e-3;

    private readonly Player _player = new();
    private readonly Sprite _white = Art.Atlas("common")["white"];

    public ToolboxTests() => _player.Open(scene => scene.FittedCamera());

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Samples of the beat at given seconds. The item's own scale is 2 and the highest sample is
    /// 2.4, so 2.2 is halfway and 2 is rest. The beat comes at other times when init is false.
    /// </summary>
    [Theory]
    [InlineData(true, 1.7f, 2.2f)]
    [InlineData(true, 2.2f, 2.4f)]
    [InlineData(true, 6.3f, 2)]
    [InlineData(true, 6.5f, 2.2f)]
    [InlineData(false, 4, 2)]
    [InlineData(false, 4.7f, 2.4f)]
    public void The_touch_guide_beats_twice_and_rests(bool init, float seconds, float scale)
    {
        var item = new SceneObject("Item").Scaled(2);
        UISetter.TweenTouchGuideWithScale(item, -1, "", init);
        _player.Wait(seconds);
        Assert.Equal(scale, item.LocalScale.X, Near);
    }

    [Fact]
    public void Hasty_squashes_and_shakes_leave_an_object_as_it_was()
    {
        var item = new SceneObject("Item");
        for (var tap = 0; tap < 10; tap++)
        {
            UISetter.Ggulung(item);
            UISetter.TweenLocalShake(item, 0.1f, "", 0.2f, 2);
            // Three frames later the next pair starts on top of the last. If a helper took the
            // squashed or shaken state as its base, the error would add up over ten taps, and the
            // exact comparison below would show it.
            _player.Step(3);
        }
        _player.Wait(1);
        Assert.Equal((Vec2.One, Vec2.Zero), (item.LocalScale, item.Position));
    }

    [Fact]
    public void Blinks_wait_to_be_played_and_can_be_played_again()
    {
        var ends = 0;
        var rig = new SceneObject("Nilo").Rig("nilo").Require<Rig>();
        var ghost = new SceneObject("Ghost").Sprite(_white).Require<SpriteRenderer>();
        // Making the two blinks must not start them: after three seconds in the first round
        // nothing has ended and the rig is still opaque.
        var (damage, breath) = (UISetter.TweenDamageBlink(rig, 10, () => ends++), UISetter.TweenBreathBlinkLoop(ghost));
        for (var round = 1; round <= 2; round++)
        {
            breath.Rewind();
            _player.Wait(3);
            // The end callback has run once for each earlier round, so 0 times in the first and
            // once in the second. Rewinding leaves the ghost at alpha 0.
            Assert.Equal((round - 1, 1, 0), (ends, rig.Alpha, ghost.Alpha));
            damage.Play();
            breath.Play();
            _player.Step();
            Assert.Equal(0, rig.Alpha);
            Assert.InRange(ghost.Alpha, 0.4f, 0.45f);
            // Long enough for the damage blink to end, which the next round's count relies on.
            _player.Wait(2);
        }
    }

    [Fact]
    public void Lowering_undoes_each_lift_exactly_though_later_lifts_were_higher()
    {
        var tutorial = Scenes.Root.Add(new TutorialBase { blackBack = Scenes.Root.TutorialBackdrop() });
        Renderer[] items =
            [.. ((int[])[5, -5, -10]).Select(order => new SceneObject("Item").Add(new SpriteRenderer { SortingOrder = order }))];

        Array.ForEach(items, tutorial.PopOnBlackBack);
        // The lifts differ: 5 goes up by 101, -5 by 106 and -10 by 111. Lowering the first item by
        // the latest lift would give 106 - 111 = -5 instead of 5, so each lift has to be
        // remembered for its own item.
        Assert.Equal([106, 101, 101], items.Select(item => item.SortingOrder));
        Array.ForEach(items, tutorial.PopOffBlackBack);
        Assert.Equal([5, -5, -10], items.Select(item => item.SortingOrder));
    }

    [Fact]
    public void A_tool_comes_in_is_dragged_and_leaves_for_good_even_from_under_the_finger()
    {
        var tool = Scenes.Root.Child("Tool", at: (2, 1)).BoxCollider((1, 1)).Add(new Tool { isStartOut = true });
        // With isStartOut the tool begins outside, at 9.4, although it was placed at 2. ObjectIn
        // brings it back.
        Assert.Equal(9.4, tool.Owner.X, Near);
        tool.ObjectIn(null, 0.5f);
        _player.Wait(1);
        _player.Drag(tool, (0, -1));
        _player.Wait(0.5f);
        Assert.Equal(0, Vec2.Distance((0, -1), tool.Owner.Position), 0.1);

        _player.Press(tool);
        // The finger is still down here and then moves the other way for longer than the leaving
        // takes. The tool must go on to the right and not follow it.
        tool.ObjectOut(Vec2.Right, null, 1);
        _player.MoveTo((-3, 2), seconds: 2);
        // One release comes from the drag. The finger is not lifted after the second press, so the
        // other comes from leaving.
        Assert.Equal((16, 2), (MathF.Round(tool.Owner.X), tool.Releases));
        // Tool starts its guide on release, so leaving has to stop that guide as well or a tween
        // would remain.
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void The_gauge_lights_one_milestone_a_fill_and_reports_full_once()
    {
        var root = new SceneObject("Gauge");
        var gauge = root.Add(new Gauge
        {
            barIcon = root.Child("Icon").Sprite(_white),
            gaugeMaxLocalPosition = root.Point("Top", (0, 3)),
            barMaskSm = root.Child("Mask").Add<SpriteMask>(),
            barOutLineSr = root.Child("Outline").Add<SpriteRenderer>(),
            barFillSr = root.Child("Fill").Add<SpriteRenderer>(),
            barInsideSr = root.Child("Inside").Add<SpriteRenderer>(),
            subIconCountPosition = [10, 20, 30],
        });
        // The pictures play no part in what is checked, so one sprite serves for all four.
        gauge.subOffIcon = gauge.subOffIconBack = gauge.subOnIcon = gauge.subOnIconBack = _white;
        var reports = new List<int>();
        _player.Step();
        gauge.FillGauge(30, reports.Add);
        gauge.WorldGaugeIn(-5, null);

        foreach (var points in (float[])[25, 1, 9, 1])
        {
            gauge.FillGauge(points, reports.Add);
            _player.Wait(1);
        }
        // The fills ask for 30, 25, 1, 9 and 1 points, yet exactly three reports may come: the
        // first milestone, the second, then Gauge.Full, none of them twice.
        Assert.Equal([0, 1, Gauge.Full], reports);
        // The -5 comes from WorldGaugeIn, and the 3 is the height of the "Top" point, where a full
        // gauge carries its icon.
        Assert.Equal(new Vec2(-5, 3), gauge.barIcon.Position);
    }

    [Fact]
    public void An_animation_queue_repeats_each_entry_and_calls_back_once()
    {
        var played = new List<string>();
        var rig = new SceneObject("Nilo").Rig("nilo").Require<Rig>();
        rig.Completed += entry => played.Add(entry.Animation.Name);
        // The number is how often an entry plays: 2 gives two runs, while 0 still gives one. The
        // callback follows the last run.
        rig.Owner.Add<AnimationUtil>().PlayAnimationQueue(
            new() { ["happy"] = 2, ["wave"] = 0 }, rig, bLoop: false, null, () => played.Add("end"));
        _player.Wait(15);
        Assert.Equal(["happy", "happy", "wave", "end"], played);
    }

    [Fact]
    public void Random_sequences_keep_their_promises_or_refuse()
    {
        var list = CalculateUtil.GenerateGapList(200, 4, 6);
        // Any four neighbours must differ. A list of 200 has 200 - 4 + 1 = 197 such windows, the
        // last starting at 196.
        Assert.All(Enumerable.Range(0, 197), i => Assert.Distinct(list[i..(i + 4)]));
        // Three values cannot keep four neighbours different, so the request is refused.
        Assert.Throws<ArgumentException>(() => CalculateUtil.GenerateGapList(5, 4, 3));
        // Asking for 5 numbers where only 0, 1 and 2 exist gives those three once. They are sorted
        // because their order is random.
        Assert.Equal([0, 1, 2], CommonUtil.Instance.GetRandomArray(5, 0, 3).Order());
    }

    [Fact]
    public void A_resized_pixel_is_the_mean_around_its_corner()
    {
        var source = new Texture(4, 4);
        source.SetPixels([.. Enumerable.Range(0, 16).Select(i => new Color(i * 16 / 255f, 0, 0))]);
        var resized = CommonUtil.Instance.ResizeTexture(source, (2, 2));
        // The source reds are 0, 16, 32 and so on, row by row. The new pixels have their corners
        // at 0 and 2: the first sees only 0, the second (16 + 32) / 2 = 24, the third (64 + 128) /
        // 2 = 96, the last (80 + 96 + 144 + 160) / 4 = 120.
        Assert.Equal([0, 24, 96, 120], resized.GetPixels().Select(color => MathF.Round(color.R * 255)));
    }

    private sealed class Tool : GrabObjectBase
    {
        public int Releases { get; private set; }

        protected override void OnRelease()
        {
            base.OnRelease();
            Releases++;
            // Starts the guide again after each release, which gives the leaving tool a running
            // tween to clean up.
            PlayGuide();
        }
    }
}
