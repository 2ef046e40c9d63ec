/*
 * Sets a pending cleaning against the shop, a tutorial, the level-up show and the food truck
 * invitation. Janitor.Pending is the cleaning that waits behind its alert and Janitor.Running the
 * one that has opened. The tests bring up a dirty hall, let the other thing interfere and then
 * check which of them has the touch, mostly finishing with CleanUp to prove that the cleaning can
 * still be done.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using Varnik.Module.Input;
using static OvenBake.Dev.CleaningTours;
using static OvenBake.Dev.Waiter;

namespace OvenBake.Tests;

/// <summary>A cleaning beside everything else that takes over the hall.</summary>
public sealed class CleaningInterplayTests : IDisposable
{
    private readonly Player _player = new();

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    /// <summary>
    /// Valid only while a cleaning is pending; without one this throws.
    /// </summary>
    private static UserInput Alert => Janitor.Pending!.cleanInput;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_shop_puts_the_alert_away_and_spends_what_the_cleaning_then_pays()
    {
        OpenDirty(_player, Dish, level: 1);
        var shopper = new Shopper(_player);
        shopper.Enter();
        Assert.Equal((false, Vec2.Zero), (Alert.IsLive, Alert.Owner.LocalScale));

        shopper.Leave();
        _player.Wait(1);
        // The alert comes back mirrored, with -1 in x, so restoring it to a plain scale of one
        // would be wrong.
        Assert.Equal((true, new Vec2(-1, 1)), (Alert.IsLive, Alert.Owner.LocalScale));
        Assert.True(new Janitor(_player).CleanUp());
        // The one purchase is made after the cleaning has paid.
        Assert.Equal(1, shopper.BuyWhatTheBalanceAllows());
        Assert.DoesNotContain(Scenes.FindAll<HallCleanBase>(), cleaning => cleaning.cleanInput.IsLive);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 0.15f)]
    [InlineData(false, 0)]
    [InlineData(false, 0.15f)]
    public void Of_the_shop_and_the_alert_tapped_in_a_hurry_only_one_opens(bool shopFirst, float gap)
    {
        OpenWithAlert();
        // Both places are noted before the first tap, because that tap may move or remove the
        // other target.
        Aim shop = Hall.decoBtn.Owner.Position, alert = Alert.TouchCollider!.Bounds.Center;
        _player.Tap(shopFirst ? shop : alert);
        _player.Wait(gap);
        _player.Tap(shopFirst ? alert : shop);
        _player.Wait(2);

        // Two truth values that differ mean that exactly one has opened, neither both nor none.
        Assert.NotEqual(Shopper.Shop.IsOpen, Janitor.Running is not null);
        // An open shop keeps the alert away, so it has to be left before the cleaning can be done.
        if (Shopper.Shop.IsOpen)
            new Shopper(_player).Leave();
        Assert.True(new Janitor(_player).CleanUp());
    }

    [Fact]
    public void A_tutorial_that_takes_the_touch_from_the_alert_opens_no_cleaning()
    {
        OpenWithAlert();
        _player.Press(Alert);
        // Starts while the finger is still down on the alert, so the release below belongs to a
        // touch that the tutorial has taken over.
        Hall.hallTutorial.PlayDeliverySelectTutorial();
        _player.Wait(1);
        _player.Release();
        _player.Wait(1);

        Assert.Null(Janitor.Running);
        Assert.Same(Hall.deliveryBtn, TaughtButton);
    }

    [Fact]
    public void The_alert_waits_out_the_level_up_show_and_the_invitation()
    {
        OpenDirty(_player, Window, level: 1);
        Data.levelUpEvent = true;
        // Three finished games bring the invitation, which together with the level-up show is due
        // when the hall opens.
        for (var game = 0; game < 3; game++)
            Data.AddFoodTruckEventCount();
        _player.Open(OvenBakeGameData.ContentSelect);
        while (!Hall._foodTruckInvitation.closeInput.IsLive)
        {
            Assert.False(Alert.IsLive);
            // Serves as the time limit: if the invitation stays away, the loop fails after 60
            // seconds of game time instead of running on.
            Assert.InRange(Clock.Elapsed, 0, 60);
            _player.Step();
        }

        Assert.True(new Janitor(_player).CleanUp());
        // With the show, the invitation and the cleaning over, the hall must run and take touches
        // again.
        Assert.Equal((false, true), (Hall.IsPaused, Hall.hallInput.IsLive));
    }

    private void OpenWithAlert()
    {
        OpenDirty(_player, Window, level: 1);
        // The alert does not take touches at once, and a tap before that would miss it.
        _player.WaitUntil(() => Alert.IsLive);
    }
}
