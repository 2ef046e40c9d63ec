/*
 * Plays the intro, in which a chef walks in, is dressed by dragging pieces onto him and leaves
 * through a door. The tests check the turns of the chefs, the skip button, the outfits, the guide
 * and the unbroken music on the way to the hall. Most read the running scene through Intro and
 * Chef, which look it up at each use and so stay valid after a restart. OpenAndWaitForTheChef
 * brings a test to the moment when the first piece can be dragged.
 */
using OvenBake_Scripts;
using OvenBake_Scripts.Common;
using OvenBake_Scripts.Intro;
using Varnik.Module.Sound;

namespace OvenBake.Tests;

public sealed class IntroTests : IDisposable
{
    private readonly Player _player = new();

    private static OvenBakeIntroScene Intro => OvenBakeIntroScene.Instance;
    private static Rig Chef => Intro.introChar.charSkelAnim;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheChefsTakeTurnsAndOnlyTheFirstVisitCannotBeSkipped()
    {
        // The player restarts before each visit, so both the chef's turn and the fact of an
        // earlier visit have to come from stored data.
        foreach (var (chef, canSkip) in new[] { ("nilo", false), ("rufa", true), ("nilo", true) })
        {
            _player.Restart();
            _player.Open(OvenBakeGameData.Intro);
            Assert.Same(Rigs.Load(chef), Chef.Data);
            Assert.Equal(canSkip, Intro.skipButton.IsActive);
        }
    }

    [Fact]
    public void EachPieceIsWornByItselfAndTheLastCheerEndsTheIntro()
    {
        OvenBakeGameData.Instance.SetCurrLevel(1);
        OpenAndWaitForTheChef();
        // Describes the outfit as skin, hat and left shoe, with "bare" where there is no hat.
        string Outfit() => $"{Chef.Skin} {Chef.SpriteIn("hat")?.Name ?? "bare"} {Chef.SpriteIn("shoes_l")?.Name}";

        foreach (var outfit in (string[])["blue bare foot", "blue hat_blue foot", "blue hat_blue shoe_blue"])
        {
            // A piece that is worn leaves the list, so index 0 is the next piece each time.
            _player.Drag(Intro.dressList[0], Intro.introChar);
            Assert.Equal(outfit, Outfit());
        }
        // The door must still be at rest one second after the last piece and moving half a second
        // later, so the cheer is not cut short.
        _player.Wait(1);
        Assert.Null(Intro.doorSkelAnim.Current());
        _player.Wait(0.5f);
        Assert.NotNull(Intro.doorSkelAnim.Current());
    }

    [Fact]
    public void APieceDroppedBesideTheChefHopsHomeAndTheGuideGoesOn()
    {
        OpenAndWaitForTheChef();
        var hat = Intro.dressList[1];
        var home = hat.Owner.Position;

        _player.Drag(hat, (5.5f, -2.5f));
        // A piece on its way home cannot be grabbed again until it has landed.
        Assert.False(hat.Interactable);
        _player.Wait(1);
        Assert.True(hat.Interactable);
        Assert.True(Vec2.Distance(home, hat.Owner.Position) < 0.01f);
        Assert.Equal(OvenBakeIntroDress.ShelvedOrder, hat.dressSr.SortingOrder);
        // The guide shows itself by swelling a piece, so a scale above 1.15 proves that it has
        // started again.
        _player.WaitUntil(() => Intro.dressList.Exists(dress => dress.Owner.LocalScale.X > 1.15f));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.8f)]
    public void AChefWhoIsSkippedOnTheWayInWalksStraightThrough(float seconds)
    {
        // Called for its effect and not for its answer: it uses up the first login, on which the
        // intro cannot be skipped.
        OvenBakeGameData.Instance.IsFirstLogin();
        _player.Open(OvenBakeGameData.Intro);
        _player.Wait(seconds);
        _player.Tap(Intro.skipButton);
        _player.WaitUntil(() => Intro.doorSkelAnim.Current() is not null);
        var from = Intro.introChar.Owner.X;

        _player.Wait(0.9f);
        // At 4.8 units a second he covers 4.32 in this time. A halt in the middle would leave him
        // short of that by more than the tolerance.
        Assert.Equal(from + 4.8f * 0.9f, Intro.introChar.Owner.X, 0.1f);
        Assert.Equal("intro/walk", Chef.Current()?.Animation.Name);
        Assert.DoesNotContain(Intro.dressList, dress => dress.Interactable);
        _player.WaitForScene(OvenBakeGameData.ContentSelect);
    }

    [Fact]
    public void PlayLeadsThroughTheIntroIntoTheHallWithOneUnbrokenTune()
    {
        var tunes = 0;
        // Counts from before the home screen is reached, so a tune that started anew in the intro
        // or the hall would make two.
        Audio.Played += clip => tunes += clip.Name.Contains("bgm_contents") ? 1 : 0;
        var home = ShellTours.ReachHome(_player);
        _player.Wait(1);
        _player.Tap(home.playButton);
        _player.WaitForScene(OvenBakeGameData.Intro);
        IntroTour.PlayToEnd(_player);
        new Waiter(_player).Arrive();

        Assert.True(SoundManager.Instance.Extension.IsPlaying("bgm_contents"));
        Assert.Equal(1, tunes);
    }

    // Each pulse says "drag me onto the chef": a hand takes hold of the piece that pulses and carries a ghost of it there.
    [Fact]
    public void EveryPulseOfThePiecesBringsAHandThatCarriesAGhostOfItOntoTheChef()
    {
        OpenAndWaitForTheChef();
        while (Intro.dressList.Count > 0)
        {
            var shown = PulseHand.Follow(_player, "intro_1_cloth_guide");
            var piece = Assert.Single(Intro.dressList, dress => dress.dressCol2D.Bounds.Contains(shown.From));
            Assert.Same(piece.dressSr.Sprite, shown.Ghost);
            var chef = Intro.introChar.Owner.Require<BoxCollider>().Bounds;
            Assert.True(chef.Contains(shown.To), $"{shown.To} is not on the chef.");
            // Dressing the chef takes the piece off the list, which moves the loop on and finally
            // ends it.
            _player.Drag(piece, Intro.introChar);
        }
    }

    private void OpenAndWaitForTheChef()
    {
        _player.Open(OvenBakeGameData.Intro);
        _player.WaitUntil(() => Intro.dressList[0].Interactable);
    }
}
