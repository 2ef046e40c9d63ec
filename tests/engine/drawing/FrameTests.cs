/*
 * Checks how a whole frame is put together: sorting, inherited fades and clips, several cameras,
 * masks, the spotlight, lines and trails, batching and page loading. Each test builds a scene with
 * the helpers of Easel, samples it through Shows, then often changes one property and samples
 * again, so later expectations depend on the earlier steps.
 */
using SkiaSharp;

namespace OvenBake.Tests;

public sealed class FrameTests : Easel
{
    [Fact]
    public void OrderComesBeforeHierarchyAndAGroupSortsAsOneThing()
    {
        // Red wins at first because the outer group competes with its own order 0; the 9 and 99
        // inside it count only within the group.
        var red = Square(Red, order: 1);
        var group = Thing().Add(new SortingGroup());
        var inner = Thing(parent: group.Owner).Add(new SortingGroup { SortingOrder = 9 });
        Square(Green, order: 99, parent: inner.Owner);
        Shows((Red, (0, 0)));
        // Both now have order 1, so the hierarchy decides: the group was created after red and is
        // drawn over it.
        group.SortingOrder = 1;
        Shows((Green, (0, 0)));
        // Red becomes the last sibling and wins the same tie.
        red.Owner.SiblingIndex = int.MaxValue;
        Shows((Red, (0, 0)));
        // The inner group now sorts outside its parent group, where its 9 beats red's 1.
        inner.OverridesSorting = true;
        Shows((Green, (0, 0)));
    }

    [Fact]
    public void FadesMultiplyAndClipsIntersectDownTheHierarchy()
    {
        // The clips keep x below 0 and y above 0, so only the upper left quarter of the red square
        // remains. Two halvings of alpha leave 0.25 of the red over black. Blue is outside this
        // hierarchy and keeps its full colour.
        var outer = Thing().Add(new Veil(new Box((-2, -2), (0, 2)))).Owner;
        var inner = Thing(parent: outer).Add(new Veil(new Box((-2, 0), (2, 2)))).Owner;
        Square(Red, parent: inner);
        Square(Blue, at: (1.5f, 0), side: 1);
        Shows((new(0.25f, 0, 0), (-0.5f, 0.5f)), (Black, (0.5f, 0.5f)), (Black, (-0.5f, -0.5f)), (Blue, (1.5f, 0)));
    }

    [Fact]
    public void CamerasDrawTheirOwnViewsByDepth()
    {
        // This view fills the upper right quarter of the screen, so its centre, the world point
        // (10, 0), appears at (1, 1).
        Thing((10, 0)).Add(new Camera { IsMain = false, Depth = 1, Background = Blue, Viewport = new((0.5f, 0.5f), (1, 1)) });
        // The lower depth is drawn first, so the main camera's black background covers this green
        // completely.
        Thing().Add(new Camera { IsMain = false, Depth = -1, Background = Green });
        Square(Red, at: (10, 0));
        Shows((Red, (1, 1)), (Blue, (0.2f, 0.2f)), (Black, (1, -1)));
    }

    [Theory]
    [InlineData("disc")]
    [InlineData(null)]
    public void AMaskCutsWithinItsOrdersAndItsGroup(string? shape)
    {
        var group = Thing().Grouped();
        var mask = Thing(parent: group).Mask(shape is null ? null : Sprites[shape], (1, 1)).Require<SpriteMask>();
        var food = Square(Red, order: 5, parent: group);
        // Blue is outside the group, so the mask inside it never cuts blue, even though blue asks
        // to be shown only outside masks.
        Square(Blue, order: -1).Masking = Masking.Outside;

        food.Masking = Masking.Outside;
        // The point (0.45, 0.45) is 0.64 from the centre: beyond the disc's radius of 0.5, but
        // within the 1 x 1 box that a mask without a sprite cuts.
        Shows((Blue, (0, 0)), (Red, (0.8f, 0)), (shape is null ? Blue : Red, (0.45f, 0.45f)));
        food.Masking = Masking.Inside;
        Shows((Red, (0, 0)), (Blue, (0.8f, 0)));
        // Masks add up: food shows inside either one, and (-0.8, 0) lies in neither.
        Thing((0.8f, 0), group).Mask(Sprites["disc"], (0.2f, 0.2f));
        Shows((Red, (0, 0)), (Red, (0.8f, 0)), (Blue, (-0.8f, 0)));
        // Food has order 5, above the first mask's range, so only the second mask still reveals
        // it.
        mask.ToOrder = 4;
        Shows((Blue, (0, 0)), (Red, (0.8f, 0)));
    }

