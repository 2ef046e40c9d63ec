/*
 * Moves between two plain green scenes and judges the result by one pixel, the pointer, the volume
 * and the scene's name. Since both scenes are green, any other colour at that pixel means that a
 * cover is in the way. The tests call OnMoveToScene, let time pass and end with AssertFree, which
 * demands that nothing of the change is left.
 */
using OvenBake_Scripts.Common;
using Varnik.Module.Resolution;
using Varnik.Module.ScreenEffect;
using static Varnik.Module.ScreenEffect.ScreenData;

namespace OvenBake.Tests;

public sealed class SceneLoadTests : IDisposable
{
    private static readonly Color Green = new(0, 1, 0);

    private readonly Player _player = new(new() { Size = (320, 180) });

    public SceneLoadTests()
    {
        Scenes.Register("Next", scene => scene.FittedCamera(Green));
        _player.Open(scene => scene.FittedCamera(Green));
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The last value is the scene in which the callback runs: Fade calls back before the change,
    /// the three loading covers after it.
    /// </summary>
    [Theory]
    [InlineData(ScreenEffectType.Fade, 1, "Player")]
    [InlineData(ScreenEffectType.LoadingSkeleton, 0.5f, "Next")]
    [InlineData(ScreenEffectType.LoadingProgress, 2.5f, "Next")]
    [InlineData(ScreenEffectType.LoadingAnimation, 2, "Next")]
    public void Each_cover_carries_one_change_from_end_to_end(ScreenEffectType cover, float leastSeconds, string sceneAtCallback)
    {
        var endedIn = new List<string>();
        // Kept across scenes and turning, yet it must be gone once the change is made.
        var bystander = new SceneObject("Bystander").KeepAcrossScenes().RotateBy(1, 100);
        SceneLoad.Instance.OnMoveToScene("Next", cover, () => endedIn.Add(Scenes.Current));
        // Asked for while the first change is running, so it must be ignored together with its
        // callback.
        SceneLoad.Instance.OnMoveToScene("Next", cover, () => endedIn.Add("dropped"));

        _player.Wait(0.99f);
        Assert.False(ShowsTheScene());

        var volume = 1f;
        // The right side runs only until the new scene is there, and its assignment is what
        // matters. So volume ends up as the last value before the change, which must be silence.
        _player.WaitUntil(() => Scenes.Current == "Next" || (volume = Audio.MasterVolume) < 0);
        Assert.InRange(Clock.Elapsed, leastSeconds, leastSeconds + 2);
        Assert.Equal((0, false), (volume, bystander.IsAlive));

        _player.Wait(2);
        Assert.Equal([sceneAtCallback], endedIn);
        AssertFree();
    }

    [Theory]
    [InlineData("Nowhere", ScreenEffectType.Fade)]
    [InlineData("Next", ScreenEffectType.None)]
    [InlineData("Next", ScreenEffectType.LoadingAnimation)]
    public void A_change_that_cannot_be_made_never_leaves_the_game_covered(string scene, ScreenEffectType cover)
    {
        // A loading sprite is already up, and the refused change has to clear that too.
        // LoadingAnimation to "Next" works in the test above, so this sprite is what sets the
        // third case apart.
        ScreenEffectManager.Instance.Extension.ShowLoadingSprite(4, activeBackground: true);
        _player.ExpectError("Cannot change");
        SceneLoad.Instance.OnMoveToScene(scene, cover);
        _player.Wait(4);

        Assert.True(_player.HasLogged("Cannot change"));
        Assert.Equal("Player", Scenes.Current);
        AssertFree();
    }

    [Fact]
    public void A_change_during_the_last_ones_fade_leaves_no_veil_behind()
    {
        SceneLoad.Instance.OnMoveToScene("Next", ScreenEffectType.Fade);
        _player.WaitForScene("Next");
        // The new scene is there but its fade is still running, so the second change starts on top
        // of a half-finished one.
        _player.Wait(0.3f);
        SceneLoad.Instance.OnMoveToScene("Next", ScreenEffectType.LoadingAnimation);
        _player.Wait(4);
        AssertFree();
    }

    private static bool ShowsTheScene() => FrameRenderer.Capture()[10, 10] == Green;

    private void AssertFree()
    {
        // Puts the pointer on the middle of the view, so that a leftover cover which catches
        // touches would show in IsPointerOver even if it cannot be seen.
        _player.Press(Vec2.Zero);
        Assert.Equal((true, false, false, 1),
            (ShowsTheScene(), Ui.IsPointerOver, SceneLoad.Instance.IsChanging, Audio.MasterVolume));
    }
}
