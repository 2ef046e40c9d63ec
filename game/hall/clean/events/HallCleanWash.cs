/*
 * Runs the dish cleaning as coroutines that hand over to each other through calls from outside:
 * the end of the pop-up brings in the hand and the sponge, ReadyToWashHead the faucet head, and
 * EndCleanWashEvent the reward and the close.
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The dish, which the chef holds throughout: scrub it full of suds, then rinse them off.</summary>
public sealed class HallCleanWash : HallCleanBase
{
    public required HallCleanTableWear hallCleanTableWear;
    public required HallCleanSponge hallCleanSponge;
    public required HallCleanWashHead hallCleanWashHead;

    public override string AnalyticsName => "dish";

    public override void InitCleanEvent()
    {
        base.InitCleanEvent();
        hallCleanTableWear.InitTableWear();
    }

    public void ReadyToWashHead() => Run(CReadyToWashHead());

    public void EndCleanWashEvent() => Run(CEndCleanWashEvent());

    protected override void OnPopUpEndEvent() => Begin("narr_pizza_12", CReadyToSponge());

    private Steps CReadyToSponge()
    {
        yield return InHand();
        yield return SlideIn(hallCleanSponge);
        Offer(hallCleanSponge);
    }

    /// <summary>
    /// The hand is not called in again, because it came in holding the dish before the sponge and
    /// leaves only at the end.
    /// </summary>
    private Steps CReadyToWashHead()
    {
        yield return SlideIn(hallCleanWashHead);
        hallCleanWashHead.PlayTouchGuide();
    }

    private Steps CEndCleanWashEvent()
    {
        var paid = false;
        yield return Wait.For(CCelebrate(onPaid: () => paid = true));
        // The celebration and its payment callback may finish in either order, so the hand leaves
        // once both are done.
        yield return Wait.Until(() => paid);
        yield return OutHand();
        Close();
        ReportClear();
    }
}
