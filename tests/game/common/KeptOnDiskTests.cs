using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using Varnik.Module.Core;
using static OvenBake.Dev.Waiter;
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallTutorial;

namespace OvenBake.Tests;

/// <summary>
/// What a closed window, a crash or a flat battery leaves is the data folder as it is at that frame. Here it is read after
/// every frame, and the game is killed and started again on it, to find each reward either whole there or not yet begun.
/// </summary>
public sealed class KeptOnDiskTests : IDisposable
{
    private const string DirtKey = "ovenbake_dirtyEvent", GaugeKey = "ovenbake_Hallgaugecount", OwedKey = "ovenbake_HallgaugeOwed";
    private const string LevelKey = "ovenbake_Level", MapKey = "deliveryMapFix", GuestKey = "ovenbake_HallSpecialGuest";

    private readonly TemporaryFolder _folder = new();
    private Player _player;
    private SavedEveryFrame _disk = null!;

    public KeptOnDiskTests() => _player = Start();

    private string FilePath => _folder[PreferenceStore.FileName];

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public void Dispose()
    {
        _player.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("kitchen")]
    [InlineData("delivery")]
    [InlineData("truck")]
    [InlineData("guest")]
    public void A_cleared_content_s_gauge_bonus_is_on_disk_with_its_dirt_point_and_is_added_once(string content)
    {
        Data.SetCurrLevel(1);
        LeavingEarlyTests.PlayToResult(_player, content);
        _disk.Frames.Clear();
        _player.WaitForScene(OvenBakeGameData.ContentSelect);
        _player.Wait(2);

        // Owed or added, but never neither and never both.
        var apart = _disk.Frames.Count(disk => At(disk, OwedKey) + At(disk, GaugeKey) != (At(disk, DirtKey) == 1 ? 5 : 0));
        Assert.True(apart == 0, $"{apart} of {_disk.Frames.Count} frames hold the dirt point and the bonus apart");
        Assert.Equal((1, 5), (Data.GetDirtyEventCount(), Data.GetHallGaugeCount()));
    }

    [Fact]
    public void A_game_killed_as_the_result_shows_adds_the_bonus_at_the_next_hall_start()
    {
        Data.SetCurrLevel(1);
        Data.SaveAddHallGaugeCount(27);
        LeavingEarlyTests.PlayToResult(_player, "kitchen");
        _player.Wait(2);
        Kill();

        HallTours.Open(_player, level: 1);
        Assert.Equal((1, 32), (Data.GetDirtyEventCount(), Data.GetHallGaugeCount()));
        _player.Restart();
        HallTours.Open(_player, level: 1);
        Assert.Equal(32, Data.GetHallGaugeCount());
    }

    [Theory]
    [InlineData("close", false)]
    [InlineData("escape", true)]
    [InlineData("back", true)]
    [InlineData("kill", true)]
    public void The_invitation_is_used_up_only_by_an_answer(string way, bool invitedAgain)
    {
        Data.AddFoodTruckEventCount();
        HallTours.Open(_player, level: 1);
        Assert.True(IsInvited);
        switch (way)
        {
            case "close": new Waiter(_player).DeclineInvitation(); break;
            case "escape": _player.PressBack(); break;
            case "back": _player.Tap(_player.Find("Back")); break;
            default: Kill(); break;
        }
        if (way is "escape" or "back")
            _player.WaitUntil(() => !OvenBakeHallScene.Exist);

        HallTours.Open(_player, level: 1);
        Assert.Equal(invitedAgain, IsInvited);
    }

    // Seconds from the release of Play to the end; the truck opens 2.3 s after it, behind its cover.
    [Theory]
    [InlineData("kill", 0.1f, true)]
    [InlineData("kill", 0.4f, true)]
    [InlineData("close", 0.1f, true)]
    [InlineData("close", 0.4f, true)]
    [InlineData("kill", 3, false)]
    [InlineData("close", 3, false)]
    public void A_yes_to_the_invitation_lasts_until_the_food_truck_opens(string end, float after, bool invitedAgain)
    {
        Data.AddFoodTruckEventCount();
        HallTours.Open(_player, level: 1);
        var play = Hall._foodTruckInvitation.playInput;
        _player.WaitUntil(() => play.IsLive);
        _player.Tap(play);
        _player.Wait(after);
        Assert.Equal(invitedAgain, Scenes.Current == OvenBakeGameData.ContentSelect);
        End(end);

        HallTours.Open(_player, level: 1);
        Assert.Equal(invitedAgain, IsInvited);
    }

