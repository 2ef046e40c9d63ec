/*
 * Checks the loading screens, fades and focus effects by running them in a Player whose time moves
 * only as the tests wait, then looking at input, callbacks, sprites and rendered pixels. The
 * constructor opens a magenta scene, and LoadScene opens it again where a test needs a scene
 * change to set off the callbacks waiting for one. Callbacks made by Note write to _calls, so one
 * list shows both which were called and in what order.
 */
using Varnik.Module.Resolution;
using Varnik.Module.ScreenEffect;

namespace OvenBake.Tests;

public sealed class ScreenEffectTests : IDisposable
{
    private readonly Player _player = new();
    private readonly List<string> _calls = [];

    public ScreenEffectTests() => LoadScene();

    /// <summary>
    /// One height at three widths, 16:9, narrower and wider, so that a cover sized for a single
    /// shape would leave scene pixels at the sides.
    /// </summary>
    public static TheoryData<int, int> Windows => new() { { 640, 360 }, { 480, 360 }, { 780, 360 } };

    private static ScreenEffectManager Manager => ScreenEffectManager.Instance;
    private static ScreenExtension Effects => Manager.Extension;
    /// <summary>
    /// The tests put no UI of their own near this corner, so a hit there means that a cover is
    /// taking the input.
    /// </summary>
    private static bool IsBlocked => Ui.ObjectAt((5, 5)) is not null;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AFadeBlocksWhileItRunsAndHearsOfOneSceneLoad()
    {
        // IsBlocked is read inside the callback, so the text records that the block is already
        // lifted when the end is announced.
        Effects.FadeInWithWhite(() => _calls.Add($"end, blocked: {IsBlocked}"), Note("loaded"));
        _player.Wait(0.5f);
        Assert.True(IsBlocked);
        Assert.Equal(0.5f, Manager.Fade.Owner.Image().Alpha, 0.02f);
        _player.Wait(0.5f);
        Assert.Equal(Color.White, Manager.Fade.Owner.Image().Color);
        LoadScene();
        LoadScene();
        // Two loads leave one "loaded": the callback is dropped once it has been called.
        Assert.Equal(["end, blocked: False", "loaded"], _calls);

        Effects.FadeOutWithBlack();
        _player.Wait(1);
        Assert.Equal(Color.Clear, Manager.Fade.Owner.Image().Color);
        Assert.False(IsBlocked);
    }

    [Fact]
    public void AShownScreenRefusesUntilItIsHiddenAndKeepsTheFirstCallback()
    {
        // Zip pairs each show with the hide at the same index, so both arrays must keep the same
        // order.
        Func<Action, bool>[] shows =
        [
            loaded => Effects.ShowLoadingProgress(true, 10, 0.05f, loaded) is not null,
            loaded => Effects.ShowLoadingSprite(10, true, loaded),
            loaded => Effects.ShowLoadingSpriteNoBG(10, true, loaded),
            loaded => Effects.ShowLoadingSkeleton(null, loaded),
        ];
        Action<float>[] hides =
        [
            Effects.HideLoadingProgress, Effects.HideLoadingSprite, Effects.HideLoadingSpriteNoBG,
            delay => Effects.HideLoadingSkeleton(delay),
        ];
        foreach (var (show, hide) in shows.Zip(hides))
        {
            _calls.Clear();
            Assert.True(show(Note("first")));
            // The hide is delayed by 2 s. At 1.9 s the screen still counts as shown, so it blocks
            // input and refuses a second show, whose callback is dropped.
            hide(2);
            _player.Wait(1.9f);
            Assert.False(show(Note("second")));
            Assert.True(IsBlocked);
            LoadScene();
            Assert.Equal(["first"], _calls);
            _player.WaitUntil(() => !IsBlocked, withinSeconds: 1);

            Assert.True(show(Note("forgotten")));
            // Uncover also discards the waiting callback, so the load that follows must not add
            // "forgotten".
            Effects.Uncover();
            LoadScene();
            Assert.Equal(["first"], _calls);
        }
    }

    [Fact]
    public void TheFlipBookHoldsItsFirstFrameTwiceAndTheBarStartsOver()
    {
        var bar = Effects.ShowLoadingProgress(autoSliding: true, frameRate: 10, sliderMoveAmount: 0.25f)!;
        var screen = Manager.LoadingProgress;
        var seen = new List<(int, float)>();
        for (var tick = 0; tick < 6; tick++)
        {
            // At 10 frames a second a tick lasts 0.1 s. Reading half-way through it keeps the
            // result clear of the moment when sprite and bar change.
            _player.Wait(0.05f);
            seen.Add((Array.IndexOf(screen.animationSprites, screen.animationImage.Sprite), bar.Value));
            _player.Wait(0.05f);
        }
        // The bar goes 0, 0.25, 0.5, 0.75 and then back to 0 where it would have reached 1, while
        // the sprite lags one tick behind because index 0 is shown twice.
        Assert.Equal([(0, 0), (0, 0.25f), (1, 0.5f), (2, 0.75f), (3, 0), (0, 0.25f)], seen);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryCoverHidesTheWholeSceneAndLeavesNothingBehind(int width, int height)
    {
        _player.Resize(width, height);
        (Action Cover, Action Uncover)[] covers =
        [
            (() => Effects.ShowLoadingSkeleton(), () => Effects.HideLoadingSkeleton()),
            (() => Effects.ShowLoadingSprite(4, true), () => Effects.HideLoadingSprite()),
            (() => Effects.ShowLoadingProgress(true, 5, 0.05f), () => Effects.HideLoadingProgress()),
            (() => Effects.FocusIn((50, 50), 1, Ease.Linear), () => Effects.FocusOut((50, 50), 1, Ease.OutQuad)),
            (() => Effects.FadeInWithWhite(), Effects.Uncover),
        ];
        foreach (var (cover, uncover) in covers)
        {
            cover();
            // The longest effect here is given 1 s, so 1.1 s lets it finish before the pixels are
            // counted.
            _player.Wait(1.1f);
            Assert.Equal(0, ScenePixels());
            uncover();
            _player.Wait(1.1f);
            Assert.Equal(width * height, ScenePixels());
        }
    }

    // The scene is magenta, which no cover is.
    private static int ScenePixels() =>
        FrameRenderer.Capture().Pixels.ToArray().Count(pixel => pixel is { R: > 200, G: < 60, B: > 200 });

    private void LoadScene() => _player.Open(scene => scene.FittedCamera(new Color(1, 0, 1)));

    private Action Note(string call) => () => _calls.Add(call);
}
