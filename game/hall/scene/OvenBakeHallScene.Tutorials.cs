/*
 * Decides from the saved keys which tutorial a visit plays, and leaves the playing to hallTutorial
 * and the customers to hallCustomerSpawner. CStart runs the steps that take a tutoCallback in
 * turn: calling it ends the chain, while returning without it lets the next step be tried. No key
 * is saved here, only read through IsDue.
 */
using static OvenBake_Scripts.ContentsSelect.OvenBakeHallTutorial;

namespace OvenBake_Scripts.ContentsSelect;

// When each tutorial stage starts. Progress lies only in saved keys, so a stage that was broken off starts again.
public sealed partial class OvenBakeHallScene
{
    private const float TutorialCustomerGap = 3, ZoomSeconds = 0.3f;

    public required OvenBakeHallTutorial hallTutorial;

    public void SpawnTutorialCustomer(int chairIndex) =>
        hallCustomerSpawner.SpawnTutorialHallCustomer(customerSpawnPosX, chairIndex);

    public void FirstTutorialBackGroundMove(bool zoom)
    {
        Owner.ScaleTo(zoom ? 1.1f : 1, ZoomSeconds).Linear();
        Owner.MoveXTo(zoom ? -2 : 0, ZoomSeconds).Linear();
    }

    public void FirstTutorialCustomer() => Run(CFirstTutorialCustomer(null));

    public void EndFirstTutorial() => hallTutorial.PlayTycoonSelectTutorial();

    public void EndDeliveryCustomerTutorial() => hallTutorial.PlayDeliverySelectTutorial();

    private static bool IsDue(string key) => Data.CanTutorial(key);

    private Steps CFirstTutorial(Action tutoCallback)
    {
        if (!IsDue(firstTutorial))
            yield break;
        hallTutorial.PlayFirstTutorial();
        tutoCallback();
    }

    /// <summary>
    /// With firstTutorial_1 due, chair 1 at the first table is filled, then chair 2 at the second
    /// after the gap; with only firstTutorial_2 left, chair 2 alone. The callback is null when
    /// FirstTutorialCustomer runs this outside the chain.
    /// </summary>
    private Steps CFirstTutorialCustomer(Action? tutoCallback)
    {
        if (!IsDue(firstTutorial_1) && !IsDue(firstTutorial_2))
            yield break;
        hallTutorial.isTutorial = true;
        if (IsDue(firstTutorial_1))
        {
            SpawnTutorialCustomer(1);
            yield return Wait.Seconds(TutorialCustomerGap);
        }
        SpawnTutorialCustomer(2);
        tutoCallback?.Invoke();
    }

    private Steps CTycoonTutorial(Action tutoCallback)
    {
        if (!IsDue(tycoonTutorial))
            yield break;
        hallTutorial.PlayTycoonSelectTutorial();
        tutoCallback();
    }

    private Steps CDeliveryTutorial(Action tutoCallback)
    {
        if (IsDue(tycoonTutorial) || !IsDue(deliveryTutorial_End))
            yield break;
        if (Data.GetDirtyEventCount() > 1)
        {
            hallTutorial.PlayDeliverySelectTutorial();
            yield break;
        }

        hallTutorial.isTutorial = true;
        // The earliest stage still due sets the number: with deliveryTutorial done and
        // deliveryTutorial_1 due, 2 come. At 0 the button lesson follows at once.
        var customers = IsDue(deliveryTutorial) ? 3 : IsDue(deliveryTutorial_1) ? 2 : IsDue(deliveryTutorial_2) ? 1 : 0;
        if (customers > 0)
        {
            hallCustomerSpawner.InitSpawnTutorialHallCustomer(customerSpawnPosX, customers);
            yield break;
        }
        hallTutorial.PlayDeliverySelectTutorial();
        tutoCallback();
    }

    private Steps CDecoTutorial(Action tutoCallback)
    {
        // The saved level can already be 1 in a hall laid out for 0, when owed points have just
        // filled the gauge; the gauge check then keeps the lesson from running into the coming
        // cutscene.
        if (Data.GetCurrLevel() < 1 || widthGauge.gaugeFull || !IsDue(decoTutorial))
            yield break;
        hallTutorial.PlayDecoSelectTutorial(() => decoManager.SetTutorial(hallTutorial));
        tutoCallback();
    }
}