    [Theory]
    [InlineData("disc")]
    [InlineData(null)]
    public void TheSpotlightClosesOnItsPoint(string? shape)
    {
        Square(Red, side: 4);
        // The centre is a fraction of the screen: -2 + 0.25 * 4 puts it at (-1, -1). The owner
        // stands far outside the view to show that its position does not matter.
        var spot = Thing((50, 0)).Add(new Spotlight { Color = Blue, Center = (0.25f, 0.25f), Size = 0.1f });
        spot.Shape = shape is null ? null : Sprites[shape].ToTexture();
        Shows((Red, (-1, -1)), (Blue, (-1.38f, -1.38f)), (Blue, (1.99f, 1.99f)), (Blue, (-1.99f, -1)));
        // At size 0 even the centre is covered.
        spot.Size = 0;
        Shows((Blue, (-1, -1)));
    }

    [Fact]
    public void ALineJoinsItsPointsAndATrailRunsOut()
    {
        // The points are world positions, unaffected by the owner at (9, 9). The repeated point
        // makes a segment of no length, which must not break the line.
        Thing((9, 9)).Add(new Polyline { Points = [(-1, -1), (0, -1), (0, -1), (1, -1.5f)], Color = Green });
        var trail = Thing((-1, 1)).Add(new Trail { Color = Red, Time = 0.5f });
        // Twenty steps of 0.1 move the trail from x = -1 to 1 in 0.2 seconds, so no part reaches
        // its 0.5 second limit yet. The point (0, 1) is halfway along, where the colour has faded
        // to about half.
        for (var i = 0; i < 20; i++)
        {
            trail.Owner.X += 0.1f;
            Runtime.Current.Step(0.01f);
        }
        Shows((Green, (-0.5f, -1)), (Green, (0.5f, -1.25f)), (Black, (0.5f, -1)), (Red, (1.03f, 1)), (new(0.48f, 0, 0), (0, 1)));
        // Another 0.6 seconds without movement outlasts the whole trail.
        for (var i = 0; i < 6; i++)
            Runtime.Current.Step(0.1f);
        Shows((Black, (0, 1)));
    }

    [Fact]
    public void ACrowdIsOneDrawCallAndAllocatesNothing()
    {
        for (var i = 0; i < 100; i++)
            Square(new(i / 100f, 1, 1), order: i % 7, side: 1, parent: Thing().Grouped(i % 3));
        // This sprite has a texture of its own and would need another draw call if it were not
        // skipped for being out of view.
        Thing((9, 9)).Sprite(new Sprite(new Texture(1, 1)), order: 1);
        using var surface = SKSurface.Create(new SKImageInfo(40, 40));
        var canvas = surface.Canvas;
        // The first draw loads the page and does other one-time work, which must not count as
        // allocation below.
        FrameRenderer.Draw(canvas);

        Assert.Equal(0, Allocations.Cheapest(() => FrameRenderer.Draw(canvas)));
        Assert.Equal(1, FrameRenderer.DrawCalls);
    }

    [Fact]
    public void PagesLoadWhenDrawnAndGoWithTheirScene()
    {
        Square(Red);
        Assert.Equal(0, FrameRenderer.LoadedBytes);
        Shows((Red, (0, 0)));
        Assert.NotEqual(0, FrameRenderer.LoadedBytes);

        // The new scene has a camera but no sprites, so drawing it gives no reason to load the
        // page again.
        Scenes.Register("Bare", root => root.Add(new Camera()));
        Scenes.Load("Bare");
        Runtime.Current.Step(0.01f);
        Shows((Black, (0, 0)));
        Assert.Equal(0, FrameRenderer.LoadedBytes);
    }

    /// <summary>
    /// Halves the alpha and narrows the clip handed down to its descendants, changing the inherited
    /// state in place so that nested veils accumulate.
    /// </summary>
    private sealed class Veil(Box clip) : Component, IDrawingParent
    {
        public void PassDown(ref Inherited inherited)
        {
            inherited.Alpha *= 0.5f;
            inherited.ClipTo(clip);
        }
    }
}
