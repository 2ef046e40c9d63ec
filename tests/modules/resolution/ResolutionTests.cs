/*
 * Resizes the simulated window and checks the camera's view, its bars and an object pinned to a
 * corner. Sizes are half extents in world units, measured from a camera centred on the origin.
 */
using Varnik.Module.Resolution;

namespace OvenBake.Tests;

public sealed class ResolutionTests
{
    /// <summary>
    /// The half view stays between 6.4 and 7.8 wide and 3.6 and 4.8 high; beyond that, bars appear.
    /// At 2400 by 1080 only 2340 pixels are used, leaving 30 / 2400 = 0.0125 on each side.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 6.4f, 3.6f, 0, 0)]
    [InlineData(2048, 1536, 6.4f, 4.8f, 0, 0)]
    [InlineData(2340, 1080, 7.8f, 3.6f, 0, 0)]
    [InlineData(2400, 1080, 7.8f, 3.6f, 0.0125f, 0)]
    [InlineData(1600, 1280, 6.4f, 4.8f, 0, 0.03125f)]
    public void The_camera_fits_the_screen(int width, int height, float halfWidth, float halfHeight, float barX, float barY)
    {
        using var player = new Player();
        player.Open(scene => scene.FittedCamera());
        player.Resize(width, height);

        Assert.Equal(0, Vec2.Distance((halfWidth, halfHeight), ResolutionManager.Instance.GameRealSize), 1e-4);
        Assert.Equal(0, Vec2.Distance((halfWidth, halfHeight), Camera.Main!.View.Max), 1e-4);
        Assert.Equal(0, Vec2.Distance((barX, barY), Camera.Main.Viewport.Min), 1e-4);
    }

    [Fact]
    public void A_pinned_object_follows_the_corner_and_a_destroyed_one_hears_no_more()
    {
        using var player = new Player();
        player.Open(scene => scene.FittedCamera());
        var box = Scenes.Root.Child("Pinned").Add(new BoxCollider { Size = (2, 1) });
        box.Owner.Add(
            new SpriteAdjustment { collider = box, _ePreset = SpriteAdjustment.EPreset.BottomRight, offset = (-0.1f, 0) });
        player.Resize(1280, 960);
        // The corner is at (6.4, -4.8); half the box and the offset of -0.1 bring the centre to
        // (5.3, -4.3).
        Assert.Equal(0, Vec2.Distance((5.3f, -4.3f), box.Owner.Position), 1e-4);

        box.Owner.Require<SpriteAdjustment>().DestroyComponent();
        player.Step();
        player.Resize(1560, 720);
        // A component still listening would have moved the box to (6.7, -3.1).
        Assert.Equal(0, Vec2.Distance((5.3f, -4.3f), box.Owner.Position), 1e-4);
    }
}
