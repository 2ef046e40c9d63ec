/*
 * Goes through single kinds of popup as a user would, by taps, typing and drags, and checks what
 * their callbacks report. Popups come from the manager's extension or from Parentgate, and pass
 * through Opened, which waits for them to be ready before the first touch. Callbacks write to
 * Heard, so its order shows the order of events.
 */
using Varnik.Module.Core;
using Varnik.Module.Localize;
using Varnik.Module.Popup;

namespace OvenBake.Tests;

public sealed class PopupKindTests : UiBench
{
    private static PopupExtension Make => PopupManager.Instance.Extension;

    [Fact]
    public void TheGateOpensToTheOrderItNamesAfterClosing()
    {
        var gate = OpenGate();
        // The reversed order is a wrong answer. The single touch right after it must not count
        // towards the next one, or the correct order given below would be out of step.
        Touch(gate, Asked(gate).Reverse());
        Touch(gate, ["Blue"]);
        Player.Wait(0.4f);
        Assert.Empty(Heard);
        Touch(gate, Asked(gate));
        Assert.Equal(["close", "success"], Heard);
    }

    [Fact]
    public void TheThirdWrongAnswerClosesTheGate()
    {
        var gate = OpenGate();
        for (var answer = 0; answer < 3; answer++)
        {
            // Checked before each answer, so the gate may close on the third mistake but not
            // sooner. The circles must also be white again by then.
            Assert.Empty(Heard);
            Assert.Equal(Color.White, gate.circle1Button.scaleTarget.Color);
            Touch(gate, ["Yellow", "Yellow", "Green"]);
            Player.Wait(0.4f);
        }
        Assert.Equal(["close"], Heard);
    }

    [Fact]
    public void StarsFillUpToThePressedOne()
    {
        var popup = Opened<ReviewStar>(Make.CreateReviewStarOrNull("?", index => Heard.Add($"{index}")));
        Player.Tap(popup.startButtons[4]);
        Player.Tap(popup.startButtons[1]);
        Assert.Equal(["4", "1"], Heard);
        // Indexes start at 0, so pressing 1 lights two stars and darkens those that pressing 4 had
        // lit.
        Assert.Equal(
            [true, true, false, false, false], popup.startButtons.Select(star => star.scaleTarget.Sprite!.Name == "star_color"));
    }

    [Fact]
    public void AReviewNeedsWordsAndStopsAtFiveLinesAndTwoHundredCharacters()
    {
        var popup = Opened<ReviewInput>(Make.CreateReviewInputOrNull("?", "Send", "Write", sent => Heard.Add(sent.inputedText)));
        Player.Tap(popup.contentsInput);
        Player.Type(" \n\n\n\n");
        // The field already holds five lines, so this text, whose newline would make a sixth, is
        // refused whole and the count stays at 5. Only blanks are left, so confirming sends
        // nothing.
        Player.Type("sixth\nline");
        Player.Tap(popup.confirmButton);
        Assert.Equal((0, "5/200"), (Heard.Count, popup.textLimitText.Text));

        Player.Tap(popup.contentsInput);
        Keys.Feed(new Keystroke("", EditKey.End));
        // The five characters already there leave room for 195 of these 300, and the rest are cut
        // off.
        Player.Type(new string('a', 300));
        Player.Step();
        Player.Tap(popup.confirmButton);
        Assert.Equal((200, 5), (Heard.Single().Length, Heard.Single().Split('\n').Length));
    }

    [Theory]
    [InlineData("https://example.org/terms", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void OnlyWebLinksInTheConsentTextOpen(string address, int opened)
    {
        var popup =
            Opened<PrivacyPolicy>(Make.CreatePrivacyPolicyOrNull("Notice", $"<link=\"{address}\">Terms</link>", "OK", null));
        // A tap beside the link must open nothing. Were it to count, the web address would be
        // opened twice instead of once.
        Player.Tap(popup.subTitleText.Owner.ToWorld((300, 0)));
        Player.Tap(popup.subTitleText);
        Player.Step(2);
        Assert.Equal(opened, Player.OpenedUrls.Count);
    }

    [Fact]
    public void ALongNoticeScrollsToItsLastLine()
    {
        Opened<PopupBase>(Make.CreateNotificationOrNull(string.Join('\n', Enumerable.Range(1, 12)), "OK", null));
        var (window, text) = (Player.Find<TextWindow>(), Player.Find<TextWindow>().Owner.GetBelow<Label>()!);
        Player.Drag(At(0, -100), At(0, 350));
        Player.Wait(1);
        // The text's lower edge rests on the window's, so the drag reached the last line and did
        // not run past it.
        Assert.Equal(window.Rect.WorldBox.Min.Y, text.Bounds.Min.Y, 0.01f);
    }

    private T Opened<T>(PopupBase? popup) where T : PopupBase
    {
        // A popup needs this time to open before it can be tapped.
        Player.Wait(0.4f);
        return (T)popup!;
    }

    private Kidslock OpenGate()
    {
        // The texts are loaded before the gate opens because the tests read the requested order
        // from its title.
        LocalizeResourceManager.Instance.LoadAtOnce();
        Parentgate.Open(Note("success"), Note("close"));
        return Opened<Kidslock>(Player.Find<Kidslock>());
    }

    /// <summary>
    /// The order is the last line of the title: "Red, Blue" gives Red and Blue. These words must
    /// match the names of the gate's children, since Touch finds the buttons by them.
    /// </summary>
    private static string[] Asked(Kidslock gate) => gate.titleText.Text.Split('\n')[^1].Split(", ");

    private void Touch(Kidslock gate, IEnumerable<string> colours)
    {
        foreach (var colour in colours)
            Player.Tap(gate.Owner.Find(colour)!.Require<CustomUIButton>());
    }
}
