/*
 * Checks tweens and sequences by moving game time forward and reading back what became of a scene
 * object. xUnit builds a new instance for each test case, so each one starts with its own player
 * and an item at rest. A test sets up tweens on the item, lets time pass with Wait in seconds or
 * Step in frames, then compares position, scale, callbacks or liveness.
 */
namespace OvenBake.Tests;

public sealed class TweenTests : IDisposable
{
    private const double Near = 1e-3;

    private readonly Player _player = new();
    private readonly SceneObject _item = new("Item");

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(1, false, 0.5f, 0)]
    [InlineData(1, false, 1.0f, 2)]
    [InlineData(3, false, 1.75f, 1)]
    [InlineData(3, true, 1.75f, 3)]
    [InlineData(2, true, 9, 0)]
    [InlineData(Tween.Forever, false, 20.75f, 1)]
    public void The_delay_comes_once_and_rounds_restart_or_swing_back(int rounds, bool yoyo, float seconds, float x)
    {
        // The move covers 4 units in 1 s after a 0.5 s delay that is spent only once. At 1.75 s,
        // 1.25 s have been played, a quarter into round two: a restarted round stands at 1, a yoyo
        // on its way back at 3. Two yoyo rounds end where they began, at 0.
        var tween = _item.MoveXTo(4, 1).Linear().Delayed(0.5f);
        _ = yoyo ? tween.Yoyo(rounds) : tween.Looped(rounds);
        _player.Wait(seconds);
        Assert.Equal(x, _item.X, Near);
    }

    [Fact]
    public void The_start_value_is_read_at_the_next_update_and_a_speed_gives_the_duration()
    {
        // With AsSpeed the 4 is units per second, not a duration. X becomes 2 before the first
        // update, so the way is 8 units and takes 2 s: 6 after one second, 10 after two. The
        // second at time scale 0 adds nothing, yet the tween still counts as playing.
        var tween = _item.MoveXTo(10, 4).AsSpeed().Linear();
        _item.X = 2;
        _player.Wait(1);
        Assert.Equal(6, _item.X, Near);

        tween.TimeScale = 0;
        _player.Wait(1);
        tween.TimeScale = 1;
        Assert.True(tween.IsPlaying);
        _player.Wait(1);
        Assert.Equal((10, false), (_item.X, tween.IsAlive));
    }

    [Fact]
    public void A_looping_sequence_calls_every_step_once_a_round_even_when_a_frame_spans_several()
    {
        var calls = new List<string>();
        Tweens.Sequence().AppendCall(() => calls.Add("start"))
            .Append(_item.MoveXTo(1, 0.004f).OnComplete(() => calls.Add("x"))).Join(_item.MoveYTo(1, 0.002f))
            .AppendCall(() => calls.Add($"at {_item.Position}"))
            .Looped(3).OnComplete(() => calls.Add("done"));
        // Three rounds of 0.004 s fit inside a single frame, so calls must be made in order for
        // rounds that no frame ever showed. The joined Y move is the shorter one and has ended by
        // the time the position is read.
        _player.Step(2);
        Assert.Equal(["start", "x", "at (1, 1)", "start", "x", "at (1, 1)", "start", "x", "at (1, 1)", "done"], calls);
    }

    [Fact]
    public void A_kept_sequence_rewinds_at_once_or_smoothly_and_plays_again()
    {
        var rewinds = 0;
        var sequence = Tweens.Sequence().Append(_item.MoveXTo(2, 1).Linear()).Append(_item.MoveXTo(6, 1).Linear())
            .KeptAlive().OnRewind(() => rewinds++);
        _player.Wait(3);
        // The playhead runs back from 2 s at normal speed: 1.5 s later it is at 0.5 s, where X is
        // 1. OnRewind fires on reaching the start, once for the smooth way and once more for the
        // immediate Rewind below.
        sequence.SmoothRewind();
        _player.Wait(1.5f);
        Assert.Equal(1, _item.X, Near);
        _player.Wait(1);
        Assert.Equal((0, 1, false), (_item.X, rewinds, sequence.IsPlaying));

        sequence.Play();
        _player.Wait(1.5f);
        Assert.Equal(4, _item.X, Near);
        sequence.Rewind();
        Assert.Equal((0, 2), (_item.X, rewinds));
    }

    [Fact]
    public void Killing_spares_an_id_and_a_destroyed_target_ends_its_tweens_silently()
    {
        var ends = new List<string>();
        var doomed = new SceneObject("Doomed");
        Tweens.Sequence().AppendPause(0.1f).Append(doomed.ScaleTo(2, 1))
            .OnComplete(() => ends.Add("doomed")).OnKill(() => ends.Add("doomed"));
        // The scale tween is still waiting behind the pause when its target goes, and neither
        // OnComplete nor OnKill may report it.
        doomed.Destroy();
        _player.Step(2);

        _item.MoveXTo(1, 1).WithId("cover").OnComplete(() => ends.Add("spared"));
        _item.MoveYTo(1, 1).OnComplete(() => ends.Add("completed")).OnKill(() => ends.Add("killed"));
        Tweens.KillAll(exceptId: "cover");
        _player.Wait(2);
        Assert.Equal(["killed", "spared"], ends);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Jumps_punches_and_turns_reach_their_peak_and_end_where_they_should()
    {
        _item.JumpTo((4, 0), height: 2, 1).Linear();
        _item.PunchScale((0.5f, 0), 1, vibrato: 1);
        _item.RotateBy(720, 1);
        var peak = Vec2.Zero;
        for (var i = 0; i < 60; i++)
        {
            _player.Step();
            peak = Vec2.Max(peak, (_item.LocalScale.X, _item.Y));
        }
        // The peak is taken per axis over all frames: scale 1 plus the punch of 0.5, and the jump
        // height of 2. Afterwards the scale is back at one, while the rotation stays 720 and is
        // not wrapped to 0.
        Assert.Equal(0, Vec2.Distance(peak, (1.5f, 2)), Near);
        Assert.Equal((new Vec2(4, 0), Vec2.One, 720), (_item.Position, _item.LocalScale, _item.LocalRotation));
    }

    [Fact]
    public void A_path_is_flown_at_a_constant_speed()
    {
        var flight = _item.MoveThrough([(1, 1), (8, 2), (9, -3)], 3).AsSpeed().Linear();
        var strides = new List<float>();
        for (var last = _item.Position; flight.IsAlive; last = _item.Position)
        {
            _player.Step(10);
            strides.Add(Vec2.Distance(last, _item.Position));
        }
        // Ten frames at 3 units a second make a stride of about 0.5, whatever the distance between
        // the points. The last stride is left out because the path may end partway through it.
        Assert.All(strides.SkipLast(1), stride => Assert.InRange(stride, 0.45f, 0.55f));
        Assert.Equal(new Vec2(9, -3), _item.Position);
    }
}