    [Fact]
    public void A_level_up_in_the_frame_that_the_guest_asks_saves_his_visit_owed_with_the_level()
    {
        Data.SaveSpecialGuestCount(6);
        Data.SaveAddHallGaugeCount(29);
        HallTours.Open(_player);
        _player.WaitUntil(() => Scenes.FindAll<OvenBakeHallSpecialGuest>().Any(), withinSeconds: 10);

        // A customer's last bite, in the frame where his bubble has popped in.
        _player.Find<OvenBakeHallSpecialGuest>().onOffered += () => Hall.FillGauge(1);
        _player.WaitUntil(() => At(_disk.Frames[^1], LevelKey) == 1, withinSeconds: 20);
        Assert.Equal(6, At(_disk.Frames[^1], GuestKey));
        Kill();

        Assert.Equal((1, 1), PlayFromHome());
        _player.WaitUntil(() => AskingGuest is not null, withinSeconds: 20);
    }

    [Theory]
    [InlineData("tapped", "kill", true)]
    [InlineData("tapped", "close", true)]
    [InlineData("opened", "kill", false)]
    [InlineData("opened", "close", false)]
    [InlineData("asking", "kitchen", false)]
    [InlineData("let go", "close", false)]
    public void A_tapped_guest_is_used_up_when_his_game_opens_and_one_who_asked_in_vain_at_once(
        string moment, string end, bool comesAgain)
    {
        Data.SaveSpecialGuestCount(6);
        var waiter = HallTours.Open(_player);
        _player.WaitUntil(() => AskingGuest is not null, withinSeconds: 20);
        var guest = AskingGuest!;
        switch (moment)
        {
            case "tapped":
                waiter.Touch(guest.gameBubbleInput);
                _player.Wait(0.1f);
                break;
            case "opened":
                waiter.Touch(guest.gameBubbleInput);
                _player.WaitForScene(OvenBakeGameData.SpecialGuest);
                _player.Wait(0.1f);
                break;
            case "let go":
                _player.WaitUntil(() => guest.IsDestroyed, withinSeconds: 20);
                break;
        }
        End(end);

        HallTours.Open(_player);
        _player.Wait(10);
        Assert.Equal(comesAgain, Scenes.FindAll<OvenBakeHallSpecialGuest>().Any());
    }

    [Theory]
    [InlineData("kitchen")]
    [InlineData("kill")]
    public void A_guest_who_has_not_yet_offered_his_game_comes_at_the_next_hall_visit(string way)
    {
        Data.SaveSpecialGuestCount(6);
        HallTours.Open(_player);
        _player.WaitUntil(() => Scenes.FindAll<OvenBakeHallSpecialGuest>().Any(), withinSeconds: 10);
        _player.Wait(0.5f);
        Assert.Null(AskingGuest);
        if (way == "kitchen")
        {
            _player.Tap(Hall.tycoonBtn);
            _player.WaitForScene(OvenBakeGameData.Tycoon);
        }
        else
            Kill();

        HallTours.Open(_player);
        _player.WaitUntil(() => AskingGuest is not null, withinSeconds: 20);
        Assert.InRange(Data.GetSpecialGuestCount(), 1, 5);
    }

    [Theory]
    [InlineData("hall", 1)]
    [InlineData("cutscene", 1)]
    [InlineData("slide", 0)]
    public void A_level_up_cut_short_by_a_kill_is_shown_at_the_next_hall_start_and_only_then(string killedIn, int cutscenes)
    {
        foreach (var key in CustomerKeys.Concat([tycoonTutorial, deliveryTutorial_End, decoTutorial]))
            Data.SaveTutorial(key);
        Data.SaveAddHallGaugeCount(27);
        Data.SaveAddOwedHallGaugeCount(5);
        OpenFromHome();

        // The owed points fill the gauge at once, and the level that they bring is on disk well before its cutscene.
        _player.WaitUntil(() => At(_disk.Frames[^1], LevelKey) == 1);
        if (killedIn == "hall")
        {
            _player.Wait(0.3f);
            Assert.Equal(OvenBakeGameData.ContentSelect, Scenes.Current);
        }
        else
        {
            _player.WaitForScene(OvenBakeGameData.LevelUp);
            _player.Wait(2);
        }
        if (killedIn == "slide")
        {
            _player.WaitForScene(OvenBakeGameData.ContentSelect);
            _player.WaitUntil(() => IsInHall && Hall.hallTableList[2].Owner.LocalScale == Vec2.Zero);
            _player.Wait(0.5f);
        }
        Kill();

        // What was left unseen comes whole, as in a play that nothing broke; and a show that was seen never comes again.
        Assert.Equal((cutscenes, 1), PlayFromHome());
        Assert.Equal((1, 32, 0, 1), (At(_disk.Read(), LevelKey), At(_disk.Read(), GaugeKey), At(_disk.Read(), OwedKey),
            At(_disk.Read(), MapKey)));
        Kill();
        Assert.Equal((0, 0), PlayFromHome());
        Assert.Equal((1, 32, 1), (Data.GetCurrLevel(), Data.GetHallGaugeCount(), Data.GetFixDeliveryMap()));
    }

