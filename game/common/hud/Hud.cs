using static Varnik.Module.ScreenEffect.ScreenData;

namespace OvenBake_Scripts.Common;

/// <summary>
/// The layout that every game scene lays over itself: a canvas with the coin counter and the input blocker,
/// and on request the back button, the countdown and the result popup.
/// </summary>
public sealed class Hud
{
    /// <summary>Above the scene and what a tutorial lifts, and below one-shot effects.</summary>
    public const int Order = 500;

    public static readonly Vec2 BackButtonAt = (68, -66);

    private readonly List<SceneObject> _backButtons = [];

    /// <param name="cover">What covers the screen when the scene is left through <see cref="Loader"/>.</param>
    public Hud(SceneObject scene, ScreenEffectType cover = ScreenEffectType.LoadingAnimation)
    {
        Canvas = scene.FittedCanvas("HUD", Order);
        Loader = Canvas.Add(new SceneLoader { transitionType = cover });
        Controls = Canvas.Element("Controls").Stretched();
        CoinCounter = Canvas.Element("Coin Counter", at: (-108, -58)).Anchored(Anchor.TopRight);
        SetUI = Canvas.Add(Counter(CoinCounter, Blocker(Canvas)));
    }

    public static Template Coin => new("Coin", coin => coin.Sprite(Common["coin"], order: Order + 1));

    public SceneObject Canvas { get; }

    /// <summary>The parent for a scene's own buttons and gauges: the blocker covers them.</summary>
    public SceneObject Controls { get; }

    public SceneObject CoinCounter { get; }
    public SetUI SetUI { get; }
    public SceneLoader Loader { get; }

    private static Atlas Common => Art.Atlas("common");

    /// <summary>Leaves for another scene, as does the back key; neither works while the input is blocked.</summary>
    /// <param name="aboveBlocker">For a scene that may be left even then.</param>
    public CustomUIButton BackButton(string to = OvenBakeGameData.ContentSelect, bool aboveBlocker = false)
    {
        var back = (aboveBlocker ? Canvas : Controls).Element("Back", BackButtonAt).Anchored(Anchor.TopLeft);
        _backButtons.Add(back);
        return back.PictureButton(Art.Atlas("ui")["button_back"], () =>
        {
            if (aboveBlocker || !SetUI.blockInput.IsActive)
                Loader.LoadScene(to);
        }).OnBackKey();
    }

    /// <summary>For a scene that earns no coins: it takes the coin counter's corner.</summary>
    public CustomUIButton SkipButton(Action skip)
    {
        CoinCounter.Hidden();
        return Controls.Element("Skip", BackButtonAt with { X = -BackButtonAt.X }).Anchored(Anchor.TopRight)
            .PictureButton(Art.Atlas("ui")["button_skip"], skip);
    }

    /// <summary>The display for <see cref="Countdown.Play"/>.</summary>
    public SpriteRenderer CountdownDisplay() => Canvas.Child("Countdown").Scaled(0).Add<SpriteRenderer>();

    /// <param name="counted">What the number counts, if not coins.</param>
    /// <remarks>Once it shows, the scene has no back button: the result leads back by itself, with all that it hands over.</remarks>
    public ClearPopUp ResultPopup(Sprite? counted = null)
    {
        var result = ResultLayout.Build(Canvas, Loader, counted ?? Common["coin"]);
        result.closeWaysOut = () => _backButtons.ForEach(back => back.SetActive(false));
        return result;
    }

    private static SceneObject Blocker(SceneObject canvas) =>
        canvas.Element("Blocker").Stretched().Image(Palette.Dusk.WithAlpha(0)).Hidden();

    private static SetUI Counter(SceneObject counter, SceneObject blocker)
    {
        counter.Image(Common["coin_counter"], blocksPointer: false).With(new UISiblingController()).With(new UIAdPositioning());
        var number = counter.Element("Number", at: (26, 1), size: (104, 60)).Label("0", 40, Palette.Cocoa, font: Fonts.Black);
        var icon = counter.Element("Coin", at: (-58, 0), size: (78, 78)).Image(Common["coin"], blocksPointer: false);
        return new SetUI
        {
            coinScore = number.Shrinking().Require<Label>(),
            coinSpawnPoint = icon.WorldUnits("Coin Point"),
            coinPref = Coin,
            blockInput = blocker,
        };
    }
}
