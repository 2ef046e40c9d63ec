/*
 * Checks how single sprites and textures turn into pixels: orientation, slicing, tiling, partial
 * fills, colour changes, seams, decoding and missing names. The tests use the drawings and helpers
 * of Easel, and sample points are chosen well inside an area so that smoothed edges do not affect
 * them. Drawings and bitmaps count rows from the top while the world and textures count from the
 * bottom, which several tests here guard.
 */
using SkiaSharp;

namespace OvenBake.Tests;

public sealed class SpriteTests : Easel
{
    [Fact]
    public void ASpriteIsUprightUntilItIsFlippedOrTurned()
    {
        var sprite = Thing().Sprite(Sprites["corner"]).Require<SpriteRenderer>();
        Shows((Red, (-0.25f, 0.25f)), (Black, (0.25f, 0.25f)), (Black, (-0.25f, -0.25f)));
        sprite.FlipX = true;
        Shows((Red, (0.25f, 0.25f)), (Black, (-0.25f, 0.25f)));
        // The turn applies after the flip: -90 degrees is clockwise and takes the red quarter from
        // upper right to lower right.
        sprite.Owner.LocalRotation = -90;
        Shows((Red, (0.25f, -0.25f)), (Black, (0.25f, 0.25f)));
    }

    [Fact]
    public void SlicingKeepsTheBordersAndTilingRepeats()
    {
        // The 20 pixel borders stay 0.2 units wide, so the left one runs from -1.5 to -1.3. Plain
        // stretching would widen it to a full unit and make (-1.1, 0) red.
        var sprite = Thing().Sprite(Sprites["framed"], size: (3, 1)).Require<SpriteRenderer>();
        Shows((Red, (-1.35f, 0)), (Blue, (-1.1f, 0)), (Blue, (1.1f, 0.2f)), (Red, (0, 0.35f)), (Black, (1.55f, 0)));
        (sprite.Sprite, sprite.Tiled, sprite.Size) = (Sprites["corner"], true, (2.25f, 1));
        // Tiles of one unit start at the left edge, -1.125, and are red in their left half. The
        // third starts at 0.875 and is cut at 1.125, so 1 is red and 1.2 is outside.
        Shows((Red, (-1, 0.25f)), (Black, (-0.5f, 0.25f)), (Red, (0, 0.25f)), (Red, (1, 0.25f)), (Black, (1.2f, 0.25f)));
    }

    /// <summary>
    /// The four characters stand for the quarters clockwise from the upper right, with # for
    /// filled. A clockwise 0.7 sweeps 252 degrees from the top: past the middle of the third
    /// quarter at 225, but short of the fourth at 315.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Clockwise, 0f, "....")]
    [InlineData(FillDirection.Clockwise, 0.25f, "#...")]
    [InlineData(FillDirection.Clockwise, 0.5f, "##..")]
    [InlineData(FillDirection.Clockwise, 0.7f, "###.")]
    [InlineData(FillDirection.CounterClockwise, 0.2f, "...#")]
    [InlineData(FillDirection.CounterClockwise, 0.8f, ".###")]
    [InlineData(FillDirection.Rightwards, 0.3f, "..##")]
    [InlineData(FillDirection.Leftwards, 0.7f, "##..")]
    [InlineData(FillDirection.Upwards, 0.3f, ".##.")]
    [InlineData(FillDirection.Downwards, 0.3f, "#..#")]
    public void AFillShowsItsShare(FillDirection direction, float amount, string quartersClockwise)
    {
        var gauge = Square(Red);
        (gauge.FillDirection, gauge.FillAmount) = (direction, amount);
        // The samples lie on the diagonals, about 0.495 from each axis. A rightward fill of 0.3
        // runs from -1 to -0.4 and so reaches just the two left ones.
        Shows([.. quartersClockwise.Select((shown, i) => (shown == '#' ? Red : Black, Vec2.FromAngle(45 - 90 * i) * 0.7f))]);
    }

    [Fact]
    public void BrightnessAndEmissionLightOnlyTheirOwnSpritesInk()
    {
        var grey = new Color(0.4f, 0.4f, 0.4f);
        var lit = Thing().Sprite(Sprites["disc"], color: grey).Require<SpriteRenderer>();
        Square(grey, at: (1.5f, 0), side: 1);
        (lit.Brightness, lit.Emission) = (1.5f, 0.2f);
        // Brightness multiplies before emission adds: 0.4 * 1.5 + 0.2 = 0.8. The disc's
        // transparent corner stays black, and the grey neighbour is unchanged.
        Shows((new(0.8f, 0.8f, 0.8f), (0, 0)), (Black, (0.45f, 0.45f)), (grey, (1.5f, 0)));
    }

    [Theory]
    [InlineData(1.37f)]
    [InlineData(0.71f)]
    [InlineData(0.19f)]
    public void AbuttingPiecesShowNeitherASeamNorTheirNeighboursOnThePage(float scale)
    {
        // The odd offset and scales put the edges of pieces between pixels, where a gap or a blend
        // with the page's other drawings would show.
        var wall = Thing((-2.123f, -2.077f));
        wall.LocalScale = Vec2.All(scale);
        // White is 101 pixels wide, so steps of 1.01 make the pieces touch exactly. Even at scale
        // 0.19 the 24 x 24 wall covers the whole screen.
        for (var i = 0; i < 24 * 24; i++)
            Thing(new Vec2(i % 24, i / 24) * 1.01f, wall).Sprite(Sprites["white"]);
        // Compared exactly, without the tolerance of Shows, so a single tinted pixel fails.
        Assert.DoesNotContain(FrameRenderer.Capture().GetPixels(), color => color != Color.White);
    }

    [Fact]
    public void ATextureIsShownBottomRowFirstAndFollowsItsPixels()
    {
        var texture = new Texture(2, 2) { [0, 0] = Red };
        Thing().Sprite(new Sprite(texture, pixelsPerUnit: 1));
        Shows((Red, (-0.9f, -0.9f)), (Black, (-0.9f, 0.9f)));
        // The texture has already been drawn, so this also checks that a change reaches the
        // screen. Index 2 begins the second row from the bottom, the upper left pixel.
        texture.SetPixels([Color.Clear, Color.Clear, Blue.WithAlpha(0.5f), Color.Clear]);
        Shows((Black, (-0.9f, -0.9f)), (new(0, 0, 0.5f), (-0.9f, 0.9f)));

        var png = texture.EncodePng();
        Assert.Equal(texture.GetPixels(), Texture.Decode(png)!.GetPixels());
        // Truncated or empty data gives null instead of an exception.
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(Texture.Decode([]));
    }

    [Fact]
    public void AJpegIsReadTheRightWayUp()
    {
        using var bitmap = new SKBitmap(32, 32);
        bitmap.Erase(SKColors.Blue);
        // Skia counts rows from the top, so this paints the upper half red.
        bitmap.Erase(SKColors.Red, new SKRectI(0, 0, 32, 16));
        Thing().Sprite(new Sprite(Texture.Decode(bitmap.Encode(SKEncodedImageFormat.Jpeg, 100).Span)!, pixelsPerUnit: 16));
        Shows((Red, (0, 0.8f)), (Blue, (0, -0.8f)));
    }

    [Fact]
    public void AMissingSpriteIsReportedAndDrawsNothing()
    {
        Thing().Sprite(Sprites["typo"]);
        Shows((Black, (0, 0)));
        // The unknown name is logged exactly once, and neither the lookup nor the drawing throws.
        Assert.Contains("typo", Assert.Single(Logged));
    }
}
