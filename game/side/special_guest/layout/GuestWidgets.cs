/*
 * Builds the timer, the pizza counter and the places for the reward coins. Each method makes its
 * objects under the scene, then adds the component that drives them and hands it the parts it
 * needs. SpecialGuestLayout.Build stores the three results in the scene component.
 */
using static OvenBake_Scripts.SpecialGuest.SpecialGuestLayout;

namespace OvenBake_Scripts.SpecialGuest;

/// <summary>What counts in the feeding game: the time, the pizzas and the coins.</summary>
internal static class GuestWidgets
{
    /// <summary>
    /// The icon sits at the top end of the tube: −0.85 + 2.6 = 1.75 above the gauge's own place. A
    /// tube picture of another length needs a new TubeLength.
    /// </summary>
    private const float TubeBottom = -0.85f, TubeLength = 2.6f;

    private static readonly Vec2[] CoinPlaces = [(-2, -2.2f), (-1, -2.4f), (0, -2.47f), (1, -2.4f), (2, -2.2f)];

    public static SpecialGuestGauge Timer(SceneObject scene)
    {
        var gauge = scene.Child("Timer").Grouped(WidgetOrder);
        var tube = gauge.Child("Tube", at: (0, TubeBottom)).Sprite(Props["timer_tube"]);
        var fill = tube.Child("Fill").Sprite(Props["timer_fill"]).Require<SpriteRenderer>();
        fill.FillDirection = FillDirection.Upwards;
        tube.Child("Glass").Sprite(Props["timer_glass"]);
        var icon = tube.Child("Icon", at: (0, TubeLength));
        return gauge.Add(new SpecialGuestGauge
        {
            gaugeIcon = icon,
            gaugeIconSr = icon.Child("Clock").Sprite(Props["clock"]).Require<SpriteRenderer>(),
            gaugeFeverIcon = Props["clock_fever"],
            gaugeFill = fill,
            standardPosX = scene.Point("Timer Place", (-5.72f, 0)),
            gaugeInSoundKey = "gauge_in",
            gaugeOutSoundKey = "gauge_out",
        });
    }

    public static SpecialGuestComboDrawer PizzaCount(SceneObject scene)
    {
        var count = scene.Child("Pizza Count", at: (3.25f, 0.95f)).Scaled(1.7f).Rotated(-7).Child("Digits");
        return count.Add(new SpecialGuestComboDrawer { specialGuestAtlas = Props, num1 = Digit("Tens"), num0 = Digit("Ones") });

        SpriteRenderer Digit(string name) => count.Child(name).Sprite(null, WidgetOrder).Require<SpriteRenderer>();
    }

    public static SpecialGuestClearCoinSpawner Reward(SceneObject scene)
    {
        // CoinPlaces are scene positions, so each goes through ToLocal. Under this parent at
        // height −1.2, the middle coin's −2.47 becomes −1.27.
        var reward = scene.Child("Reward", at: (0, -1.2f));
        return reward.Add(new SpecialGuestClearCoinSpawner
        {
            coinPref = Hud.Coin,
            coinSpawnPointArr = Array.ConvertAll(CoinPlaces, at => reward.Point("Coin Place", reward.ToLocal(at)).Scaled(1.15f)),
        });
    }
}
