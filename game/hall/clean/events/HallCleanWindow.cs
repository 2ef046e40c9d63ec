/*
 * Runs the window cleaning in two turns: the end of the pop-up offers the spray, ReadyToTowel
 * swaps to the towel, and EndCleanWindowEvent celebrates and closes.
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The window: spray foam on, then wipe foam and dirt off.</summary>
public sealed class HallCleanWindow : HallCleanBase
{
    public required HallCleanSpray spray;
    public required HallCleanTowel windowTowel;

    public override string AnalyticsName => "window";

    public override void InitCleanEvent()
    {
        base.InitCleanEvent();
        // The dirt is laid at the start, whereas the foam that the towel wipes is readied only
        // when its turn comes.
        windowTowel.InitDirtyScratch();
    }

    public void ReadyToTowel() => Run(CReadyToTowel());

    public void EndCleanWindowEvent() => Run(CEndCleanWindowEvent());

    protected override void OnPopUpEndEvent() => Begin("narr_pizza_08", CReadyToBubble());

    private Steps CReadyToBubble()
    {
        spray.InitSpray();
        yield return InHand();
        Offer(spray);
    }

    private Steps CReadyToTowel()
    {
        // The towel is built hidden in the same hand as the spray, so it has to be active before
        // that hand comes in.
        windowTowel.Owner.SetActive(true);
        windowTowel.InitBubbleScratch();
        yield return InHand();
        Offer(windowTowel);
    }

    private Steps CEndCleanWindowEvent() => CCelebrateAndClose();
}
