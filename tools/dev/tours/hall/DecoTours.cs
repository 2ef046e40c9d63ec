/*
 * Plays the hall's shop as a taught first purchase, as a purchase of all themes, and as a romp.
 * The balance is written to the game data and saved before the hall opens; a Shopper then enters,
 * chooses and leaves, and in the themes tour a Waiter shows the hall after each round of
 * purchases. Open and OpenUntaught return the Shopper for the hall they have just opened.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using static OvenBake.Dev.HallTours;
using static OvenBake.Dev.Waiter;
using static OvenBake_Scripts.ContentsSelect.Deco.OvenBakeDecoManager;

namespace OvenBake.Dev;

/// <summary>The hall's shop: its tutorial with a first purchase, and every theme in turn until nothing is left to buy.</summary>
public static class DecoTours
{
    /// <summary>
    /// The balance with which the themes tour starts. It has to pay for themes 1 to 5 of every
    /// kind, so it must follow any change of prices.
    /// </summary>
    public const int PriceOfEverything = 198;

    /// <summary>
    /// The index is the theme's number in the shop. The tour starts at 1, so "home" is never
    /// chosen.
    /// </summary>
    private static readonly string[] ThemeNames = ["home", "candy", "jungle", "castle", "sea", "space"];

    public static Tour Lesson { get; } = new("deco-lesson", PlayLesson);
    public static Tour Themes { get; } = new("deco-themes", PlayThemes) { BusiestMoment = "wipe" };

    public static Romp Romp { get; } =
        new("deco", BeginRomp, player => new Shopper(player).BuyWhatTheBalanceAllows()) { Exits = HallRomps.Exits };

    /// <summary>Opens the hall with that balance.</summary>
    public static Shopper Open(Player player, int coins, int level = 1)
    {
        SetBalance(coins);
        HallTours.Open(player, level);
        return new Shopper(player);
    }

    /// <summary>The same, up to the guide hand on the shop's button.</summary>
    public static Shopper OpenUntaught(Player player, int coins)
    {
        var shopper = Open(player, coins);
        // The hall is opened a second time after the tutorial's preference is removed, so that it
        // starts as if the shop had not been taught. The wait ends when the hand is on the shop's
        // button.
        Preferences.Remove($"canTuto_ovenbake_{OvenBakeHallTutorial.decoTutorial}");
        player.Open(OvenBakeGameData.ContentSelect);
        player.WaitUntil(() => TaughtButton == Hall.decoBtn);
        return shopper;
    }

    private static void SetBalance(int coins)
    {
        OvenBakeGameData.Instance.coinScore = coins;
        OvenBakeGameData.Instance.SaveCoinScore();
    }

    private static void BeginRomp(Player player)
    {
        // Spreads the balance over 0 to 249: seed 1 gives 37, seed 2 gives 74, and seed 7 wraps
        // from 259 to 9. Some seeds can thus afford little and others more than everything.
        SetBalance(player.Options.Seed * 37 % 250);
        HallRomps.BeginService(player, level: player.Options.Seed % 3);
        // Shown by force, so that the shop can be entered whatever state the service has left the
        // button in.
        Hall.decoBtn.Owner.SetActive(true);
        new Shopper(player).Enter();
    }

    private static void PlayLesson(Player player)
    {
        var shopper = OpenUntaught(player, coins: 8);
        After(player, 0.4f, "button");
        shopper.Enter();
        player.Moment("pictograms");
        // The dear table comes first: it must be refused with 8 coins, which leaves them for the
        // cheaper one.
        shopper.Choose(ERewardDecoKind.Table, 5);
        After(player, 0.05f, "too-dear");
        shopper.Choose(ERewardDecoKind.Table, 2);
        After(player, 0.25f, "bought");
        shopper.Leave();
    }

    private static void PlayThemes(Player player)
    {
        var (shopper, waiter) = (Open(player, PriceOfEverything, level: 2), new Waiter(player));
        for (var theme = 1; theme < ThemeNames.Length; theme++)
        {
            shopper.Enter();
            foreach (var kind in Shopper.Kinds)
            {
                shopper.Choose(kind, theme);
                if (theme == 2 && kind == ERewardDecoKind.Tile)
                    After(player, 0.5f, "wipe");
                if (theme == 3)
                    After(player, 1.2f, $"{kind}-stickers".ToLowerInvariant());
            }
            player.Tap(Shopper.Shop.exitDecoButton);
            // True only once the last theme has been bought, so this picture is taken in the final
            // round, after leaving the shop and before the next guest arrives.
            if (!Shopper.ForSale.Any())
                After(player, 3, "all-bought");
            waiter.Arrive();
            waiter.LookAt(-2);
            After(player, 9, ThemeNames[theme]);
        }
    }
}
