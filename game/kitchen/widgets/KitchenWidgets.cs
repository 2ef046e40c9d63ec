namespace OvenBake_Scripts.Tycoon;

/// <summary>The layouts of the timer, the progress gauge and the coin spawner, which other scenes borrow.</summary>
public static class KitchenWidgets
{
    private const float GaugeHalfLength = 1.72f;

    private static Atlas Common => Art.Atlas("common");

    public static MiniTimer Timer(this SceneObject parent, Vec2 at, int order = 0, float scale = 1)
    {
        var timer = parent.Child("Timer", at).Scaled(scale);
        var clock = timer.Child("Clock").Sprite(Common["timer_back"], order).Hidden();
        var fill = clock.Child("Fill").Sprite(Common["timer_fill"], order).Require<SpriteRenderer>();
        clock.Child("Front").Sprite(Common["timer_front"], order);
        return timer.Add(new MiniTimer { gaugeBundle = clock, gaugeSr = fill });
    }

    /// <summary>Hangs from the top edge of the view. The icon is fitted into the badge that slides along it.</summary>
    public static OvenBakeWidthGauge WidthGauge(this Hud hud, Sprite icon, Sprite? goal = null)
    {
        var rest = hud.Controls.Element("Gauge Place", at: (0, -62)).Anchored(Anchor.Top).WorldUnits("Rest");
        var gauge = rest.Child("Gauge");
        var bar = gauge.Child("Bar").Sprite(Common["gauge_frame"]);
        var fill = bar.Child("Fill").Sprite(Common["gauge_fill_green"]).Require<SpriteRenderer>();
        (fill.FillDirection, fill.FillAmount) = (FillDirection.Rightwards, 0);
        bar.Child("Outline").Sprite(Common["gauge_outline"]);
        var end = bar.Child("Goal", at: (GaugeHalfLength, 0)).Sprite(goal ?? Common["star"]);
        var badge = bar.Child("Badge", at: (-GaugeHalfLength, 0)).Sprite(Common["badge"]);
        badge.Child("Icon").Sprite(icon).Scaled(0.62f / MathF.Max(icon.Size.X, icon.Size.Y));
        return gauge.Add(new OvenBakeWidthGauge
        {
            gaugeBundle = bar,
            gaugeIcon = badge,
            iconEndPoint = end,
            gaugeFill = fill,
            standardPosY = rest,
            gaugeParticle = Effects.Sparkle.AsTemplate(),
        });
    }

    /// <summary>Coins appear at this object, until <see cref="RewardCoinSpawner.coinSpawnPoint"/> is pointed elsewhere.</summary>
    public static RewardCoinSpawner CoinSpawner(this SceneObject item) => item.Add(new RewardCoinSpawner
    {
        coinSpawnPoint = item,
        coinPref = new("Coin", coin => coin.Sprite(Common["coin"], Hud.Order + 1)
            .Child("Glitter").Particles(Effects.CoinGlitter)),
    });
}
