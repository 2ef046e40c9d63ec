using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect.Deco;
using static OvenBake.Dev.Waiter;
using static OvenBake_Scripts.ContentsSelect.Deco.OvenBakeDecoManager;

namespace OvenBake.Dev;

/// <summary>Plays the hall's shop by pointer alone.</summary>
public sealed class Shopper(Player player)
{
    public static readonly IReadOnlyList<ERewardDecoKind> Kinds = Enum.GetValues<ERewardDecoKind>()[..^1];

    private readonly Waiter _waiter = new(player);

    public static OvenBakeDecoManager Shop => Hall.decoManager;

    /// <summary>What still has its price tag, the cheapest first.</summary>
    public static IEnumerable<(ERewardDecoKind Kind, int Variant)> ForSale =>
        from variant in Enumerable.Range(1, OvenBakeGameData.DecoVariants - 1)
        from kind in Kinds
        where !Data.GetRewardDecoPurchase(kind, variant)
        select (kind, variant);

    public static bool CanAffordSomething => ForSale.Any(CanAfford);

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public static OvenBakeDecoIcon Pictogram(ERewardDecoKind kind) => Shop.decoIconArr[(int)kind];

    public static OvenBakeDecoBarSticker Sticker(int variant) => Shop.rewardDecoBar.stickerArr[variant];

    /// <summary>Goes in (also when the button is being taught), buys and comes out. Gives the number bought.</summary>
    public int BuyWhatTheBalanceAllows()
    {
        Enter();
        var bought = 0;
        foreach (var (kind, variant) in ForSale.TakeWhile(CanAfford))
        {
            Choose(kind, variant);
            bought++;
        }
        Leave();
        return bought;
    }

    public void Enter()
    {
        if (!Shop.IsOpen)
            _waiter.Press(Hall.decoBtn);
        player.WaitUntil(() => Shop.exitDecoButton.Interactable);
        player.Wait(0.5f);
    }

    /// <summary>Brings up the stickers of a kind.</summary>
    public void Browse(ERewardDecoKind kind)
    {
        var pictogram = Pictogram(kind);
        if (Shop.SelectedIcon != pictogram)
        {
            player.WaitUntil(() => pictogram.iconInput.IsLive);
            _waiter.Touch(pictogram);
            player.Wait(0.5f);
        }
        player.WaitUntil(() => Sticker(0).stickerInput.Interactable);
    }

    public void Choose(ERewardDecoKind kind, int variant)
    {
        Browse(kind);
        player.Tap(Sticker(variant));
    }

    /// <summary>Ends when the hall runs again, after its celebration if there is one.</summary>
    public void Leave()
    {
        player.Tap(Shop.exitDecoButton);
        _waiter.Arrive();
    }

    private static bool CanAfford((ERewardDecoKind Kind, int Variant) item) =>
        OvenBakeDecoBarSticker.PriceOf(item.Variant) <= Data.coinScore;
}
