/*
 * Checks the in-game HUD: coin counter, payments, result popup, input blocker and countdown. Open
 * builds a scene with a Hud and a controller, and the tests act through its SetUI or through taps
 * and then let time pass. The stored balance changes at once while the shown number follows later,
 * so both are compared at several moments.
 */
using OvenBake_Scripts;
using OvenBake_Scripts.Common;
using Varnik.Module.Resolution;
using Varnik.Module.Sound;

namespace OvenBake.Tests;

public sealed class HudTests : IDisposable
{
    private readonly Player _player = new();
    private Hud _hud = null!;

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Coins_are_stored_before_the_number_has_moved_and_the_counter_ends_on_the_balance()
    {
        // Set before Open, so that the counter starts out from this balance.
        Preferences.Set("ovenbake_coinScore", 998);
        Open();
        _hud.SetUI.UpdateHeartWithCountingAnim(5, 1);
        Assert.Equal((1003, "998"), (Data.GetCoinScore(), _hud.SetUI.coinScore.Text));
        _player.Wait(0.5f);
        // Numbers above 999 are shown as 999+, while the stored balance is 1003. Taking 9 away
        // brings plain digits back, at 994.
        Assert.Equal("999+", _hud.SetUI.coinScore.Text);

        var arrivals = 0;
        _hud.SetUI.UpdateHeartWithCountingAnim(new SceneObject("Sticker"), -9, 0.1f, () => arrivals++, moveLocal: true);
        _player.Wait(1.1f);
        Assert.Equal(0, arrivals);
        _player.Wait(0.3f);
        Assert.Equal((1, 994, "994"), (arrivals, Data.GetCoinScore(), _hud.SetUI.coinScore.Text));
    }

    [Fact]
    public void A_payment_is_stored_whole_and_the_number_takes_its_coins_as_they_land_or_all_once_their_payer_goes()
    {
        Open();
        var payer = new SceneObject("Payer", Scenes.Root).Add(new Payer());
        _player.Step();
        var payment = _hud.SetUI.Pay(3, payer);
        Assert.Equal((3, "0"), (Data.GetCoinScore(), _hud.SetUI.coinScore.Text));

        // Only this coin is sent off, and landing after 0.2 s it raises the number to 1. The other
        // two wait on the payer, and once it is hidden they are added together.
        payment.SetOff(new SceneObject("Coin", payer.Owner).MoveLocalXTo(1, 0.2f));
        _player.Wait(0.5f);
        Assert.Equal("1", _hud.SetUI.coinScore.Text);

        // The other two were still resting with it.
        payer.Owner.SetActive(false);
        _player.Step(2);
        Assert.Equal((3, "3"), (Data.GetCoinScore(), _hud.SetUI.coinScore.Text));
    }

    /// <summary>
    /// An invitation is counted only when the result invites and the level is above 0. The first
    /// one goes straight to 3.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, true, 3)]
    [InlineData(1, false, 0)]
    public void The_result_records_the_clear_counts_up_and_returns_to_the_hall(int level, bool invites, int invitation)
    {
        Data.SetCurrLevel(level);
        Open();
        var result = _player.Find<ClearPopUp>();
        result.OnClearPopUp(12, invites);
        _player.Wait(4.1f);
        // The count has finished here but the way back has not begun, so the player gets to see
        // the full result. The 12 coins are only displayed: the balance is still 0 at the end.
        Assert.Equal(("x12", false), (result.coinText.Text, SceneLoad.Instance.IsChanging));
        Assert.All(result.starOnArr, star => Assert.Equal(Vec2.One, star.LocalScale));

        _player.WaitForScene(OvenBakeGameData.ContentSelect);
        Assert.Equal((1, invitation, 5, 0),
            (Data.GetDirtyEventCount(), Data.GetFoodTruckEventCount(), Data.GetOwedHallGaugeCount(), Data.GetCoinScore()));
    }

    [Fact]
    public void The_blocker_holds_back_the_back_button_and_the_back_key()
    {
        Open();
        _hud.SetUI.SetBlockInput(true);
        _player.Tap(_player.Find("Back"));
        _player.PressBack();
        Assert.False(SceneLoad.Instance.IsChanging);

        _hud.SetUI.SetBlockInput(false);
        // The same tap now works, which shows that it was the blocker that held it back before.
        _player.Tap(_player.Find("Back"));
        _player.WaitForScene(OvenBakeGameData.ContentSelect);
    }

    [Fact]
    public void The_countdown_shows_each_sign_at_full_size_and_nothing_afterwards()
    {
        Open();
        var display = _hud.CountdownDisplay();
        var count = Countdown.Play(display, Art.Atlas("common"));
        _player.Wait(0.45f);
        // The first look is at 0.45 s and the others follow a second apart, so each sign has a
        // second of its own. The cast gives the list a type, which foreach needs.
        foreach (var sign in (string[])["3", "2", "1", "go"])
        {
            Assert.Equal(sign, display.Sprite?.Name);
            Assert.InRange(display.Owner.Scale.X, 1, 1.2f);
            _player.Wait(1);
        }
        Assert.Equal((null, false), (display.Sprite, count.IsAlive));
    }

    /// <summary>
    /// Has to run before _hud is used, since the field is filled while the scene is built. The hall
    /// is registered as a scene with only a camera, so that tests which leave the game have
    /// somewhere to arrive.
    /// </summary>
    private void Open()
    {
        Scenes.Register(OvenBakeGameData.ContentSelect, scene => scene.FittedCamera());
        _player.Open(scene =>
        {
            scene.FittedCamera();
            _hud = new Hud(scene);
            _hud.BackButton();
            _hud.ResultPopup();
            scene.Add(new Controller { setUI = _hud.SetUI, soundSourceData = SoundSourceData.Load("shared") });
        });
    }

    private sealed class Controller : SceneBase<Controller>;

    private sealed class Payer : Component;
}
