/*
 * Carries the guest scene from the end of play to the reward. CEndSpecialGuestEvent first stops
 * everything that could still act, lets Pelko cheer, and waits while the saucer collects him. Only
 * then does it open the result and record the payment, and a second later the coins fly.
 */
namespace OvenBake_Scripts.SpecialGuest;

public sealed partial class SpecialGuestScene
{
    /// <summary>
    /// The division drops the remainder: 5 pizzas pay 2 coins, and a single one pays none.
    /// </summary>
    private const int PizzasPerCoin = 2;

    public required Rig ufoSkelAnim;
    public required LoopParticleOnOff ufoParticle;
    public required Template clearParticle;
    public required ClearPopUp clearPopUp;
    public required SpecialGuestClearCoinSpawner clearCoinSpawner;

    /// <summary>The coin counter, at scale 0 until there is a reward.</summary>
    public required SceneObject coinScore;

    private float _initUfoPosY;

    private static float ViewTop => ResolutionManager.Instance.GameRealSize.Y;
    private static float UfoParkedY => ViewTop + 3;

    public void EndSpecialGuestEvent() => Run(CEndSpecialGuestEvent());

    public void SpawnRewardCoin(CoinPayment reward)
    {
        // The coins run as their own sequence, so the counter grows in while they hop out and
        // rest.
        Run(clearCoinSpawner.CSpawnCoin(reward, endCallback: null, "special_1_coin"));
        coinScore.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }

    private Steps CEndSpecialGuestEvent()
    {
        StopPlay();
        Sounds.Play("special_1_pelko_joy_01");
        yield return pelkoSkelAnim.Play(_happy).Completion;

        Analytics.LogEvent(AnalyticsManager.EventType.session_start, $"{ContentName}_clear");
        yield return Wait.For(CFetchPelko());

        // His coins are saved with the result's dirt point, though they come a moment later.
        CoinPayment? reward = null;
        // The callback assigns reward, which is read after the wait below; it stays null under two
        // pizzas, and then no coins or counter appear.
        Preferences.SaveTogether(() =>
        {
            clearPopUp.OnClearPopUp(_getPizzaNum, addFoodTruckCount: true);
            if (_getPizzaNum >= PizzasPerCoin)
                reward = setUI.Pay(_getPizzaNum / PizzasPerCoin, clearCoinSpawner);
        });
        yield return Wait.Seconds(1);
        if (reward is not null)
            SpawnRewardCoin(reward);
    }

    private void StopPlay()
    {
        // Set before input is blocked, because the ink's fade checks this flag and would otherwise
        // lift the block again.
        gameEnd = true;
        SetHungry(false);
        _eatCor?.Stop();
        eatParticlePoint.SetActive(false);
        setUI.SetBlockInput(true);
        octopusSpawner.StopSpawnOctopus();
        // The clear particles wait until the fever rig has faded out.
        feverSkelAnim.FadeTo(0, 0.5f).Linear().OnComplete(() =>
        {
            Sounds.Play("special_1_particle");
            clearParticle.Make();
        });
        gauge.OutScene();
    }

    private Steps CFetchPelko()
    {
        pelkoSkelAnim.Play(_idle01, loop: true);
        Sounds.Play("special_1_ufo");
        // Each move or animation is awaited in turn, so the beam starts only once the saucer has
        // arrived and switched on.
        yield return ufoSkelAnim.Owner.MoveYTo(_initUfoPosY, 0.5f).Linear();
        yield return ufoSkelAnim.Play("on").Completion;

        Sounds.Play("special_1_pelko_joy_02");
        ufoParticle.On();
        ufoSkelAnim.Play("idle_02", loop: true);
        pelkoSkelAnim.Play(_fly, loop: true, mix: 0);
        // His target is 5 above the view's top, so he is out of sight before his rig is disabled.
        yield return pelkoSkelAnim.Owner.MoveYTo(ViewTop + 5, 1).Linear();

        // He is aboard: from here on the saucer shows him under its dome.
        pelkoSkelAnim.Enabled = false;
        ufoParticle.Off();
        yield return ufoSkelAnim.Play("off").Completion;

        ufoSkelAnim.Play("idle_01", loop: true);
        yield return ufoSkelAnim.Owner.MoveYTo(UfoParkedY, 1).Linear();
    }
}
