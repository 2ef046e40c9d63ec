/*
 * Plays recorded tours at each window shape and inspects the guide hands after every frame. The
 * test wraps the player's StepFrame, so the check runs inside the tour without the tour knowing of
 * it. Offending positions are gathered during play and judged once at the end.
 */
using Varnik.Module.HandsGuide.Scripts;

namespace OvenBake.Tests;

/// <summary>Whenever a guide's hand is seen, the whole of it is in the window, at every shape of window.</summary>
public sealed class GuideFramingTests
{
    /// <summary>
    /// Each name must match exactly one entry of Tours.All, because Single throws otherwise.
    /// </summary>
    private static readonly string[] Lessons =
    [
        "hall-first-visit", "deco-lesson", "kitchen-pizza-lesson", "kitchen-burger-lesson", "kitchen-hotdog-lesson",
        "guest-first", "truck-first", "guides",
    ];

    public static TheoryData<string, int> Cases()
    {
        var cases = new TheoryData<string, int>();
        foreach (var tour in Lessons)
        {
            for (var shape = 0; shape < WindowShapes.All.Count; shape++)
                cases.Add(tour, shape);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hand_never_leaves_the_window(string tour, int shape)
    {
        using var player = new Player(new PlayerOptions { Size = WindowShapes.All[shape] });
        // The former step is kept and called first, so the hands are measured where this frame has
        // put them.
        var step = player.StepFrame;
        var seen = new List<string>();
        player.StepFrame = seconds =>
        {
            step(seconds);
            var taps = Scenes.FindAll<HandsGuideTouch>().Where(guide => guide.IsLive).Select(guide => guide.handle);
            var drags = Scenes.FindAll<DraggingHandsGuide>().Where(guide => guide.IsLive).Select(guide => guide.handle);
            foreach (var hand in taps.Concat(drags).Select(handle => handle.Require<SpriteRenderer>()))
            {
                // Hands that are mostly faded out or lie under a Canvas are passed over, as is a
                // frame with no main camera to measure against.
                if (hand.Alpha < 0.5f || hand.Owner.GetAbove<Canvas>() is not null || Camera.Main is not { } camera)
                    continue;
                var (view, drawn) = (camera.View, hand.Bounds);
                if (!view.Contains(drawn.Min) || !view.Contains(drawn.Max))
                    seen.Add($"{hand.Owner.Path} at {drawn} in {view}");
            }
        };
        Tours.All.Single(each => each.Name == tour).Play(player);
        // A resting hand would report the same text frame after frame, so repeats are dropped and
        // three samples are shown.
        Assert.True(seen.Count == 0, string.Join("\n", seen.Distinct().Take(3)));
    }
}