    // Seconds from the fill that makes the gauge full to a second customer's last bite: as the icon travels, as the
    // cutscene waits to open, and under its fade.
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.2f, false)]
    [InlineData(2, false)]
    [InlineData(0.5f, true)]
    [InlineData(2, true)]
    public void A_point_earned_while_a_level_up_waits_is_on_disk_at_once_and_counts_toward_the_next_level(float after, bool kill)
    {
        Data.SaveAddHallGaugeCount(29);
        HallTours.Open(_player);
        Hall.FillGauge(1);
        _player.Wait(after);
        Assert.True(IsInHall || SceneLoad.Instance.IsChanging && OvenBakeHallScene.Exist);
        Hall.FillGauge(1);
        _player.Step(1);
        Assert.Equal((1, 31), (At(_disk.Frames[^1], LevelKey), At(_disk.Frames[^1], GaugeKey)));

        if (kill)
        {
            Kill();
            Assert.Equal((1, 1), PlayFromHome());
        }
        else
        {
            _player.WaitForScene(OvenBakeGameData.LevelUp);
            _player.WaitForScene(OvenBakeGameData.ContentSelect);
            new Waiter(_player).Arrive();
        }
        Assert.Equal((1, 31, 0.033f),
            (Data.GetCurrLevel(), Data.GetHallGaugeCount(), MathF.Round(Hall.widthGauge.gaugeFill.FillAmount, 3)));
    }

    private static int At(IReadOnlyDictionary<string, double> disk, string key) => (int)disk.GetValueOrDefault(key);

    /// <summary>Home, play by pointer, and the intro to its end, on the way to the hall.</summary>
    private void OpenFromHome()
    {
        _player.Open(OvenBakeGameData.Home);
        ShellTours.PlayToEnd(_player);
        IntroTour.PlayToEnd(_player);
    }

    /// <summary>
    /// From Home whatever comes until the hall serves at level 1, and a moment more: how many cutscenes came on the way, and
    /// how often the hall's new table popped up in its show.
    /// </summary>
    private (int Cutscenes, int Slides) PlayFromHome()
    {
        var (cutscenes, slides, wasInCutscene, isTableHidden) = (0, 0, false, false);
        var step = _player.StepFrame;
        _player.StepFrame = seconds =>
        {
            step(seconds);
            var isInCutscene = Scenes.Current == OvenBakeGameData.LevelUp;
            cutscenes += isInCutscene && !wasInCutscene ? 1 : 0;
            wasInCutscene = isInCutscene;
            if (!OvenBakeHallScene.Exist || Hall.hallTableList[2].Owner is not { IsActive: true } table)
            {
                isTableHidden = false;
                return;
            }
            slides += isTableHidden && table.LocalScale.X > 0 ? 1 : 0;
            isTableHidden = table.LocalScale == Vec2.Zero;
        };
        OpenFromHome();
        _player.WaitUntil(() => IsInHall && Hall.Level == 1 && Customers.Count > 0 && !Hall.setUI.blockInput.IsActive,
            withinSeconds: 60);
        _player.Wait(2);
        _player.StepFrame = step;
        return (cutscenes, slides);
    }

    private Player Start()
    {
        var player = new Player(new PlayerOptions { DataDir = _folder.Path });
        _disk = new SavedEveryFrame(player) { Recording = true };
        return player;
    }

    /// <summary>A kill, a close of the window, or a way out of the hall by its kitchen button.</summary>
    private void End(string way)
    {
        if (way == "kill")
            Kill();
        else if (way == "close")
        {
            _player.Dispose();
            _player = Start();
        }
        else
        {
            _player.Tap(Hall.tycoonBtn);
            _player.WaitForScene(OvenBakeGameData.Tycoon);
        }
    }

    /// <summary>Ends the game the way a kill does, leaving the file as it is now, and starts it again on that.</summary>
    private void Kill()
    {
        var onDisk = File.ReadAllBytes(FilePath);
        _player.Dispose();
        File.WriteAllBytes(FilePath, onDisk);
        _player = Start();
    }
}
