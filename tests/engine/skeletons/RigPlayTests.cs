/*
 * Checks playback on one small rig: events, queueing, cross-fades, skins, unknown names and
 * allocations. The constructor builds the rig and sends both its events and the names of completed
 * animations to _heard, so one list shows their order. Tests start animations, let time run with
 * Pass and compare that list, the bones or the sprites shown.
 */
namespace OvenBake.Tests;

public sealed class RigPlayTests : RigBench
{
    /// <summary>
    /// "left" has an event at each end, and "twice" is double its length, so using "left" there
    /// plays it two times. "blink" runs without being started, and the blue skin empties the hat
    /// slot.
    /// </summary>
    private const string Doll = """
        rig doll
        atlas dolls
        skins red blue
        skin blue hat=-
        part body root 0 0
        slot eyes body
        slot hat body
        slot cup body cup_{skin}
        always blink
        anim blink 1
          eyes show .5:shut
        anim left .2
          body x -100
          event start 0
          event end .2
        anim right .4
          body x 100
          eyes show glad
        anim twice .4
          use left
        """;

    private readonly Rig _rig;
    private readonly List<string> _heard = [];

    public RigPlayTests()
    {
        _rig = Make(Doll);
        _rig.EventRaised += _heard.Add;
        _rig.Completed += entry => _heard.Add(entry.Animation.Name);
    }

    [Theory]
    [InlineData("left", 0.02f, 1, "start end left start end left")]
    [InlineData("left", 0.1f, 4, "start end left start end left")]
    [InlineData("twice", 0.02f, 1, "start end start end twice")]
    public void EveryEventComesOnceWhateverTheFrames(string animation, float frame, float speed, string heard)
    {
        // Speed 4 with one frame of 0.1 covers 0.4 seconds of animation, two whole rounds in a
        // single step, and must give the same list as twenty small frames. The third round's
        // "start" is not due yet.
        _rig.Play(animation, loop: true).TimeScale = speed;
        Pass(0.4f / speed, frame);
        Assert.Equal(heard, string.Join(' ', _heard));
    }

    [Fact]
    public void AQueueWaitsItsTurnAndIsDroppedByPlay()
    {
        var first = _rig.Play("left").Completion;
        _rig.Queue("right");
        var dropped = _rig.Queue("twice");
        Pass(0.18f);
        Assert.True(first.KeepWaiting);
        // Completes the 0.2 seconds of "left", so the queue moves on in this very frame.
        Pass(0.02f);
        Assert.False(first.KeepWaiting);
        Assert.Equal("right", _rig.Current()!.Animation.Name);

        _rig.Play("right");
        Pass(2);
        // "right" is heard once, from its second start: the run that Play cut off does not count
        // as completed, and "twice" was never reached.
        Assert.Equal(["start", "end", "left", "right"], _heard);
        // A dropped entry must stop waiting, or steps that wait for its end would hang.
        Assert.False(dropped.End.KeepWaiting);
        AssertAt(_rig, "body", 100, 0);

        _rig.Queue("left");
        Pass(1);
        // Queued behind an animation that has already finished, "left" starts without needing
        // another end.
        AssertAt(_rig, "body", -100, 0);
    }

    [Fact]
    public void AnimationsCrossFadeOnTheRigsOwnTime()
    {
        var follower = new SceneObject("Follower").Follow(_rig, "body");
        _rig.Play("left");
        Pass(0.1f);
        _rig.Play("right", mix: 0.2f);
        AssertAt(_rig, "body", -100, 0);
        Pass(0.1f);
        _rig.TimeScale = 0;
        Pass(1);
        // Half of the 0.2-second mix has passed, midway between -100 and 100. The stopped rig
        // stays there for the whole second.
        AssertAt(_rig, "body", 0, 0);
        // The animation being faded out raises neither its "end" nor a completion.
        Assert.Equal(["start"], _heard);

        _rig.Play("left", mix: 0);
        _rig.Owner.LocalScale = (-2, 2);
        Pass(0.02f);
        // Body stands at -1 unit, and the mirrored scale of -2 brings the follower to 2. This
        // works with the rig's time still stopped, as a mix of 0 needs none.
        Assert.Equal(2, follower.X, 0.001f);
    }

    [Fact]
    public void BlinkingGivesWayAndSkinsDressSlots()
    {
        Pass(0.6f);
        Assert.Equal(("shut", "cup_red", "hat"), Shown());
        _rig.SetAttachment("eyes", "eyes");
        _rig.Skin = "blue";
        Assert.Equal(("eyes", "cup_blue", null), Shown());
        _rig.Play("right");
        // A playing animation wins over an attachment set by hand, which in turn won over the
        // blink.
        Assert.Equal(("glad", "cup_blue", null), Shown());
        // Assigning the data, even the same, clears the skin, the set attachment and the played
        // animation; the blink shows through again.
        _rig.Data = _rig.Data;
        Assert.Equal(("shut", "cup_red", "hat"), Shown());

        (string?, string?, string?) Shown() =>
            (_rig.SpriteIn("eyes")?.Name, _rig.SpriteIn("cup")?.Name, _rig.SpriteIn("hat")?.Name);
    }

    [Fact]
    public void UnknownNamesAreLoggedAndBlockNothing()
    {
        var wait = _rig.Play("fly", loop: true).Completion;
        _rig.Skin = "gold";
        _rig.SetAttachment("tail", "hat");
        _rig.SetAttachment("hat", "crown");
        _rig.NextEvent("sneeze");
        new SceneObject("Follower").Follow(_rig, "wing");
        Pass(0.1f);
        Assert.False(wait.KeepWaiting);
        // Splitting at quotes puts the second quoted text of a line at index 3, which is the
        // unknown name. The full list also proves one line for each call, in order.
        Assert.Equal(["fly", "gold", "tail", "crown", "sneeze", "wing"], Logged.Select(line => line.Split('"')[3]));
    }

    [Fact]
    public void PlayingAndPosingAllocateNothing()
    {
        var rig = Make(Doll);
        new SceneObject("Follower").Follow(rig, "body");
        rig.Play("right");
        Pass(0.1f);
        // The long mix is still under way when measuring starts, so blending two animations is
        // measured too.
        rig.Play("twice", loop: true, mix: 5);
        Pass(1);
        Assert.Equal(0, Allocations.Cheapest(() =>
        {
            Pass(1);
            _ = rig.LocalBounds;
        }));
    }
}
