/*
 * Plays through the hall's course of events: tutorial stages, level-ups, the special guest, the
 * food truck invitation and the limits of the camera. Tests first write counts and finished
 * tutorials into the shared game data, then open the hall, directly or through HallTours, because
 * what waits there depends on that data. A Waiter or Shopper acts where a routine exists;
 * otherwise the player presses things itself. Outcomes are read from the scene, the static Hall
 * and the data. Where two events meet, the order of calls and the waits between them are the very
 * thing under test.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using static OvenBake.Dev.Waiter;
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallTutorial;

namespace OvenBake.Tests;

public sealed class HallFlowTests : IDisposable
{
    private readonly Player _player = new();

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_restart_after_each_tutorial_customer_resumes_at_the_next_stage()
    {
        // How many customers each start sends before its lesson's button, had nobody quit.
        int[] expected = [1, 2, 1, 3, 2, 1];
        var waiter = new Waiter(_player);
        for (var stage = 0; stage < CustomerKeys.Count; stage++)
        {
            // Between the third and fourth customer stage comes the lesson of the kitchen button,
            // when no customer is in the hall. It has to be done first, so this stage starts the
            // game twice.
            if (stage == 3)
            {
                StartAgain();
                Assert.Equal((Hall.tycoonBtn, 0), (TaughtButton, Customers.Count));
                waiter.GoToKitchen();
                _player.Step(2);
            }
            StartAgain();
            // Long enough for a customer too many to turn up; checking earlier could miss one.
            _player.Wait(30);
            // Stage 0 expects one customer and neither button, while stage 3 expects three and the
            // kitchen button. The delivery button is not live in any of these stages.
            Assert.Equal((expected[stage], stage >= 3, false), (Customers.Count, Hall.tycoonBtn.IsLive, Hall.deliveryBtn.IsLive));
            waiter.ServeUntil(() => !Data.CanTutorial(CustomerKeys[stage]));
        }
        StartAgain();
        Assert.Equal((Hall.deliveryBtn, 0), (TaughtButton, Customers.Count));

        void StartAgain()
        {
            _player.Restart();
            _player.Open(OvenBakeGameData.ContentSelect);
            waiter.Arrive();
        }
    }

    [Fact]
    public void A_hurrying_tutorial_customer_keeps_its_planted_foot_still()
    {
        // With the first tutorial saved as done, the customer that comes belongs to a later stage.
        Data.SaveTutorial(firstTutorial);
        _player.Open(OvenBakeGameData.ContentSelect);
        _player.WaitUntil(() => Customers.Count > 0);
        _player.Wait(0.3f);
        var foot = Customers[0].figure.Child("Foot").Follow(Customers[0].customerSkelAnim, "step_l");
        var moves = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            var before = foot.X;
            _player.Step(1);
            moves.Add(MathF.Abs(foot.X - before));
        }
        // A planted foot hardly moves between frames, so at least 20 of the 60 steps must stay
        // under 0.002. A sliding walk would spread the movement over all of them; the message
        // lists the steps.
        Assert.True(moves.Count(move => move < 0.002f) >= 20, string.Join(' ', moves));
    }

    [Fact]
    public void A_button_tutorial_starts_once_and_keeps_the_invitation_for_later()
    {
        foreach (var key in CustomerKeys.Take(3).Append(tycoonTutorial))
            Data.SaveTutorial(key);
        // Two counted games make a cleaning due and the next call an invitation, so both are
        // pending while the button is being taught.
        Data.AddDirtyEventCount();
        Data.AddDirtyEventCount();
        Data.AddFoodTruckEventCount();
        var narrations = 0;
        Audio.Played += clip => narrations += clip.Name.EndsWith("narr_pizza_35") ? 1 : 0;
        _player.Open(OvenBakeGameData.ContentSelect);
        _player.WaitUntil(() => TaughtButton == Hall.deliveryBtn);

        _player.Wait(5);
        Hall.EndDeliveryCustomerTutorial();
        _player.Wait(2);
        // One narration shows that the lesson did not start again during 7 seconds, and a scale of
        // one that the button has stopped pulsing.
        Assert.Equal((1, Vec2.One), (narrations, Hall.deliveryBtn.Owner.LocalScale));
        // The count still stands at 3, so the invitation has not been spent and can come later.
        Assert.Equal((false, 3), (IsInvited, Data.GetFoodTruckEventCount()));
    }

    [Fact]
    public void A_bonus_past_the_end_raises_the_level_once_and_carries_over()
    {
        Data.SaveAddHallGaugeCount(28);
        Data.SaveAddOwedHallGaugeCount(5);
        Data.AddFoodTruckEventCount();
        HallTours.Open(_player);
        Hall.FillGauge(1);
        // 28 stored, 5 owed and 1 filled make 34. That is past the level's end at 30, yet the
        // level goes up by one only and the surplus of 4 is kept.
        Assert.Equal((1, 34, false), (Data.GetCurrLevel(), Data.GetHallGaugeCount(), IsInvited));

        _player.WaitForScene(OvenBakeGameData.LevelUp);
        _player.WaitForScene(OvenBakeGameData.ContentSelect);
        _player.WaitUntil(() => IsInvited);
        // 0.133 is 4 of 30, the surplus carried into the new level. The cleared flag keeps the
        // level-up from being played again.
        Assert.Equal((0.133f, false), (MathF.Round(Hall.widthGauge.gaugeFill.FillAmount, 3), Data.levelUpEvent));

        new Waiter(_player).DeclineInvitation();
        _player.WaitUntil(() => Customers.Count == 4, withinSeconds: 13);
        Assert.Equal((0, true), (Data.GetFoodTruckEventCount(), Hall.tycoonBtn.Interactouble));
    }

    /// <summary>
    /// The two values place the filling of the gauge within the guest's visit: how many seconds he
    /// has been asking, and whether his bubble is tapped before it, after it or not at all.
    /// </summary>
    [Theory]
    [InlineData(0, "")] // The gauge fills in the frame his bubble begins to pop.
    [InlineData(0, "after")]
    [InlineData(1, "after")] // It fills a second after he has asked.
    [InlineData(1, "before")] // It fills as his game is about to open.
    [InlineData(0, "never")] // It fills as he leaves, two frames after his bubble has gone untapped: his visit was had.
    public void A_guest_whom_a_level_up_takes_away_comes_again_after_it_and_one_who_leaves_does_not(float askedFor, string tap)
    {
        // A count of 6 makes a guest due, and 29 leaves the gauge one short of the level's end, so
        // the test alone decides in which frame the level goes up.
        Data.SaveSpecialGuestCount(6);
        Data.SaveAddHallGaugeCount(29);
        var waiter = HallTours.Open(_player);
        _player.WaitUntil(() => Scenes.FindAll<OvenBakeHallSpecialGuest>().Any(), withinSeconds: 10);
        var guest = _player.Find<OvenBakeHallSpecialGuest>();
        _player.WaitUntil(() => Hall.hallChairList.Any(chair => chair.Occupant == guest), withinSeconds: 10);
        // The guest is brought into view so that his bubble can be tapped.
        waiter.LookAt(guest.Owner.X);
        _player.WaitUntil(() => guest.gameBubble.LocalScale != Vec2.Zero, withinSeconds: 10);
        if (askedFor > 0)
        {
            _player.WaitUntil(() => AskingGuest == guest);
            _player.Wait(askedFor);
        }
        if (tap == "before")
            _player.Tap(guest.gameBubble);
        if (tap == "never")
        {
            _player.WaitUntil(() => AskingGuest == guest);
            _player.WaitUntil(() => guest.gameBubble.LocalScale == Vec2.Zero, withinSeconds: 10);
            _player.Step(2);
            // The case is meant for the moment when he is going but not yet gone, so he must still
            // exist when the gauge fills.
            Assert.False(guest.IsDestroyed);
        }
        Hall.FillGauge(1);
        if (tap == "after")
        {
            _player.Wait(0.6f);
            _player.Tap(guest.gameBubble);
        }

        if (tap == "never")
        {
            _player.Step(1);
            // Below CustomersPerGuest no new guest is due. The count may already have begun again
            // from 0, hence a range.
            Assert.InRange(Data.GetSpecialGuestCount(), 0, OvenBakeHallCustomerSpawner.CustomersPerGuest - 1);
            return;
        }

        _player.WaitForScene(OvenBakeGameData.LevelUp);
        // The count is back at 6, so his visit is given back and he asks again once the hall has
        // returned.
        Assert.Equal((1, 6), (Data.GetCurrLevel(), Data.GetSpecialGuestCount()));
        _player.WaitForScene(OvenBakeGameData.ContentSelect);
        _player.WaitUntil(() => AskingGuest is not null, withinSeconds: 30);
    }

    // Frames from the release of Play to the back key; below 0 the key goes down while Play is held, which lets go of it.
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(12)]
    public void The_back_key_cannot_take_back_an_accepted_invitation(int backAfter)
    {
        Data.AddFoodTruckEventCount();
        HallTours.Open(_player, level: 1);
        var play = Hall._foodTruckInvitation.playInput;
        _player.WaitUntil(() => play.IsLive);
        _player.Press(play);
        _player.Step(2);
        if (backAfter >= 0)
        {
            _player.Release();
            _player.Step(backAfter);
        }
        _player.PressBack();
        // Needed for the case of -1, where Play is still held when the back key goes down.
        _player.Release();

        // Home is accepted here as well, so that a lost invitation ends the wait and shows as a
        // wrong scene below instead of as a timeout.
        _player.WaitUntil(() => Scenes.Current is OvenBakeGameData.FoodTruck or OvenBakeGameData.Home, withinSeconds: 10);
        Assert.Equal((OvenBakeGameData.FoodTruck, 0), (Scenes.Current, Data.GetFoodTruckEventCount()));
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(0, 7.1f)]
    [InlineData(2, -9.2f)]
    public void After_the_guests_game_his_saucer_is_seen_to_leave(int level, float chairX)
    {
        HallTours.Open(_player, level);
        Data.SetSpecialCustomerLastPosX(chairX);
        // Sets up what a return from the guest's game leaves behind, and must precede the load, as
        // the arriving hall reads it.
        Data.specialGuestEvent = true;
        Hall.sceneLoader.LoadScene(OvenBakeGameData.ContentSelect);
        // The hall is already the current scene before the load, so the cleared flag is what tells
        // the new one from the old.
        _player.WaitUntil(() => !Data.specialGuestEvent && IsInHall);
        var saucer = _player.Find<OvenBakeHallSpecialGuest>().Owner;
        _player.Wait(0.4f);
        Assert.True(Hall.hallCamera.View.Contains(saucer.Position));
    }

    [Theory]
    [InlineData(0, 1280, 960)]
    [InlineData(2, 1560, 720)]
    public void The_shrunken_room_fills_the_view_at_both_ends_of_the_longest_pull(int level, int width, int height)
    {
        HallTours.Open(_player, level);
        _player.Resize(width, height);
        new Shopper(_player).Enter();
        // The wall is recognised by being a tiled sprite.
        var (camera, wall) = (Hall.hallCamera, _player.Find<SpriteRenderer>(sprite => sprite.Tiled));
        foreach (var pull in new[] { -5000, 5000 })
        {
            _player.Press(Aim.AtPixel((width / 2f, height - 10)));
            _player.MoveTo(Aim.AtPixel((pull, height - 10)), seconds: 2);
            // Measured before the release, while the pull is still at its furthest, so the wall
            // has to cover whatever the camera gives way beyond its range.
            Assert.True(wall.Bounds.Contains(camera.View.Min) && wall.Bounds.Contains(camera.View.Max));
            // Of the two kitchen pictures the one that ends first decides, since beyond it the
            // kitchen would look cut off.
            var kitchenEnd = MathF.Min(Hall.kitchenBack.Bounds.Max.X, Hall.kitchenFront.Bounds.Max.X);
            Assert.True(kitchenEnd > camera.View.Max.X);
            var gap = kitchenEnd - camera.View.Max.X;
            // The gap is limited only for the pull to the left, which brings the kitchen's end
            // into reach. After the other pull the view is at the far side and any gap is fine.
            Assert.True(pull > 0 || gap < 1.5f, $"the view stops {gap} short");
            _player.Release();
        }
    }

    /// <summary>
    /// Higher levels open the room to the left only: 3, 0.1, -4.8, with the right end staying at
    /// 7.8. A window 280 pixels wider sees 1.4 units more on either side, so both ends move in by
    /// that much: -4.8 to -3.4 and 7.8 to 6.4.
    /// </summary>
    [Theory]
    [InlineData(0, 1280, 3f, 7.8f)]
    [InlineData(1, 1280, 0.1f, 7.8f)]
    [InlineData(2, 1280, -4.8f, 7.8f)]
    [InlineData(2, 1560, -3.4f, 6.4f)]
    public void The_camera_springs_back_into_its_levels_range(int level, int width, float left, float right)
    {
        var waiter = HallTours.Open(_player, level);
        _player.Resize(width, 720);
        // Both targets lie far outside any range, so the camera has to come to rest at the limit
        // itself.
        foreach (var (far, rest) in new[] { (-30, left), (30, right) })
        {
            waiter.LookAt(far);
            Assert.Equal(rest, Hall.hallCamera.Owner.X, 0.01f);
        }
    }
}
