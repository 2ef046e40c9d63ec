/*
 * Checks when scene objects are created, enabled, run and destroyed, and how timed steps, scene
 * changes, parenting and pointer input fit into frames. LifeProbe reports each life-cycle call
 * into the shared list _told, to which steps and callbacks also write. The Player moves the game
 * on by whole frames, and AssertTold compares the list and empties it, so each check covers what
 * happened since the one before.
 */
namespace OvenBake.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Player _player = new();
    private readonly List<string> _told = [];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_scene_is_created_by_run_order_then_layout_order_and_hidden_objects_wait()
    {
        SceneObject hidden = null!;
        _player.Open(scene =>
        {
            var first = scene.Child("First");
            scene.Child("Second").Add(Probe("a"));
            first.Add(Probe("b"));
            first.Add(Probe("manager", runOrder: -100));
            hidden = scene.Child("Hidden").Hidden().With(Probe("hidden"));
            // Adding a component while the scene is laid out calls nothing on it yet; otherwise
            // run order could not put the manager, added last, ahead of the others.
            Assert.Empty(_told);
        });
        // Create and enable come as a pair for each component, while every first frame comes
        // before any ordinary frame. Open itself runs that frame, as no Step is called. "a"
        // precedes "b" because it was added first, although its object was made second.
        AssertTold("manager create", "manager enable", "a create", "a enable", "b create", "b enable",
            "manager first", "a first", "b first", "manager frame", "a frame", "b frame");

        hidden.SetActive(true);
        // Showing the object creates it inside the call; its first frame has to wait for the next
        // step.
        AssertTold("hidden create", "hidden enable");
    }

    [Fact]
    public void A_template_is_created_at_once_starts_next_frame_and_is_destroyed_at_the_end_of_a_frame()
    {
        var made = new Template<LifeProbe>("Made", item => item.Add(Probe("made"))).Make(at: (2, 3));
        AssertTold("made create", "made enable");
        Assert.Equal(new Vec2(2, 3), made.Owner.Position);

        made.Owner.Destroy();
        // Destroy only marks the object. It lives through one more frame, and so still gets its
        // first frame and its frame before it is disabled and destroyed.
        Assert.True(made.IsAlive());
        _player.Step();
        AssertTold("made first", "made frame", "made disable", "made destroy");
        Assert.Null(made.OrNull());
        Assert.Empty(Scenes.Root.Children);
    }

    [Fact]
    public void Steps_begin_inside_the_call_nest_and_stop_with_their_object()
    {
        var owner = new SceneObject("Owner").Add<Idle>();
        owner.Run(Outer());
        // Both steps run up to their first real wait inside Run, without a frame in between.
        AssertTold("outer", "inner");
        // One step is a sixtieth of a second here: after 59 the one-second wait still holds, and
        // the 60th ends it. The end of that same frame then brings the second line.
        _player.Step(59);
        AssertTold();
        _player.Step();
        AssertTold("after a second", "end of frame");

        // Hiding the owner drops its steps for good. They are waiting for the next frame at this
        // point, and showing the owner again does not resume them.
        owner.Owner.SetActive(false).SetActive(true);
        _player.Step(5);
        AssertTold();

        Steps Outer()
        {
            _told.Add("outer");
            yield return Wait.For(Inner());
            _told.Add("after a second");
            yield return Wait.EndOfFrame;
            _told.Add("end of frame");
            yield return Wait.NextFrame;
            _told.Add("never");
        }

        Steps Inner()
        {
            _told.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        var owner = new SceneObject("Owner").Add<Idle>();
        owner.After(0, () => throw new InvalidOperationException("broken"));
        owner.After(0, () => _told.Add("next"));

        // The failure is thrown by Step after the frame has run, so "next" is told even though the
        // callback before it broke.
        Assert.Contains("broken", Assert.Throws<PlayFailure>(() => _player.Step()).Message);
        AssertTold("next");
    }

    [Fact]
    public void A_held_scene_waits_and_only_kept_objects_outlive_the_old_one()
    {
        var (kept, left) = (new SceneObject("Kept").KeepAcrossScenes(), new SceneObject("Left"));
        Scenes.Register("Next", scene => scene.Add(Probe("next")));
        Scenes.Loaded += _told.Add;

        var loading = Scenes.Load("Next", holdActivation: true)!;
        // Loading may not finish by itself, however many frames pass, until activation is allowed.
        _player.Step(10);
        Assert.False(loading.IsDone);
        loading.AllowActivation();
        _player.Step();

        // Loaded is raised between the enabling of the new scene's components and their first
        // frame, so its listeners find a scene that exists but has not run.
        AssertTold("next create", "next enable", "Next", "next first", "next frame");
        Assert.Equal((true, false), (kept.IsAlive(), left.IsAlive()));
    }

    [Fact]
    public void An_object_keeps_its_place_under_a_turned_and_mirrored_parent()
    {
        var parent = Scenes.Root.Child("Parent", at: (3, 1)).Rotated(30).Scaled((-2, 2));
        var item = Scenes.Root.Child("Item", at: (1, 2)).Rotated(10).Scaled(0.5f);
        // A point away from the item's origin shows a change in position, rotation or scale; the
        // origin alone would show only the first.
        var tip = item.ToWorld((1, 1));

        item.SetParent(parent);
        Assert.Equal(0, Vec2.Distance(tip, item.ToWorld((1, 1))), 1e-4);
        parent.X += 1;
        // X is in world units: the item stood at 1 and follows its parent by 1, whatever the
        // parent's turn and mirroring.
        Assert.Equal(2, item.X, 1e-4);
    }

    [Fact]
    public void Clicks_inside_one_frame_all_arrive_one_event_a_frame()
    {
        // All forty are fed before the first step. Were they merged into one frame, a press and
        // its release would cancel out and the click would be lost.
        for (var i = 0; i < 40; i++)
            Pointer.Feed(i % 2 == 0 ? PointerAction.Press : PointerAction.Release, (5, 5));
        for (var i = 0; i < 40; i++)
        {
            _player.Step();
            Assert.Equal((i % 2 == 0, i % 2 == 1), (Pointer.WentDown, Pointer.WentUp));
        }
    }

    private LifeProbe Probe(string name, int runOrder = 0) => new(what => _told.Add($"{name} {what}"), runOrder);

    private void AssertTold(params string[] expected)
    {
        Assert.Equal(expected, _told);
        // Emptied after the comparison, so that the next check lists only new entries.
        _told.Clear();
    }

    /// <summary>
    /// Does nothing itself; it gives Run and After a component to belong to.
    /// </summary>
    private sealed class Idle : Component;

    private sealed class LifeProbe(Action<string> tell, int runOrder) : Component
    {
        protected override int RunOrder => runOrder;

        protected override void OnCreate() => tell("create");
        protected override void OnEnable() => tell("enable");
        protected override void OnFirstFrame() => tell("first");
        protected override void OnFrame() => tell("frame");
        protected override void OnDisable() => tell("disable");
        protected override void OnDestroy() => tell("destroy");
    }
}
