/*
 * Drives CustomUIButton through a simulated player and compares the callbacks it raises, and the
 * size of its picture, with what a user would expect. Most tests build their button through Make,
 * whose click note, like the other notes, ends up in Heard. Heard keeps growing during a test, so
 * each assertion states the whole history so far.
 */
using Varnik.Module.Core;

namespace OvenBake.Tests;

public sealed class CustomUIButtonTests : UiBench
{
    [Fact]
    public void AHastySecondPressIsIgnored()
    {
        var button = Make("click");
        (button.onPress, button.onRelease) = (Note("press"), Note("release"));
        foreach (var pause in new[] { 0, 0.5f, 0.7f })
        {
            Player.Wait(pause);
            Player.Tap(button);
        }
        // The tap after 0.5 seconds adds only a release: press and click are held back, but
        // release is not. The tap 0.7 seconds later gets all three again.
        Assert.Equal(["press", "release", "click", "release", "press", "release", "click"], Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItShrinksInPlaceGrowsBackOnLeavingAndClicksOnlyOverItself(bool byScale)
    {
        var picture = Hud.Element("Button", size: (100, 100)).Pinned(byScale ? Anchor.TopLeft : Anchor.Center)
            .Image(Color.White).Image();
        var button =
            picture.Owner.Add(new CustomUIButton { scaleTarget = picture, isBasedScale = byScale, onComplete = Note("click") });
        var whole = picture.Bounds;
        Player.Press(button);
        Player.Wait(0.4f);
        // Each side moves in by 0.1 whichever anchor is used, so the shrinking is centred on the
        // picture even when it is pinned by its corner.
        Near(whole.Grown(-0.1f).Min, picture.Bounds.Min, within: 0.001f);
        Player.MoveTo(At(400, 0));
        Player.Wait(1);
        Near(whole.Min, picture.Bounds.Min, within: 0.001f);
        Player.Release();
        Assert.Empty(Heard);

        // Leaving cancels the click only if the pointer is still away at release; here it returns
        // first, so one click is heard.
        Player.Press(button);
        Player.MoveTo(At(400, 0));
        Player.MoveTo(button);
        Player.Release();
        Player.Wait(0.4f);
        Assert.Equal(["click"], Heard);
        Near(whole.Max, picture.Bounds.Max, within: 0.001f);
    }

    [Fact]
    public void AMouseThatCameWhileItWasLockedCanClickIt()
    {
        var button = Make("click");
        // Moving in and out first means the pointer's next arrival falls in the locked period.
        Player.MoveTo(button);
        Player.MoveTo(At(400, 0));
        button.Interactouble = false;
        Player.Tap(button);
        button.Interactouble = true;
        Player.Tap(button);
        Assert.Equal(["click"], Heard);
    }

    [Fact]
    public void OneBackKeyClicksOnlyTheLastEnabledButton()
    {
        var (top, below) = (Make("top").OnBackKey(), Make("below").OnBackKey());
        // Hiding and showing makes top the last one enabled, although below was made after it.
        top.Owner.Hidden().SetActive(true);
        top.onComplete += () => top.Owner.Hidden();
        (below.once, below.Interactouble) = (true, false);
        Player.PressBack();
        Assert.Equal(["top"], Heard);

        // These three presses give two clicks of below, which has once set and is enabled afresh
        // before the third. Its Interactouble is still false, so that does not stop the back key.
        Player.PressBack();
        Player.PressBack();
        below.Owner.Hidden().SetActive(true);
        Player.PressBack();
        Assert.Equal(["top", "below", "below"], Heard);
    }

    private CustomUIButton Make(string name) => Hud.Element(name).PictureButton(Skin["button_back"], Note(name));
}
