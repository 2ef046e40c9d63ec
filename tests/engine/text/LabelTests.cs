/*
 * Checks text layout and drawing: script direction, wrapping, shrinking, carets, tags, colours and
 * allocations. Labels are laid out when a test reads a size or a caret, so most tests need no
 * frame. The drawing tests look at pixels through the helpers inherited from Easel. Carets are in
 * scene units, a hundredth of the sizes given to labels.
 */
using SkiaSharp;

namespace OvenBake.Tests;

public sealed class LabelTests : Easel
{
    private const string Sentence = "Fresh pizza for every hungry guest";

    [Fact]
    public void ArabicRunsFromTheRightWhileItsNumberRunsFromTheLeft()
    {
        var label = Thing().Add(new Label { Text = "ربحت 125 قطعة", Room = (380, 0), Align = TextAlign.Start });
        float X(int index) => label.CaretAt(index).Min.X;

        // Start means the right edge for Arabic: half of 380 is 1.9 units right of the centre.
        Assert.Equal(1.9f, X(0), 0.01f);
        // Indexes 0 and 3 are in the first word, 6 and 7 are the digits 2 and 5, and 10 is in the
        // last word. Only the digits grow to the right.
        Assert.True(X(0) > X(3) && X(3) > X(7) && X(7) > X(6) && X(6) > X(10), "The words or the digits are out of order.");
    }

    [Fact]
    public void ArabicLettersJoin()
    {
        float Width(string text) => Thing().Add(new Label { Text = text }).PreferredWidth;

        // Joined letters take narrower forms than one standing alone, so five in a row must stay
        // under 70% of five separate ones.
        Assert.True(Width("ببببب") < 0.7f * 5 * Width("ب"));
    }

    [Fact]
    public void ItWrapsIntoItsRectangleOrShrinksToFitIt()
    {
        var label = Thing().Sized((200, 50)).Add(new Label { Text = Sentence });
        // Without shrinking, the width is kept and the text may run past the height of 50.
        Assert.True(label.LineCount > 2 && label.LocalBounds.Width <= 200 && label.PreferredHeight > 100);

        label.ShrinksToFit = true;
        Assert.InRange(label.LocalBounds.Width, 100, 200);
        Assert.InRange(label.LocalBounds.Height, 30, 58);

        // A box exactly as wide as the text must not push the last word to a new line through
        // rounding.
        label.Owner.Sized((label.PreferredWidth, 50));
        Assert.Equal(1, label.LineCount);
        Assert.Equal(label.PreferredWidth, label.LocalBounds.Width, 0.01f);

        label.Owner.Sized((200, 200));
        label.Text = "Datenschutzerklärung";
        // Shrinking is still on, so a word too wide for the box gets smaller and is not broken.
        Assert.Equal(1, label.LineCount);
    }

    [Theory]
    [InlineData("")]
    [InlineData("a\n\nb\n")]
    [InlineData("two  words and 한글 漢字 that wrap")]
    [InlineData("مرحبا بكم في مطعمنا الجديد\nhi")]
    public void EveryCaretIsFoundAgainWhereItStands(string text)
    {
        var label = Thing().Add(new Label { Text = text, Room = (200, 0), Align = TextAlign.Start });

        // Runs up to and including the length, as there is a caret after the last character.
        for (var index = 0; index <= text.Length; index++)
            Assert.Equal(index, label.IndexAt(label.CaretAt(index).Center));
    }

    [Fact]
    public void TagsChangeTheLookAndLinksAreFoundWhereTheyAreDrawn()
    {
        var label = Thing((1, 1)).Rotated(30).Add(new Label { Text = "see <link=\"https://a.test/?q=1\">terms</link> now" });
        string? LinkBefore(int index) => label.LinkAt(label.Owner.ToWorld(label.CaretAt(index).Center));
        // Carets count the visible "see terms now", without tags: 1 is in "see", 6 in "terms" and
        // 12 in "now". The turned and shifted owner proves that LinkAt takes a world position.
        Assert.Equal((null, "https://a.test/?q=1", null), (LinkBefore(1), LinkBefore(6), LinkBefore(12)));
        Assert.Null(label.LinkAt((1, -1)));

        float Width(string text, bool isRich = true) => Thing().Add(new Label { Text = text, IsRich = isRich }).PreferredWidth;
        // Size 64 doubles the width, as the default is 32.
        Assert.Equal(Width("ab") * 2, Width("<size=64>ab</size>"), 0.5f);
        // A tag with an unusable value is shown as written, while a closing tag without an opening
        // one vanishes.
        Assert.Equal(Width("1 < 2 <size=x>", isRich: false), Width("1 < 2 <size=x></color>"));
    }

    [Fact]
    public void ItIsDrawnInItsColoursWithTheOutlineAround()
    {
        var label = Thing().Add(new Label { Text = "I", Font = Fonts.Black, FontSize = 200, Color = Red });
        (label.OutlineWidth, label.OutlineColor) = (20, Blue);
        Shows((Red, (0, 0)), (Blue, (0.3f, 0)), (Black, (0.5f, 0)));

        label.Text = "<color=#00FF00>I</color>";
        // The colour in the tag wins over the label's own red.
        Shows((Green, (0, 0)));

        label.Alpha = 0.5f;
        // At half alpha over black the fill is pure half green: the blue outline beneath does not
        // shine through.
        Shows((new Color(0, 0.5f, 0), (0.1f, 0)), (new Color(0, 0, 0.5f), (0.3f, 0)));

        label.Owner.Destroy();
        // What was loaded to draw the label is released by the frame after its owner is destroyed.
        Runtime.Current.Step(0.1f);
        Assert.Equal(0, FrameRenderer.LoadedBytes);
    }

    [Fact]
    public void AnUnchangedLabelAllocatesNothing()
    {
        var label = Thing().Add(new Label { Text = Sentence, Room = (200, 50), ShrinksToFit = true, OutlineWidth = 3 });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;
        // Sets the same text again and changes the scale each time, so neither may cause a new
        // layout or picture that allocates.
        void Frame()
        {
            label.Text = Sentence;
            label.Owner.LocalScale *= 1.05f;
            _ = label.PreferredSize;
            FrameRenderer.Draw(canvas);
        }

        // The first frame may allocate while it lays out and loads; only later ones are measured.
        Frame();
        Assert.Equal(0, Allocations.Cheapest(Frame));
    }

    [Fact]
    public void OddTextFromAServerIsStillDrawn()
    {
        string[] texts = ["\ud83d", "😀e\u0301\r\n\t", " ", "\u200F", "\u202Eabc", "م ", new('W', 300), "<link=>"];
        foreach (var text in texts)
        {
            var label = Thing().Add(new Label { Text = text, Room = (1, 1), ShrinksToFit = true });
            // Such texts may have places where no caret can stand, so the index need only lie
            // within the text, not match.
            Assert.InRange(label.IndexAt(label.CaretAt(text.Length).Center), 0, text.Length);
        }
        // Draws all the labels together, since each text got its own and none was destroyed.
        FrameRenderer.Capture();
        Assert.Empty(Logged);
    }
}
