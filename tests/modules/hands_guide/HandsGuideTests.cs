/*
 * Checks the timing, path and ending of the hand guides by running them on one shared stage under
 * a simulated player. The stage starts hidden, so a test can create and configure guides first and
 * start them together with SetActive(true). Progress is read from the handle's position, sprite
 * and alpha, and from Tweens.Count, which shows whether animations are left running.
 */
using Varnik.Module.HandsGuide.Scripts;

namespace OvenBake.Tests;

public sealed class HandsGuideTests : IDisposable
{
    private readonly Player _player = new();
    private readonly SceneObject _stage;

    public HandsGuideTests()
    {
        _player.Open(scene => scene.Child("Camera").Add<Camera>());
        _stage = new SceneObject("Stage").Hidden();
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ATapKeepsItsRhythm()
    {
        var guide = _stage.TapGuide(Vec2.Zero);
        (guide.startDelay, guide.loopInterval) = (1, 3);
        var hand = guide.handle.Require<SpriteRenderer>();
        _stage.SetActive(true);
        // The hold sprite comes 0.3 seconds after the start delay of 1, and the hand is gone 0.75
        // seconds later. The loop interval of 3 counts from that moment, so the next hold follows
        // after 3 + 0.3 seconds.
        Assert.Equal(1.3, SecondsUntil(() => hand.Sprite == guide.holdSpr), 0.03);
        Assert.Equal(0.75, SecondsUntil(() => hand.Alpha == 0), 0.03);
        Assert.Equal(3.3, SecondsUntil(() => hand.Sprite == guide.holdSpr), 0.03);
    }

    [Fact]
    public void ADragRepeatsAndStartsOverWhenShownAgain()
    {
        var guide = _stage.DragGuide(from: (-2, 0), to: (2, 1));
        _stage.SetActive(true);
        _player.WaitUntil(() => guide.handle.Position == (Vec2)(2, 1));
        _player.WaitUntil(() => guide.handle.X == -2);
        // Hiding the guide past the middle lets the last assertion tell a restart at -2 from a
        // resumed drag.
        _player.WaitUntil(() => guide.handle.X > 0);
        _stage.SetActive(false);
        Assert.Equal(0, Tweens.Count);
        _stage.SetActive(true);
        // No frame is stepped after showing, so the handle must be back at its start as soon as
        // the stage is active.
        Assert.Equal(-2, guide.handle.X);
    }

    [Fact]
    public void TurningGuidesStayOnTheRimAndARestartLeavesOnePlay()
    {
        TurningHandsGuide[] guides = [_stage.SwingGuide(Vec2.Zero, 2), _stage.StirGuide(Vec2.Zero, 2)];
        _stage.SetActive(true);
        _player.Wait(1.5f);
        // The guides are already playing, so a second start must replace the running tween;
        // otherwise the count below would exceed one per guide.
        Array.ForEach(guides, guide => guide.StartHandGuide());
        _player.Wait(2);
        Assert.Equal(2, Tweens.Count);
        // Both hands must lie on the circle of radius 2: the swing at 150 degrees, about (-1.73,
        // 1), and the stir at (2, 0).
        Assert.Equal(0, Vec2.Distance(Vec2.FromAngle(150) * 2, guides[0].handle.Position), 0.05f);
        Assert.Equal(0, Vec2.Distance((2, 0), guides[1].handle.Position), 0.05f);
        Array.ForEach(guides, guide => guide.StopHandGuide());
        Assert.All(guides, guide => Assert.Equal(0, guide.circle.LocalRotation));
    }

    [Fact]
    public void SinglePlaysEndByThemselvesButRepeatedTapsGoOn()
    {
        var (drag, scrub) = (_stage.DragGuide(Vec2.Zero, Vec2.One), _stage.ScrubGuide(Vec2.Zero, Vec2.One));
        var (hold, taps) = (_stage.HoldGuide(Vec2.Zero), _stage.RepeatedTapGuide(Vec2.Zero));
        HandsGuide[] guides =
        [
            drag, scrub, hold, taps,
            _stage.TapGuide(Vec2.Zero), _stage.SwingGuide(Vec2.Zero, 1), _stage.StirGuide(Vec2.Zero, 1),
        ];
        Array.ForEach(guides, guide => guide.loop = false);
        _stage.SetActive(true);
        _player.Wait(6);
        // With loop off, the drag rests at its end, the scrub is back at its start and the hold
        // keeps its rings. Repeated taps have no tween at this moment either, yet their effect
        // appears again within a second.
        Assert.Equal(0, Tweens.Count);
        Assert.Equal((Vec2.One, Vec2.Zero), (drag.handle.Position, scrub.handle.Position));
        Assert.All(hold.pointEffectSRrs, ring => Assert.True(ring.IsLive));
        _player.WaitUntil(() => taps.effectSrr.IsLive, withinSeconds: 1);
    }

    /// <summary>
    /// Measures from the moment of the call, so successive results are gaps between events and not
    /// times since the start.
    /// </summary>
    private double SecondsUntil(Func<bool> condition)
    {
        var start = Clock.Elapsed;
        _player.WaitUntil(condition);
        return Clock.Elapsed - start;
    }
}
